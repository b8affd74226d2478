/// <summary>
/// Base of the scene-wide managers. It never creates its object: the object is placed in a scene,
/// and <see cref="Instance"/> finds it, caches it, and searches again once the cached one is gone.
/// With <see cref="dontDestroy"/> set, the first instance survives scene loads and later copies
/// remove their own component when they wake.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    private static T? instance;

    /// <summary>Keep the live instance across scene loads and remove later duplicates.</summary>
    public bool dontDestroy;

    /// <summary>The live instance, or null when no object of type T is in the loaded scenes.</summary>
    public static T? Instance
    {
        get
        {
            if (!instance.IsAlive()) instance = FindObjectOfType<T>();
            return instance;
        }
    }

    protected override void Awake()
    {
        if (dontDestroy && CheckInstance()) DontDestroyOnLoad(gameObject);
    }

    /// <summary>True when this is the instance; otherwise removes this component (not its object) and gives false.</summary>
    public bool CheckInstance()
    {
        if (Instance == this) return true;
        Destroy(this);
        return false;
    }
}
