/// <summary>
/// One item of a room: what it is, where its centre stands (design pixels from the bottom left of the
/// 1080 x 1920 room), its drawing size and its two colours; <see cref="Motif"/> picks a variant (a
/// painting's picture, a window's weather).
/// </summary>
public sealed record RoomItemDesign(RoomItemKind Kind, float X, float Y, int Width, int Height, Color Main, Color Accent, int Motif = 0);
