namespace Vellimo.Engine;

/// <summary>What an animation track drives on its target object.</summary>
public enum AnimatedProperty
{
    LocalPositionX,
    LocalPositionY,
    LocalPositionZ,
    LocalScaleX,
    LocalScaleY,
    LocalScaleZ,
    /// <summary>The local rotation about the view axis, in degrees.</summary>
    LocalRotationZ,
    /// <summary>Colour channels of the target's <see cref="IAnimatableColor"/>.</summary>
    ColorR,
    ColorG,
    ColorB,
    Alpha,
    /// <summary>The object's own active flag: on when the value is above one half. Always a step.</summary>
    Active,
}
