/*
 * Opens the skin popup over a running level and checks that choices made there reach the
 * characters already in the scene. The hero is chosen by clicking a shop cell, the hostage by
 * calling ChooseWife directly. Both skins are unlocked in the saved data beforehand, so the
 * choices concern owned skins.
 */
using Vellimo.Engine.Skeletons;

namespace Vellimo.Game.Tests.LevelEnd;

/// <summary>A skin chosen on the skin screen while a level runs is worn at once by the level's hero and hostage.</summary>
public sealed class SkinInLevelTests : IDisposable
{
    private readonly PlayedLevel level = new();

    public void Dispose() => level.Dispose();

    [Fact]
    public void Choosing_owned_skins_dresses_the_levels_hero_and_hostage_at_once()
    {
        GameScenes.Register();
        HeroData.Instance = Resources.Load<HeroData>("HeroData");
        level.Scope.Services.Restart();
        Utils.CurrentLevel = 0;
        level.Load();
        DataController.instance!.savehero[5].unlock = true;
        DataController.instance.savePrincess[3].unlock = true;
        GamePopup host = GamePopup.Instance ?? PopupHost.Build(Camera.main!);
        Assert.True(host.Show<PopupSkin>((p, close) => p.Initialized(close(null), null, null, null, null)));
        level.Host.Step();
        PopupSkin screen = host.Get<PopupSkin>()!;

        // Checked before the choice, so that the later check cannot pass merely because the hero
        // wore skin 5 from the start.
        Assert.False(Wears(PlayerManager.Instance!.saPlayer!, HeroData.BossSkinWithIndex(5)));
        SkinShopItem cell = screen.SkinShopItems[0];
        cell.Show(5, screen.HeroOffer(5));
        cell.Click();
        screen.ChooseWife(3);

        Assert.True(Wears(PlayerManager.Instance!.saPlayer!, HeroData.BossSkinWithIndex(5)));
        Assert.True(Wears(HostageManager.instance!.saPlayer!, HeroData.PrincessSkinWithIndex(3)));
    }

    /// <summary>Every attachment of the skin is on the skeleton's current skin.</summary>
    private static bool Wears(SkeletonComponent s, string skin)
    {
        Skin source = s.Skeleton.Data.FindSkin(skin)!;
        Skin worn = s.Skeleton.Skin!;
        // Compares slot by slot instead of comparing skin names, so a worn skin combined from
        // several skins also passes, whatever further attachments it holds.
        return source.Attachments.All(a => worn.GetAttachment(a.SlotIndex, a.Name) == a.Attachment);
    }
}
