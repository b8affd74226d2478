/// <summary>
/// The wheel's pointer, hanging from its hinge in the physics world: each peg of the turning wheel that
/// strikes it clicks, and the drawn pointer on the screen takes its swing.
/// </summary>
public class LuckySpinHinge : Behaviour
{
    /// <summary>The pointer as drawn; it turns about its own pivot by the body's angle, within the stops.</summary>
    public Transform? view;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (SoundManager.Instance is { } sound) sound.PlaySound(sound.luckySpinHit);
    }

    protected override void LateUpdate()
    {
        if (!view.IsAlive()) return;
        float swing = Mathf.Clamp(Mathf.DeltaAngle(0f, transform.eulerAngles.z), -LuckySpinRig.SwingLimit, LuckySpinRig.SwingLimit);
        view.localRotation = Quaternion.Euler(0f, 0f, swing);
    }
}
