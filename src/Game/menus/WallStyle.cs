/// <summary>The pattern of a room's new wallpaper.</summary>
public enum WallStyle { Stripes, Dots, Tiles, WoodPanels, Stars, Waves, Diamonds, Bricks, Logs }
