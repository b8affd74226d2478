namespace Vellimo.Engine;

/// <summary>A named state of an <see cref="AnimatorController"/>: a clip, its speed and the state that follows its end.</summary>
public sealed class AnimatorState
{
    public AnimatorState(string name, AnimationClip clip, string? nextState = null, float speed = 1f)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("A state needs a name", nameof(name));
        this.name = name;
        this.clip = clip ?? throw new ArgumentNullException(nameof(clip));
        this.nextState = nextState;
        this.speed = speed;
    }

    public string name { get; }
    public AnimationClip clip { get; }

    /// <summary>The state played when a clip that does not loop ends; none holds the last pose.</summary>
    public string? nextState { get; }

    /// <summary>Multiplies the animator's speed.</summary>
    public float speed { get; }
}
