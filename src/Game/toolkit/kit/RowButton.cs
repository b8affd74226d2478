/// <summary>One button of a row: its name, face sprite, caption and caption size.</summary>
public readonly record struct RowButton(string Name, string Sprite, string Caption, int FontSize = 64);
