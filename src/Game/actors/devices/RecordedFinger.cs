/// <summary>
/// A finger that plays back recorded touches by physics steps from the moment the level is in play with its
/// map placed: a tap is down for one step, a swipe runs from its start to its end over its steps and then
/// lifts. Touch input reads it at each physics step, so a recording plays the same at any frame rate. Points
/// go to the screen through the main camera. Its state is worked out once a step, on the first question of the step.
/// </summary>
public sealed class RecordedFinger(IReadOnlyList<TouchRecord> touches) : IFinger
{
    private int next, swipeStep;
    private double stepSeen = double.NaN, started = double.NaN;
    private TouchRecord? current;
    private bool wentDown, isDown;
    private Vector2 world;

    public bool WentDown { get { Advance(); return wentDown; } }
    public bool IsDown { get { Advance(); return isDown; } }
    public Vector2 ScreenPosition { get { Advance(); return Camera.main is { } view ? (Vector2)view.WorldToScreenPoint(world) : Vector2.zero; } }
    public bool Stepped => true;

    /// <summary>Every touch has been made and lifted.</summary>
    public bool Done => next >= touches.Count && current is null;

    private void Advance()
    {
        double now = Time.fixedTime;
        if (now == stepSeen) return;
        stepSeen = now;
        if (double.IsNaN(started))
        {
            // Play can begin before the map's load has placed it; the recording counts from both.
            if (GameManager.instance is not { gameState: GameManager.GAMESTATE.PLAYING } manager || !manager.mapLevel.IsAlive()) return;
            started = now;
        }
        wentDown = false;
        if (current is not null)
        {
            // A tap lifts the step after it went down; a swipe moves on until its last step, then lifts.
            if (current.to is not { } end || ++swipeStep > current.steps)
            {
                current = null;
                isDown = false;
                return;
            }
            world = Vector2.Lerp(current.at, end, swipeStep / (float)current.steps);
            return;
        }
        int step = (int)Math.Round((now - started) / Time.fixedDeltaTime);
        if (next >= touches.Count || step < touches[next].step) return;
        current = touches[next++];
        world = current.at;
        swipeStep = 0;
        wentDown = isDown = true;
    }
}
