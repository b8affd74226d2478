/// <summary>A soft light that breathes: its scale swings gently about its own.</summary>
public class Glow : Behaviour
{
    public float amount = 0.18f;
    public float speed = 9f;

    [NonSerialized] private Vector3 _scale;

    protected override void Awake()
    {
        _scale = transform.localScale;
    }

    protected override void Update()
    {
        transform.localScale = _scale * (1f + amount * Mathf.Sin(Time.time * speed));
    }
}
