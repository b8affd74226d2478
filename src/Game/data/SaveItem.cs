/// <summary>Whether one room item is placed; index room × 8 + item.</summary>
public class SaveItem
{
    public bool unlock;
}
