namespace Vellimo.LevelKit;

/// <summary>Map roots of the shipped levels and of the small test levels.</summary>
static class Maps
{
    /// <summary>
    /// The camera size of a map framed for the portrait screen: the characters stand over 200 design pixels
    /// tall, and the play area between the quest bar and the bottom buttons is <see cref="PlayArea"/>.
    /// </summary>
    public const float PortraitView = 5.8f;

    /// <summary>The play area of a map viewed at <paramref name="cameraSize"/>, in world units (the camera at the origin).</summary>
    public static Rect PlayArea(float cameraSize = PortraitView)
    {
        float unitsPerPixel = 2f * cameraSize / LevelLayout.DesignHeight, halfWidth = cameraSize * SceneParts.DesignAspect;
        return Rect.MinMaxRect(-halfWidth, -cameraSize + LevelHud.PlayBottom * unitsPerPixel, halfWidth, cameraSize - LevelHud.PlayTop * unitsPerPixel);
    }

    /// <summary>A map root like <see cref="Root"/>, framed for the portrait screen at <see cref="PortraitView"/>.</summary>
    public static TemplateNode PortraitRoot(string name, MapLevelManager.QUEST_TYPE quest, params string[] keyPins)
        => new TemplateNode(name, "map").With("LevelMap").With("LevelPhysics").With("MapLevelManager", ("questType", quest.ToString()),
            ("lstAllStick", Json.Refs(keyPins)), ("loadListStick", true), ("cameraSize", Json.Num(PortraitView)));

    /// <summary>A map root of <paramref name="quest"/> whose key pins are the pins given by id.</summary>
    public static TemplateNode Root(string name, MapLevelManager.QUEST_TYPE quest, params string[] keyPins)
        => new TemplateNode(name, "map").With("LevelMap").With("LevelPhysics").With("MapLevelManager", ("questType", quest.ToString()),
            ("lstAllStick", Json.Refs(keyPins)), ("loadListStick", true));
}
