using Corvane.Loading;
using Vellimo.Engine;
using Vector2 = Vellimo.Engine.Vector2;

namespace Vellimo.Desktop;

/// <summary>
/// The online service at work: the game logs in with the player's custom id, submits the level statistic and
/// shows the top of its leaderboard, each step's outcome on screen and in the log.
/// </summary>
public static class OnlineShowcase
{
    public const string Name = "OnlineShowcase";

    public static void Build()
    {
        LoadingArt.Register();
        Survivors.Ensure();
        Canvas canvas = ShowcaseUi.RootCanvas("Online", 100);
        RectTransform screen = UiBuild.Stretch("Screen", canvas.transform);
        ShowcaseUi.Image("Sky", screen, LoadingArt.Sky, Vector2.zero, new Vector2(1080f, 1920f), Image.Type.Simple);
        ShowcaseUi.Label("Title", screen, "Online", new Vector2(0f, 640f), new Vector2(1000f, 220f), 160, Palette.Gold, 10f);
        Text status = ShowcaseUi.Label("Status", screen, "Logging in...", new Vector2(0f, 380f), new Vector2(980f, 200f), 52, Palette.Cream, 5f);
        Text board = ShowcaseUi.Label("Board", screen, "", new Vector2(0f, -250f), new Vector2(980f, 900f), 50, Palette.Cream, 5f);
        board.alignment = TextAnchor.UpperCenter;
        _ = Run(status, board);
    }

    private static async Task Run(Text status, Text board)
    {
        await MainThread.NextFrame(); // the survivors are found once the scene has loaded
        PlayfabHelper online = PlayfabHelper.Instance!;
        online.RequestLogin();
        await MainThread.WaitUntil(() => online.CompletedRun);
        if (!online.StatusLogin)
        {
            online.ResetRun();
            status.text = "No Internet!\nPlease check connection!";
            return;
        }
        await MainThread.WaitUntil(() => Data.PlayerId.Length > 0);
        Debug.Log($"Online showcase: logged in as player {Data.PlayerId}");
        status.text = $"Logged in\nplayer {Data.PlayerId}";
        online.SubmitScore(Utils.CurrentLevel + 1, online.NameTableLeaderboard, () =>
            online.RequestLeaderboard(online.NameTableLeaderboard, rows => board.text = string.Join("\n",
                rows.Select(r => $"{r.Position + 1}. {(r.DisplayName.Length > 0 ? r.DisplayName : r.PlayerId)}   level {r.StatValue}")),
                e => board.text = e.ErrorMessage, 0, 10),
            e => status.text = e.ErrorMessage);
    }
}
