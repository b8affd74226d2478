/// <summary>How an event's bar fills inside its current segment.</summary>
public enum EventFillRule
{
    /// <summary>The count over the segment's threshold: a segment starts part-filled.</summary>
    Ratio,
    /// <summary>The count between the previous threshold and this one: a segment starts empty.</summary>
    Interval,
}
