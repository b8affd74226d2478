using System.Text.RegularExpressions;
using Vellimo.Engine;

namespace Vellimo.Desktop;

/// <summary>
/// Every shipped map by its own address as a scene ("Level12", "HardLevel3"): the level scene opened on that
/// level, main series or hard mode, played by hand, so a level can be looked at while it is written.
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
            SceneManager.RegisterScene(name, () => Build(hard, number));
            yield return name;
        }
    }

    private static void Build(bool hard, int number)
    {
        Utils.isHardMode = hard;
        if (hard) Utils.CurrentHardLevel = number - 1;
        else Utils.CurrentLevel = number - 1;
        MainGameScene.Build();
        EnemyLevelShowcase.ArrowPool();
        new GameObject("Showcase touch").AddComponent<ShowcaseTouch>().trail = GameObject.CreateTemplate("Finger trail").AddComponent<TrailRenderer>();
    }
}
