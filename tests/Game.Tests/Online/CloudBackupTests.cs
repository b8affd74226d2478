/*
 * Takes the backup feature through its dialogs and buttons against a running service and compares
 * the game's progress before and after. A Machine stands for one installation: build it, sign in,
 * press backup or restore, then confirm the comparison if one appears. Answers arrive while the
 * host is stepped, so the helpers wait with StepUntil. Much of the game's state is static, so the
 * test with two machines disposes the first before it builds the second. Other tests feed
 * BackupSnapshot altered entries or open the popups directly.
 */
using Vellimo.Game.Tests.Services;

namespace Vellimo.Game.Tests;

/// <summary>
/// The cloud backup end to end against the real service on loopback: the backup account's dialog, the settings'
/// backup and restore buttons, the comparison, the version, and a restore on a second machine (a fresh data folder).
/// </summary>
public sealed class CloudBackupTests(LocalBackend backend) : IClassFixture<LocalBackend>
{
    private const string Password = "a long password";

    /// <summary>One installation of the game: its own data folder, popup host, data controller, gateway and account.</summary>
    private sealed class Machine : IDisposable
    {
        public readonly ServiceScope Scope = new();
        public readonly GamePopup Popups;
        public readonly DataController Data;
        public readonly FacebookManager Account;
        public readonly PopupSetting Settings;

        public Machine(Uri backend)
        {
            // The address is static and holds for whichever machine is running, which is why
            // Dispose clears it again.
            BackendAddress.Current = Task.FromResult(backend);
            GameScenes.Register();
            Popups = PopupHost.Build(new GameObject("Camera").AddComponent<Camera>());
            var data = new GameObject("DataController");
            // The pet controller goes on first, so it is already on the object when the data
            // controller is added.
            data.AddComponent<PetDataController>();
            Data = data.AddComponent<DataController>();
            Utils.LoadGameData();
            Scope.Place<PlayfabHelper>();
            Account = Scope.Place<FacebookManager>();
            // Opened without callbacks, only so that its backup and restore buttons can be pressed
            // by the tests.
            Popups.ShowSettingPopup(null, null, null, null);
            Settings = Popups.Get<PopupSetting>()!;
        }

        public PopupNotification Notice => Popups.Get<PopupNotification>()!;

        /// <summary>
        /// Null while no notice is up, which lets a test wait for one by waiting for a value.
        /// </summary>
        public string? Shown => Popups.IsShowing<PopupNotification>() ? Notice.txtMessage!.text : null;

        /// <summary>Signs in through the account's dialog, making the account when <paramref name="create"/>.</summary>
        public void SignIn(string name, bool create)
        {
            Account.Login(null, null, null);
            PopupBackupAccount dialog = Popups.Get<PopupBackupAccount>()!;
            dialog.inputName!.text = name;
            dialog.inputPassword!.text = Password;
            if (create) dialog.OnCreatePressed();
            else dialog.OnSignInPressed();
            // Login gets no callbacks here, so success is read from IsLoggedIn. If that does not
            // come, the dialog's own status text becomes the failure message.
            Assert.True(Scope.StepUntil(() => Account.IsLoggedIn), dialog.txtStatus!.text);
        }

        /// <summary>Presses backup or restore and waits for the comparison or a notice.</summary>
        public void Press(bool backup)
        {
            if (backup) Settings.OnButtonBackupPressed();
            else Settings.OnButtonRestoreDataPressed();
            // Either popup ends the wait: the comparison when there is a readable backup to weigh,
            // a notice otherwise. A notice left open from an earlier press would end it at once,
            // so close that one first.
            Assert.True(Scope.StepUntil(() => Popups.IsShowing<PopupOkCloseNotification>() || Shown is not null), "the service did not answer");
        }

        public void Confirm()
        {
            Popups.Get<PopupOkCloseNotification>()!.btnOk!.onClick.Invoke();
            // Three steps are enough for a restore to be applied. A confirmed backup still has to
            // reach the service, so the caller waits for its notice.
            Scope.Host.Step(3);
        }

        public void Dispose()
        {
            BackendAddress.Current = null;
            // The account dialog stops the clock by setting the static time scale to 0, so a test
            // that ends with the dialog open would leave it stopped for the next.
            Time.timeScale = 1f;
            Scope.Dispose();
        }
    }

    /// <summary>
    /// The tests of this class share one backend, so eight random hex digits keep their accounts
    /// apart.
    /// </summary>
    private static string NewName() => "player" + Guid.NewGuid().ToString("N")[..8];

    /// <summary>Progress worth carrying: levels, coins, skins, rooms, castle and pets, every figure off its default.</summary>
    private static void MakeProgress(DataController data)
    {
        Utils.CurrentLevel = 23;
        Utils.MaxLevel = 25;
        Utils.currentCoin = 4321;
        Utils.CurrentRoom = 2;
        Utils.CurrentMenuRoom = 3;
        Data.CastleCurrentMap = 4;
        Data.UserName = "Mira";
        Data.WinProgress = 0.375f;
        data.savehero[2].unlock = true;
        data.savePrincess[1].unlock = true;
        data.saveItems[5].unlock = true;
        data.saveCastle[7] = new SaveCastle { unlock = true, star = 2 };
        UserEggShard egg = data.petDataController!.saveEggShards[4];
        (egg.unlocked, egg.level, egg.number) = (true, 3, 9);
        // The hero, princess and pet put to use are among those unlocked above.
        DataParam.currentHero = 2;
        DataParam.currentPrincess = 1;
        DataParam.currentPet = 4;
        // Above the level 3 that pet 4 has reached, so a restore that copied this figure would
        // differ from one that holds it to the pet's level.
        DataParam.petLevel = 5;
        data.SaveData();
    }

    /// <summary>
    /// An anonymous object prints each member as name = value, so two states can be compared as
    /// text. Lists are joined by hand because a list would print only its type name. Coins are
    /// taken from memory and from the preferences, which shows whether the two agree. The level of
    /// the pet in use is left out because a backup does not carry it.
    /// </summary>
    private static object Progress(DataController data) => new
    {
        Utils.CurrentLevel, Utils.MaxLevel, Utils.currentCoin, Coins = PlayerPrefs.GetInt(DataParam.TOTALCOIN), Utils.CurrentRoom, Utils.CurrentMenuRoom,
        Data.CastleCurrentMap, Data.UserName, Data.WinProgress, Data.CustomId,
        Heroes = string.Join(",", data.savehero.Select(h => h.unlock)), Wives = string.Join(",", data.savePrincess.Select(h => h.unlock)),
        Items = string.Join(",", data.saveItems.Select(h => h.unlock)), Castle = string.Join(",", data.saveCastle.Select(c => $"{c.unlock}{c.star}")),
        Pets = string.Join(",", data.petDataController!.saveEggShards.Select(e => $"{e.unlocked}{e.level}{e.number}")),
        DataParam.currentHero, DataParam.currentPrincess, DataParam.currentPet, Skins = data.TotalSkinUnlocked(),
    };

    [Fact]
    public void A_backup_restored_on_a_second_machine_gives_the_same_progress_and_each_backup_raises_the_version()
    {
        string account = NewName();
        string made;
        // The block ends the first machine before the second is built, since both would otherwise
        // work on the same static state.
        using (var first = new Machine(backend.Address))
        {
            MakeProgress(first.Data);
            made = Progress(first.Data).ToString()!;
            first.SignIn(account, create: true);

            first.Press(backup: true);
            Assert.Equal(PopupSetting.BackupDone, first.Shown);
            // The account has no backup yet, so the first one is written without a comparison and
            // counts as version 1.
            Assert.Equal(1, Data.DataVersion);
            // Closes the notice, as the next Press would otherwise take it for its answer.
            first.Notice.OnOkButtonPressed();

            Utils.currentCoin = 5000;
            first.Press(backup: true);
            PopupOkCloseNotification compare = first.Popups.Get<PopupOkCloseNotification>()!;
            // The server's 4321 stands on the right because it is about to be written over by the
            // device's 5000 on the left.
            Assert.Equal(("Backup Data", "4321", "5000"), (compare.txtTitle!.text, compare.txtCoinRight!.text, compare.txtCoinLeft!.text));
            first.Confirm();
            Assert.True(first.Scope.StepUntil(() => first.Shown == PopupSetting.BackupDone));
            Assert.Equal(2, Data.DataVersion);
            // The second backup differs from the first only in its coins, so the expected text is
            // changed in those two figures alone.
            made = made.Replace("currentCoin = 4321, Coins = 4321", "currentCoin = 5000, Coins = 5000");
        }

        using var second = new Machine(backend.Address);
        // The new machine must start out different, or the equality after the restore would prove
        // nothing.
        Assert.NotEqual(made, Progress(second.Data).ToString());
        second.SignIn(account, create: false);
        // The level of the pet in use does not travel: the one this device had is held to what the restored pet reached.
        DataParam.petLevel = 5;
        second.Press(backup: false);
        PopupOkCloseNotification restore = second.Popups.Get<PopupOkCloseNotification>()!;
        // Levels are shown one higher than their index: the saved index 23 reads as Level 24 and
        // the fresh device's 0 as Level 1.
        Assert.Equal(("Restore Data", "Server Data", "Level 24", "Level 1"),
            (restore.txtTitle!.text, restore.txtTitleLeft!.text, restore.txtLevelLeft!.text, restore.txtLevelRight!.text));
        second.Confirm();

        Assert.Equal(made, Progress(second.Data).ToString());
        // The two backups brought the version to 2 and the restore adds one, which makes 3.
        Assert.Equal(1 + 2, Data.DataVersion);
        Assert.Equal(3, DataParam.petLevel);
        Assert.False(second.Settings.block!.activeSelf);
        // The restore is saved as it stands: the next start reads it back.
        DataController restarted = second.Scope.Restart();
        Assert.Equal(made, Progress(restarted).ToString());
    }

    [Fact]
    public async Task A_restore_from_an_account_without_a_backup_uploads_nothing()
    {
        string account = NewName();
        using var machine = new Machine(backend.Address);
        machine.SignIn(account, create: true);

        machine.Press(backup: false);

        Assert.Equal(PlayfabHelper.NoBackupYet, machine.Shown);
        Assert.False(machine.Settings.block!.activeSelf);
        Assert.Equal(0, Data.DataVersion);
        // Asks the service itself, so an upload that the game did not report would show up here.
        Assert.Empty(await backend.DataOf(account, Password));
    }

    /// <summary>One token of a sound backup spoiled at a time: each such backup is refused whole.</summary>
    public static TheoryData<string, int, string> Spoiled => new()
    {
        { BackupEntries.Part1, -1, "short" },
        { BackupEntries.Part1, 1, "seven" },
        { BackupEntries.Part1, 1, "-1" },
        { BackupEntries.Part1, 2, "2.5" },
        { BackupEntries.Part1, 5, "12" },
        { BackupEntries.Part1, 6, "-1" },
        { BackupEntries.Part1, 8, "8" },
        { BackupEntries.Part1, 9, "yes" },
        { BackupEntries.Part2, 4, "6" },
        { BackupEntries.Part2, 6, "Mi_ra" },
        { BackupEntries.Part2, 17, "0,5" },
        { BackupEntries.Part3, 0, "[{\"unlock\":true}" },
        { BackupEntries.Part3, 3, "{\"unlock\":true}" },
        { BackupEntries.Part4, 0, "3" },
        { BackupEntries.Part4, 1, "-1" },
        { BackupEntries.Part4, 2, "not json" },
        { BackupEntries.Part4, 3, "6" },
        { BackupEntries.Part4, -1, "short" },
        { BackupEntries.Part3, -2, "missing" },
    };

    /// <summary>
    /// The token number selects the damage: 0 or more replaces the token at that index, -1 keeps
    /// only the first four tokens, and -2 removes the whole entry. The tokens are joined with
    /// underscores again, so the name "Mi_ra" also adds a token and moves those behind it by one.
    /// </summary>
    [Theory, MemberData(nameof(Spoiled))]
    public void A_malformed_backup_changes_nothing_and_says_so(string entry, int token, string spoiled)
    {
        using var machine = new Machine(backend.Address);
        MakeProgress(machine.Data);
        Dictionary<string, string> entries = BackupEntries.Build();
        string[] tokens = BackupEntries.Split(entries[entry]);
        if (token == -2) entries.Remove(entry);
        else entries[entry] = token == -1 ? string.Join("_", tokens[..4]) : string.Join("_", tokens.Select((t, i) => i == token ? spoiled : t));
        // The device moves away from the backup's level 23 and 4321 coins, so even a partly
        // applied restore would change the text compared below.
        Utils.CurrentLevel = 2;
        Utils.currentCoin = 10;
        machine.Data.SaveData();
        string before = Progress(machine.Data).ToString()!;

        // First the reader alone has to refuse the entries; after that the same entries go through
        // the service and the restore button.
        Assert.Throws<BackupFault>(() => BackupSnapshot.Read(entries));

        string account = NewName();
        machine.SignIn(account, create: true);
        // Written through the gateway directly, because the backup button would build sound
        // entries from the device.
        UploadAs(machine, entries);
        machine.Press(backup: false);
        Assert.Equal(PlayfabHelper.BackupUnreadable, machine.Shown);
        Assert.False(machine.Popups.IsShowing<PopupOkCloseNotification>());
        Assert.Equal(before, Progress(machine.Data).ToString());
        // Checked once in memory and once after a restart, so a faulty restore that reached only
        // the save is caught too.
        Assert.Equal(before, Progress(machine.Scope.Restart()).ToString());
    }

    [Fact]
    public void Late_tokens_of_the_last_entry_are_taken_as_far_as_they_read()
    {
        using var machine = new Machine(backend.Address);
        Data.CountPlayLevel = 40;
        Data.CurrentXmasSocks = 6;
        Data.CurrentBook = 9;
        Dictionary<string, string> entries = BackupEntries.Build();
        string[] part4 = BackupEntries.Split(entries[BackupEntries.Part4]);
        part4[2] = "0";
        part4[4] = "False";
        part4[10] = "12";
        part4[11] = "many";
        // Only the first 17 tokens are kept. Neither the missing tail nor the word "many" at token
        // 11 may make the read fail.
        entries[BackupEntries.Part4] = string.Join("_", part4[..17]);

        BackupSnapshot.Read(entries).Restore(machine.Data);

        // Token 10 now says 12, so the 40 set above must be gone, while the socks and the book
        // keep their 6 and 9.
        Assert.Equal((12, 6, 9, 0), (Data.CountPlayLevel, Data.CurrentXmasSocks, Data.CurrentBook, Data.CurrentHalloweenPumpkin));
        // The plain 0 written over token 2 must still leave one egg record for each pet.
        Assert.Equal(PetCollection.Length, machine.Data.petDataController!.saveEggShards.Count);
    }

    [Fact]
    public void The_win_progress_reads_the_same_under_a_decimal_comma()
    {
        using var machine = new Machine(backend.Address);
        Data.WinProgress = 0.625f;
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // In this culture 0.625 would be written as 0,625, and the reader refuses a decimal
            // comma, so the entry has to keep the point.
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
            Dictionary<string, string> entries = BackupEntries.Build();
            Assert.EndsWith("_0.625", entries[BackupEntries.Part2]);
            // Cleared, so that the value compared at the end can only come from the restore. As
            // 5/8 it is exact in binary, which allows a plain equality.
            Data.WinProgress = 0f;
            BackupSnapshot.Read(entries).Restore(machine.Data);
        }
        finally
        {
            // Put back even when an assertion fails, or later code in the same flow would go on
            // formatting with commas.
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
        Assert.Equal(0.625f, Data.WinProgress);
    }

    /// <summary>Against a device at level index 8 with 100 coins and 3 skins: the server's figures, both columns and the arrows.</summary>
    public static TheoryData<bool, int, int, int, string, string, string> Comparisons => new()
    {
        // A backup: the device on the left, the server (written over) on the right; green where the server gains.
        { true, 5, 50, 3, "Level 9|100|3", "Level 6|50|3", "green green none" },
        { true, 8, 100, 3, "Level 9|100|3", "Level 9|100|3", "none none none" },
        { true, 20, 150, 5, "Level 9|100|3", "Level 21|150|5", "red red red" },
        // A restore: the server on the left, the device on the right; green where the device gains.
        { false, 5, 50, 3, "Level 6|50|3", "Level 9|100|3", "red red none" },
        { false, 20, 100, 1, "Level 21|100|1", "Level 9|100|3", "green none red" },
    };

    /// <summary>
    /// The device stays the same while the server's figures change. With server level index 5, a
    /// backup lifts the server from Level 6 to Level 9 and the arrow is green; a restore drops the
    /// device from Level 9 to Level 6 and it is red. Equal figures hide the arrow.
    /// </summary>
    [Theory, MemberData(nameof(Comparisons))]
    public void The_comparison_puts_the_written_side_right_with_an_arrow_at_each_change(bool backup, int serverLevel, int serverCoins, int serverSkins,
        string left, string right, string arrows)
    {
        using var machine = new Machine(backend.Address);
        Utils.CurrentLevel = 8;
        Utils.currentCoin = 100;
        // One more hero brings the fresh device to the three skins that the cases expect.
        machine.Data.savehero[1].unlock = true;

        machine.Popups.ShowOkCloseNotification(null, null, "", "", serverLevel, serverCoins, serverSkins, "right", "left", backup);
        PopupOkCloseNotification p = machine.Popups.Get<PopupOkCloseNotification>()!;

        Assert.Equal(left, $"{p.txtLevelLeft!.text}|{p.txtCoinLeft!.text}|{p.txtSkinLeft!.text}");
        Assert.Equal(right, $"{p.txtLevelRight!.text}|{p.txtCoinRight!.text}|{p.txtSkinRight!.text}");
        // A hidden arrow counts as none before its sprite is looked at, since it may still hold
        // the picture of an earlier comparison.
        Assert.Equal(arrows, string.Join(" ", new[] { p.arrowLevelRigth, p.arrowCoinRigth, p.arrowSkinRigth }.Select(a =>
            !a!.gameObject.activeSelf ? "none" : a.sprite == p.arrowGreen ? "green" : "red")));
    }

    [Fact]
    public void The_close_button_only_closes_and_ok_runs_the_action_of_its_kind()
    {
        using var machine = new Machine(backend.Address);
        var ran = new List<string>();
        // Both actions are handed over each time and the last argument picks one: false runs the
        // restore, true the backup. The first popup is closed with neither having run, so only two
        // entries are expected.
        machine.Popups.ShowOkCloseNotification(() => ran.Add("restore"), () => ran.Add("backup"), "", "", 0, 0, 0, "", "", false);
        machine.Popups.Get<PopupOkCloseNotification>()!.OnCloseButtonPressed();
        machine.Popups.ShowOkCloseNotification(() => ran.Add("restore"), () => ran.Add("backup"), "", "", 0, 0, 0, "", "", false);
        machine.Popups.Get<PopupOkCloseNotification>()!.OnOkButtonPressed();
        machine.Popups.ShowOkCloseNotification(() => ran.Add("restore"), () => ran.Add("backup"), "", "", 0, 0, 0, "", "", true);
        machine.Popups.Get<PopupOkCloseNotification>()!.OnOkButtonPressed();

        Assert.Equal(["restore", "backup"], ran);
        Assert.False(machine.Popups.IsShowing<PopupOkCloseNotification>());
    }

    [Fact]
    public void The_account_dialog_pauses_the_game_and_ends_in_one_outcome()
    {
        using var machine = new Machine(backend.Address);
        string name = NewName();
        var outcomes = new List<string>();
        Time.timeScale = 1f;

        machine.Account.Login(() => outcomes.Add("in"), () => outcomes.Add("not in"), () => outcomes.Add("error"));
        Assert.Equal(0f, Time.timeScale);
        machine.Popups.Get<PopupBackupAccount>()!.OnClosePressed();
        Assert.Equal((1f, false), (Time.timeScale, machine.Popups.IsShowing<PopupBackupAccount>()));
        // Closing reports "not in" once and lets go of the callback, so the finished attempt can't
        // be reported again by the next one.
        Assert.Null(machine.Account.onLoginFaild);

        machine.Account.Login(() => outcomes.Add("in"), () => outcomes.Add("not in"), () => outcomes.Add("error"));
        PopupBackupAccount dialog = machine.Popups.Get<PopupBackupAccount>()!;
        dialog.inputName!.text = name;
        dialog.inputPassword!.text = Password;
        dialog.OnSignInPressed();
        // The name has no account yet, so signing in is refused. That is not an outcome: the
        // dialog stays open with the reason and the player can go on to create the account.
        Assert.True(machine.Scope.StepUntil(() => dialog.txtStatus!.text.Contains("wrong")), dialog.txtStatus!.text);
        Assert.True(machine.Popups.IsShowing<PopupBackupAccount>());
        dialog.OnCreatePressed();
        Assert.True(machine.Scope.StepUntil(() => machine.Account.IsLoggedIn));

        Assert.Equal(["not in", "in"], outcomes);
        Assert.Equal((name, 1f), (machine.Account.UserId, Time.timeScale));
        Assert.False(machine.Popups.IsShowing<PopupBackupAccount>());
    }

    [Fact]
    public void Without_a_service_the_login_ends_in_its_error_and_the_settings_say_so()
    {
        using var machine = new Machine(backend.Address);
        // Changed after the machine is built, so the account's request goes to a port where no
        // service is expected to answer.
        BackendAddress.Current = Task.FromResult(new Uri("http://127.0.0.1:9/"));

        machine.Settings.OnButtonBackupPressed();
        // The settings stay blocked while the login is under way, and the failed login has to lift
        // the block and start the clock again.
        Assert.True(machine.Settings.block!.activeSelf);
        PopupBackupAccount dialog = machine.Popups.Get<PopupBackupAccount>()!;
        dialog.inputName!.text = NewName();
        dialog.inputPassword!.text = Password;
        dialog.OnCreatePressed();

        Assert.True(machine.Scope.StepUntil(() => machine.Shown is not null));
        Assert.Equal(PopupSetting.LoginError, machine.Shown);
        Assert.False(machine.Settings.block.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Offline_the_buttons_only_ask_for_the_connection()
    {
        using var machine = new Machine(backend.Address);
        Application.internetReachability = NetworkReachability.NotReachable;
        try
        {
            machine.Settings.OnButtonRestoreDataPressed();
        }
        finally
        {
            // Reachability is static, so it is put back before the checks and even after an
            // exception, or later tests would run offline.
            Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        }

        Assert.Equal(PopupSetting.Offline, machine.Shown);
        Assert.False(machine.Settings.block!.activeSelf || machine.Popups.IsShowing<PopupBackupAccount>());
    }

    /// <summary>
    /// Writes the given entries to the signed-in account, bypassing the checks and the comparison
    /// of the settings screen. The machine has to be signed in first, because the account's token
    /// is used. Neither call has a failure callback, so an error shows up as a wait that ends
    /// without done being set.
    /// </summary>
    private void UploadAs(Machine machine, Dictionary<string, string> entries)
    {
        bool done = false;
        PlayfabHelper.Instance!.LoginWithSocialToken(machine.Account.Token,
            _ => PlayfabHelper.Instance.UpdateUserData(entries, () => done = true, null), null);
        Assert.True(machine.Scope.StepUntil(() => done));
    }
}
