// Usage: Vellimo.WinSaver FOLDER STOP
// Opens the level scene over the preference file of FOLDER and wins its level, as a player does.
// Before commit number STOP (1 is the first) reaches the file it prints "commit STOP" and waits to be
// killed; a run with fewer commits prints "done" and ends.
using Vellimo.Engine;
using Vellimo.Saver;

var folder = args[0];
var stop = int.Parse(args[1]);
DataFolder.Configure(folder);
PlayerPrefs.Open(folder);
CommitStop.Install(stop);

using var host = new HeadlessHost();
GameScenes.Register();
SceneManager.LoadScene(MainGameScene.Name);
host.Step(2);
GameManager.instance!.ShowWinPanel();
host.StepSeconds(2f);
Console.Out.WriteLine("done");
PlayerPrefs.Close();
