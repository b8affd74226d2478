/*
 * Buffers backend reports and publishes them once per frame. The setters write to the next-frame
 * fields and the typed text buffer; BeginFrame compares these with the current state to find
 * presses and releases, then makes them current. The queries read the published side, so their
 * answers hold through a frame whatever arrives meanwhile. A press has to be still held when
 * BeginFrame runs to be seen.
 */
namespace Vellimo.Engine;

/// <summary>
/// What the backend reports (pointer, buttons, keys, typed text), turned into per-frame transitions at the
/// start of each frame. A mouse acts as one finger: the primary button held is a touch; hovering is not.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<KeyCode> held = new();
    private readonly HashSet<KeyCode> nextHeld = new();
    private readonly HashSet<KeyCode> pressed = new();
    private readonly HashSet<KeyCode> released = new();
    private readonly System.Text.StringBuilder typed = new();
    private readonly bool[] buttons = new bool[3];
    private readonly bool[] nextButtons = new bool[3];
    private readonly bool[] buttonDown = new bool[3];
    private readonly bool[] buttonUp = new bool[3];
    private Vector2 nextPointer;
    private Vector2 previousPointer;
    private float nextScroll;

    public Vector2 PointerPosition { get; private set; }
    public string TypedText { get; private set; } = "";
    public float ScrollDelta { get; private set; }

    public void SetPointer(Vector2 screenPosition) => nextPointer = screenPosition;

    public void SetButton(int button, bool down)
    {
        // Buttons outside 0 to 2 are ignored without an error, and the getters answer false for
        // them.
        if (button >= 0 && button < nextButtons.Length) nextButtons[button] = down;
    }

    public void SetKey(KeyCode key, bool down)
    {
        if (down) nextHeld.Add(key);
        else nextHeld.Remove(key);
    }

    public void AddTypedChar(char c) => typed.Append(c);
    /// <summary>
    /// Scroll adds up until the next frame: reports of 1 and 0.5 give a ScrollDelta of 1.5.
    /// </summary>
    public void AddScroll(float delta) => nextScroll += delta;

    internal void BeginFrame()
    {
        // Saved before the overwrite, because PrimaryTouch needs the old position for its delta
        // and to tell Moved from Stationary.
        previousPointer = PointerPosition;
        PointerPosition = nextPointer;
        for (int i = 0; i < buttons.Length; i++)
        {
            // Both edges need the old buttons[i], so it is overwritten last. Up then down gives
            // buttonDown for one frame; still down in the next gives neither edge.
            buttonDown[i] = nextButtons[i] && !buttons[i];
            buttonUp[i] = !nextButtons[i] && buttons[i];
            buttons[i] = nextButtons[i];
        }
        pressed.Clear();
        released.Clear();
        foreach (KeyCode k in nextHeld) if (!held.Contains(k)) pressed.Add(k);
        foreach (KeyCode k in held) if (!nextHeld.Contains(k)) released.Add(k);
        // Replaced after both comparisons, which need the old set. nextHeld is not cleared, so a
        // key stays held until SetKey reports it up.
        held.Clear();
        held.UnionWith(nextHeld);
        TypedText = typed.Length == 0 ? "" : typed.ToString();
        typed.Clear();
        ScrollDelta = nextScroll;
        nextScroll = 0f;
    }

    public bool GetMouseButton(int b) => b >= 0 && b < buttons.Length && buttons[b];
    public bool GetMouseButtonDown(int b) => b >= 0 && b < buttons.Length && buttonDown[b];
    public bool GetMouseButtonUp(int b) => b >= 0 && b < buttons.Length && buttonUp[b];
    public bool GetKey(KeyCode k) => held.Contains(k);
    public bool GetKeyDown(KeyCode k) => pressed.Contains(k);
    public bool GetKeyUp(KeyCode k) => released.Contains(k);
    public bool AnyKeyDown => pressed.Count > 0 || buttonDown[0];

    /// <summary>One while the primary button is held, including the frame it is released in.</summary>
    public int TouchCount => buttons[0] || buttonUp[0] ? 1 : 0;

    public Touch PrimaryTouch()
    {
        // Press and release outrank movement: a finger that lands at a new position reports Began,
        // yet its deltaPosition still holds the jump.
        TouchPhase phase = buttonDown[0] ? TouchPhase.Began
            : buttonUp[0] ? TouchPhase.Ended
            : PointerPosition != previousPointer ? TouchPhase.Moved
            : TouchPhase.Stationary;
        return new Touch { fingerId = 0, position = PointerPosition, deltaPosition = PointerPosition - previousPointer, phase = phase, tapCount = 1 };
    }
}
