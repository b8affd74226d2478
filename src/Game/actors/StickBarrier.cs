/// <summary>A pin the player pulls; a key pin must go before the hero moves.</summary>
public class StickBarrier : Behaviour
{
    public bool key;
}
