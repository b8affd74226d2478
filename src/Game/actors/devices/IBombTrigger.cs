/// <summary>Things that set a bomb off by their touch.</summary>
public interface IBombTrigger
{
    bool IsBombTriggering();
}
