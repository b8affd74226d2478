/*
 * Checks a single UniTap, a tab that toggles at a tap and passes its on state to two objects, a
 * sprite, a layout width and a scale. The constructor wires the tab and steps the host once, and
 * xUnit runs it anew for each test, so a test starts with the tab off and changes empty. Pointer
 * events then drive the tab, and the tests compare the parts it controls and the values collected
 * from onValueChanged.
 */
using Corvane.UniUI;

namespace Vellimo.Game.Tests.Widgets;

public sealed class TabTests : IDisposable
{
    private readonly HeadlessHost host = WidgetUi.Host();
    private readonly UniTap tab;
    private readonly Image icon;
    private readonly GameObject shownWhenOn, shownWhenOff;
    private readonly LayoutElement element;
    private readonly Sprite on = Sprite.Create(new Texture2D(4, 4), new Vector2(0.5f, 0.5f));
    private readonly Sprite off = Sprite.Create(new Texture2D(4, 4), new Vector2(0.5f, 0.5f));
    private readonly List<bool> changes = new();

    /// <summary>A tab that switches two objects and its icon's sprite, widens in its row and scales its icon up when on.</summary>
    public TabTests()
    {
        Canvas canvas = WidgetUi.Canvas("Canvas");
        Image face = WidgetUi.Add<Image>("Tab", canvas, Vector2.zero, new Vector2(300f, 150f));
        icon = WidgetUi.Add<Image>("Icon", face, Vector2.zero, new Vector2(80f, 80f));
        shownWhenOn = WidgetUi.Rect("On", face, Vector2.zero, new Vector2(10f, 10f)).gameObject;
        shownWhenOff = WidgetUi.Rect("Off", face, Vector2.zero, new Vector2(10f, 10f)).gameObject;
        element = face.gameObject.AddComponent<LayoutElement>();
        // The starting width must not be negative: a LayoutElement treats a negative value as
        // unset, and the tab leaves an unset width alone, so the expansion would never show.
        element.flexibleWidth = 0f;
        tab = face.gameObject.AddComponent<UniTap>();
        tab.targetGraphic = face;
        tab.activeObjects = new List<RectTransform> { (RectTransform)shownWhenOn.transform };
        tab.deactiveObjects = new List<RectTransform> { (RectTransform)shownWhenOff.transform };
        tab.isSwitchSprite = true;
        tab.activeSprite = on;
        tab.deactiveSprite = off;
        // Sprite and scale go to the icon, not to the tab's own face, which is why the tests read
        // them from there.
        tab.isAffectToSelf = false;
        tab.affectObject = icon;
        tab.isExpan = true;
        tab.isExpanLayout = true;
        tab.layoutElement = element;
        // The x value is the flexible width the tab takes when on.
        tab.valueExpand = new Vector2(2f, 1f);
        tab.selectedScale = new Vector3(1.2f, 1.2f, 1f);
        tab.isMotion = true;
        tab.motionType = EUIMotionType.Immediate;
        // Added before the first step, so a change raised during setup would be recorded too and
        // break the expected lists.
        tab.onValueChanged.AddListener(changes.Add);
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Taps_switch_the_objects_sprite_flexible_width_and_scale_with_the_on_state()
    {
        Assert.True(shownWhenOn.activeSelf && shownWhenOff.activeSelf); // as edited until the first change

        host.Tap(WidgetUi.Centre);
        Assert.True(tab.isOn);
        Assert.True(shownWhenOn.activeSelf);
        Assert.False(shownWhenOff.activeSelf);
        Assert.Same(on, icon.sprite);
        Assert.Equal(2f, element.flexibleWidth);
        Assert.Equal(new Vector3(1.2f, 1.2f, 1f), icon.rectTransform.localScale);

        // The tab stands alone, so a second tap switches it off. The width then becomes -1, not
        // the 0 it had at the start.
        host.Tap(WidgetUi.Centre);
        Assert.False(tab.isOn);
        Assert.False(shownWhenOn.activeSelf);
        Assert.True(shownWhenOff.activeSelf);
        Assert.Same(off, icon.sprite);
        Assert.Equal(-1f, element.flexibleWidth);
        Assert.Equal(Vector3.one, icon.rectTransform.localScale);

        // A flexible width switched to "unset" is left alone from then on.
        host.Tap(WidgetUi.Centre);
        Assert.Equal(-1f, element.flexibleWidth);
        Assert.Equal(new[] { true, false, true }, changes);
    }

    [Fact]
    public void A_selected_tab_presses_around_its_selected_scale()
    {
        host.Tap(WidgetUi.Centre);

        host.PointerDown(WidgetUi.Centre);
        host.Step();
        // The press factor multiplies the selected scale: 1.2 x 0.95 = 1.14. A motion that assumed
        // a resting scale of 1 would give 0.95.
        Assert.Equal(1.2f * 0.95f, icon.rectTransform.localScale.x, 4);
        // The tab reaches 150 px to the side, so 500 px is off it. The scale must return to 1.2,
        // not 1, and the tab stays on.
        host.PointerMove(WidgetUi.Centre + new Vector2(500f, 0f));
        host.Step();
        Assert.Equal(1.2f, icon.rectTransform.localScale.x, 4);
        Assert.True(tab.isOn);
    }

    [Fact]
    public void A_finger_that_slides_off_leaves_the_tab_as_it_was()
    {
        host.PointerDown(WidgetUi.Centre);
        host.Step();
        host.PointerMove(WidgetUi.Centre + new Vector2(500f, 0f));
        host.Step();
        // The finger is lifted outside, so this is no tap: the state stays off and no change is
        // raised, not even one that is undone later.
        host.PointerUp(WidgetUi.Centre + new Vector2(500f, 0f));
        host.Step();

        Assert.False(tab.isOn);
        Assert.Empty(changes);
    }
}
