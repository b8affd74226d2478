using System.Text.Json.Nodes;
using Vellimo.Engine;
using Vector2 = Vellimo.Engine.Vector2;

namespace Vellimo.Desktop;

/// <summary>
/// Plays a level's recorded taps on its pins at their moments, as a finger would: each tap starts the pin
/// under its point. The taps come from the "solution" or "mistake" of the level's shipped plays.
/// </summary>
public sealed class RecordedTaps : Behaviour
{
    private readonly List<(float At, Vector2 Tap)> taps = new();
    private float clock;

    public void Load(string plays, string recorded)
    {
        foreach (JsonNode? m in JsonNode.Parse(plays)![recorded]!.AsArray())
            taps.Add(((float)m!["at"]!, new Vector2((float)m["tap"]![0]!, (float)m["tap"]![1]!)));
    }

    protected override void Update()
    {
        float before = clock;
        clock += Time.deltaTime;
        foreach ((float at, Vector2 tap) in taps)
        {
            if (at < before || at >= clock) continue;
            if (Physics2D.OverlapPoint(tap, 1 << LevelLayers.Pin)?.GetComponent<StickBarrier>() is { } pin) pin.beginMove = true;
        }
    }
}
