namespace Vellimo.Engine;

/// <summary>
/// The states an <see cref="Animator"/> can play, by name; a shared asset (copies of an object share it).
/// <code>
/// var controller = new AnimatorController("Popup")
///     .AddState("Open", openClip, nextState: "Idle")
///     .AddState("Idle", idleClip);
/// </code>
/// The default state is the first one added unless <see cref="defaultState"/> names another.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorState> stateList = new();
    private readonly Dictionary<string, AnimatorState> byName = new(StringComparer.Ordinal);
    private string? defaultStateName;

    public AnimatorController(string name = "") => this.name = name;

    public string name { get; }

    public IReadOnlyList<AnimatorState> states => stateList;

    /// <summary>The state an animator enters when it starts.</summary>
    public string? defaultState
    {
        get => defaultStateName ?? (stateList.Count > 0 ? stateList[0].name : null);
        set => defaultStateName = value;
    }

    public AnimatorController AddState(string stateName, AnimationClip clip, string? nextState = null, float speed = 1f)
    {
        var state = new AnimatorState(stateName, clip, nextState, speed);
        if (!byName.TryAdd(stateName, state)) throw new ArgumentException($"Controller '{name}' already has a state '{stateName}'", nameof(stateName));
        stateList.Add(state);
        return this;
    }

    public AnimatorState? FindState(string stateName) => byName.GetValueOrDefault(stateName);

    /// <summary>Reads a controller from its JSON form (see <see cref="AnimatorControllerData"/>).</summary>
    public static AnimatorController FromJson(string json) => AnimatorControllerData.Parse(json).ToController();
}
