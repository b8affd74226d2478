/// <summary>The frame's pointer as a finger: the primary button held is a touch.</summary>
public sealed class InputFinger : IFinger
{
    public static readonly InputFinger Instance = new();

    public bool WentDown => Input.GetMouseButtonDown(0);
    public bool IsDown => Input.GetMouseButton(0);
    public Vector2 ScreenPosition => Input.mousePosition;
    public bool Stepped => false;
}
