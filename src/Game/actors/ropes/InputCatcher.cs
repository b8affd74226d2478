/// <summary>
/// Drives the level's <see cref="FingerSlicer"/> with the primary pointer: a press that does not start over
/// the interface begins a stroke at the touch point, each frame moves the slicer to the finger, and the first
/// frame the button is not held ends it. Disabling the catcher forgets the finger, so a pointer that merely
/// hovers later never slices.
/// </summary>
public class InputCatcher : Behaviour
{
    /// <summary>The finger being followed, shared by every catcher; null when none.</summary>
    public static Touch? currentFinger;

    public static FingerSlicer? Slicer
    {
        get
        {
            GameManager? manager = GameManager.instance;
            return manager.IsAlive() && manager.Root.IsAlive() ? manager.Root.slicer : null;
        }
    }

    protected override void OnEnable()
    {
        StopSlicing();
    }

    protected override void OnDisable()
    {
        currentFinger = null;
        StopSlicing();
    }

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0)) OnFingerDown(Input.GetTouch(0));
        if (currentFinger is { } finger && !Input.GetMouseButton(0)) OnFingerUp(finger);
        if (currentFinger is not null && Slicer is { } slicer && Camera.main is { } cam)
            slicer.MoveTo(WorldPoint(cam, Input.mousePosition));
    }

    public void OnFingerDown(Touch finger)
    {
        if (currentFinger is not null || (EventSystem.current is { } events && events.IsPointerOverGameObject())) return;
        currentFinger = finger;
        StartSlicing();
    }

    public void OnFingerUp(Touch finger)
    {
        if (currentFinger is not { } tracked || tracked.fingerId != finger.fingerId) return;
        currentFinger = null;
        StopSlicing();
    }

    /// <summary>Starts a stroke: the slicer jumps to the finger without cutting.</summary>
    public void StartSlicing()
    {
        if (currentFinger is not { } finger || Slicer is not { } slicer || Camera.main is not { } cam) return;
        slicer.StartSlicing();
        slicer.MoveTo(WorldPoint(cam, finger.position), false);
    }

    public void StopSlicing() => Slicer?.StopSlicing();

    private static Vector3 WorldPoint(Camera cam, Vector2 screen)
    {
        Vector3 p = cam.ScreenToWorldPoint(new Vector3(screen.x, screen.y, 0f));
        return new Vector3(p.x, p.y, 0f);
    }
}
