/// <summary>A slot of skins: its first, second, … draw gives the hero or wife skin of that place in <see cref="skinIdOfIndexs"/>.</summary>
public sealed class SummerSkinItem : SummerItemData
{
    public enum SkinType { Boss = 0, Wife = 1 }

    public SkinType type;
    public int[] skinIdOfIndexs = [];

    /// <summary>The skin of the slot's next draw, or of its last one once all are taken.</summary>
    public int NextSkin => skinIdOfIndexs[Math.Clamp(Draws, 0, skinIdOfIndexs.Length - 1)];
}
