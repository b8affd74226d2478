using R3;

/// <summary>
/// The fill reveal of a new wall or floor: its image fills in over <see cref="duration"/> seconds on
/// top of the old surface; the picture of its first child shows only when the fill is complete.
/// </summary>
public class ImageDisplay : Behaviour
{
    public float duration = 2f;

    [NonSerialized] private Image? image;
    [NonSerialized] private Image? imageChild;
    [NonSerialized] private IDisposable? running;

    public void Initialize()
    {
        image = GetComponent<Image>();
        imageChild = transform.childCount > 0 ? transform.GetChild(0).GetComponent<Image>() : null;
        if (image is not null) image.fillAmount = 0f;
        if (imageChild is not null) imageChild.fillAmount = 0f;
    }

    public void Play()
    {
        running?.Dispose();
        float t = 0f;
        running = Observable.EveryUpdate(FrameProviders.Update).Subscribe(_ =>
        {
            t += Time.deltaTime;
            if (t < duration)
            {
                if (image.IsAlive()) image.fillAmount = t / duration;
                return;
            }
            if (image.IsAlive()) image.fillAmount = 1f;
            if (imageChild.IsAlive()) imageChild.fillAmount = image.IsAlive() ? image.fillAmount : 1f;
            running?.Dispose();
            running = null;
        });
    }

    protected override void OnDestroy() => running?.Dispose();
}
