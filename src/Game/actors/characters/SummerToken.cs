/// <summary>The summer token a dead enemy leaves: it flies to the top corner of the view, where the event's counter sits.</summary>
public static class SummerToken
{
    private const float FlightTime = 0.8f;
    private const int DrawOrder = 20;
    private static readonly Vector3 CounterViewport = new(0.88f, 0.94f, 0f);

    public static void Fly(Transform? tape)
    {
        if (!tape.IsAlive()) return;
        tape!.SetParent(null, true);
        if (tape.GetComponent<SpriteRenderer>() is { } sprite) sprite.sortingOrder = DrawOrder;
        Camera? camera = Camera.main;
        Vector3 to = camera.IsAlive() ? camera!.ViewportToWorldPoint(CounterViewport) : tape.position;
        ActorSound.Play(static s => s.audioCollectTape);
        tape.DOMove(new Vector3(to.x, to.y, 0f), FlightTime);
    }
}
