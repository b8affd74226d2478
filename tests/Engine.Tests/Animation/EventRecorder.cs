namespace Vellimo.Engine.Tests.Animation;

/// <summary>Receives animation events and notes their names in the order they came.</summary>
public sealed class EventRecorder : Behaviour
{
    public readonly List<string> Calls = new();

    private void Hit() => Calls.Add("Hit");
    private void First() => Calls.Add("First");
    private void Second() => Calls.Add("Second");
    private void Loop() => Calls.Add("Loop");
}
