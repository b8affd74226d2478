namespace Vellimo.Engine;

/// <summary>
/// A component whose colour animators and colour tweens drive: graphics (images, texts) and sprite
/// renderers give their tint; a canvas group gives white with its alpha and takes only the alpha.
/// An animator looks it up on each track's target with GetComponent, so a component only has to
/// implement it, best explicitly to keep its own API as it is:
/// <code>Color IAnimatableColor.AnimatedColor { get => color; set => color = value; }</code>
/// </summary>
public interface IAnimatableColor
{
    Color AnimatedColor { get; set; }
}
