/// <summary>A row of equal sliced buttons centred on a line, <paramref name="gap"/> apart.</summary>
public static class ButtonRow
{
    public static Button[] Build(Component parent, float y, Vector2 size, float gap, params RowButton[] buttons)
    {
        var built = new Button[buttons.Length];
        float step = size.x + gap, first = -(buttons.Length - 1) * step * 0.5f;
        for (int i = 0; i < buttons.Length; i++)
        {
            RowButton b = buttons[i];
            built[i] = UiBuild.Button(b.Name, parent, b.Sprite, new Vector2(first + i * step, y), size, b.Caption, b.FontSize, sliced: true);
        }
        return built;
    }
}
