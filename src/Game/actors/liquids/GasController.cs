/// <summary>A gas particle: it never turns to stone and drifts, changing course once a second.</summary>
public class GasController : Unit
{
    private const float CourseTime = 1f;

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
