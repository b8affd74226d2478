/// <summary>The padlock over something not yet open (a card, a cell, a tab).</summary>
public static class LockMark
{
    public static GameObject Build(Component parent, Vector2 at, Vector2? size = null, string sprite = KitArt.Lock)
        => UiBuild.Image("Lock", parent, sprite, at, size ?? new Vector2(110f, 122f)).gameObject;
}
