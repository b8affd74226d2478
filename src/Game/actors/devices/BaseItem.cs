/// <summary>Base of the level's loose items (bombs and mines, big and falling stones, the chest item, the laser gun and mirror): a mine lever is thrown by any of them.</summary>
public abstract class BaseItem : Behaviour
{
}
