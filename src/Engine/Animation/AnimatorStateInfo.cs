namespace Vellimo.Engine;

/// <summary>Where an animator stands in its current state.</summary>
public readonly struct AnimatorStateInfo
{
    private readonly string? stateName;

    internal AnimatorStateInfo(string stateName, float normalizedTime, float length, bool loop, float speed)
    {
        this.stateName = stateName;
        this.normalizedTime = normalizedTime;
        this.length = length;
        this.loop = loop;
        this.speed = speed;
    }

    /// <summary>Time in the state over the clip's length: the whole part counts the loops done; 1 or more once a clip that does not loop has ended.</summary>
    public float normalizedTime { get; }

    /// <summary>The clip's length in seconds.</summary>
    public float length { get; }

    public bool loop { get; }

    /// <summary>The state's own speed multiplier.</summary>
    public float speed { get; }

    public bool IsName(string name) => stateName is not null && stateName == name;
}
