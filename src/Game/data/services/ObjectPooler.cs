/// <summary>
/// A pool of inactive copies of one template. <see cref="GetPooledObject"/> hands out the first copy that is
/// not active (the caller places and activates it, and the copy deactivates itself when done); when every
/// copy is in use the pool grows by one. Copies are never destroyed by the pool.
/// </summary>
public sealed class ObjectPooler : Behaviour
{
    /// <summary>Where copies are placed; the pooler's own transform when not set.</summary>
    public Transform? Parent;
    public GameObject? PooledObject;
    /// <summary>The copies, in the order they were made.</summary>
    public List<GameObject> PooledObjects = new();
    public int PoolLength = 10;
    /// <summary>Component types added to every new copy.</summary>
    public List<Type>? componentsToAdd;

    public void Initialize(int length)
    {
        PooledObjects = new List<GameObject>();
        for (int i = 0; i < length; i++) CreateCopy();
    }

    public void Initialize(int length, Type[] componentsToAdd)
    {
        this.componentsToAdd = componentsToAdd.ToList();
        Initialize(length);
    }

    /// <summary>The first copy not active in the hierarchy, or a new inactive one when all are in use.</summary>
    public GameObject GetPooledObject()
    {
        foreach (GameObject copy in PooledObjects)
            if (copy.IsAlive() && !copy.activeInHierarchy) return copy;
        return CreateCopy();
    }

    public void DisableAllObject()
    {
        foreach (GameObject copy in PooledObjects)
            if (copy.IsAlive() && copy.activeInHierarchy) copy.SetActive(false);
    }

    /// <summary>Some copy is in use.</summary>
    public bool CheckPoolerObjectActive()
    {
        foreach (GameObject copy in PooledObjects)
            if (copy.IsAlive() && copy.activeInHierarchy) return true;
        return false;
    }

    private GameObject CreateCopy()
    {
        GameObject copy = PooledObject.IsAlive() ? Instantiate(PooledObject) : new GameObject(name + " PooledObject");
        copy.SetActive(false);
        PooledObjects.Add(copy);
        if (componentsToAdd is not null)
            foreach (Type type in componentsToAdd) copy.AddComponent(type);
        copy.transform.SetParent(Parent.IsAlive() ? Parent : transform);
        return copy;
    }
}
