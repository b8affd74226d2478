using Vellimo.LevelKit;
using static MapLevelManager;
using static StickBarrier;

namespace Vellimo.Game.Tests.Actors;

/// <summary>
/// A freed hero in a dead end: walking into a wall with nothing left in play, it gives up in despair and the
/// level is lost; while a pin is still in play, or an enemy walks, it waits; fallen below the screen, it is lost.
/// </summary>
public sealed class HeadwayTests : IDisposable
{
    private const float Floor = -2f;
    private static readonly Vector2 KeyPin = new(-3f, 2f);
    private readonly LevelStage stage = new();

    public void Dispose() => stage.Dispose();

    private PlayerManager Hero => stage.Map!.GetComponentInChildren<PlayerManager>()!;

    /// <summary>A floor from the left wall to <paramref name="floorEnd"/>, the hero on it behind a key pin, and what else the case needs.</summary>
    private void Play(float floorEnd, params TemplateNode[] more)
    {
        TemplateNode map = Maps.Root("Room", QUEST_TYPE.SAVE_HOSTAGE, "key")
            .Child(Prefabs.Ground(new Vector2((floorEnd - 4.5f) / 2f, Floor - 0.5f), new Vector2(floorEnd + 4.5f, 1f)))
            .Child(Prefabs.Pin("key", KeyPin, MOVETYPE.UP, 1.5f, key: true))
            .Child(Prefabs.Hero(new Vector2(-3.5f, Floor)));
        foreach (TemplateNode node in more) map.Child(node);
        stage.Play(map);
        stage.Host.StepSeconds(0.5f);
        stage.Tap(KeyPin);
    }

    private static TemplateNode WallAhead => Prefabs.Wall(new Vector2(0f, Floor + 1.5f), new Vector2(0.3f, 3f));

    [Fact]
    public void A_hero_walking_into_a_wall_with_nothing_left_in_play_gives_up_five_seconds_later_and_the_level_is_lost()
    {
        Play(4.5f, WallAhead);
        Assert.True(stage.Host.RunUntil(() => Hero.transform.position.x > -0.6f, 300), "the hero did not reach the wall");
        stage.Host.StepSeconds(4f);
        Assert.Equal(EUnitState.Playing, Hero.state);

        stage.Host.StepSeconds(2f);

        Assert.Equal((EUnitState.Die, GameManager.GAMESTATE.LOSE), (Hero.state, stage.Manager.gameState));
        Assert.Contains(CharacterAnimation.Current(Hero.saPlayer), new[] { Hero.failAnimationName, Hero.fail1AnimationName });
    }

    [Fact]
    public void While_a_pin_is_still_in_play_the_stuck_hero_waits_for_the_player()
    {
        Play(4.5f, WallAhead, Prefabs.Pin("spare", new Vector2(2.5f, 3f), MOVETYPE.RIGHT, 1.2f));

        stage.Host.StepSeconds(15f);

        Assert.Equal((EUnitState.Playing, GameManager.GAMESTATE.PLAYING), (Hero.state, stage.Manager.gameState));
    }

    [Fact]
    public void A_hero_that_walks_off_the_floor_and_falls_below_the_screen_is_lost()
    {
        Play(-1f);

        Assert.True(stage.Host.RunUntil(() => Hero.state == EUnitState.Die, 60 * 8), "the falling hero did not die");
        Assert.Equal(GameManager.GAMESTATE.LOSE, stage.Manager.gameState);
        Assert.True(Hero.transform.position.y < -stage.Camera.orthographicSize, $"it died at {Hero.transform.position}, on screen");
    }
}
