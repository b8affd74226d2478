/// <summary>The summer token a dead enemy leaves: it flies to the level screen's summer button, which punches when it lands.</summary>
public static class SummerToken
{
    private const float FlightTime = 0.8f;
    private const int DrawOrder = 20;
    private const float PunchTime = 0.25f;
    private const int PunchVibrato = 10;
    private const float PunchElasticity = 1f;
    private static readonly Vector3 Punch = new(0.1f, 0.1f, 0f);

    public static void Fly(Transform? tape)
    {
        if (!tape.IsAlive()) return;
        tape.SetParent(null, true);
        if (tape.GetComponent<SpriteRenderer>() is { } sprite) sprite.sortingOrder = DrawOrder;
        GameManager? level = GameManager.instance;
        Transform? button = level.IsAlive() && level.btnSummer.IsAlive() ? level.btnSummer.transform : null;
        Vector3 to = button.IsAlive() ? OverButton(button!, level!.canvasUI) : tape.position;
        ActorSound.Play(static s => s.audioCollectTape);
        tape.DOMove(new Vector3(to.x, to.y, 0f), FlightTime).OnComplete(() =>
        {
            if (button.IsAlive()) button.DOPunchScale(Punch, PunchTime, PunchVibrato, PunchElasticity);
        });
    }

    // The button's screen point through its canvas's camera (an overlay canvas has none: its world is the
    // screen), brought back into the level through the main camera.
    private static Vector3 OverButton(Transform button, Canvas? canvas)
    {
        Camera? ui = canvas.IsAlive() && canvas.worldCamera.IsAlive() ? canvas.worldCamera : null;
        Vector2 screen = RectTransformUtility.WorldToScreenPoint(ui, button.position);
        Camera? main = Camera.main;
        return main.IsAlive() ? main.ScreenToWorldPoint(new Vector3(screen.x, screen.y, 0f)) : button.position;
    }
}
