using Vellimo.Engine;
using static System.FormattableString;

namespace Vellimo.Desktop;

/// <summary>
/// The castle and the pet screen over the menu with made-up progress, to look at: each castle map
/// (`CastleMap1` to `CastleMap6`; the first fully built, the others part way), the build board
/// (`CastleBoard`), the map selector at level 601 (`CastleMaps`), the hammer at work (`CastleHammer`) and an
/// egg hatching (`PetHatch`).
/// </summary>
public static class MetaShowcase
{
    public const string Hammer = "CastleHammer";
    public const string Hatch = "PetHatch";
    public const string Board = "CastleBoard";
    public const string Selector = "CastleMaps";
    private const int SampleCoins = 12000;
    /// <summary>Seconds from the pet screen's opening to the hatch, so the first frames show the full egg.</summary>
    public const float HatchAfter = 1.5f;

    public static string Map(int map) => Invariant($"CastleMap{map + 1}");

    public static IEnumerable<string> Register()
    {
        var names = new List<string>();
        for (int m = 0; m < DataController.CastleMaps; m++)
        {
            int map = m;
            SceneManager.RegisterScene(Map(map), () => PopupViewScene.Build(host => OpenCastle(host, map)));
            names.Add(Map(map));
        }
        SceneManager.RegisterScene(Hammer, () => PopupViewScene.Build(host =>
        {
            PopupCastle castle = OpenCastle(host, 1);
            castle.OnBuildButtonPressed();
            castle.buildElements[PopupCastle.Buildings + 3]?.OnBuildCastleButtonPressed();
        }));
        SceneManager.RegisterScene(Hatch, () => PopupViewScene.Build(host =>
        {
            SamplePets();
            host.ShowPopupEaster(null);
            MainThread.After(HatchAfter, () => host.Get<PopupEaster>()?.OnClaimButtonPressed(2));
        }));
        SceneManager.RegisterScene(Board, () => PopupViewScene.Build(host => OpenCastle(host, 1).OnBuildButtonPressed()));
        SceneManager.RegisterScene(Selector, () => PopupViewScene.Build(host =>
        {
            OpenCastle(host, 0);
            Utils.CurrentLevel = 600;
            host.Get<PopupCastle>()!.OnMapButtonPressed();
        }));
        names.Add(Board);
        names.Add(Selector);
        names.Add(Hammer);
        names.Add(Hatch);
        return names;
    }

    // Two pets hatched (the first in use at level 3), the third egg full and the fourth part way.
    private static void SamplePets()
    {
        Utils.currentCoin = SampleCoins;
        if (DataController.instance?.petDataController is not { } pets) return;
        pets.AddEggShard(0, PetCollection.GetNumberShardNeedToBreak(0));
        pets.UnlockPet(0);
        pets.SetLevelAndSegement(0, 3, 4);
        pets.AddEggShard(1, PetCollection.GetNumberShardNeedToBreak(1));
        pets.UnlockPet(1);
        pets.SetLevelAndSegement(1, 1, 7);
        pets.AddEggShard(2, PetCollection.GetNumberShardNeedToBreak(2));
        pets.AddEggShard(3, 5);
        DataParam.currentPet = 0;
        DataParam.petLevel = 3;
    }

    // Every map open; the first map at five stars throughout, the others with some buildings part way.
    private static PopupCastle OpenCastle(GamePopup host, int map)
    {
        Utils.CurrentLevel = 2000;
        Utils.currentCoin = SampleCoins;
        if (DataController.instance?.saveCastle is { } castle)
            for (int id = 0; id < castle.Count; id++)
            {
                int stars = id < PopupCastle.Buildings ? 5 : (id * 3 + id / PopupCastle.Buildings) % 6;
                castle[id].star = stars;
                castle[id].unlock = stars > 0;
            }
        Data.CastleCurrentMap = map;
        host.ShowCastlePopup(null, null, null, null);
        return host.Get<PopupCastle>()!;
    }
}
