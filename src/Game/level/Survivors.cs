/// <summary>
/// The objects that live through the whole run: the cross-scene holder, with the online service's gateway
/// and the backup account riding on its object, and the data controller. The launcher makes them; a scene opened on its own makes whichever is missing, so it works alone too.
/// </summary>
public static class Survivors
{
    /// <summary>Makes whichever is missing; true when the holder had to be made (no launcher ran).</summary>
    public static bool Ensure()
    {
        bool made = BridgeData.Instance is null;
        if (made)
        {
            // Set up while asleep, so it wakes knowing it is to survive.
            var go = new GameObject("BridgeData");
            go.SetActive(false);
            go.AddComponent<BridgeData>().dontDestroy = true;
            go.AddComponent<PlayfabHelper>();
            go.AddComponent<FacebookManager>();
            go.SetActive(true);
        }
        if (!DataController.instance.IsAlive())
        {
            var data = new GameObject("DataController");
            data.AddComponent<PetDataController>();
            data.AddComponent<DataController>();
        }
        return made;
    }
}
