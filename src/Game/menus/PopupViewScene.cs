/// <summary>The menu with one of its popups open, to look at: one scene per listed popup screen, named by its view.</summary>
public static class PopupViewScene
{
    private const float OpenAfter = 0.6f;

    public static void Build(Action<GamePopup> open)
    {
        MenuScene.Build();
        MainThread.After(OpenAfter, () =>
        {
            if (GamePopup.Instance is { } host) open(host);
        });
    }
}
