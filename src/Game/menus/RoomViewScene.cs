using static System.FormattableString;

/// <summary>
/// Looks at the rooms on their own, fully furnished, the hero dancing: one room in each of the scenes
/// "RoomView1" to "RoomView12", all twelve side by side in "RoomGallery". Nothing is stored.
/// </summary>
public static class RoomViewScene
{
    public const string Gallery = "RoomGallery";
    /// <summary>The first room with its item box open for the sofa.</summary>
    public const string Unlock = "RoomUnlockView";
    private const int GalleryColumns = 4;

    public static string Name(int room) => Invariant($"RoomView{room + 1}");

    public static void Build(int room)
    {
        Camera camera = SceneParts.MainCamera(Palette.Sky);
        SceneParts.Events();
        Canvas canvas = SceneParts.Canvas("Room canvas", 0, camera);
        BaseRoom view = Object.Instantiate(RoomTemplates.Build(room).GetComponent<BaseRoom>()!, canvas.transform);
        view.gameObject.AddComponent<FurnishedPreview>();
    }

    public static void BuildUnlock()
    {
        Camera camera = SceneParts.MainCamera(Palette.Sky);
        SceneParts.Events();
        Canvas canvas = SceneParts.Canvas("Room canvas", 0, camera);
        BaseRoom view = Object.Instantiate(RoomTemplates.Build(0).GetComponent<BaseRoom>()!, canvas.transform);
        MainThread.After(0.3f, () =>
        {
            view.Initialized(true);
            view.UnlockItem(3, null, null);
        });
    }

    public static void BuildGallery()
    {
        Camera camera = SceneParts.MainCamera(Palette.Outline);
        Canvas canvas = SceneParts.Canvas("Gallery canvas", 0, camera);
        float scale = 1f / GalleryColumns;
        int rows = (LevelAddress.RoomCount + GalleryColumns - 1) / GalleryColumns;
        for (int room = 0; room < LevelAddress.RoomCount; room++)
        {
            int column = room % GalleryColumns, row = room / GalleryColumns;
            var cell = UiBuild.Rect(Name(room), canvas.transform,
                new Vector2((column + 0.5f - GalleryColumns * 0.5f) * RoomDesign.RoomWidth * scale, ((rows - 1) * 0.5f - row) * RoomDesign.RoomHeight * scale),
                new Vector2(RoomDesign.RoomWidth, RoomDesign.RoomHeight));
            cell.localScale = new Vector3(scale * 0.96f, scale * 0.96f, 1f);
            Object.Instantiate(RoomTemplates.Build(room).GetComponent<BaseRoom>()!, cell).gameObject.AddComponent<FurnishedPreview>();
        }
    }
}
