/// <summary>One castle building slot (map × 7 + building): bought or not, and its stars 0 to 5.</summary>
public class SaveCastle
{
    public bool unlock;
    public int star;
}
