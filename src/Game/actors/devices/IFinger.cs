/// <summary>The finger that touch input follows: the frame's pointer, or a stand-in that plays back a recorded touch.</summary>
public interface IFinger
{
    /// <summary>The finger went down this frame (this physics step, for a <see cref="Stepped"/> finger).</summary>
    bool WentDown { get; }

    /// <summary>The finger is down.</summary>
    bool IsDown { get; }

    /// <summary>Where it is, in screen pixels.</summary>
    Vector2 ScreenPosition { get; }

    /// <summary>It moves with the physics steps rather than the drawn frames, so touch input reads it at each step.</summary>
    bool Stepped { get; }
}
