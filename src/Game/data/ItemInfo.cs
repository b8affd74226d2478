/// <summary>One room item of the catalogue.</summary>
public struct ItemInfo
{
    public int id;
}
