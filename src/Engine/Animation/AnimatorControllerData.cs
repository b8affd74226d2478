namespace Vellimo.Engine;

/// <summary>
/// The JSON form of a controller:
/// <code>
/// {
///   "name": "Popup",
///   "defaultState": "Open",     // optional: the first state
///   "states": [
///     { "name": "Open", "clip": { ...a clip, see AnimationClipData... }, "next": "Idle" },
///     { "name": "Idle", "clip": { ... }, "speed": 0.5 }
///   ]
/// }
/// </code>
/// A state's clip takes the state's name when it has none.
/// </summary>
public sealed record AnimatorControllerData(string? Name, string? DefaultState, AnimatorStateData[]? States)
{
    public static AnimatorControllerData Parse(string json) => AnimationJson.Parse<AnimatorControllerData>(json, "animator controller");

    public AnimatorController ToController()
    {
        string where = $"animator controller '{Name}'";
        AnimatorStateData[] states = States ?? Array.Empty<AnimatorStateData>();
        if (states.Length == 0) throw new FormatException($"{where}: no states");
        var controller = new AnimatorController(Name ?? "");
        foreach (AnimatorStateData? s in states)
        {
            if (s is null || string.IsNullOrWhiteSpace(s.Name)) throw new FormatException($"{where}: a state has no name");
            if (controller.FindState(s.Name) is not null) throw new FormatException($"{where}: two states are named '{s.Name}'");
            if (s.Clip is null) throw new FormatException($"{where}, state '{s.Name}': no clip");
            AnimationClip clip = (s.Clip.Name is null ? s.Clip with { Name = s.Name } : s.Clip).ToClip();
            float speed = s.Speed ?? 1f;
            if (!(speed >= 0f) || !float.IsFinite(speed)) throw new FormatException($"{where}, state '{s.Name}': speed {speed} is not 0 or more");
            controller.AddState(s.Name, clip, s.Next, speed);
        }
        foreach (AnimatorState s in controller.states)
            if (s.nextState is not null && controller.FindState(s.nextState) is null)
                throw new FormatException($"{where}, state '{s.name}': next state '{s.nextState}' does not exist");
        if (DefaultState is not null)
        {
            if (controller.FindState(DefaultState) is null) throw new FormatException($"{where}: default state '{DefaultState}' does not exist");
            controller.defaultState = DefaultState;
        }
        return controller;
    }
}
