using Vellimo.Engine;

namespace Vellimo.Desktop;

/// <summary>
/// Gives the level scene's controller touch input once the scene has woken (the level scene has its own), and, with recorded touches,
/// the finger that plays them back.
/// </summary>
public sealed class ShowcaseTouch : Behaviour
{
    [NonSerialized] public TrailRenderer? trail;
    [NonSerialized] public TouchRecord[]? touches;

    protected override void Start()
    {
        if (GameManager.instance is not { } manager || !manager.IsAlive()) return;
        // The level scene brings its own touch input, kept as it is; a bare showcase map gets one here.
        if (manager.GetComponent<TouchManager>() is not { } touch)
        {
            touch = manager.gameObject.AddComponent<TouchManager>();
            touch.lmTouch = (1 << LevelLayers.Pin) | (1 << LevelLayers.Rope);
        }
        touch.slicerPrefab ??= trail;
        if (touches is null) return;
        touch.finger = new RecordedFinger(touches);
    }
}
