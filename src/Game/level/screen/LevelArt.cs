using Corvane.UniUI;

/// <summary>
/// The sprites of the level screen, drawn once in the game's cartoon style at the design size (one pixel
/// a canvas unit): backgrounds by level, panels, ribbons, buttons, icons and the quest pictures.
/// </summary>
public static class LevelArt
{
    public const string PanelWin = "level/panel-win";
    public const string PanelLose = "level/panel-lose";
    public const string QuestBar = "level/quest-bar";
    public const string RibbonGold = "level/ribbon-gold";
    public const string RibbonBlue = "level/ribbon-blue";
    /// <summary>The title ribbon of the enemy introductions, drawn at its size (a template cannot slice an image).</summary>
    public const string Banner = "level/banner";
    public const string ButtonGold = "level/button-gold";
    public const string ButtonLeaf = "level/button-leaf";
    public const string ButtonCoral = "level/button-coral";
    public const string ButtonBlue = "level/button-blue";
    public const string RoundBlue = "level/round-blue";
    public const string RoundCoral = "level/round-coral";
    public const string RoundLeaf = "level/round-leaf";
    public const string RoundGold = "level/round-gold";
    public const string RoundPurple = "level/round-purple";
    public const string Badge = "level/badge";
    public const string VideoMark = "level/video-mark";
    public const string Waiting = "level/waiting";
    public const string Coin = "level/coin";
    public const string Glow = "level/glow";
    public const string Spark = "level/spark";
    public const string Hand = "level/hand";
    public const string Pin = "level/pin";
    public const string Sad = "level/sad";
    public const string Skull = "level/skull";
    public const string Veil = "level/veil";
    public const string Flame = "level/flame";
    public const string Summon = "level/summon";
    public const string Floor = "level/floor";

    /// <summary>Backgrounds in level order; five levels share one and the list repeats.</summary>
    public static readonly string[] Backgrounds = { "level/bg-meadow", "level/bg-sunset", "level/bg-cave", "level/bg-night" };

    private static readonly object Gate = new();
    private static bool registered;

    public static string Icon(LevelIcon icon) => "level/icon-" + icon.ToString().ToLowerInvariant();

    public static string Quest(MapLevelManager.QUEST_TYPE quest, bool summer = false) =>
        summer ? "level/quest-grumkin" : "level/quest-" + quest.ToString().ToLowerInvariant().Replace('_', '-');

    /// <summary>Registers every sprite once per run; they are drawn on first use.</summary>
    public static void Register()
    {
        lock (Gate)
        {
            if (registered) return;
            registered = true;
        }
        LevelBackgroundArt.Register(Backgrounds);
        // The rewarded offers are framed as the menu's popups are.
        WidgetArt.Register();
        KitArt.Register();
        LevelPanelArt.Register();
        ResultArt.Register();
        LevelIconArt.Register();
    }
}
