/// <summary>
/// Builds the popup host: the room canvas (in front of the menu's camera, behind every interface) and
/// the popup canvas (over every interface), under which the host makes its popups as they are first
/// asked for. The host lives on through the level scene and back.
/// </summary>
public static class PopupHost
{
    public const int PopupOrder = 100;

    public static GamePopup Build(Camera camera)
    {
        var go = new GameObject("GamePopup");
        go.SetActive(false);
        GamePopup host = go.AddComponent<GamePopup>();
        host.dontDestroy = true;
        host.canvasRoom = SceneParts.Canvas("Room canvas", 0, camera, go.transform);
        host.canvas = SceneParts.Canvas("Popup canvas", PopupOrder, parent: go.transform);
        go.SetActive(true);
        return host;
    }
}
