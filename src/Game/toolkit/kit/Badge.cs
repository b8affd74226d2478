using System.Globalization;

/// <summary>
/// A small red mark on the corner of a button: something new waits there. Hidden at zero; with a count label
/// it shows the number (up to "9+").
/// </summary>
public class Badge : Behaviour
{
    public Text? count;

    public void Show(int waiting)
    {
        gameObject.SetActive(waiting > 0);
        if (count.IsAlive()) count.text = waiting > 9 ? "9+" : waiting.ToString(CultureInfo.InvariantCulture);
    }

    public static Badge Build(Component parent, Vector2 at, bool counted = false, string sprite = KitArt.Badge, float size = 60f)
    {
        Image mark = UiBuild.Image("Badge", parent, sprite, at, new Vector2(size, size));
        Badge badge = mark.gameObject.AddComponent<Badge>();
        if (counted) badge.count = UiBuild.Label("Count", mark, "", new Vector2(0f, 1f), new Vector2(size, size), (int)(size * 0.5f), Palette.White);
        mark.gameObject.SetActive(false);
        return badge;
    }
}
