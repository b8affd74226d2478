/// <summary>
/// The root of every main-series and hard-mode map template. It carries the real level index the
/// map was loaded for, by which a preloaded template is recognised, and starts and stops the level
/// objects of its hierarchy.
/// </summary>
public class LevelMap : LevelObject
{
    /// <summary>The authored level index the template was loaded for; read on the template, never on a copy.</summary>
    public int CurrentLevelIndex { get; set; }

    public void SetLevelLoaded(int levelIndex) => CurrentLevelIndex = levelIndex;

    public override void StartPlaying()
    {
        foreach (LevelObject o in ActiveLevelObjects()) o.StartPlaying();
    }

    public override void StopPlaying()
    {
        foreach (LevelObject o in ActiveLevelObjects()) o.StopPlaying();
    }

    /// <summary>The active level objects below the map, in hierarchy order, the map itself left out.</summary>
    private IEnumerable<LevelObject> ActiveLevelObjects()
    {
        foreach (LevelObject o in GetComponentsInChildren<LevelObject>())
            if (o != this && o.isActiveAndEnabled) yield return o;
    }
}
