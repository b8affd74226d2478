/// <summary>The head of a pin: a trigger at its leading end that stops the pin when it runs into another pin.</summary>
public class HeadStick : Behaviour
{
    public StickBarrier? stickBarrier;
    /// <summary>The head never stops its pin: the pin slides past other pins.</summary>
    public bool continueDetect;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(Utils.TAG_STICKBARRIE) || continueDetect || !stickBarrier.IsAlive() || !stickBarrier.beginMove) return;
        stickBarrier.OnHitOtherStick();
    }
}
