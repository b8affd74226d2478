using Vellimo.Engine;

namespace Vellimo.Desktop;

/// <summary>
/// The hanging slab (level 15) on the device stage, without the level scene's panels, played by its recorded
/// solution: a second in, the finger swipes across the rope; the slab falls across the pit with the piece
/// cut away, the piece left on the ceiling stays, and four seconds later the cut piece fades; then the finger
/// pulls the pin and the hero walks over.
/// </summary>
public static class RopeCutShowcase
{
    public const string Name = "RopeCutShowcase";
    public const string Level = "Level15";

    public static void Build()
    {
        GameManager manager = DeviceShowcaseStage.Stage();
        DeviceShowcaseStage.Play(manager, Resources.Load<GameObject>(Level)!);
        manager.GetComponent<TouchManager>()!.finger = new RecordedFinger(LevelRecording.Of(Level)!.solution);
    }
}
