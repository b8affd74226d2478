/// <summary>
/// One recorded touch: at a physics step of play, a tap at a point, or a swipe from it to another over some
/// steps. Steps are the fixed 50-a-second physics steps since the level began playing, so a recording plays
/// the same whatever the frame rate.
/// </summary>
[Serializable]
public sealed class TouchRecord
{
    public int step;
    public Vector2 at;
    /// <summary>Where a swipe ends; none for a tap.</summary>
    public Vector2? to;
    /// <summary>How many physics steps a swipe takes between its ends.</summary>
    public int steps = 8;
}
