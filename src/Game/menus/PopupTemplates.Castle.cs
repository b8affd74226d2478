/*
 * Builds the castle popup in code and stores its widgets in the fields of PopupCastle. Castle() is
 * the way in: it makes the frame, the maps with their buildings, the button row and the effects,
 * then has BuildBoard and MapSelector lay two overlays on the popup itself. BuildBoard calls Card
 * once for each building of each map. Maps, board pages and selector buttons share the map index
 * m, while buildings and cards share the flat index m * Buildings + k, so the arrays must stay in
 * step. Apart from the coin count, no player progress is read here.
 */
using Corvane.UniUI;
using static System.FormattableString;

public static partial class PopupTemplates
{
    public const string CastleTitle = "CASTLE";
    public const string CastleBoardTitle = "BUILD";
    public const string CastleMapsTitle = "MAPS";
    public const string CastleMax = "MAX";
    private static readonly Vector2 MapSize = new(960f, 1300f), ElementSize = new(260f, 300f);
    /// <summary>
    /// The cards of a board page stand 210 apart, so a height of 190 leaves a gap of 20 between
    /// them.
    /// </summary>
    private static readonly Vector2 CastleCard = new(880f, 190f);

    // Where the seven buildings of a map stand on it: keep, towers, wall, gate, house, well.
    private static readonly Vector2[] CastlePlaces =
        [new(0f, 170f), new(-330f, 120f), new(330f, 150f), new(-250f, -230f), new(60f, -250f), new(320f, -210f), new(-60f, -470f)];

    /// <summary>
    /// Creates the whole popup in one pass and returns it with its fields filled. The overlays come
    /// last, after the panel's own content, and are parented to the popup instead of the panel.
    /// </summary>
    public static PopupCastle Castle()
    {
        (PopupCastle popup, Transform panel, _) = Frame<PopupCastle>("Castle", CastleTitle, new Vector2(1040f, 1820f));
        popup.slotStarSprite = SpriteCatalog.Get(WidgetArt.StarEmpty);
        popup.lightStarSprite = SpriteCatalog.Get(WidgetArt.Star);
        popup.avaiableButtonBuildSprite = SpriteCatalog.Get(WidgetArt.ButtonLeaf);
        popup.unAvaiableButtonBuildSprite = SpriteCatalog.Get(WidgetArt.ButtonCoral);
        popup.upgradeButtonSprite = SpriteCatalog.Get(WidgetArt.ButtonGold);
        popup.enoughCostColor = Palette.White;
        popup.notEnoughtCostColor = Palette.Coral;

        // Every map is placed at the centre of this area and fills it, so the maps lie exactly on
        // one another. Showing a particular one is a matter of switching the objects kept in
        // popup.maps.
        RectTransform mapArea = UiBuild.Rect("Maps", panel, new Vector2(0f, 40f), MapSize);
        popup.maps = new GameObject?[DataController.CastleMaps];
        // One flat array for all maps. With seven buildings a map, the third building of the
        // second map is m = 1, k = 2, so 1 * 7 + 2 = 9. CastleSlots must be no less than
        // CastleMaps * Buildings, or the writes below run past the end.
        popup.elements = new Image?[DataController.CastleSlots];
        for (int m = 0; m < DataController.CastleMaps; m++)
        {
            Image map = UiBuild.Image(Invariant($"Map {m + 1}"), mapArea, CastleArt.Ground(m), Vector2.zero, MapSize);
            popup.maps[m] = map.gameObject;
            // k also picks the spot in CastlePlaces, so raising Buildings above the seven places
            // listed there throws here until a place is added.
            for (int k = 0; k < PopupCastle.Buildings; k++)
            {
                Vector2 at = CastlePlaces[k];
                // The plot is made before its building, and its centre lies 0.45 * 300 = 135 below
                // the building's centre, near the foot of the picture. The first building stands
                // at y 170, so its plot is at 35.
                UiBuild.Image("Plot", map, CastleArt.Plot, at + new Vector2(0f, -ElementSize.y * 0.45f), new Vector2(220f, 90f));
                Image element = UiBuild.Image(Invariant($"Building {k + 1}"), map, CastleArt.Element(m * PopupCastle.Buildings + k, 1), at, ElementSize);
                // Buildings start hidden and carry their level 1 art; only the bare plot is seen
                // until the element is switched on.
                element.gameObject.SetActive(false);
                popup.elements[m * PopupCastle.Buildings + k] = element;
            }
        }
        popup.txtCurrency = IconCounter.Build("Coins", panel, CounterIcon.Coins, new Vector2(0f, 690f), new Vector2(360f, 100f), Utils.currentCoin).amount;

        // Four buttons of width 220 at steps of 250 leave gaps of 30. One parent holds them all,
        // so the row can be hidden or shown through groupButton alone.
        RectTransform buttons = UiBuild.Rect("Buttons", panel, new Vector2(0f, -760f), new Vector2(1000f, 170f));
        popup.groupButton = buttons.gameObject;
        popup.btnBack = UiBuild.Button("Back", buttons, WidgetArt.ButtonCoral, new Vector2(-375f, 0f), new Vector2(220f, 140f), "BACK", 44, sliced: true);
        popup.btnMap = UiBuild.Button("Map", buttons, WidgetArt.ButtonGold, new Vector2(-125f, 0f), new Vector2(220f, 140f), "MAPS", 44, sliced: true);
        // The offset (95, 55) puts the badge by the top right corner of the button, whose half
        // size is 110 by 70.
        popup.notiCastleMap = Badge.Build(popup.btnMap, new Vector2(95f, 55f)).gameObject;
        popup.btnBuild = UiBuild.Button("Build", buttons, WidgetArt.ButtonLeaf, new Vector2(125f, 0f), new Vector2(220f, 140f), "BUILD", 44, sliced: true);
        popup.notiCastleBuild = Badge.Build(popup.btnBuild, new Vector2(95f, 55f)).gameObject;
        popup.btnToShop = UiBuild.Button("To shop", buttons, WidgetArt.ButtonGold, new Vector2(375f, 0f), new Vector2(220f, 140f), "SHOP", 44, sliced: true);

        // The smoke and the sparks are single objects, built hidden at the panel's centre, so both
        // must be moved to a building as well as switched on to appear there.
        popup.effectsmokehouse = UiBuild.Image("Smoke", panel, CastleArt.Smoke, Vector2.zero, new Vector2(260f, 170f)).gameObject;
        popup.effectsmokehouse.AddComponent<Breathe>().scale = 0.1f;
        popup.effectsmokehouse.SetActive(false);
        popup.effectBuild = UiBuild.Image("Sparks", panel, CastleArt.Spark, Vector2.zero, new Vector2(150f, 150f)).gameObject;
        popup.effectBuild.AddComponent<Spinner>().speed = 360f;
        popup.effectBuild.SetActive(false);
        // The head is offset 70 right and 90 up from this small parent, which carries
        // CastleHammer. Turning the parent therefore swings the head around that point and not
        // around its own centre.
        RectTransform hammer = UiBuild.Rect("Hammer", panel, Vector2.zero, new Vector2(10f, 10f));
        UiBuild.Image("Head", hammer, CastleArt.Hammer, new Vector2(70f, 90f), new Vector2(200f, 200f));
        popup.hammerSkeleton = hammer.gameObject.AddComponent<CastleHammer>();
        hammer.gameObject.SetActive(false);

        // Over the whole popup, so that their cover dims the castle's ribbon too.
        BuildBoard(popup);
        MapSelector(popup);
        return popup;
    }

    /// <summary>
    /// Makes one page for each map, all at the same place on the board, and fills it with that
    /// map's cards from top to bottom.
    /// </summary>
    private static void BuildBoard(PopupCastle popup)
    {
        (GameObject root, Image board, Button? close) = Overlay("Build board", popup.transform, CastleBoardTitle, new Vector2(980f, 1660f));
        popup.buildBoard = root;
        popup.btnCloseBoard = close;
        popup.groupBuildCastle = new GameObject?[DataController.CastleMaps];
        popup.buildElements = new CastleBuildElement?[DataController.CastleSlots];
        for (int m = 0; m < DataController.CastleMaps; m++)
        {
            RectTransform page = UiBuild.Rect(Invariant($"Page {m + 1}"), board, new Vector2(0f, -40f), new Vector2(900f, 1480f));
            popup.groupBuildCastle[m] = page.gameObject;
            // The cards run from y 630 for k = 0 down to 630 - 6 * 210 = -630 for the seventh,
            // which just fits the page height of 1480.
            for (int k = 0; k < PopupCastle.Buildings; k++)
                popup.buildElements[m * PopupCastle.Buildings + k] = Card(page, m * PopupCastle.Buildings + k, new Vector2(0f, 630f - k * 210f));
            // The pages overlap, so only the first map's page is left on.
            page.gameObject.SetActive(m == 0);
        }
    }

    /// <summary>
    /// The id is the flat index over all maps, not the place on the page: it selects the art and is
    /// kept in idElement. The object's name uses the place, so id 9 with seven buildings is named
    /// "Building 3".
    /// </summary>
    private static CastleBuildElement Card(Transform page, int id, Vector2 at)
    {
        Image cell = UiBuild.Image(Invariant($"Building {id % PopupCastle.Buildings + 1}"), page, WidgetArt.Inset, at, CastleCard, sliced: true);
        CastleBuildElement card = cell.gameObject.AddComponent<CastleBuildElement>();
        card.idElement = id;
        // The art for s stars lands at index s - 1, because the range starts at 1 and the array at
        // 0.
        card.upgradeSprites = [.. Enumerable.Range(1, CastleBuildElement.MaxStars).Select(s => (Sprite?)SpriteCatalog.Get(CastleArt.Element(id, s)))];
        // Two resting places for the current picture. It is built at the first, which leaves room
        // to its right for the arrow and the next level's picture.
        card.positionStart = new Vector2(-360f, 0f);
        card.positionMaxLevel = new Vector2(-270f, 0f);
        card.imgCurrentLevel = UiBuild.Image("Now", cell, CastleArt.Element(id, 1), card.positionStart, new Vector2(150f, 173f));
        card.imgArrow = UiBuild.Image("Arrow", cell, CastleArt.Arrow, new Vector2(-260f, 0f), new Vector2(70f, 62f));
        card.imgNextLevel = UiBuild.Image("Next", cell, CastleArt.Element(id, 2), new Vector2(-160f, 0f), new Vector2(150f, 173f));
        card.slotStar = new Image?[CastleBuildElement.MaxStars];
        for (int s = 0; s < CastleBuildElement.MaxStars; s++)
            card.slotStar[s] = UiBuild.Image(Invariant($"Star {s + 1}"), cell, WidgetArt.StarEmpty, new Vector2(-10f + s * 56f, 50f), new Vector2(52f, 52f));
        // This group and the MAX label below share the centre (120, -40), so they are
        // alternatives: showing both would print the label over the price and button.
        RectTransform info = UiBuild.Rect("Info", cell, new Vector2(120f, -40f), new Vector2(560f, 100f));
        card.groupInfo = info.gameObject;
        card.txtCost = PriceTag.Build(info, new Vector2(-70f, 0f), 0, new Vector2(240f, 76f));
        card.btnBuild = UiBuild.Button("Build", info, WidgetArt.ButtonLeaf, new Vector2(170f, 0f), new Vector2(230f, 100f), CastleBuildElement.BuildLabel, 36, sliced: true);
        // Inactive children are included, so the label is found even if its object is switched
        // off.
        card.txtBuild = card.btnBuild.GetComponentInChildren<Text>(includeInactive: true);
        card.txtMax = UiBuild.Label("Max", cell, CastleMax, new Vector2(120f, -40f), new Vector2(400f, 90f), 64, Palette.Gold).gameObject;
        return card;
    }

    private static void MapSelector(PopupCastle popup)
    {
        (GameObject root, Image board, Button? close) = Overlay("Map selector", popup.transform, CastleMapsTitle, new Vector2(940f, 1080f));
        popup.selectMap = root;
        popup.btnCloseMap = close;
        popup.btnVisits = new Button?[DataController.CastleMaps];
        popup.locks = new GameObject?[DataController.CastleMaps];
        popup.notiCastleMaps = new GameObject?[DataController.CastleMaps];
        for (int m = 0; m < DataController.CastleMaps; m++)
        {
            // Two columns, filled row by row: the remainder picks the side and the whole division
            // picks the row. For m = 3 that gives x = 210 and y = 300 - 1 * 300 = 0.
            Vector2 at = new((m % 2 == 0 ? -1f : 1f) * 210f, 300f - (m / 2) * 300f);
            Button visit = UiBuild.Button(Invariant($"Map {m + 1}"), board, CastleArt.Ground(m), at, new Vector2(380f, 260f));
            // m * Buildings is the flat index of the map's first building, so each button shows
            // its own map's keep, here in its level 5 art.
            UiBuild.Image("Keep", visit, CastleArt.Element(m * PopupCastle.Buildings, 5), new Vector2(0f, 10f), new Vector2(130f, 150f));
            UiBuild.Label("Name", visit, Invariant($"MAP {m + 1}"), new Vector2(0f, -95f), new Vector2(300f, 60f), 40, Palette.White);
            popup.locks[m] = LockMark.Build(visit, new Vector2(0f, 10f), sprite: MenuArt.Lock);
            popup.notiCastleMaps[m] = Badge.Build(visit, new Vector2(165f, 105f)).gameObject;
            popup.btnVisits[m] = visit;
        }
    }
}
