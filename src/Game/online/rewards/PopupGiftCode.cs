/*
 * Takes a gift code from the keyboard to the saved reward. Initialized must run first, because it
 * installs the button, filter and change handlers and empties the field. Typed characters then
 * pass OnValidateInput, text changes reach OnValueGiftCodeChange, which locks or unlocks OK, and
 * OK looks the text up in GiftCodes. A usable match goes to Give, which changes the data inside
 * RewardSave.Commit and afterwards reports through GamePopup.
 */
using Corvane.UniUI;
using static System.FormattableString;

/// <summary>
/// The gift-code entry: a field of twelve capital letters and an OK that turns usable once it is full. A
/// matching code gives its reward, saved in one commit with its "used" flag; a once-only code used before
/// and a code that matches nothing only say so.
/// </summary>
public class PopupGiftCode : UniPopupBase
{
    public const string UsedOnce = "You can only use this code once!";
    public const string NotCorrect = "The code is not correct\nPlease try another one!";

    public Button? btnBack, btnOk, btnFacebook;
    public InputField? txtGiftCode;
    public Text? txtWarning;
    public Sprite? lockedSprite, avaiableSprite;

    /// <summary>
    /// _actionBack runs on the back button and also just before a reward is given; _actionOk runs
    /// only when the code matches nothing.
    /// </summary>
    [NonSerialized] private Action? _actionBack, _actionOk;
    [NonSerialized] private bool focusPending;

    public void Initialized(Action? actionBack, Action? actionOk)
    {
        (_actionBack, _actionOk) = (actionBack, actionOk);
        PopupNotification.Rewire(btnBack, OnBackButtonPressed);
        PopupNotification.Rewire(btnOk, OnOkButtonPressed);
        PopupNotification.Rewire(btnFacebook, OnFacebookButtonPressed);
        if (txtGiftCode.IsAlive())
        {
            // Listeners go before the text is reset, so clearing the field does not call
            // OnValueGiftCodeChange and a repeated Initialized does not stack handlers. That is
            // also why OK is locked explicitly at the end.
            txtGiftCode.onValueChanged.RemoveAllListeners();
            txtGiftCode.text = "";
            txtGiftCode.characterLimit = GiftCodes.Length;
            txtGiftCode.onValidateInput = OnValidateInput;
            txtGiftCode.onValueChanged.AddListener(OnValueGiftCodeChange);
        }
        ShowOk(false);
    }

    // The field takes the keyboard in the popup's first frame on screen, once the field itself is live.
    protected override void OnEnable() => focusPending = true;

    protected override void Update()
    {
        // While the field is not alive the request stays pending and is tried again next frame;
        // once served, the flag keeps later frames from stealing the focus back.
        if (!focusPending || !txtGiftCode.IsAlive()) return;
        focusPending = false;
        txtGiftCode.Select();
        txtGiftCode.ActivateInputField();
    }

    /// <summary>Letters become capitals; capitals and "-" are kept, anything else is dropped.</summary>
    public char OnValidateInput(string text, int charIndex, char addedChar) => addedChar switch
    {
        >= 'a' and <= 'z' => (char)(addedChar - 'a' + 'A'),
        >= 'A' and <= 'Z' or '-' => addedChar,
        _ => '\0',
    };

    public void OnValueGiftCodeChange(string value)
    {
        // Only the length counts here, and a "-" counts like a letter: eleven characters keep OK
        // locked, the twelfth unlocks it. Whether the code exists is checked when OK is pressed.
        bool full = value.Length >= GiftCodes.Length;
        ShowOk(full);
        if (full && txtWarning.IsAlive())
        {
            txtWarning.text = "";
            txtWarning.gameObject.SetActive(false);
        }
    }

    public void OnOkButtonPressed()
    {
        string text = txtGiftCode.IsAlive() ? txtGiftCode.text : "";
        if (GiftCodes.Find(text) is not { } reward)
        {
            _actionOk?.Invoke();
            Notice(NotCorrect);
            return;
        }
        // A reward without a Used check yields null here, not true, so it is never refused as
        // already used.
        if (reward.Used?.Invoke() == true)
        {
            Notice(UsedOnce);
            // Emptying the field fires OnValueGiftCodeChange with a length of 0, which locks OK
            // again.
            if (txtGiftCode.IsAlive()) txtGiftCode.text = "";
            return;
        }
        // The back action comes first, so whatever it does to the screen is done before Give
        // brings up the reward's own popup.
        _actionBack?.Invoke();
        Give(reward);
    }

    public void OnBackButtonPressed() => _actionBack?.Invoke();

    public void OnFacebookButtonPressed() => GamePopup.Instance?.ShowOkNotificationPopup(null, null);

    /// <summary>Shows the coins (and skins, on the screens that show them) as they are now.</summary>
    public static void CheckRefreshShop()
    {
        // Each screen is refreshed only if it exists, so this can be called from any scene.
        if (GameManager.instance.IsAlive() && GameManager.instance.txtCoin.IsAlive()) GameManager.instance.txtCoin.text = AmountText.Of(Utils.currentCoin);
        MenuController.instance?.RefreshTexts();
    }

    private static void Give(GiftReward reward)
    {
        // With no skins listed the index is -1, which RewardSave's unlock methods reject without
        // changing anything.
        int skin = reward.Skins.Length > 0 ? reward.Skins[0] : -1;
        RewardSave.Commit(() =>
        {
            switch (reward.Kind)
            {
                case GiftRewardKind.Coins: RewardSave.AddCoins(reward.Amount); break;
                // Uses the same StoredNumber.Add as the coins, so a large total saturates instead
                // of wrapping round.
                case GiftRewardKind.Pumpkins: Data.CurrentHalloweenPumpkin = StoredNumber.Add(Data.CurrentHalloweenPumpkin, reward.Amount); break;
                case GiftRewardKind.Wives: foreach (int wife in reward.Skins) RewardSave.UnlockWife(wife); break;
                // The guard itself does the unlocking: UnlockHero runs for any hero code, while
                // the body, which puts the skin on, runs only if that worked and the skin is
                // WornHero. Testing the skin first would leave other heroes locked.
                case GiftRewardKind.Hero when RewardSave.UnlockHero(skin) && skin == GiftCodes.WornHero: DataParam.currentHero = skin; break;
                case GiftRewardKind.Wife: RewardSave.UnlockWife(skin); break;
            }
            // Must stay inside the commit, so that the reward and its used flag are saved
            // together. Rewards without a flag skip it.
            reward.MarkUsed?.Invoke(true);
        });
        // Only reporting from here on: the reward is already saved, so a missing GamePopup loses
        // the message but not the prize.
        switch (reward.Kind)
        {
            case GiftRewardKind.Coins:
                CheckRefreshShop();
                Notice(Invariant($"You have received\n+{reward.Amount} coins!"));
                break;
            case GiftRewardKind.Pumpkins:
                Notice(Invariant($"You have received\n+{reward.Amount} pumpkins!"));
                break;
            case GiftRewardKind.Wives:
                Notice($"Every wife skin in the {reward.Event}\nhas been unlocked", CheckRefreshShop);
                break;
            default:
                // Covers Hero and Wife, the two kinds that unlock a single skin. The popup takes a
                // hero index and a wife index, with -1 for none: hero skin 5 gives (5, -1), wife
                // skin 5 gives (-1, 5).
                bool hero = reward.Kind == GiftRewardKind.Hero;
                GamePopup.Instance?.ShowGiftCodeCompletesPopup(CheckRefreshShop, CheckRefreshShop, hero ? skin : -1, hero ? -1 : skin);
                if (hero && skin == GiftCodes.WornHero) RescueAnalytic.LogEventGetGrumkinSkin();
                break;
        }
    }

    private static void Notice(string message, Action? ok = null) => GamePopup.Instance?.ShowNotificationPopup(ok, message);

    private void ShowOk(bool usable)
    {
        // The lock works through interactable; the sprite only shows it, and is left alone on a
        // button without an image.
        if (!btnOk.IsAlive()) return;
        btnOk.interactable = usable;
        if (btnOk.image is { } image) image.sprite = usable ? avaiableSprite : lockedSprite;
    }
}
