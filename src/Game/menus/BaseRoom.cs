using Vellimo.Engine.Skeletons;

/// <summary>
/// A room view: the room's eight items (shown when owned, their lock objects when not), the hero in
/// the middle, idle or dancing, with the pet of the hero's skin and, while dancing, the pet the player
/// collected; and the unlock of a new item: the item box opens, the item flies to its place and is
/// shown there, then the continue button comes up. Item i of the room is room item roomId × 8 + i.
/// </summary>
public class BaseRoom : Behaviour
{
    public const int ItemCount = 8;
    private const float EffectTime = 1.5f;
    private const float PunchDelay = 0.5f;
    private const float ContinueDelay = 3f;

    public int roomId;
    public GameObject? effectUnlock;
    public SkeletonGraphic? skeleton;
    public SkeletonGraphic? pet;
    public SkeletonGraphic? cutePet;
    /// <summary>Shown while an item is missing (entries may be empty); for the wall and the floor, the old surface.</summary>
    public GameObject?[] itemLocks = new GameObject?[ItemCount];
    /// <summary>The items in place.</summary>
    public GameObject?[] itemUnlocked = new GameObject?[ItemCount];
    public int indexWall;
    public int indexFloor = 1;
    public OpenItem? openItem;
    public Button? btnContinue;

    [NonSerialized] private readonly List<IDisposable> timers = [];
    [NonSerialized] private Action? actionActiveCameraEffect;

    /// <summary>What the continue button runs after hiding the room.</summary>
    public Action? ActionActiveCameraEffect { get => actionActiveCameraEffect; set => actionActiveCameraEffect = value; }

    public SkeletonGraphic? Skeleton => skeleton;
    public Button? BtnContinue => btnContinue;
    public int RoomId => roomId;

    /// <summary>After item <paramref name="index"/> is shown owned; a room with a light overrides it.</summary>
    public virtual void ShowLight(int index) { }

    /// <summary>Prepares the room for display: owned items shown, the hero idle or dancing in the chosen skin.</summary>
    public virtual void Initialized(bool isDance)
    {
        if (btnContinue.IsAlive())
        {
            btnContinue.onClick.RemoveAllListeners();
            btnContinue.onClick.AddListener(OnContinueButtonPressed);
        }
        List<SaveItem>? saved = DataController.instance?.saveItems;
        for (int i = 0; i < ItemCount; i++)
        {
            int n = roomId * ItemCount + i;
            bool owned = saved is not null && n < saved.Count && saved[n].unlock;
            GameObject? locked = At(itemLocks, i), item = At(itemUnlocked, i);
            if (!owned)
            {
                locked?.SetActive(true);
                item?.SetActive(false);
                continue;
            }
            locked?.SetActive(false);
            if (item is not null && (i == indexWall || i == indexFloor)) FillWhole(item);
            item?.SetActive(true);
            ShowLight(i);
        }
        if (skeleton.IsAlive())
        {
            skeleton.loop = true;
            skeleton.AnimationName = isDance ? "Dance" : "Idle";
            skeleton.Initialize(true);
        }
        ChangeSkin(HeroData.BossSkinWithIndex(DataParam.currentHero));
        if (isDance) UpdateSkinPet();
        else cutePet?.gameObject.SetActive(false);
    }

    /// <summary>Re-skins the hero and shows or hides the pet that comes with the skin.</summary>
    public void ChangeSkin(string skinName)
    {
        try
        {
            if (skeleton.IsAlive() && skeleton.IsValid && skeleton.Skeleton.Data.FindSkin(skinName) is not null)
                UtilEx.ChangeSkin(skeleton, skinName);
        }
        catch (Exception e)
        {
            // A skin that cannot be shown leaves the hero as it was; the room goes on.
            Debug.LogWarning($"The room's hero could not take the skin '{skinName}': {e.Message}");
        }
        if (!pet.IsAlive()) return;
        (bool hasPet, string petSkin) = HeroData.HeroHasPetByIndex(DataParam.currentHero);
        // A pet that has never been shown has not built its skeleton yet.
        if (hasPet) pet.Initialize(false);
        bool shown = hasPet && pet.IsValid && pet.Skeleton.Data.FindSkin(petSkin) is not null;
        pet.gameObject.SetActive(shown);
        if (shown) UtilEx.ChangeSkin(pet, petSkin);
    }

    /// <summary>Shows the pet the player collected, at its level, or hides it when there is none.</summary>
    public void UpdateSkinPet()
    {
        if (!cutePet.IsAlive()) return;
        SkeletonDataAsset? data = DataParam.currentPet < 0 ? null : CastSkeletons.Find(PetCollection.GetSkeletonAsset(DataParam.currentPet));
        if (data is null)
        {
            cutePet.gameObject.SetActive(false);
            return;
        }
        cutePet.skeletonDataAsset = data;
        cutePet.gameObject.SetActive(true);
        cutePet.Initialize(true);
        string skin = FormattableString.Invariant($"Level{DataParam.petLevel}");
        if (cutePet.IsValid && cutePet.Skeleton.Data.FindSkin(skin) is not null) UtilEx.ChangeSkin(cutePet, skin);
    }

    /// <summary>Plays the unlock of item <paramref name="index"/> (0 to 7) and stores the item as owned once it is placed.</summary>
    public virtual void UnlockItem(int index, Action? onCompleted, Action? actionActiveCameraEffect)
    {
        ActionActiveCameraEffect = actionActiveCameraEffect;
        if (index is < 0 or >= ItemCount) return;
        GameObject? locked = At(itemLocks, index), item = At(itemUnlocked, index);
        Vector3 target = (locked ?? item)?.transform.position ?? transform.position;
        if (openItem.IsAlive())
        {
            openItem.gameObject.SetActive(true);
            openItem.Initialized(() => OnItemPlaced(index, target, onCompleted), RoomItemCodes.Change((ERoomItem)(roomId * ItemCount + index)), target);
        }
        locked?.SetActive(true);
        item?.SetActive(false);
        item?.GetComponent<ImageDisplay>()?.Initialize();
    }

    public void OnContinueButtonPressed()
    {
        gameObject.SetActive(false);
        ActionActiveCameraEffect?.Invoke();
    }

    public virtual void ShowNewRoom() { }

    protected override void OnDisable()
    {
        btnContinue?.gameObject.SetActive(false);
        try
        {
            if (skeleton.IsAlive() && skeleton.IsValid)
            {
                skeleton.loop = true;
                skeleton.AnimationName = "Idle";
            }
        }
        catch (Exception)
        {
            // A hero without that animation simply keeps its pose.
        }
    }

    protected override void OnDestroy()
    {
        foreach (IDisposable t in timers) t.Dispose();
        timers.Clear();
    }

    private void OnItemPlaced(int index, Vector3 target, Action? onCompleted)
    {
        GameObject? locked = At(itemLocks, index), item = At(itemUnlocked, index);
        if (effectUnlock.IsAlive())
        {
            effectUnlock.transform.position = target;
            effectUnlock.SetActive(true);
            After(EffectTime, () => effectUnlock.SetActive(false));
        }
        if (index == indexWall || index == indexFloor)
        {
            locked?.SetActive(true);
            ImageDisplay? reveal = item?.GetComponent<ImageDisplay>();
            reveal?.Initialize();
            item?.SetActive(true);
            reveal?.Play();
        }
        else
        {
            locked?.SetActive(false);
            item?.SetActive(true);
            if (item is not null) After(PunchDelay, () => item.transform.DOPunchScale(new Vector3(0.1f, 0.1f, 0.1f), 1f, 5, 0.5f));
        }
        if (skeleton.IsAlive() && skeleton.IsValid)
        {
            skeleton.loop = true;
            skeleton.AnimationName = "IdleNice";
        }
        List<SaveItem>? saved = DataController.instance?.saveItems;
        int n = roomId * ItemCount + index;
        if (saved is not null && n < saved.Count)
        {
            saved[n].unlock = true;
            DataController.instance!.SaveItem();
        }
        ShowLight(index);
        After(ContinueDelay, () =>
        {
            if (Utils.showNewRoom && GamePopup.Instance is { } host)
            {
                _ = host.ShowRoomGameplay(false, true, false, ActionActiveCameraEffect);
                After(EffectTime, () => host.currentRoom?.btnContinue?.gameObject.SetActive(true));
            }
            else
            {
                btnContinue?.gameObject.SetActive(true);
            }
            onCompleted?.Invoke();
        });
    }

    /// <summary>A wall or floor already owned shows whole, its picture and its detail.</summary>
    private static void FillWhole(GameObject item)
    {
        if (item.GetComponent<Image>() is { } image) image.fillAmount = 1f;
        if (item.transform.childCount > 0 && item.transform.GetChild(0).GetComponent<Image>() is { } child) child.fillAmount = 1f;
    }

    private void After(float seconds, Action action) => timers.Add(MainThread.After(seconds, action));

    private static GameObject? At(GameObject?[] objects, int i) => i < objects.Length && objects[i].IsAlive() ? objects[i] : null;
}
