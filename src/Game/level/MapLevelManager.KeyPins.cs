// The key pins: the hero waits while any is left. A pulled pin is cleared when it leaves the level's view,
// a rectangle of the map itself, so neither a camera nor the window's shape decides when the hero may go.
public partial class MapLevelManager
{
    /// <summary>The world size of the level's view: what the level camera shows on the 1080 x 1920 design screen.</summary>
    public static readonly Vector2 ViewSize = new(SceneParts.CameraSize * 2f * SceneParts.DesignAspect, SceneParts.CameraSize * 2f);

    /// <summary>The level's view in world units, centred on the map.</summary>
    public Rect View
    {
        get
        {
            Vector3 centre = transform.position;
            return new Rect(centre.x - ViewSize.x / 2f, centre.y - ViewSize.y / 2f, ViewSize.x, ViewSize.y);
        }
    }

    /// <summary>Key pins still holding the hero back.</summary>
    public int KeyPinsLeft => lstAllStick.Count;

    /// <summary>Whether any of <paramref name="bounds"/> is in the level's view; touching its edge counts.</summary>
    public bool InView(Bounds bounds)
    {
        Rect view = View;
        return bounds.max.x >= view.xMin && bounds.min.x <= view.xMax && bounds.max.y >= view.yMin && bounds.min.y <= view.yMax;
    }

    /// <summary>The pin no longer holds the hero back: it left the view, or it is a FREE pin tapped once.</summary>
    public void ClearKeyPin(StickBarrier pin) => lstAllStick.Remove(pin);
}
