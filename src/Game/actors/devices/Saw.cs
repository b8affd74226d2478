/// <summary>A spinning saw: it kills the hero's body or the hostage on contact, unless holy water protects them or the level is won.</summary>
public class Saw : Behaviour
{
    private const float TurnPerSpeed = 10f;

    public float RotationSpeed;

    protected override void Update() => transform.Rotate(0f, 0f, TurnPerSpeed * RotationSpeed * Time.deltaTime);

    // Only a living hero dies here, as at every other killer.
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        bool won = GameManager.instance.IsAlive() && GameManager.instance.gameState == GameManager.GAMESTATE.WIN;
        if (other.GetComponentInParent<PlayerManager>() is { } hero && other.CompareTag(LevelTags.BodyPlayer) && !hero.IsTakeHolyWater)
        {
            if (!won && hero.IsAlive) PlayerManager.Instance!.OnPlayerDie(EDieReason.Normal);
        }
        else if (other.GetComponentInParent<HostageManager>() is { } hostage && hostage.CompareTag(LevelTags.Hostage) && !hostage.IsTakeHolyWater)
        {
            if (!won) HostageManager.instance!.OnDie_(true);
        }
    }
}
