using System.Collections;
using System.Reflection;

/// <summary>
/// The references a level's enemies, traps, turrets and devices cannot work without. A level whose portal has
/// no link, or whose actor points nowhere for one of these, is rejected when it loads, naming the file, the
/// object and the field, instead of failing quietly in play.
/// </summary>
public static class ActorReferences
{
    private static readonly (Type Type, string[] Fields)[] Required =
    [
        (typeof(EnemyBase), ["saPlayer", "rig"]),
        (typeof(EnemyGhost), ["ghostAttack", "body", "head", "gGround"]),
        (typeof(RedWolf), ["eventHandle", "body", "head", "skull", "gGround"]),
        (typeof(HeadEnemy), ["enemyBase"]),
        (typeof(GroundEnemy), ["enemyBase"]),
        (typeof(GhostAttack), ["enemyBase"]),
        (typeof(BaseCannon), ["searchCollider", "mainCollider", "cannonPrefab", "shootLocate", "handler", "skeleton"]),
        (typeof(HeadDragon), ["enemyBase"]),
        (typeof(CannonBall), ["rigidbody2D"]),
        (typeof(TrapArrow), ["searchCollider", "mainCollider", "arrows"]),
        (typeof(PortalItem), ["linkedPortal"]),
        (typeof(MovementPlatform), ["rig"]),
        (typeof(MineHandControl), ["handleRotRoot"]),
    ];

    private static readonly string[] SensingPoints = ["center", "left", "right", "ground", "leftAttack", "rightAttack"];

    /// <summary>Throws a <see cref="TemplateException"/> for the first required reference under <paramref name="root"/> that points nowhere.</summary>
    public static void Validate(GameObject root, string file)
    {
        foreach (Component c in root.GetComponentsInChildren<Component>(true))
        {
            foreach ((Type type, string[] fields) in Required)
            {
                if (!type.IsInstanceOfType(c)) continue;
                foreach (string field in fields) Check(c, field, root, file);
            }
            if (c is not EnemyBase enemy || enemy is EnemyGhost) continue;
            // Every enemy but the ghost senses from its points; a melee enemy strikes at its skeleton's attack event.
            foreach (string point in SensingPoints) Check(c, point, root, file);
            if (enemy.enemyType == EnemyBase.ENEMY_TYPE.MELEE) Check(c, "eventHandle", root, file);
        }
    }

    private static void Check(Component c, string field, GameObject root, string file)
    {
        if (Missing(c, field)) throw new TemplateException(file, PathOf(c.transform, root.transform), $"{c.GetType().Name}.{field}", "points nowhere");
    }

    private static bool Missing(Component c, string field)
    {
        object? value = c.GetType().GetField(field, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)?.GetValue(c);
        return value switch
        {
            EngineObject o => !o.IsAlive(),
            IList list => list.Count == 0 || list.Cast<object?>().Any(e => e is not EngineObject eo || !eo.IsAlive()),
            _ => true,
        };
    }

    private static string PathOf(Transform t, Transform root)
    {
        var names = new Stack<string>();
        for (Transform? at = t; at.IsAlive(); at = at.parent)
        {
            names.Push(at.name);
            if (at == root) break;
        }
        return string.Join("/", names);
    }
}
