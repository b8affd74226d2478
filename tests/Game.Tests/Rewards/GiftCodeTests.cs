/*
 * Enters gift codes in the real popup and checks the reward, the message and what is left after a
 * restart. A code is typed and confirmed, and a snapshot of coins, pumpkins, unlocked skins and
 * worn hero is compared with one taken before. Comparing whole snapshots also catches a reward
 * that changes something it should leave alone. The same code is then entered again after a
 * restart, which separates the codes that work once from those that can be repeated. The last test
 * types character by character to check the field's filter.
 */
namespace Vellimo.Game.Tests.Rewards;

/// <summary>The gift codes: every code of the table, once-only and repeatable, a wrong code, and the field's filter.</summary>
public sealed class GiftCodeTests : IDisposable
{
    readonly RewardWorld world = new();

    public void Dispose() => world.Dispose();

    // The codes as players receive them; the game itself holds only their hashes.
    public static TheoryData<string, string, int> Codes => new()
    {
        { "NEWYEARCOINS", "coins", 50000 },
        { "MAGICNEWYEAR", "coins", 20000 },
        { "PUMPKINPARTY", "pumpkins", 50 },
        { "SPOOKYBRIDES", "wives 1 2 3", 0 },
        { "SNOWYBRIDESX", "wives 4 5 6", 0 },
        { "BRAVEKNIGHTS", "hero", 33 },
        { "SWIFTARCHERS", "hero", 35 },
        { "STONEGIANTSX", "hero", 37 },
        { "NIGHTRIDERSX", "hero", 44 },
        { "SUNNYSAILORS", "hero", 45 },
        { "FROSTWIZARDS", "hero", 46 },
        { "DESERTKINGSX", "hero", 50 },
        { "JUNGLECHIEFS", "hero", 55 },
        { "GRUMKINHEROX", "hero", 67 },
        { "ROSEPRINCESS", "wife", 7 },
        { "LILYPRINCESS", "wife", 8 },
        { "IRISPRINCESS", "wife", 9 },
        { "DAISYQUEENSX", "wife", 10 },
        { "TULIPQUEENSX", "wife", 14 },
        { "OPALDUCHESSX", "wife", 17 },
        { "PEARLDUCHESS", "wife", 20 },
        { "RUBYDUCHESSX", "wife", 21 },
        { "JADEDUCHESSX", "wife", 22 },
    };

    PopupGiftCode Open()
    {
        // Messages left from an earlier code are closed first, so what is showing afterwards
        // belongs to the code just entered.
        world.Popups.Close<PopupNotification>();
        world.Popups.Close<PopupGiftCodeComplete>();
        Assert.True(world.Popups.ShowGiftCodePopup(null, null));
        return world.Popups.Get<PopupGiftCode>()!;
    }

    void Enter(string code)
    {
        PopupGiftCode p = Open();
        p.txtGiftCode!.text = code;
        // The field must hold a full twelve characters here, or the button stays locked and the
        // test stops before the code is tried.
        Assert.True(p.btnOk!.interactable);
        p.OnOkButtonPressed();
        world.Host.Step();
    }

    /// <summary>
    /// The text of the message on screen, or null when none is showing, so a missing message fails
    /// a comparison instead of throwing.
    /// </summary>
    string? Notice => world.Popups.IsShowing<PopupNotification>() ? world.Popups.Get<PopupNotification>()!.txtMessage!.text : null;

    (int Coins, int Pumpkins, int Heroes, int Wives, int Worn) State() => (Utils.currentCoin, Data.CurrentHalloweenPumpkin,
        DataController.instance!.savehero.Count(h => h.unlock), DataController.instance.savePrincess.Count(w => w.unlock), DataParam.currentHero);

    [Theory]
    [MemberData(nameof(Codes))]
    public void Each_code_gives_its_reward_and_only_the_once_only_codes_refuse_a_second_use(string code, string reward, int value)
    {
        // Counts are compared with this snapshot and not with fixed numbers, so skins unlocked
        // from the start don't matter.
        var before = State();
        Enter(code);
        Assert.False(world.Popups.IsShowing<PopupGiftCode>());
        var once = State();
        // The plural "wives" marks the once-only sets of three; "wife" and "hero" rewards can be
        // entered again.
        bool onceOnly = reward is "coins" or "pumpkins" || reward.StartsWith("wives", StringComparison.Ordinal);
        switch (reward.Split(' ')[0])
        {
            case "coins":
                // Only the coins may differ: the copy keeps the other four values from before, so
                // the comparison fails if any of them moved.
                Assert.Equal(before with { Coins = before.Coins + value }, once);
                Assert.Equal($"You have received\n+{value} coins!", Notice);
                break;
            case "pumpkins":
                Assert.Equal(before with { Pumpkins = before.Pumpkins + value }, once);
                Assert.Equal($"You have received\n+{value} pumpkins!", Notice);
                break;
            case "wives":
                Assert.Equal(before with { Wives = before.Wives + 3 }, once);
                // "wives 4 5 6" is split at the spaces and its first word skipped, which leaves
                // skins 4, 5 and 6 to check.
                Assert.All(reward.Split(' ').Skip(1).Select(int.Parse), w => Assert.True(world.WifeUnlocked(w)));
                // SPOOKYBRIDES passes both conditions and expects HALLOWEEN; SNOWYBRIDESX also
                // begins with S but lacks SPOOKY, so it expects XMAS.
                Assert.Equal($"Every wife skin in the {(code.StartsWith('S') && code.Contains("SPOOKY") ? "HALLOWEEN" : "XMAS")}\nhas been unlocked", Notice);
                break;
            default:
                bool hero = reward == "hero";
                Assert.True(hero ? world.HeroUnlocked(value) : world.WifeUnlocked(value));
                // One more skin of the right kind is unlocked. Hero 67 is also put on at once,
                // while the other codes leave the worn hero as it was.
                Assert.Equal(before with { Heroes = before.Heroes + (hero ? 1 : 0), Wives = before.Wives + (hero ? 0 : 1), Worn = value == 67 ? 67 : before.Worn }, once);
                Assert.True(world.Popups.IsShowing<PopupGiftCodeComplete>());
                PopupGiftCodeComplete shown = world.Popups.Get<PopupGiftCodeComplete>()!;
                Assert.Equal((hero, !hero), (shown.bossSkeleton!.gameObject.activeSelf, shown.wifeSkeleton!.gameObject.activeSelf));
                // Hero 67 alone is reported to analytics, so the event must be absent for the
                // other skins.
                Assert.Equal(value == 67, world.Services.Analytics.Names.Contains("receive_giftcode_grumkinskin"));
                break;
        }

        world.Restart();
        // The restart reads the records back from the store, so equality here means that the
        // reward was saved.
        Assert.Equal(once, State());
        Enter(code);
        Assert.Equal(once, State());
        // A refused second use leaves the entry popup open for another try, with the field
        // emptied; a repeatable code closes it and shows the completion popup again.
        Assert.Equal(onceOnly, world.Popups.IsShowing<PopupGiftCode>());
        if (onceOnly)
        {
            Assert.Equal(PopupGiftCode.UsedOnce, Notice);
            Assert.Equal("", world.Popups.Get<PopupGiftCode>()!.txtGiftCode!.text);
        }
        else Assert.True(world.Popups.IsShowing<PopupGiftCodeComplete>());
    }

    [Theory]
    [InlineData("NEWYEARCOINZ")]
    [InlineData("NEWYEAR-COIN")]
    [InlineData("ABCDEFGHIJKL")]
    public void A_wrong_code_closes_the_entry_says_so_and_changes_nothing(string code)
    {
        // The wrong codes are all twelve characters long, so they unlock the button and are
        // refused by the code check, not by their length.
        var before = State();
        Enter(code);
        Assert.Equal(PopupGiftCode.NotCorrect, Notice);
        Assert.False(world.Popups.IsShowing<PopupGiftCode>());
        world.Restart();
        Assert.Equal(before, State());
    }

    [Theory]
    [InlineData("newyearcoins", "NEWYEARCOINS", true)]
    [InlineData("new year 2021 coins!", "NEWYEARCOINS", true)]
    [InlineData("a-b_c.d", "A-BCD", false)]
    [InlineData("NEWYEARCOINSEXTRA", "NEWYEARCOINS", true)]
    public void Typing_keeps_capitals_and_dashes_up_to_twelve_and_ok_opens_only_when_full(string typed, string shown, bool usable)
    {
        // Lower case becomes capitals, other characters except the dash are dropped, and the rest
        // is cut at twelve. "a-b_c.d" becomes A-BCD, five characters, so the button stays locked.
        PopupGiftCode p = Open();
        world.Host.Step();
        Assert.True(p.txtGiftCode!.isFocused, "focused");
        Assert.False(p.btnOk!.interactable);
        Assert.Same(p.lockedSprite, p.btnOk.image!.sprite);
        // Characters go through the host's input and are handled in the next step, so the filter
        // runs as it does for a player typing.
        foreach (char c in typed) world.Host.Input.AddTypedChar(c);
        world.Host.Step();

        Assert.Equal(shown, p.txtGiftCode!.text);
        Assert.Equal(usable, p.btnOk.interactable);
        Assert.Same(usable ? p.avaiableSprite : p.lockedSprite, p.btnOk.image.sprite);
        if (!usable) return;
        int coins = Utils.currentCoin;
        // Pressing the real button proves that the filtered text is accepted as the 50000-coin
        // code.
        p.btnOk.onClick.Invoke();
        Assert.Equal(coins + 50000, Utils.currentCoin);
    }
}
