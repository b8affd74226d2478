// The key pins: the hero waits while any is left. A pulled pin is cleared when it leaves the level's view,
// a rectangle of the map itself, so neither a camera nor the window's shape decides when the hero may go.
public partial class MapLevelManager
{
    /// <summary>Half the height of the level's view in world units: the level camera's size while the map plays.</summary>
    public float cameraSize = SceneParts.CameraSize;

    /// <summary>The world size of the level's view: what the level camera shows on the 1080 x 1920 design screen.</summary>
    public Vector2 ViewSize => new(cameraSize * 2f * SceneParts.DesignAspect, cameraSize * 2f);

    /// <summary>The level's view in world units, centred on the map.</summary>
    public Rect View
    {
        get
        {
            Vector3 centre = transform.position;
            Vector2 size = ViewSize;
            return new Rect(centre.x - size.x / 2f, centre.y - size.y / 2f, size.x, size.y);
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
