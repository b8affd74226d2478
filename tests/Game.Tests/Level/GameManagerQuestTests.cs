/*
 * Checks the quest line at the top of a level, which joins a coloured level number and an
 * upper-cased quest title. OnInitQuestText picks the title by quest type and writes it to the
 * controller's text, while the static QuestTitle builds the string from the level state in Utils.
 * The titles come from the scope's controller, where they are written in mixed case. The
 * controller is only woken here, since no test steps a frame.
 */
namespace Vellimo.Game.Tests.Level;

public class GameManagerQuestTests
{
    /// <summary>
    /// Level 4 reads as LEVEL 05, counted from one and padded. The two KILL rows differ only in the
    /// summer event, which swaps the enemies title for the grumkins one.
    /// </summary>
    [Theory]
    [InlineData(MapLevelManager.QUEST_TYPE.COLLECT, false, "COLLECT THE GEMS")]
    [InlineData(MapLevelManager.QUEST_TYPE.KILL, false, "DEFEAT THE ENEMIES")]
    [InlineData(MapLevelManager.QUEST_TYPE.KILL, true, "DEFEAT THE GRUMKINS")]
    [InlineData(MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, false, "SAVE THE PRINCESS")]
    [InlineData(MapLevelManager.QUEST_TYPE.OPEN_CHEST, false, "OPEN THE CHEST")]
    [InlineData(MapLevelManager.QUEST_TYPE.COLLECT_ROOM_ITEM, true, "FIND THE ROOM ITEM")]
    public void Each_quest_has_its_title_after_the_level_number(MapLevelManager.QUEST_TYPE quest, bool summer, string title)
    {
        using var scope = new GameManagerScope();
        if (summer) scope.OpenSummer();
        Utils.CurrentLevel = 4;
        GameManager gm = scope.Controller();

        gm.OnInitQuestText((int)quest);

        Assert.Equal("<color=#FFBC01> LEVEL 05</color> " + title, gm.txtQuestText!.text);
    }

    [Theory]
    [InlineData(MapLevelManager.QUEST_TYPE.NONE)]
    [InlineData(MapLevelManager.QUEST_TYPE.ALL)]
    [InlineData((MapLevelManager.QUEST_TYPE)9)]
    public void A_quest_without_a_title_leaves_the_title_as_it_was(MapLevelManager.QUEST_TYPE quest)
    {
        using var scope = new GameManagerScope();
        GameManager gm = scope.Controller();
        // A marker text is set first, so the test can tell an untouched title from one that was
        // cleared.
        gm.txtQuestText!.text = "before";

        gm.OnInitQuestText((int)quest);

        Assert.Equal("before", gm.txtQuestText.text);
    }

    /// <summary>
    /// The hard row has level 30 and hard level 8 and must give 09, so the number comes from the
    /// hard series alone. 119 gives 120, as padding never shortens a number.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, "<color=#FFBC01> LEVEL 01</color> GO")]
    [InlineData(false, 9, 0, "<color=#FFBC01> LEVEL 10</color> GO")]
    [InlineData(false, 119, 0, "<color=#FFBC01> LEVEL 120</color> GO")]
    [InlineData(true, 30, 8, "<color=#FFBC01>HARD LEVEL 09</color> GO")]
    public void The_level_number_has_at_least_two_digits_and_names_hard_mode(bool hard, int level, int hardLevel, string expected)
    {
        using var scope = new GameManagerScope();
        Utils.isHardMode = hard;
        Utils.CurrentLevel = level;
        Utils.CurrentHardLevel = hardLevel;
        Assert.Equal(expected, GameManager.QuestTitle("go"));
    }

    [Fact]
    public void A_hostage_level_draws_the_egg_shard_it_awards()
    {
        using var scope = new GameManagerScope();
        GameManager gm = scope.Controller();
        // The scope starts this at -1, which is inside the accepted range, so it is set to -7 to
        // make sure the call itself writes a new value. The range includes -1 and ends at the last
        // index of the collection.
        Utils.idEasterEgg = -7;
        gm.OnInitQuestText((int)MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE);
        Assert.InRange(Utils.idEasterEgg, -1, PetCollection.Length - 1);
    }
}
