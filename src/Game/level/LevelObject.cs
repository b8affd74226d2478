/// <summary>
/// Base of the objects placed in a level map. The level places a map in its root, then calls, in
/// this order: <see cref="OnSpawned"/> (through <see cref="OnSpawnedInRoot"/>), <see cref="StartPlaying"/>
/// and <see cref="StopPlaying"/>. All three do nothing here.
/// </summary>
public class LevelObject : Behaviour
{
    /// <summary>The level root the object was placed in; none until it is placed.</summary>
    [field: NonSerialized] public LevelRoot? Root { get; set; }

    public void OnSpawnedInRoot(LevelRoot root)
    {
        Root = root;
        OnSpawned();
    }

    public virtual void OnSpawned() { }

    public virtual void StartPlaying() { }

    public virtual void StopPlaying() { }
}
