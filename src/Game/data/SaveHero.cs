/// <summary>Whether one hero or wife skin is owned; one per skin, stored as a JSON array.</summary>
public class SaveHero
{
    public bool unlock;
}
