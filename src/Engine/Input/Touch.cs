namespace Vellimo.Engine;

/// <summary>One finger in screen pixels (origin bottom left).</summary>
public struct Touch
{
    public int fingerId;
    public Vector2 position;
    public Vector2 deltaPosition;
    public TouchPhase phase;
    public int tapCount;
}
