/// <summary>The pattern of a room's new floor.</summary>
public enum FloorStyle { Planks, Checker, Carpet, Parquet, Stone }
