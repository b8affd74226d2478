using Vellimo.Engine;
using Vector2 = Vellimo.Engine.Vector2;
using Vector3 = Vellimo.Engine.Vector3;

namespace Vellimo.Desktop;

/// <summary>
/// The laser over two mirrors (level 17), with an enemy standing under the curtain and a finger that taps the
/// pin catching the beam a second in: the beam bends over both mirrors, comes down and kills the enemy.
/// </summary>
public static class LaserShowcase
{
    public const string Name = "LaserShowcase";

    public static void Build()
    {
        DeviceShowcaseArt.Register();
        GameManager manager = DeviceShowcaseStage.Stage();
        MapLevelManager level = DeviceShowcaseStage.Play(manager, Resources.Load<GameObject>("Level17")!);
        // The pin that is no key pin catches the beam; the enemy stands under it, on the hostage's floor.
        Vector2 beamPin = level.GetComponentsInChildren<StickBarrier>().Single(pin => !pin.key).transform.position;
        Enemy(new Vector2(beamPin.x, level.GetComponentInChildren<HostageManager>()!.transform.position.y));
        manager.GetComponent<TouchManager>()!.finger = new RecordedFinger([new TouchRecord { step = 50, at = beamPin }]);
    }

    /// <summary>A goblin that only stands there; it counts as an enemy and dies as one.</summary>
    private static void Enemy(Vector2 feet)
    {
        var go = new GameObject("Enemy") { tag = "Enemy", layer = LevelLayers.Enemy };
        go.transform.position = feet;
        var body = go.AddComponent<Rigidbody2D>();
        body.freezeRotation = true;
        var shape = go.AddComponent<CapsuleCollider2D>();
        shape.size = new Vector2(0.6f, 1.1f);
        shape.offset = new Vector2(0f, 0.56f);
        var look = new GameObject("Look", go.transform).AddComponent<SpriteRenderer>();
        look.sprite = SpriteCatalog.Get(DeviceShowcaseArt.Goblin);
        look.sortingOrder = 38;
        look.transform.localPosition = Vector3.zero;
        var death = look.gameObject.AddComponent<StandInDeath>();
        death.enemy = go.AddComponent<EnemyMelee>();
        death.look = look;
    }
}
