/*
 * Drives toggles, buttons and input fields through simulated taps, key presses and typed
 * characters on a headless host, then checks their values, tints and callbacks. Each test starts a
 * host, builds its controls under a canvas, feeds input and steps frames, so the asserts read the
 * state that those frames left behind. MakeToggle and MakeField wire their callbacks to a list
 * owned by the test, which lets the asserts check the order of the events as well as their number.
 */
namespace Vellimo.Engine.Tests.UI;

public class ControlTests
{
    /// <summary>
    /// Controls are placed relative to the middle of the canvas, so the screen point of a control
    /// is Centre plus its position. A toggle at (200, 0) is tapped at (740, 960).
    /// </summary>
    private static readonly Vector2 Centre = new(540f, 960f);

    private static Toggle MakeToggle(string name, Component parent, Vector2 position, List<string> log)
    {
        Image box = Ui.Add<Image>(name, parent, position, new Vector2(120f, 120f));
        Toggle t = box.gameObject.AddComponent<Toggle>();
        // The box carries the state tint, such as the disabled colour, while the check mark fades
        // in and out with the value. That is why the tests read the tint of one and the alpha of
        // the other.
        t.targetGraphic = box;
        t.graphic = Ui.Add<Image>(name + "Check", box, Vector2.zero, new Vector2(80f, 80f));
        t.onValueChanged.AddListener(on => log.Add($"{name}:{on}"));
        return t;
    }

    [Fact]
    public void A_toggle_flips_on_tap_and_reports_each_change_unless_told_not_to()
    {
        using HeadlessHost host = Ui.Host();
        var log = new List<string>();
        Toggle toggle = MakeToggle("Sound", Ui.Canvas("Canvas"), Vector2.zero, log);

        host.Tap(Centre);
        host.Tap(Centre);
        // The taps have taken the value to on and back to off, so this is a real change from off
        // to on, yet it must leave no log entry.
        toggle.SetIsOnWithoutNotify(true);
        host.Step();
        // The value is already true, so this assignment is no change and must not be reported
        // either.
        toggle.isOn = true;
        toggle.interactable = false;
        host.Tap(Centre);
        // Tints fade over time, so the asserts wait until the check mark is opaque and the box has
        // reached its disabled colour.
        host.StepSeconds(0.2f);

        Assert.Equal(new[] { "Sound:True", "Sound:False" }, log);
        Assert.True(toggle.isOn);
        Assert.Equal(1f, toggle.graphic!.CurrentTint.a);
        Assert.Equal(new Color(0.78f, 0.78f, 0.78f, 0.5f), toggle.targetGraphic!.CurrentTint);
    }

    [Fact]
    public void Toggles_in_a_group_switch_each_other_off_and_keep_the_last_one_on()
    {
        using HeadlessHost host = Ui.Host();
        var log = new List<string>();
        Canvas canvas = Ui.Canvas("Canvas");
        ToggleGroup group = canvas.gameObject.AddComponent<ToggleGroup>();
        Toggle a = MakeToggle("A", canvas, new Vector2(-200f, 0f), log);
        Toggle b = MakeToggle("B", canvas, new Vector2(200f, 0f), log);
        a.group = group;
        b.group = group;

        a.isOn = true;
        // B lies 200 to the right of the centre. Switching it on first turns A off, so "A:False"
        // comes before "B:True" in the log.
        host.Tap(Centre + new Vector2(200f, 0f));
        // A second tap would normally switch B off, but the group keeps its last active toggle on,
        // so no fourth entry appears.
        host.Tap(Centre + new Vector2(200f, 0f));
        host.StepSeconds(0.2f);

        Assert.Equal(new[] { "A:True", "A:False", "B:True" }, log);
        Assert.True(b.isOn);
        Assert.Equal(0f, a.graphic!.CurrentTint.a);
    }

    [Fact]
    public void A_button_clicks_only_while_it_and_the_groups_above_it_are_interactable()
    {
        using HeadlessHost host = Ui.Host();
        Canvas canvas = Ui.Canvas("Canvas");
        // The group sits on the panel above the button, so the button has to take the state of its
        // ancestor into account as well as its own.
        CanvasGroup group = Ui.Rect("Panel", canvas, Vector2.zero, new Vector2(600f, 600f)).gameObject.AddComponent<CanvasGroup>();
        Image face = Ui.Add<Image>("Button", group, Vector2.zero, new Vector2(200f, 100f));
        Button button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);

        host.Tap(Centre);
        group.interactable = false;
        host.Tap(Centre);
        host.StepSeconds(0.2f);
        // The tint is copied now because the later steps change it. At this point only the group
        // is switched off, which shows that its state reaches the tint of the button too.
        Color disabled = face.CurrentTint;
        group.interactable = true;
        button.interactable = false;
        host.Tap(Centre);
        button.interactable = true;
        // The press is held for 0.2 seconds so that the pressed tint can settle before it is read.
        // The release then completes the second counted click; the first was the opening tap, and
        // the two taps in between were refused.
        host.PointerDown(Centre);
        host.StepSeconds(0.2f);
        Color pressed = face.CurrentTint;
        host.PointerUp(Centre);
        host.Step();

        Assert.Equal(2, clicks);
        Assert.Equal(button.colors.disabledColor, disabled);
        Assert.Equal(button.colors.pressedColor, pressed);
    }

    private static InputField MakeField(Component parent, List<string> log)
    {
        Image box = Ui.Add<Image>("Field", parent, Vector2.zero, new Vector2(500f, 120f));
        InputField field = box.gameObject.AddComponent<InputField>();
        field.textComponent = Ui.Add<Text>("Text", box, Vector2.zero, new Vector2(480f, 100f));
        field.placeholder = Ui.Add<Text>("Hint", box, Vector2.zero, new Vector2(480f, 100f));
        field.onValueChanged.AddListener(t => log.Add("changed " + t));
        field.onEndEdit.AddListener(t => log.Add("end " + t));
        return field;
    }

    private static void Type(HeadlessHost host, string chars)
    {
        // The characters are queued first and handled together in the single frame that follows.
        // The field still reports one change for each character it accepts.
        foreach (char c in chars) host.Input.AddTypedChar(c);
        host.Step();
    }

    [Fact]
    public void An_integer_field_takes_digits_and_a_leading_minus_from_the_keyboard()
    {
        using HeadlessHost host = Ui.Host();
        var log = new List<string>();
        InputField field = MakeField(Ui.Canvas("Canvas"), log);
        field.contentType = InputField.ContentType.IntegerNumber;

        // The field has no focus yet, so these digits must be lost. If they were kept, the final
        // text would start with 12.
        Type(host, "12");
        host.Tap(Centre);
        // The first minus is taken because it leads; the x, the second minus and the point are
        // refused. That leaves -425, which Backspace cuts to -42.
        Type(host, "-4x-2.5");
        host.KeyPress(KeyCode.Backspace);
        // Return ends the edit and drops the focus, so the 9 typed afterwards reaches nothing.
        host.KeyPress(KeyCode.Return);
        Type(host, "9");

        Assert.Equal("-42", field.text);
        Assert.Equal("-42", field.textComponent!.text);
        Assert.False(field.isFocused);
        Assert.Equal(new[] { "changed -", "changed -4", "changed -42", "changed -425", "changed -42", "end -42" }, log);
    }

    [Fact]
    public void A_password_field_keeps_what_is_typed_and_shows_only_stars()
    {
        using HeadlessHost host = Ui.Host();
        InputField field = MakeField(Ui.Canvas("Canvas"), new List<string>());
        field.contentType = InputField.ContentType.Password;

        host.Tap(Centre);
        Type(host, "se cret!");
        host.KeyPress(KeyCode.Backspace);

        Assert.Equal("se cret", field.text);
        // The eight typed characters lose the last one to Backspace, and the space counts like the
        // others, which leaves seven stars.
        Assert.Equal("*******", field.textComponent!.text);
    }

    /// <summary>
    /// A limit of 0 means no limit, as 7x8 keeps both of its digits. In ab-4-5 the first minus
    /// survives because the letters before it are dropped, which makes it the leading character,
    /// while the second one is refused.
    /// </summary>
    [Theory]
    [InlineData(InputField.ContentType.IntegerNumber, 0, "ab-4-5", "-45")]
    [InlineData(InputField.ContentType.IntegerNumber, 0, "7x8", "78")]
    [InlineData(InputField.ContentType.IntegerNumber, 3, "12345", "123")]
    [InlineData(InputField.ContentType.Standard, 5, "Hello world", "Hello")]
    public void Text_set_in_code_is_held_to_the_content_type_and_the_limit(InputField.ContentType type, int limit, string written, string kept)
    {
        using HeadlessHost host = Ui.Host();
        InputField field = MakeField(Ui.Canvas("Canvas"), new List<string>());
        // Type and limit are set before the text, because the test checks how an assignment is
        // filtered by rules already in force.
        field.contentType = type;
        field.characterLimit = limit;

        field.text = written;

        Assert.Equal(kept, field.text);
    }

    [Fact]
    public void The_placeholder_shows_while_empty_and_the_caret_blinks_while_focused()
    {
        using HeadlessHost host = Ui.Host();
        var log = new List<string>();
        Canvas canvas = Ui.Canvas("Canvas");
        InputField field = MakeField(canvas, log);
        Button other = Ui.Add<Image>("Other", canvas, new Vector2(0f, 400f), new Vector2(200f, 100f)).gameObject.AddComponent<Button>();
        // Checked before any frame has run: an empty field shows its hint from the start.
        Assert.True(field.placeholder!.enabled);

        host.Tap(Centre);
        Type(host, "Ab");
        // The caret stands after the two typed characters while it is visible; an index of -1
        // means that it is hidden. Both states are stored when they occur, since the blink goes on
        // changing the index.
        bool caretOn = field.textComponent!.caretIndex == 2;
        host.StepSeconds(0.7f);
        bool caretOffLater = field.textComponent.caretIndex == -1;
        // This tap lands on the other button, which takes the focus away. The field must then
        // report the end of the edit and hide its caret for good.
        host.Tap(Centre + new Vector2(0f, 400f));

        Assert.False(field.placeholder.enabled);
        Assert.True(caretOn);
        Assert.True(caretOffLater);
        Assert.Equal(-1, field.textComponent.caretIndex);
        Assert.Equal("end Ab", log[^1]);
        Assert.NotNull(other);
    }
}
