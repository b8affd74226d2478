using Corvane.UniUI;

// The level screen's objects, set where the scene is built and only read by code.
public partial class GameManager
{
    // Level-screen buttons; event buttons that a screen does not carry stay null.
    public UniButton? btnEaster;
    public UniButton? btnValentine;
    public UniButton? btnRamada;
    public UniButton? btnSummer;
    public UniButton? btnPet;
    public UniButton? btnCastle;
    public UniButton? btnToShop;
    public UniButton? btnOtherGame;

    // Badges on the buttons.
    public GameObject? notiCastle;
    public GameObject? notiEuro;
    public GameObject? notiValentine;
    public GameObject? notiRamada;
    public GameObject? notiSummer;
    public GameObject? notiPet;

    /// <summary>Marks shown beside an offer while no rewarded video is ready.</summary>
    public GameObject? fetchSkipLevelInGame;
    public GameObject? fetchIncreaseRewardWin;
    public GameObject? fetchSkipLevelLose;

    public Text? levelTextGameOver;
    public Text? txtCoin;
    public Text? txtCoinWin;
    public Text? txtCoinReward;
    public Text? txtX5CoinReward;
    /// <summary>The quest title, rich text: the level number in gold, then the quest.</summary>
    public Text? txtQuestText;
    public Image? imgQuestImage;

    // The result screen.
    public Image? gPanelWin;
    public GameObject? groupCoin;
    /// <summary>Fireworks of a win.</summary>
    public GameObject? phaohoa;
    public Sprite? loseSp;
    public Sprite? winSp;
    /// <summary>The loss content in hard mode and in the main series.</summary>
    public GameObject? loseObj;
    public GameObject? loseObjNormal;
    /// <summary>The coins that fly to the counter once the win panel has settled.</summary>
    public GameObject? bouderCoinFly;
    public GameObject? btnReplay;
    /// <summary>The level screen's skip offer; it goes once the level is decided, the result panel taking over.</summary>
    public GameObject? btnSkip;
    /// <summary>The multiplied-coins offer.</summary>
    public GameObject? btnx3Coin;
    /// <summary>The next-level button.</summary>
    public GameObject? btnTabNext;

    public Image? background;
    /// <summary>Backgrounds by level: five levels share one, then the next; the list repeats.</summary>
    public List<Sprite> backgroudSprites = new();
    public Canvas? canvasUI;
    public CamFollow? _camFollow;
}
