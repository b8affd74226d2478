// Usage: Vellimo.RewardSaver FOLDER STOP REWARD
// Starts the game's data over the preference file of FOLDER and takes one reward as a player does:
// "daily" claims today's prize of the seven-day reward, "gift" enters a once-only coin code, "spin" takes the
// free lucky spin with every slot but the first (100 coins) switched off. Before commit number STOP (1 is the first)
// reaches the file it prints "commit STOP" and waits to be killed; a run with fewer commits prints "done".
using Vellimo.Engine;
using Vellimo.Saver;

var folder = args[0];
var stop = int.Parse(args[1]);
var reward = args[2];
DataFolder.Configure(folder);
PlayerPrefs.Open(folder);
CommitStop.Install(stop);

using var host = new HeadlessHost();
GameScenes.Register();
var records = new GameObject("DataController");
records.AddComponent<PetDataController>();
records.AddComponent<DataController>();
Utils.LoadGameData();
GamePopup popups = PopupHost.Build(new GameObject("Camera").AddComponent<Camera>());
host.Step();
switch (reward)
{
    case "daily":
        popups.ShowDailyRewardPopup(null, null, null, skin => RewardSave.UnlockHero(skin), null);
        popups.Get<PopupDailyReward>()!.OnClaimButtonPressed();
        break;
    case "gift":
        popups.ShowGiftCodePopup(null, null);
        PopupGiftCode entry = popups.Get<PopupGiftCode>()!;
        entry.txtGiftCode!.text = "NEWYEARCOINS";
        entry.OnOkButtonPressed();
        break;
    case "spin":
        popups.ShowLuckySpinPopup(null, null);
        LuckySpinPopup wheel = popups.Get<LuckySpinPopup>()!;
        for (int i = 1; i < wheel.LuckySpinItems.Count; i++) wheel.LuckySpinItems[i].ProbabilityRange = LuckySpinItem.Never;
        wheel.LuckySpinItems[0].ProbabilityRange = new Vector2(0f, 99f);
        wheel.OnClickSpinNow();
        host.StepSeconds(LuckySpinPopup.SpinSeconds + 0.5f);
        break;
}
host.Step();
Console.Out.WriteLine("done");
PlayerPrefs.Close();
