/*
 * Forwards game code's reads to the InputState of GameHost.Current, looked up afresh on each call,
 * so the answers follow whichever host is current. The values change when that state begins a
 * frame, not when the backend reports. The two multi-touch flags stand apart and read nothing from
 * it.
 */
namespace Vellimo.Engine;

/// <summary>The frame's input: one pointer that acts as a finger, mouse buttons, keys and typed text.</summary>
public static class Input
{
    private static InputState S => GameHost.Current.Input;

    public static Vector3 mousePosition => S.PointerPosition;
    public static int touchCount => S.TouchCount;
    public static bool touchSupported => false;
    public static bool multiTouchEnabled { get; set; }
    public static string inputString => S.TypedText;
    public static bool anyKeyDown => S.AnyKeyDown;
    public static Vector2 mouseScrollDelta => new(0f, S.ScrollDelta);

    public static Touch GetTouch(int index)
    {
        // Check touchCount first: without a touch even index 0 throws. The release frame still
        // counts as a touch.
        if (index != 0 || S.TouchCount == 0) throw new ArgumentOutOfRangeException(nameof(index), "no such touch");
        return S.PrimaryTouch();
    }

    public static bool GetMouseButton(int button) => S.GetMouseButton(button);
    public static bool GetMouseButtonDown(int button) => S.GetMouseButtonDown(button);
    public static bool GetMouseButtonUp(int button) => S.GetMouseButtonUp(button);
    public static bool GetKey(KeyCode key) => S.GetKey(key);
    public static bool GetKeyDown(KeyCode key) => S.GetKeyDown(key);
    public static bool GetKeyUp(KeyCode key) => S.GetKeyUp(key);
}
