using Vellimo.LevelKit;

namespace Vellimo.Game.Tests;

/// <summary>With VELLIMO_SCREENSHOTS set, saves a picture of a played level as it stands.</summary>
static class LevelPictures
{
    public static void Save(LevelStage stage, string name)
        => DrawListPainter.SaveIfAsked(stage.Host.System<RenderSystem>().DrawList, stage.Host.ScreenWidth, stage.Host.ScreenHeight, name);
}
