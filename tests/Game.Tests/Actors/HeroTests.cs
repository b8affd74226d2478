/*
 * Plays short levels on one flat floor and follows how the hero starts, walks, stops, jumps and
 * turns, and what it wears. The hero waits until the key pins are gone; tests that are not about
 * that wait set the manager's playerMove instead. Time is stepped in chosen amounts, and the
 * hero's position, velocity and animation are read afterwards. The skin test also depends on
 * static player data, so it fills that in before the level is played and puts it back at the end.
 */
using Vellimo.LevelKit;
using static MapLevelManager;
using static StickBarrier;

namespace Vellimo.Game.Tests.Actors;

/// <summary>The hero's way: waiting for the key pins, walking, stopping at pins, jumping, turning, and the super hero's search.</summary>
public sealed class HeroTests : IDisposable
{
    /// <summary>The floor's top, where everyone stands.</summary>
    private const float Floor = -2f;
    private static readonly Vector2 KeyPin = new(-2f, Floor + 1.2f);
    private readonly LevelStage stage = new();

    public void Dispose() => stage.Dispose();

    private static TemplateNode Room(QUEST_TYPE quest, params string[] keyPins) => Maps.Root("Room", quest, keyPins)
        .Child(Prefabs.Ground(new Vector2(0f, Floor - 0.5f), new Vector2(9f, 1f)));

    private PlayerManager Hero => stage.Map!.GetComponentInChildren<PlayerManager>()!;

    private string Animation => CharacterAnimation.Current(Hero.saPlayer);

    [Fact]
    public void With_no_key_pin_in_the_level_the_hero_stands_for_good()
    {
        stage.Play(Room(QUEST_TYPE.SAVE_HOSTAGE).Child(Prefabs.Hero(new Vector2(-3f, Floor))));

        stage.Host.StepSeconds(3f);

        // Having no key pins does not count as having pulled them all: the hero never begins to
        // move.
        Assert.Equal((false, "idle"), (Hero.beginMove, Animation));
        Assert.InRange(Hero.transform.position.x, -3.01f, -2.99f);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, -1f)]
    public void Once_the_last_key_pin_is_gone_the_hero_walks_the_way_it_faces_a_quarter_second_later(bool faceLeft, float way)
    {
        stage.Play(Room(QUEST_TYPE.SAVE_HOSTAGE, "key")
            .Child(Prefabs.Pin("key", new Vector2(-3f, 2f), MOVETYPE.UP, 1.5f, key: true))
            .Child(Prefabs.Hero(new Vector2(0f, Floor), faceLeft)));
        stage.Host.StepSeconds(1f);
        Assert.False(Hero.beginMove);

        stage.Tap(new Vector2(-3f, 2f));
        // The delay is measured from the moment the pin leaves the map's list, not from the tap.
        Assert.True(stage.Host.RunUntil(() => stage.Map!.lstAllStick.Count == 0, 300));
        // The two waits bracket the quarter second: the hero still stands at 0.2 s and is moving
        // by 0.3 s.
        stage.Host.StepSeconds(0.2f);
        Assert.False(Hero.beginMove);
        stage.Host.StepSeconds(0.1f);
        Assert.True(Hero.beginMove);
        stage.Host.StepSeconds(1f);

        Assert.Equal("walk", Animation);
        Assert.Equal(way * Hero.moveSpeed, Hero._rig2D!.velocity.x, 2);
        // The hero starts at 0, so a second of walking takes it past 1 only when it faces right;
        // facing left, the same test must be false.
        Assert.Equal(way > 0, Hero.transform.position.x > 1f);
    }

    [Fact]
    public void A_pin_in_the_way_stops_the_hero_walking_on_the_spot_and_once_it_goes_the_hero_walks_on_at_once()
    {
        stage.Play(Room(QUEST_TYPE.SAVE_HOSTAGE)
            .Child(Prefabs.Pin("wall", new Vector2(-1f, Floor + 1f), MOVETYPE.UP, 2f))
            .Child(Prefabs.Hero(new Vector2(-3f, Floor))));
        // This pin is not a key pin, so the hero is set walking by hand.
        stage.Manager.playerMove = true;
        stage.Host.StepSeconds(2.5f);

        Assert.True(Hero.beginMove);
        Assert.Equal("walk", Animation);
        // Walking on the spot means the animation runs on while the speed is zero. The hero halts
        // 0.3 to 0.7 short of the pin at -1.
        Assert.Equal(0f, Hero._rig2D!.velocity.x, 3);
        float stoppedAt = Hero.transform.position.x;
        Assert.InRange(stoppedAt, -1.7f, -1.3f);

        stage.Tap(new Vector2(-1f, Floor + 1.5f));
        stage.Host.StepSeconds(0.6f);
        Assert.True(Hero.transform.position.x > stoppedAt + 0.3f);
    }

    /// <summary>
    /// Both stone rows share a tag and a layer, so only the object's name tells the falling stone,
    /// which must not be jumped, from the rock.
    /// </summary>
    [Theory]
    [InlineData(LevelTags.Chan, "Block", true)]
    [InlineData(Utils.TAG_STONE, "Rock", true)]
    [InlineData(Utils.TAG_STONE, "FallingStone", false)]
    [InlineData(Utils.TAG_WALL_BOTTOM, "Wall", false)]
    public void An_obstacle_ahead_makes_the_hero_jump_unless_it_is_a_falling_stone_or_the_bottom_wall(string tag, string name, bool jumps)
    {
        stage.Play(Room(QUEST_TYPE.SAVE_HOSTAGE)
            .Child(new TemplateNode(name).Tag(tag).Layer(tag == Utils.TAG_STONE ? "Stone" : "Ground").At(-1f, Floor + 0.2f)
                .With("BoxCollider2D", ("size", Json.Vec(0.4f, 0.4f))))
            .Child(Prefabs.Hero(new Vector2(-3f, Floor))));
        stage.Manager.playerMove = true;
        // The peak is kept frame by frame because a hero that jumped may be back on the floor when
        // the loop ends.
        float highest = Floor;
        for (int i = 0; i < 200; i++)
        {
            stage.Host.Step();
            highest = Math.Max(highest, Hero.transform.position.y);
        }

        // The block is 0.4 high and its far side is at -0.8. A jump must both rise above 0.4 and
        // carry the hero past -0.5; without one, neither may happen.
        Assert.Equal(jumps, highest > Floor + 0.4f);
        Assert.Equal(jumps, Hero.transform.position.x > -0.5f);
    }

    [Fact]
    public void The_hero_wears_the_chosen_skin_with_its_companion_behind_it_and_the_collected_pet_beside_it()
    {
        // Preferences go to a temporary folder. It is declared outside the try, so the finally
        // block closes the preferences before the folder is disposed.
        using var folder = new TempFolder();
        PlayerPrefs.Open(folder.Path);
        try
        {
            // The data object and the choices have to exist before the level is played, because
            // the hero dresses from them when it starts.
            new GameObject("data").AddComponent<DataController>();
            (DataParam.currentHero, DataParam.currentPet, DataParam.petLevel) = (22, 2, 3);
            stage.Play(Room(QUEST_TYPE.SAVE_HOSTAGE).Child(Prefabs.Hero(new Vector2(-3f, Floor))));

            Vellimo.Engine.Skeletons.Slot hat = Hero.saPlayer!.Skeleton.FindSlot("hat")!;
            // One slot stands for the whole skin: the hat shown must be the very attachment that
            // skin 22 holds for that slot.
            Assert.Same(Hero.saPlayer.Skeleton.Data.FindSkin(HeroData.BossSkinWithIndex(22))!.GetAttachment(hat.Data.Index, "hat"), hat.Attachment);
            Assert.True(Hero.pet!.gameObject.activeSelf);
            Assert.Equal((-1f, Hero.positionLeft), (Hero.pet.Skeleton.ScaleX, Hero.pet.transform.localPosition));
            Assert.True(Hero.realPet!.gameObject.activeSelf);
            // Pet 2 and level 3 were chosen above, so these two checks tie the table entry to its
            // skeleton and the level to its skin name.
            Assert.Equal("PetBubbles", Hero.realPet.Skeleton.Data.Name);
            Assert.Equal("Level3", Hero.realPet.Skeleton.Skin!.Name);
        }
        finally
        {
            (DataParam.currentHero, DataParam.currentPet, DataParam.petLevel) = (0, -1, 1);
            DataController.instance = null;
            PlayerPrefs.Close();
        }
    }

    [Fact]
    public void A_direction_changer_turns_the_hero_whatever_it_does()
    {
        // The changer is a trigger, so it does not block the hero. It is mirrored on x, and the
        // hero that walks into it from the left must come out walking left.
        stage.Play(Room(QUEST_TYPE.SAVE_HOSTAGE)
            .Child(new TemplateNode("Turn").Tag(LevelTags.ChangeDir).At(1f, Floor + 0.5f).Scale(-1f, 1f)
                .With("BoxCollider2D", ("isTrigger", true), ("size", Json.Vec(0.2f, 1f))))
            .Child(Prefabs.Hero(new Vector2(-1f, Floor))));
        stage.Manager.playerMove = true;

        Assert.True(stage.Host.RunUntil(() => Hero.isMoveLeft, 300));
        stage.Host.StepSeconds(0.5f);

        Assert.Equal(-1f, CharacterAnimation.Facing(Hero.saPlayer!));
        Assert.Equal(-Hero.moveSpeed, Hero._rig2D!.velocity.x, 2);
    }
}
