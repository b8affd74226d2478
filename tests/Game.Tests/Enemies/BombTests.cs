/*
 * Plays small rooms assembled from prefabs and checks what bombs and lever-wired mines do to the
 * things around them. A test adds its pieces to the tree from Room, hands it to stage.Play, moves
 * time on through stage.Host, then reads the live map. Hero and Enemy look into stage.Map, so they
 * work after Play and not before. xUnit makes a new instance of the class for each test, so the
 * stage is not shared and Dispose ends it.
 */
using Vellimo.Game.Tests.Actors;
using Vellimo.LevelKit;
using static MapLevelManager;

namespace Vellimo.Game.Tests.Enemies;

/// <summary>Bombs and their blast list, mines and their levers, thrown by whoever or whatever touches them.</summary>
public sealed class BombTests : IDisposable
{
    /// <summary>
    /// Height of the ground's upper face: the box in Room is centred half a unit lower and is 1
    /// high, so it spans -3 to -2. Actors are placed at this height and falling things at Floor
    /// plus their drop.
    /// </summary>
    private const float Floor = -2f;
    private readonly LevelStage stage = new();

    public void Dispose() => stage.Dispose();

    private static TemplateNode Room() => Maps.Root("Room", QUEST_TYPE.KILL)
        .Child(Prefabs.Ground(new Vector2(0f, Floor - 0.5f), new Vector2(16f, 1f)));

    private PlayerManager Hero => stage.Map!.GetComponentInChildren<PlayerManager>()!;

    /// <summary>
    /// Single throws when no enemy or more than one has the name, so enemies in one map need
    /// distinct names.
    /// </summary>
    private EnemyBase Enemy(string name) => stage.Map!.GetComponentsInChildren<EnemyBase>().Single(e => e.name == name);

    [Fact]
    public void The_blast_list_holds_each_receiver_in_the_radius_once_in_the_order_found_and_skips_watch_areas()
    {
        stage.Play(Room().Child(Prefabs.Hero(new Vector2(-1f, Floor)))
            .Child(Prefabs.Enemy("near", nameof(EnemyMelee), new Vector2(1f, Floor), speed: 0f))
            .Child(Prefabs.Enemy("far", nameof(EnemyMelee), new Vector2(5f, Floor), speed: 0f))
            .Child(Prefabs.Dragon("dragon", new Vector2(-5f, Floor), reach: 3.5f))
            .Child(Prefabs.Bomb("bomb", new Vector2(0f, Floor + 3f))));
        stage.Host.Step();
        var bomb = stage.Map!.GetComponentInChildren<BombItem>()!;
        // Moving the bomb by hand puts it among its targets without a landing, which would set it
        // off before the list could be read.
        bomb.transform.position = new Vector3(0f, Floor + 0.6f, 0f);
        // The physics query works on collider positions, so the moved transform has to be pushed
        // to them first; without this the list could be gathered around the old height.
        Physics2D.SyncTransforms();

        IReadOnlyList<IExplodeReceiver> blast = bomb.BlastList();

        // A count of two together with the two Contains checks rules out duplicates, and also
        // shows that the far enemy and the dragon, whose watch area reaches towards the bomb, are
        // left out.
        Assert.Equal(2, blast.Count);
        Assert.Contains(Hero, blast);
        Assert.Contains(Enemy("near"), blast);
    }

    [Fact]
    public void A_bomb_cut_loose_explodes_on_landing_killing_each_thing_in_its_radius_once()
    {
        // The enemies stand 0.8 to either side of the landing point and have no speed, so they are
        // still there when the bomb comes down; the hero, 4 away, has to survive for the quest to
        // be won.
        stage.Play(Room().Child(Prefabs.Hero(new Vector2(-4f, Floor)))
            .Child(Prefabs.Enemy("left", nameof(EnemyMelee), new Vector2(-0.8f, Floor), speed: 0f))
            .Child(Prefabs.Enemy("right", nameof(EnemyMelee), new Vector2(0.8f, Floor), faceLeft: true, speed: 0f))
            .Child(Prefabs.Bomb("bomb", new Vector2(0f, Floor + 3.2f))));
        stage.Host.Step();
        Assert.Equal(2, stage.Map!.lstAllEnemies.Count);

        Assert.True(stage.Host.RunUntil(() => !stage.Map.GetComponentInChildren<BombItem>().IsAlive(), 120));
        Assert.Contains(stage.Map.GetComponentsInChildren<ParticleSystem>(), s => s.name == "Blast");
        stage.Host.StepSeconds(2f);

        // Exactly two kills for two enemies: a blast that counted one receiver twice would give
        // three or more. With both dead and the hero alive, the kill quest reports its result.
        Assert.Equal(2, stage.Manager.EnemyKill);
        Assert.Equal(EUnitState.Playing, Hero.state);
        Assert.True(stage.ResultReported);
    }

    [Fact]
    public void A_bomb_touching_only_a_rope_does_not_explode()
    {
        // The rope has a collider and no rigidbody, so it stays put half a unit below the bomb and
        // keeps it off the floor, where a landing would set it off.
        stage.Play(Room().Child(new TemplateNode("Rope").Tag(LevelTags.Rope).At(0f, Floor + 1f).With("BoxCollider2D", ("size", Json.Vec(1f, 0.1f))))
            .Child(Prefabs.Bomb("bomb", new Vector2(0f, Floor + 1.5f))));
        stage.Host.StepSeconds(1f);

        Assert.True(stage.Map!.GetComponentInChildren<BombItem>().IsAlive());
    }

    [Fact]
    public void A_lever_fires_its_mines_a_tenth_of_a_second_after_the_hero_walks_into_it_and_a_wired_mine_lands_harmlessly()
    {
        // The wired mine hangs right above the enemy. The other one answers to lever 2 and lies
        // beyond lever 1 on the hero's way, so the hero reaches the lever first.
        stage.Play(Room().Child(Prefabs.Hero(new Vector2(-4f, Floor)))
            .Child(Prefabs.Lever("lever", new Vector2(-2.5f, Floor), leverId: 1))
            .Child(Prefabs.Enemy("enemy", nameof(EnemyMonster), new Vector2(3f, Floor), EnemyBase.ENEMY_TYPE.MONSTER, speed: 0f))
            .Child(Prefabs.Bomb("wired", new Vector2(3f, Floor + 2f), lever: 1))
            .Child(Prefabs.Bomb("other", new Vector2(-0.5f, Floor + 0.2f), radius: 0.6f, lever: 2)));
        // Long enough for the wired mine to drop its 2 units. Both mines still being there and the
        // enemy still playing shows that landing does not set off a mine with a lever.
        stage.Host.StepSeconds(1.5f);
        Assert.Equal(2, stage.Map!.GetComponentsInChildren<MineItem>().Length);
        Assert.Equal(EnemyBase.CHAR_STATE.PLAYING, Enemy("enemy").charStage);

        Hero.beginMove = Hero.isMoveRight = true;
        stage.Manager.playerMove = true;
        var lever = stage.Map.GetComponentInChildren<MineHandControl>()!;
        Assert.True(stage.Host.RunUntil(() => lever.IsActivated, 120));
        // Both mines still exist when the lever reports itself activated, which is what proves the
        // delay; the 0.15 seconds that follow cover the tenth of a second with a little to spare.
        Assert.Equal(2, stage.Map.GetComponentsInChildren<MineItem>().Length);
        stage.Host.StepSeconds(0.15f);

        Assert.Equal(EnemyBase.CHAR_STATE.DIE, Enemy("enemy").charStage);
        // Single also checks that one mine is left, and its controlID of 2 shows that the lever
        // fired the mine sharing its own id.
        Assert.Equal(2, stage.Map.GetComponentsInChildren<MineItem>().Single().controlID);
    }

    [Fact]
    public void A_chest_dropped_on_a_lever_by_a_pulled_pin_throws_it_and_its_mine_kills_the_enemy()
    {
        stage.Play(Room().Child(Prefabs.Hero(new Vector2(-6f, Floor)))
            .Child(Prefabs.Lever("lever", new Vector2(0f, Floor), leverId: 1))
            .Child(Prefabs.Pin("shelf", new Vector2(0f, Floor + 2f), StickBarrier.MOVETYPE.RIGHT, 2f))
            .Child(Prefabs.Chest(new Vector2(0f, Floor + 2.2f)))
            .Child(Prefabs.Enemy("enemy", nameof(EnemyMonster), new Vector2(3f, Floor), EnemyBase.ENEMY_TYPE.MONSTER, speed: 0f))
            .Child(Prefabs.Bomb("wired", new Vector2(3f, Floor + 2f), lever: 1)));
        var lever = stage.Map!.GetComponentInChildren<MineHandControl>()!;
        // A second at rest shows that the shelf holds the chest, so what throws the lever later is
        // the fall and not the starting layout.
        stage.Host.StepSeconds(1f);
        Assert.False(lever.IsActivated);
        Assert.Equal(EnemyBase.CHAR_STATE.PLAYING, Enemy("enemy").charStage);

        // The tap lands on the shelf pin, to the right of the chest; pulling the pin drops the
        // chest on the lever below, while the hero stays 6 units away.
        stage.Tap(new Vector2(0.7f, Floor + 2f));
        Assert.True(stage.Host.RunUntil(() => lever.IsActivated, 120));
        stage.Host.StepSeconds(0.15f);

        Assert.Empty(stage.Map.GetComponentsInChildren<MineItem>());
        Assert.Equal(EnemyBase.CHAR_STATE.DIE, Enemy("enemy").charStage);
    }

    [Fact]
    public void The_pet_does_not_throw_a_lever_and_a_falling_stone_does()
    {
        stage.Play(Room().Child(Prefabs.Lever("lever", new Vector2(0f, Floor), leverId: 1))
            .Child(Prefabs.Hero(new Vector2(-4f, Floor)))
            .Child(new TemplateNode("FallingStone").Tag(Utils.TAG_STONE).At(0f, Floor + 3f).With("Rigidbody2D")
                .With("CircleCollider2D", ("radius", Json.Num(0.2f))).With("FallingStone")));
        var lever = stage.Map!.GetComponentInChildren<MineHandControl>()!;
        var pet = new GameObject("Pet", Hero.transform) { tag = LevelTags.Pet };
        pet.AddComponent<BoxCollider2D>().isTrigger = true;
        // The pet is a child of the hero, who stands at -4, so its world position is set after
        // parenting to lay its trigger over the lever.
        pet.transform.position = new Vector3(0f, Floor + 0.4f, 0f);
        // Kept short so that the stone, which starts 3 above the floor, is still in the air: at
        // this point the pet alone could have thrown the lever.
        stage.Host.StepSeconds(0.2f);
        Assert.False(lever.IsActivated);

        stage.Host.StepSeconds(1.5f);
        Assert.True(lever.IsActivated);
    }
}
