/// <summary>The rod a laser mirror is mounted on: its angle turns the mirror's bounce.</summary>
public class DynamicStick : Behaviour
{
    public SpriteRenderer? stick;
    public SpriteRenderer? stickScroll;
    /// <summary>The way the rod would slide.</summary>
    public StickBarrier.MOVETYPE direction = StickBarrier.MOVETYPE.LEFT;
}
