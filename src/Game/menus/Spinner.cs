/// <summary>Turns its object round at a steady speed (rays behind a prize, a loading wheel).</summary>
public class Spinner : Behaviour
{
    /// <summary>Degrees a second; negative turns clockwise.</summary>
    public float speed = -40f;
    public bool unscaledTime;

    protected override void Update()
    {
        float dt = unscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;
        transform.localEulerAngles = new Vector3(0f, 0f, transform.localEulerAngles.z + speed * dt);
    }
}
