using Vellimo.Engine;

namespace Vellimo.Desktop;

/// <summary>
/// The summer board over the menu part way through the event, to look at: at rest with a coin prize waiting
/// (`SummerBoard`), and the same board drawing (`SummerDraw`: its highlight runs from the start, and lands on
/// the second stage of the three-stage hero skin about two seconds in).
/// </summary>
public static class SummerShowcase
{
    public const string Board = "SummerBoard";
    public const string Draw = "SummerDraw";
    private const int SampleTapes = 180, SampleCoins = 2400;

    public static IEnumerable<string> Register()
    {
        SceneManager.RegisterScene(Board, () => PopupViewScene.Build(host => Open(host)));
        SceneManager.RegisterScene(Draw, () => PopupViewScene.Build(host => Open(host)?.OnRandomButtonPressed()));
        return [Board, Draw];
    }

    // Four draws made: the first coins claimed, the second waiting, the first hero stage worn, one coin slot waiting.
    private static PopupSummer? Open(GamePopup host)
    {
        Utils.currentCoin = SampleCoins;
        Data.CurrentSummerTape = SampleTapes;
        Data.SetCountRewardSummer(4);
        Data.SetCurrentSummerSegment(1, 2);
        Data.SetSummerSegmentState(1, 2, true);
        Data.SetCurrentSummerSegment(2, 1);
        Data.SetCurrentSummerSegment(3, 1);
        if (DataController.instance?.savehero is { Count: > 68 } heroes) heroes[68].unlock = true;
        host.ShowPopupSummer(null);
        return host.Get<PopupSummer>();
    }
}
