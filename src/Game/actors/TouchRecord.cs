/// <summary>One recorded touch: at a frame of play, a tap at a point, or a swipe from it to another over some frames.</summary>
[Serializable]
public sealed class TouchRecord
{
    public int frame;
    public Vector2 at;
    /// <summary>Where a swipe ends; none for a tap.</summary>
    public Vector2? to;
    /// <summary>How many frames a swipe takes between its ends.</summary>
    public int frames = 10;
}
