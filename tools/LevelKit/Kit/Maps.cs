namespace Vellimo.LevelKit;

/// <summary>Map roots for the small test levels.</summary>
static class Maps
{
    /// <summary>A map root of <paramref name="quest"/> whose key pins are the pins given by id.</summary>
    public static TemplateNode Root(string name, MapLevelManager.QUEST_TYPE quest, params string[] keyPins)
        => new TemplateNode(name, "map").With("LevelMap").With("LevelPhysics").With("MapLevelManager", ("questType", quest.ToString()),
            ("lstAllStick", Json.Refs(keyPins)), ("loadListStick", true));
}
