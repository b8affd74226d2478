/// <summary>Links a collider to the liquid particle it belongs to, so a particle that meets it can change that particle too.</summary>
public class ChildUnit : Behaviour
{
    public LiquidUnit? myUnit;
}
