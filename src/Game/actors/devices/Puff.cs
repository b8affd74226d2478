/// <summary>A one-off effect: on showing it swells and fades out, then goes, along with its object.</summary>
public class Puff : Behaviour
{
    public SpriteRenderer? sprite;
    public float duration = 0.45f;
    /// <summary>The size it starts at, as a share of its own scale; it ends a little past its own.</summary>
    public float startScale = 0.4f;

    protected override void OnEnable()
    {
        Vector3 full = transform.localScale;
        transform.localScale = full * startScale;
        transform.DOScale(full * 1.2f, duration).SetEase(Ease.OutCubic);
        if (sprite.IsAlive()) sprite.DOFade(0f, duration).SetEase(Ease.InQuad).OnComplete(() => Destroy(gameObject));
        else Destroy(gameObject, duration);
    }
}
