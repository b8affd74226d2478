namespace Vellimo.Engine;

/// <summary>A graphic as a canvas gathered it: its sorting group, its clip and the settings of the groups above it.</summary>
internal struct UIEntry
{
    public Graphic graphic;
    public int group;
    public int clip;
    public float alpha;
    public bool blocksRaycasts;
    public bool visible;
}
