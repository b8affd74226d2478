/*
 * Runs one pass over a loaded map and lets it through by returning, or stops at the first fault by
 * throwing a TemplateException. Validate first settles the root's components and the single hero,
 * since later steps use both, then checks references and ranges kind by kind. KeyPins compares the
 * manager's list with the pins in the map, and four other validators take the remaining rules.
 * Need tests one reference, and the Fault overloads build the exception with a path from PathOf.
 * Nothing is changed or remembered between calls, so the order of checks decides only which of
 * several faults is reported.
 */
using System.Text;

/// <summary>
/// Checks a loaded level map before it is played, beyond what its file's format already checks: the map has
/// its manager and its physics and exactly one hero; the references the actors need are set; the key-pin list holds exactly
/// the key pins; room items name a room and an item that exist; enemies, traps, turrets and devices point
/// where they must (<see cref="ActorReferences"/>); ropes, attachers and lasers can work; its numbers and
/// sizes are ones the game can use (<see cref="LevelSizeValidator"/>). The first fault is
/// reported naming the file, the object and the field.
/// </summary>
public static class LevelValidator
{
    public static void Validate(GameObject map, string file)
    {
        // Only the root itself is searched, so a manager on a child does not count. The throw also
        // guarantees that manager is set for KeyPins below.
        if (map.GetComponent<MapLevelManager>() is not { } manager)
            throw Fault(file, map, "components", "a level's root needs a MapLevelManager");
        if (map.GetComponent<LevelPhysics>() is null)
            throw Fault(file, map, "components", "a level's root needs a LevelPhysics");
        PlayerManager[] heroes = map.GetComponentsInChildren<PlayerManager>(true);
        // Must come before heroes[0] is read: with no hero the array is empty, and with two the
        // rest would go unchecked.
        if (heroes.Length != 1)
            throw Fault(file, map, "children", heroes.Length == 0 ? "a level needs a hero (a PlayerManager)" : $"a level has one hero, not {heroes.Length}");

        PlayerManager hero = heroes[0];
        Need(file, hero, hero.saPlayer, nameof(hero.saPlayer));
        Need(file, hero, hero._rig2D, nameof(hero._rig2D));
        Need(file, hero, hero.body, nameof(hero.body));
        Need(file, hero, hero.ground, nameof(hero.ground));
        Need(file, hero, hero.leftCheckStick, nameof(hero.leftCheckStick));
        Need(file, hero, hero.rightCheckStick, nameof(hero.rightCheckStick));
        Need(file, hero, hero.leftJump, nameof(hero.leftJump));
        Need(file, hero, hero.rightJump, nameof(hero.rightJump));
        Need(file, hero, hero.center, nameof(hero.center));
        Need(file, hero, hero.left, nameof(hero.left));
        Need(file, hero, hero.right, nameof(hero.right));
        Need(file, hero, hero.leftAttack, nameof(hero.leftAttack));
        Need(file, hero, hero.rightAttack, nameof(hero.rightAttack));
        Need(file, hero, hero.gemGroupTransform, nameof(hero.gemGroupTransform));

        foreach (HostageManager hostage in map.GetComponentsInChildren<HostageManager>(true))
            Need(file, hostage, hostage.saPlayer, nameof(hostage.saPlayer));
        foreach (HeadStick head in map.GetComponentsInChildren<HeadStick>(true))
            Need(file, head, head.stickBarrier, nameof(head.stickBarrier));
        foreach (HeadPlayer head in map.GetComponentsInChildren<HeadPlayer>(true))
            Need(file, head, head.pPlayer, nameof(head.pPlayer));
        foreach (Chest chest in map.GetComponentsInChildren<Chest>(true))
            Need(file, chest, chest.saChest, nameof(chest.saChest));
        foreach (SpawnObject container in map.GetComponentsInChildren<SpawnObject>(true))
        {
            // A negative count is refused first; a count of 0 spawns nothing, so only a container
            // with a count above 0 must have a particle.
            if (container.count < 0) throw Fault(file, container, nameof(container.count), "a container cannot hold fewer than no particles");
            if (container.count > 0) Need(file, container, container.particle, nameof(container.particle));
        }
        foreach (LiquidUnit particle in map.GetComponentsInChildren<LiquidUnit>(true))
        {
            Need(file, particle, particle.rid, nameof(particle.rid));
            Need(file, particle, particle.colliderBegin, nameof(particle.colliderBegin));
            Need(file, particle, particle.stoneRenderer, nameof(particle.stoneRenderer));
        }
        // The index goes into the field name, so a group whose third gem is unset is reported as
        // gems[2].
        foreach (GemHandles group in map.GetComponentsInChildren<GemHandles>(true))
            for (int i = 0; i < group.gems.Count; i++)
                Need(file, group, group.gems[i], $"{nameof(group.gems)}[{i}]");
        foreach (RoomItem item in map.GetComponentsInChildren<RoomItem>(true))
        {
            // Ids start at 0, so an id equal to the limit is already a fault and the limit minus 1
            // is the last one accepted.
            if (item.RoomId is < 0 or >= RoomItem.Rooms)
                throw Fault(file, item, "roomId", $"a room item's room is 0 to {RoomItem.Rooms - 1}, not {item.RoomId}");
            if (item.ID is < 0 or >= RoomItem.ItemsPerRoom)
                throw Fault(file, item, "id", $"a room item's item is 0 to {RoomItem.ItemsPerRoom - 1}, not {item.ID}");
        }
        KeyPins(file, map, manager);
        ActorReferences.Validate(map, file);
        RopeValidator.Validate(map, file);
        LaserValidator.Validate(map, file);
        LevelSizeValidator.Validate(map, file);
    }

    /// <summary>
    /// Checks both ways: first that each listed entry is a live, marked pin listed once, then that
    /// each marked pin in the map is listed. An empty list passes when the map has no key pins.
    /// </summary>
    private static void KeyPins(string file, GameObject map, MapLevelManager manager)
    {
        for (int i = 0; i < manager.lstAllStick.Count; i++)
        {
            StickBarrier? pin = manager.lstAllStick[i];
            // Comes first because the next checks read the pin's key and path.
            if (!pin.IsAlive()) throw Fault(file, manager, $"lstAllStick[{i}]", "the key-pin list names no pin");
            if (!pin.key) throw Fault(file, manager, $"lstAllStick[{i}]", $"'{PathOf(pin)}' is listed as a key pin but its key is not set");
            // IndexOf gives the first place of a pin, so a repeat differs from its own index: a
            // pin at 0 and 2 passes at 0 and is reported at lstAllStick[2].
            if (manager.lstAllStick.IndexOf(pin) != i) throw Fault(file, manager, $"lstAllStick[{i}]", $"'{PathOf(pin)}' is listed twice");
        }
        foreach (StickBarrier pin in map.GetComponentsInChildren<StickBarrier>(true))
            if (pin.key && !manager.lstAllStick.Contains(pin))
                throw Fault(file, pin, "key", "a key pin must be in the map's key-pin list (lstAllStick)");
    }

    private static void Need(string file, Component owner, EngineObject? value, string field)
    {
        if (!value.IsAlive()) throw Fault(file, owner, field, "this reference is needed and points nowhere");
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers write throw and the compiler knows
    /// the path ends there. The component's type follows the path, as in "Level/Hero
    /// [PlayerManager]".
    /// </summary>
    private static TemplateException Fault(string file, Component owner, string field, string problem)
        => new(file, $"{PathOf(owner)} [{owner.GetType().Name}]", field, problem);

    private static TemplateException Fault(string file, GameObject at, string field, string problem) => new(file, PathOf(at.transform), field, problem);

    private static string PathOf(Component c)
    {
        var path = new StringBuilder(c.gameObject.name);
        // Climbs to the topmost parent, putting each name in front: "Pin" becomes "Pins/Pin", then
        // "Level/Pins/Pin".
        for (Transform? t = c.transform.parent; t is not null; t = t.parent) path.Insert(0, t.gameObject.name + "/");
        return path.ToString();
    }
}
