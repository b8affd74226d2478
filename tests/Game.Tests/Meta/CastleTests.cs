/*
 * Checks the castle popup, from paying for a star to the picture that appears and the maps a level
 * opens. Saved buildings are one flat list of 42 slots over six maps, indexed by map *
 * PopupCastle.Buildings + place, and the popup's cards and pictures use the same indexes. Tests
 * write stars, level and coins before opening the popup, because the cards take their state from
 * them when shown or refreshed. A build saves at once, while its picture waits for the hammer, so
 * the picture tests step time and the payment tests do not.
 */
namespace Vellimo.Game.Tests.Meta;

/// <summary>The castle: paid builds saved at once, the hammer before the new picture, the map selector's locks and the once-only full-castle event.</summary>
public sealed class CastleTests : IDisposable
{
    readonly MetaScope scope = new();

    public void Dispose() => scope.Dispose();

    List<SaveCastle> Castle => scope.Data.saveCastle;

    PopupCastle Open()
    {
        scope.Host.ShowCastlePopup(null, null, null, null);
        return scope.Host.Get<PopupCastle>()!;
    }

    /// <summary>
    /// Each map has five consecutive prices, and star is the number already owned, from 0 to 4. Map
    /// 2 at four stars reads index 2 * 5 + 4, which is 14.
    /// </summary>
    static int Price(int map, int star) => Config.CostPurchaseByStars[map * 5 + star];

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 3)]
    [InlineData(2, 4)]
    public void A_build_with_enough_coins_pays_its_price_and_is_saved_at_once(int map, int star)
    {
        // Level 2000 opens all six maps, so the level does not restrict the map under test.
        Utils.CurrentLevel = 2000;
        Data.CastleCurrentMap = map;
        int id = map * PopupCastle.Buildings + 2;
        Castle[id].star = star;
        Castle[id].unlock = star > 0;
        // The 11 extra coins must remain afterwards, which shows that exactly the price was taken
        // and not the whole purse.
        Utils.currentCoin = Price(map, star) + 11;
        PopupCastle castle = Open();
        castle.btnBuild!.onClick.Invoke();
        CastleBuildElement card = castle.buildElements[id]!;
        Assert.Equal(star == 0 ? CastleBuildElement.BuildLabel : CastleBuildElement.UpgradeLabel, card.txtBuild!.text);

        card.btnBuild!.onClick.Invoke();

        Assert.Equal((star + 1, true, 11), (Castle[id].star, Castle[id].unlock, Utils.currentCoin));
        Assert.Equal(star + 1, card.slotStar.Count(s => s!.sprite == castle.lightStarSprite));
        // The third case goes from four stars to five, and there alone the maximum mark replaces
        // further building.
        Assert.Equal(star + 1 == 5, card.txtMax!.activeSelf);
        scope.Restart();
        Assert.Equal((star + 1, true, 11), (Castle[id].star, Castle[id].unlock, Utils.currentCoin));
    }

    [Fact]
    public void Too_few_coins_or_five_stars_build_nothing_and_the_button_is_off()
    {
        Castle[0].star = 0;
        Castle[1].star = 5;
        Castle[1].unlock = true;
        // One coin short of the first star, the closest amount that must still be refused.
        Utils.currentCoin = Price(0, 0) - 1;
        PopupCastle castle = Open();
        castle.OnBuildButtonPressed();

        // The handler is called directly and not through the button, so the refusal has to come
        // from the build itself.
        castle.buildElements[0]!.OnBuildCastleButtonPressed();
        // With plenty of coins the only thing left to stop building 1 is its five stars, and the
        // untouched million shows that nothing was charged.
        Utils.currentCoin = 1_000_000;
        castle.buildElements[1]!.OnBuildCastleButtonPressed();

        Assert.Equal((0, 5, 1_000_000), (Castle[0].star, Castle[1].star, Utils.currentCoin));
        Utils.currentCoin = Price(0, 0) - 1;
        // The coins were changed behind the card's back, so it must be refreshed before its button
        // can reflect them.
        castle.buildElements[0]!.Refresh(false);
        Assert.False(castle.buildElements[0]!.btnBuild!.interactable);
    }

    /// <summary>
    /// 999 and 1000 stand on either side of the point where the separator begins. At five stars the
    /// text is empty even though a price is supplied.
    /// </summary>
    [Theory]
    [InlineData(0, 300, "300")]
    [InlineData(0, 999, "999")]
    [InlineData(3, 1000, "1,000")]
    [InlineData(4, 12500, "12,500")]
    [InlineData(5, 12500, "")]
    public void A_card_writes_prices_from_1000_with_a_thousands_separator_and_none_at_five_stars(int star, int price, string text)
    {
        var card = new GameObject("Card").AddComponent<CastleBuildElement>();
        card.txtCost = new GameObject("Price").AddComponent<Text>();
        // The card gets its stars, price, sprites and colours through delegates, so it can be
        // tested here without a castle behind it.
        card.Initialized(_ => star, _ => price, _ => star, (_, _) => { }, () => (null, null), () => (null, null, null), () => (Color.white, Color.red));
        Assert.Equal(text, card.txtCost.text);
    }

    [Fact]
    public void The_hammer_plays_over_the_place_and_only_then_the_building_shows_its_new_picture()
    {
        Utils.currentCoin = Price(0, 0);
        PopupCastle castle = Open();
        castle.OnBuildButtonPressed();
        castle.buildElements[4]!.OnBuildCastleButtonPressed();

        // While the hammer plays, the buttons and the build board are out of the way and the
        // building's picture is still hidden, although the star has been paid for.
        Assert.Equal((true, false, false, false), (castle.hammerSkeleton!.Playing, castle.groupButton!.activeSelf, castle.buildBoard!.activeSelf, castle.elements[4]!.gameObject.activeSelf));
        // A third of Blow plus a small margin brings the clock past the strike, where the build
        // effect starts. The following wait of Length then carries it past the end of the
        // animation.
        scope.Seconds(CastleHammer.Blow / 3f + 0.05f);
        Assert.True(castle.effectBuild!.activeSelf);
        scope.Seconds(CastleHammer.Length);

        Assert.False(castle.hammerSkeleton.gameObject.activeSelf);
        Assert.Equal((true, true, false), (castle.elements[4]!.gameObject.activeSelf, castle.groupButton.activeSelf, castle.buildBoard.activeSelf));
        // The first star uses picture 0, so the picture index is one less than the star count.
        Assert.Same(castle.buildElements[4]!.upgradeSprites[0], castle.elements[4]!.sprite);
        Assert.True(castle.effectsmokehouse!.activeSelf);
    }

    [Theory]
    [InlineData("reopened")]
    [InlineData("another map")]
    public void The_smoke_of_a_build_does_not_outlast_the_view_of_its_building(string leave)
    {
        Utils.CurrentLevel = 600;
        Utils.currentCoin = Price(0, 0);
        PopupCastle castle = Open();
        castle.OnBuildButtonPressed();
        castle.buildElements[4]!.OnBuildCastleButtonPressed();
        // The wait covers the strike and the rest of the hammer, so the smoke is on before the
        // view is left; otherwise the last check would prove nothing.
        scope.Seconds(CastleHammer.Blow / 3f + CastleHammer.Length + 0.05f);
        Assert.True(castle.effectsmokehouse!.activeSelf);

        if (leave == "reopened")
        {
            castle.btnBack!.onClick.Invoke();
            // A restore in between may have taken the building away.
            Castle[4].star = 0;
            Castle[4].unlock = false;
            castle = Open();
            Assert.False(castle.elements[4]!.gameObject.activeSelf);
        }
        else castle.SetActiveMap(1);

        Assert.False(castle.effectsmokehouse!.activeSelf, $"the smoke still hangs over the castle {leave}");
    }

    /// <summary>
    /// The second map opens at exactly level 200 and the sixth at exactly 2000; 199 and 1999 are
    /// the last levels before them.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { true, false, false, false, false, false })]
    [InlineData(199, new[] { true, false, false, false, false, false })]
    [InlineData(200, new[] { true, true, false, false, false, false })]
    [InlineData(1999, new[] { true, true, true, true, true, false })]
    [InlineData(2000, new[] { true, true, true, true, true, true })]
    public void The_map_selector_locks_the_maps_the_level_has_not_reached(int level, bool[] open)
    {
        Utils.CurrentLevel = level;
        PopupCastle castle = Open();
        castle.btnMap!.onClick.Invoke();

        Assert.True(castle.selectMap!.activeSelf);
        Assert.Equal(open, castle.btnVisits.Select(b => b!.interactable));
        Assert.Equal(open.Select(o => !o), castle.locks.Select(l => l!.activeSelf));
    }

    [Fact]
    public void The_build_board_and_the_map_selector_dim_the_whole_castle_ribbon_included()
    {
        PopupCastle castle = Open();
        var screen = (RectTransform)castle.transform;
        Transform panel = castle.transform.Find("Panel")!;
        // Both boards must sit directly under the popup and after the panel among its children.
        // Later siblings are drawn on top, so a board placed earlier, or nested in the panel,
        // would leave the ribbon undimmed.
        foreach (GameObject board in new[] { castle.buildBoard!, castle.selectMap! })
        {
            var dim = (RectTransform)board.transform.Find("Dim")!;
            Assert.Equal(screen.rect.size, dim.rect.size);
            Assert.Same(screen, board.transform.parent);
            Assert.True(board.transform.GetSiblingIndex() > panel.GetSiblingIndex(), $"{board.name} is drawn under the castle's panel and ribbon");
        }
    }

    [Fact]
    public void A_chosen_map_shows_and_is_remembered_and_an_index_outside_the_maps_keeps_the_current_one()
    {
        // Level 600 is enough to open the third map, index 2, which is chosen below.
        Utils.CurrentLevel = 600;
        PopupCastle castle = Open();
        castle.OnMapButtonPressed();
        castle.btnVisits[2]!.onClick.Invoke();
        Assert.Equal((2, false), (castle.CurrentMap, castle.selectMap!.activeSelf));
        Assert.Equal([false, false, true, false, false, false], castle.maps.Select(m => m!.activeSelf));

        // The six maps have indexes 0 to 5, so 9 is ignored and must not overwrite the remembered
        // choice either.
        castle.SetActiveMap(9);
        Assert.Equal(2, castle.CurrentMap);
        scope.Restart();
        Assert.Equal(2, Data.CastleCurrentMap);
    }

    [Fact]
    public void The_last_fifth_star_of_all_42_sends_the_full_castle_event_once_even_after_a_rebuild()
    {
        Utils.CurrentLevel = 2000;
        foreach (SaveCastle slot in Castle) (slot.star, slot.unlock) = (5, true);
        // Slot 41 is the only one below five stars, so a single build completes the castle.
        Castle[41].star = 4;
        Data.CastleCurrentMap = 5;
        // Enough for exactly two last stars on map 5: the completing build and the rebuild.
        Utils.currentCoin = 2 * Price(5, 4);
        PopupCastle castle = Open();

        // Slot 40 is already at five stars, so this press neither costs anything nor sends the
        // event while slot 41 is unfinished.
        castle.buildElements[40]!.OnBuildCastleButtonPressed();
        Assert.DoesNotContain("all_castle_builded", scope.Services.Analytics.Names);
        castle.buildElements[41]!.OnBuildCastleButtonPressed();
        // Taking the star away lets the castle be completed a second time. The event must still be
        // counted once, because the first completion is remembered.
        Castle[41].star = 4;
        castle.buildElements[41]!.Refresh(false);
        castle.buildElements[41]!.OnBuildCastleButtonPressed();

        Assert.Single(scope.Services.Analytics.Names, n => n == "all_castle_builded");
        // An empty purse proves that the rebuild really happened and was paid for, so the missing
        // second event is not due to a refused build.
        Assert.Equal(0, Utils.currentCoin);
        scope.Restart();
        Assert.True(Data.AllCastleBuilded);
    }
}
