using Corvane.UniUI;
using Vellimo.Engine.Skeletons;

// The group panel: the three stages of a grouped skin side by side, each with its lock, its selection mark and
// a button that wears it once owned. In the list a group takes one row, showing the stage last chosen.
public partial class PopupSkin
{
    private const string MiddlePetOfValentine = "Boss60/Boss", MiddlePetOfRamadan = "Boss63/Boss";

    /// <summary>The panel that stands in for the large preview while a grouped skin is shown.</summary>
    public GameObject? characterGroup;
    public SkeletonGraphic? skinGroup1, skinGroup2, skinGroup3;
    /// <summary>The pet of the top stage, and the one beside the middle stage of two groups.</summary>
    public SkeletonGraphic? petInGroup, petInGroup2;
    public GameObject? lockedGroup1, lockedGroup2, lockedGroup3;
    public GameObject? effectSelectGroup1, effectSelectGroup2, effectSelectGroup3;
    public Button? btnSelectGroup1, btnSelectGroup2, btnSelectGroup3;

    // The stage each group's row shows, by the group's top.
    [NonSerialized] private readonly Dictionary<int, int> shownStage = [];

    public static bool IsInGroup(int index) => SkinGroups.IsInGroup(index);

    public static bool IsInGroupLast(int index) => SkinGroups.IsInGroupLast(index);

    /// <summary>The skin the list row <paramref name="row"/> shows: a group's row shows its chosen stage.</summary>
    public int ShownSkin(int row) => shownStage.GetValueOrDefault(row, row);

    /// <summary>Binds the stage buttons of the group whose top is <paramref name="id3"/> and marks the stage worn.</summary>
    public void UpdateSkinSelectGroup(int id1, int id2, int id3, int currentSkin)
    {
        int[] ids = [id1, id2, id3];
        Button?[] buttons = [btnSelectGroup1, btnSelectGroup2, btnSelectGroup3];
        for (int k = 0; k < 3; k++)
        {
            int stage = k + 1, skin = ids[k];
            if (!buttons[k].IsAlive()) continue;
            buttons[k]!.onClick.RemoveAllListeners();
            buttons[k]!.onClick.AddListener(() => SelectStage(id3, skin, stage));
        }
        MarkStage(Array.IndexOf(ids, currentSkin) + 1);
        UpdateStateLockGroupSkin(id1, id2, id3, true);
    }

    /// <summary>Each stage's lock shows while it is locked, its button while it is owned: only owned stages can be worn.</summary>
    public void UpdateStateLockGroupSkin(int id1, int id2, int id3, bool isInGroup)
    {
        if (!isInGroup) return;
        (int id, GameObject? lockMark, Button? button)[] stages =
            [(id1, lockedGroup1, btnSelectGroup1), (id2, lockedGroup2, btnSelectGroup2), (id3, lockedGroup3, btnSelectGroup3)];
        foreach ((int id, GameObject? lockMark, Button? button) in stages)
        {
            bool owned = IsHeroOwned(id);
            lockMark?.SetActive(!owned);
            button?.gameObject.SetActive(owned);
        }
    }

    /// <summary>The three stages of the group with top <paramref name="top"/> on the panel, with their pets.</summary>
    public void ChangeSkinGroup(int top) => ChangeSkinGroup(HeroData.BossSkinWithIndex(top - 2), HeroData.BossSkinWithIndex(top - 1),
        HeroData.BossSkinWithIndex(top), HeroData.HeroHasPetByIndex(top).petSkin);

    public void ChangeSkinGroup(string skin1, string skin2, string skin3, string lastNameSkinPet)
    {
        if (!characterGroup.IsAlive() || !characterGroup.activeSelf) return;
        SkeletonPreview.Dress(skinGroup1, skin1);
        SkeletonPreview.Dress(skinGroup2, skin2);
        SkeletonPreview.Dress(skinGroup3, skin3);
        string middlePet = skin2 switch
        {
            MiddlePetOfValentine => "Vlt2022",
            MiddlePetOfRamadan => "Ramadan",
            _ => "",
        };
        ShowPet(petInGroup2, middlePet);
        ShowPet(petInGroup, lastNameSkinPet);
    }

    /// <summary>
    /// The list shows stage <paramref name="currentSkinInGroup"/> in the row of the group with top
    /// <paramref name="lastIdOfSkinGroup"/>; the Ramadan group shows its top while its event is closed and the top not owned.
    /// </summary>
    public void UpdateCurrentSelectInSkinBar(int lastIdOfSkinGroup, int currentSkinInGroup)
    {
        int top = lastIdOfSkinGroup;
        shownStage[top] = top == 65 && !Data.IsRamadanStarted() && !IsHeroOwned(65) ? top : currentSkinInGroup;
        foreach (SkinShopItem cell in HeroCells())
            if (cell.lastIndexGroup == top) cell.Show(shownStage[top], HeroOffer(shownStage[top]));
    }

    /// <summary>Stage <paramref name="stage"/> (skin <paramref name="skin"/>) of the group with top <paramref name="top"/> is worn.</summary>
    private void SelectStage(int top, int skin, int stage)
    {
        Wear(skin);
        CurrentClickHero = skin;
        DisplaySelect();
        ChangeSkin(HeroData.BossSkinWithIndex(skin), HeroData.HeroHasPetByIndex(skin).petSkin);
        MarkStage(stage);
        UpdateCurrentSelectInSkinBar(top, skin);
        RefreshAllItem();
    }

    /// <summary>The panel in place of the large preview, or the preview back.</summary>
    private void ShowGroupPanel(bool shown)
    {
        characterGroup?.SetActive(shown);
        skeleton?.gameObject.SetActive(!shown);
        if (shown) pet?.gameObject.SetActive(false);
    }

    /// <summary>Only stage <paramref name="stage"/>'s mark shows (none for 0).</summary>
    private void MarkStage(int stage)
    {
        effectSelectGroup1?.SetActive(stage == 1);
        effectSelectGroup2?.SetActive(stage == 2);
        effectSelectGroup3?.SetActive(stage == 3);
    }

    private static void ShowPet(SkeletonGraphic? shownPet, string skinName)
    {
        if (!shownPet.IsAlive()) return;
        shownPet.gameObject.SetActive(skinName.Length > 0);
        if (skinName.Length > 0) SkeletonPreview.Dress(shownPet, skinName);
    }
}
