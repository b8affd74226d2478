/*
 * Loads animation clips and controllers from JSON text, once with good input and many times with
 * faulty input. The good controller is played on a headless host, so its tracks, event and state
 * change are checked by their effect on objects and not only by the parsed data. The faulty texts
 * never reach an animator: FromJson must throw a FormatException whose message names the problem
 * and, where it can, the track, key, event or state at fault.
 */
namespace Vellimo.Engine.Tests.Animation;

public class AnimationJsonTests
{
    /// <summary>
    /// Mixes the accepted forms on purpose: comments, trailing commas, a property name in another
    /// case, and keys of two numbers or of four with tangents. Neither clip has a name, and Idle
    /// gives no length, so both must be filled in by the loader.
    /// </summary>
    private const string Popup = """
        {
          "name": "Popup",
          "defaultState": "Open",
          "states": [
            { "name": "Open", "next": "Idle", "clip": {
                "length": 0.5,
                "tracks": [
                  { "path": "Panel", "property": "LocalScaleX", "interpolation": "Linear", "keys": [[0, 0], [0.5, 1]] },
                  { "path": "Panel", "property": "alpha", "keys": [[0, 0, 0, 2], [0.5, 1, 2, 0]] },
                ],
                "events": [ { "time": 0.5, "function": "Hit" } ] } },
            // A slow breathing loop once open.
            { "name": "Idle", "speed": 0.5, "clip": { "loop": true, "tracks": [
                  { "path": "Panel", "property": "LocalScaleY", "keys": [[0, 1], [1, 1.05], [2, 1]] } ] } }
          ]
        }
        """;

    [Fact]
    public void Controller_from_json_plays_its_states_tracks_and_events()
    {
        using var host = new HeadlessHost(frameTime: 0.125f);
        AnimatorController controller = AnimatorController.FromJson(Popup);
        var root = new GameObject("Root");
        Transform panel = new GameObject("Panel", root.transform).transform;
        var tint = panel.gameObject.AddComponent<FakeTint>();
        var events = root.AddComponent<EventRecorder>();
        root.AddComponent<Animator>().runtimeAnimatorController = controller;

        host.Step(2);
        // Two frames make 0.25 s, half of the 0.5 s clip. The alpha keys have slope 2 on both
        // sides, which is also a straight line, so both tracks stand at 0.5.
        Assert.Equal(0.5f, panel.localScale.x, 4);
        Assert.Equal(0.5f, tint.color.a, 4);
        host.Step(2);
        // The event sits exactly at the clip's end, and must still fire in the frame that reaches
        // 0.5 s, although Open hands over to Idle there.
        Assert.Equal(new[] { "Hit" }, events.Calls);
        AnimatorState idle = controller.FindState("Idle")!;
        Assert.True(idle.clip.isLooping);
        // The length comes from the last key, at 2 s. The state's speed of 0.5 does not change it.
        Assert.Equal(2f, idle.clip.length);
        // A clip without a name takes that of its state.
        Assert.Equal("Idle", idle.clip.name);
    }

    /// <summary>
    /// Each row has one fault. The property "3" matters because .NET enum parsing accepts numbers
    /// as text, and the loader must not. The last row shows that a value of the wrong JSON type
    /// also ends as a FormatException.
    /// </summary>
    [Theory]
    [InlineData("""{ "tracks": [] }""", "missing name")]
    [InlineData("""{ "name": "A", "tracks": [ { "path": "P", "property": "Scale", "keys": [[0, 1]] } ] }""", "track 0 ('P' Scale), property: 'Scale' is not one of")]
    [InlineData("""{ "name": "A", "tracks": [ { "property": "3", "keys": [[0, 1]] } ] }""", "'3' is not one of")]
    [InlineData("""{ "name": "A", "tracks": [ { "property": "Alpha", "keys": [[0, 1], [1]] } ] }""", "key 1: expected 2 numbers")]
    [InlineData("""{ "name": "A", "tracks": [ { "property": "Alpha", "keys": [[1, 1], [0, 0]] } ] }""", "key 1: time 0 comes before")]
    [InlineData("""{ "name": "A", "tracks": [ { "property": "Alpha" } ] }""", "no keys")]
    [InlineData("""{ "name": "A", "length": 1, "events": [ { "time": 2, "function": "Hit" } ] }""", "event 'Hit': time 2 is outside")]
    [InlineData("""{ "name": "A", "events": [ { "time": 0 } ] }""", "an event has no function name")]
    [InlineData("""{ "name": "A", "length": "long" }""", "animation clip:")]
    public void Faulty_clip_says_what_and_where(string json, string message)
    {
        // Assert.Throws wants this exact type, so a JsonException that slipped through would fail
        // the test.
        var e = Assert.Throws<FormatException>(() => AnimationClip.FromJson(json));
        Assert.Contains(message, e.Message);
    }

    /// <summary>
    /// These faults concern how states refer to each other. The empty clips are no fault in
    /// themselves; only a state with no clip at all is refused.
    /// </summary>
    [Theory]
    [InlineData("""{ "name": "C", "states": [] }""", "no states")]
    [InlineData("""{ "name": "C", "states": [ { "name": "A", "next": "B", "clip": { } } ] }""", "next state 'B' does not exist")]
    [InlineData("""{ "name": "C", "defaultState": "Z", "states": [ { "name": "A", "clip": { } } ] }""", "default state 'Z' does not exist")]
    [InlineData("""{ "name": "C", "states": [ { "name": "A", "clip": { } }, { "name": "A", "clip": { } } ] }""", "two states are named 'A'")]
    [InlineData("""{ "name": "C", "states": [ { "name": "A" } ] }""", "state 'A': no clip")]
    public void Faulty_controller_says_what_and_where(string json, string message)
    {
        var e = Assert.Throws<FormatException>(() => AnimatorController.FromJson(json));
        Assert.Contains(message, e.Message);
    }
}
