using R3;
using Vellimo.Engine.Skeletons;

/// <summary>
/// The goal of a collect-the-room-item level: an item for one of the player's rooms. The hero's body takes it
/// and the level is won at once; lava that reaches it first burns it, and the hero despairs. An item the
/// player already owns gives way to a chest, and the level becomes an open-the-chest level.
/// </summary>
public class RoomItem : Behaviour
{
    public const int Rooms = 12, ItemsPerRoom = 8;
    private const float FlashDelay = 0.3f;

    /// <summary>The chest put in the item's place when the player owns the item (a template, kept inactive).</summary>
    public GameObject? chest;
    [SerializeField] private int roomId;
    [SerializeField] private int id;
    /// <summary>An item that falls into place: it is not made the level's target.</summary>
    public bool falling;
    /// <summary>Shown when the item is taken, and when it burns.</summary>
    public GameObject? flashEffect;
    public GameObject? smokeEffect;
    [SerializeField] private SkeletonAnimation? skeleton;

    [NonSerialized] private bool _detected;

    /// <summary>The room, 0 to 11.</summary>
    public int RoomId => roomId;
    /// <summary>The item within its room, 0 to 7.</summary>
    public int ID => id;
    public SkeletonAnimation? Skeleton => skeleton;

    /// <summary>The item's place in the room-item unlock list.</summary>
    public int Index => roomId * ItemsPerRoom + id;

    protected override void Start()
    {
        MapLevelManager? map = MapLevelManager.Instance;
        if (!map.IsAlive() || map.questType != MapLevelManager.QUEST_TYPE.COLLECT_ROOM_ITEM) return;
        if (Owned() && chest.IsAlive())
        {
            map.questType = MapLevelManager.QUEST_TYPE.OPEN_CHEST;
            GameObject placed = Instantiate(chest, transform.parent);
            placed.transform.position = transform.position;
            placed.SetActive(true);
            map.trTarget = placed.transform;
            gameObject.SetActive(false);
            if (GameManager.instance.IsAlive()) GameManager.instance.OnInitQuestText((int)MapLevelManager.QUEST_TYPE.OPEN_CHEST);
            return;
        }
        if (GameManager.instance.IsAlive()) GameManager.instance.LevelContainRoomItem = true;
        Utils.roomId = roomId;
        Utils.roomItemId = id;
        if (!falling) map.trTarget = transform;
    }

    private bool Owned()
    {
        List<SaveItem>? items = DataController.instance.IsAlive() ? DataController.instance.saveItems : null;
        return items is not null && Index < items.Count && items[Index].unlock;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        GameManager? manager = GameManager.instance;
        PlayerManager? hero = PlayerManager.Instance;
        if (!manager.IsAlive()) return;
        if (other.CompareTag(Utils.TAG_LAVA))
        {
            if (!_detected && hero.IsAlive() && hero.state == EUnitState.Playing && manager.gameState != GameManager.GAMESTATE.WIN)
            {
                CharacterAnimation.Play(skeleton, "Die", false, unlessPlaying: false);
                if (smokeEffect.IsAlive()) smokeEffect.SetActive(true);
                hero.OnPlayerDie(EDieReason.Despair);
                ActorSound.Effect(static p => p.effectDestroyPooler, other.transform.position);
            }
            _detected = true;
        }
        else if (other.CompareTag(LevelTags.BodyPlayer) && manager.gameState != GameManager.GAMESTATE.LOSE)
        {
            manager.FlagGetRoomItem = true;
            manager.Decide(GameManager.GAMESTATE.WIN);
            if (hero.IsAlive()) hero.OnWin(true, true);
            ActorSound.Play(static s => s.acOpenChest);
            Observable.Timer(TimeSpan.FromSeconds(FlashDelay)).Subscribe(this, (_, item) => item.ShowTaken()).AddTo(this);
        }
    }

    private void ShowTaken()
    {
        if (flashEffect.IsAlive()) flashEffect.SetActive(true);
        CharacterAnimation.Play(skeleton, "animation", false, unlessPlaying: false);
    }
}
