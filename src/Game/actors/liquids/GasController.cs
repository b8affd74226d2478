/// <summary>A gas particle: it never turns to stone, drifts, changing course once a second, and poisons the hero.</summary>
public class GasController : LiquidUnit
{
    private const float CourseTime = 1f;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        PlayerManager? hero = PlayerManager.Instance;
        if (!other.CompareTag(LevelTags.BodyPlayer) || !hero.IsAlive() || hero.IsTakeHolyWater) return;
        if (hero.IsAlive && GameManager.instance.IsAlive() && GameManager.instance.gameState != GameManager.GAMESTATE.WIN)
            hero.OnPlayerDie(EDieReason.Normal);
    }

    /// <summary>Flies along the direction drawn last time, then draws the next one.</summary>
    public override void OnUpdate(float deltaTime)
    {
        timeFly -= deltaTime;
        if (timeFly > 0f) return;
        rid!.velocity = (Vector2)transform.up * speedMove;
        transform.rotation = Quaternion.Euler(0f, 0f, Random.Range(-360, 360));
        timeFly = CourseTime;
    }
}
