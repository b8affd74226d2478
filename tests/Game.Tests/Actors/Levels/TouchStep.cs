namespace Vellimo.Game.Tests.Actors.Levels;

/// <summary>One recorded touch: at a frame of play, a tap at a world point or a swipe from it to another.</summary>
sealed record TouchStep(int Frame, Vector2 At, Vector2? To = null, int SwipeFrames = 10)
{
    public static TouchStep Tap(int frame, float x, float y) => new(frame, new Vector2(x, y));

    public static TouchStep Swipe(int frame, float x0, float y0, float x1, float y1, int frames = 10)
        => new(frame, new Vector2(x0, y0), new Vector2(x1, y1), frames);
}
