namespace R3;

/// <summary>Which loop runs a per-frame routine.</summary>
public enum FrameCountType
{
    Update = 0,
    FixedUpdate = 1,
    EndOfFrame = 2,
}
