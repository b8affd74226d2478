/// <summary>The root object the level controller makes anew at each level start; the map is placed in it.</summary>
public class LevelRoot : Behaviour
{
    [SerializeField] private int levelIndex;

    /// <summary>The level's rope slicer, which a finger drives.</summary>
    public FingerSlicer? slicer;

    public int LevelIndex { get => levelIndex; set => levelIndex = value; }

    public void Setup(int level) => levelIndex = level;

    public void SetupDynamics() { }

    public void StartPlaying() { }

    public void StopPlaying() { }
}
