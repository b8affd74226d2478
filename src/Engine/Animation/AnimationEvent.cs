namespace Vellimo.Engine;

/// <summary>A method called by name on the behaviours of the animator's object when a clip passes <see cref="time"/>.</summary>
public readonly struct AnimationEvent
{
    public AnimationEvent(float time, string functionName)
    {
        if (string.IsNullOrEmpty(functionName)) throw new ArgumentException("An animation event needs a function name", nameof(functionName));
        this.time = time;
        this.functionName = functionName;
    }

    /// <summary>Seconds from the clip's start.</summary>
    public float time { get; }
    public string functionName { get; }
}
