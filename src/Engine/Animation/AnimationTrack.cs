namespace Vellimo.Engine;

/// <summary>One curve of a clip: a property of the object at <see cref="path"/> below the animator's object.</summary>
public sealed class AnimationTrack
{
    public AnimationTrack(string path, AnimatedProperty property, AnimationCurve curve)
    {
        this.path = path ?? "";
        this.property = property;
        this.curve = curve ?? throw new ArgumentNullException(nameof(curve));
    }

    /// <summary>Slash path of child names from the animator's object ("Panel/Title"); empty for the object itself.</summary>
    public string path { get; }
    public AnimatedProperty property { get; }
    public AnimationCurve curve { get; }
}
