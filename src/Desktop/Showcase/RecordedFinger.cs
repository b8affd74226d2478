using Vellimo.Engine;
using Vector2 = Vellimo.Engine.Vector2;

namespace Vellimo.Desktop;

/// <summary>
/// A finger that plays back a level's recorded touches by game time from the moment the level is in play with
/// its map placed: a tap is down for one frame, a swipe runs from its start to its end over its frames and
/// then lifts. Points go to the screen through the main camera. Its state is worked out once a frame, on the
/// first question of the frame.
/// </summary>
public sealed class RecordedFinger : Behaviour, IFinger
{
    private const float RecordedFrameRate = 60f;

    [NonSerialized] public TouchRecord[] touches = [];

    [NonSerialized] private int next, frameSeen = -1, swipeFrame = -1;
    [NonSerialized] private float started = -1f;
    [NonSerialized] private TouchRecord? current;
    [NonSerialized] private bool wentDown, isDown;
    [NonSerialized] private Vector2 world;

    public bool WentDown { get { Advance(); return wentDown; } }
    public bool IsDown { get { Advance(); return isDown; } }
    public Vector2 ScreenPosition { get { Advance(); return Camera.main is { } view ? (Vector2)view.WorldToScreenPoint(world) : Vector2.zero; } }

    private void Advance()
    {
        if (frameSeen == Time.frameCount) return;
        frameSeen = Time.frameCount;
        if (started < 0f)
        {
            // Play can begin before the map's load has placed it; the recording counts from both.
            if (GameManager.instance is not { gameState: GameManager.GAMESTATE.PLAYING } manager || !manager.mapLevel.IsAlive()) return;
            started = Time.time;
        }
        wentDown = false;
        if (current is not null)
        {
            // A tap lifts the frame after it went down; a swipe moves on until its last frame, then lifts.
            if (current.to is not { } end || ++swipeFrame > current.frames)
            {
                current = null;
                isDown = false;
                return;
            }
            world = Vector2.Lerp(current.at, end, swipeFrame / (float)current.frames);
            return;
        }
        if (next >= touches.Length || (Time.time - started) * RecordedFrameRate < touches[next].frame) return;
        current = touches[next++];
        world = current.at;
        swipeFrame = 0;
        wentDown = isDown = true;
    }
}
