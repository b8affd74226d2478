using System.Text.RegularExpressions;
using Vellimo.Engine;

namespace Vellimo.Desktop;

/// <summary>
/// Every shipped map by its own address as a scene ("Level12", "HardLevel3"): the level scene opened on that
/// level, main series or hard mode, played by hand, so a level can be looked at while it is written. Hard-mode
/// levels also open with a finger playing their recorded solution ("HardSolution3") or mistake ("HardMistake3").
/// </summary>
public static partial class LevelPreview
{
    [GeneratedRegex(@"^(Hard)?Level([1-9][0-9]*)$")]
    private static partial Regex Address();

    public static IEnumerable<string> Register()
    {
        var addresses = new List<(bool hard, int number, string name)>();
        foreach (AssetEntry entry in AssetCatalog.Current.Entries)
            if (entry.Extension == ".json" && Address().Match(entry.Name) is { Success: true } m)
                addresses.Add((m.Groups[1].Success, int.Parse(m.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture), entry.Name));
        foreach ((bool hard, int number, string name) in addresses.OrderBy(a => a.hard).ThenBy(a => a.number))
        {
            SceneManager.RegisterScene(name, () => Build(hard, number, LevelShowcase.Play.ByHand));
            yield return name;
            if (!hard) continue;
            foreach (LevelShowcase.Play play in new[] { LevelShowcase.Play.Solution, LevelShowcase.Play.Mistake })
            {
                string scene = $"Hard{play}{number}";
                SceneManager.RegisterScene(scene, () => Build(hard, number, play));
                yield return scene;
            }
        }
    }

    private static void Build(bool hard, int number, LevelShowcase.Play play)
    {
        Utils.isHardMode = hard;
        if (hard) Utils.CurrentHardLevel = number - 1;
        else Utils.CurrentLevel = number - 1;
        MainGameScene.Build();
        var hands = new GameObject("Showcase touch").AddComponent<ShowcaseTouch>();
        hands.trail = FingerTrail.Template();
        if (play == LevelShowcase.Play.ByHand || LevelRecording.Of($"{(hard ? "Hard" : "")}Level{number}") is not { } recording) return;
        hands.touches = play == LevelShowcase.Play.Solution ? recording.solution : recording.mistake;
    }
}
