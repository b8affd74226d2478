using Vellimo.Engine.Skeletons;
using static System.FormattableString;

/// <summary>
/// Builds the twelve room templates ("Room1" … "Room12") from their designs: the worn wall and floor
/// with the new ones over them (revealed by a fill), the six pieces of furniture with their locked
/// outlines, the hero with his floor shadow and pets, and in front of everything the item box, the
/// unlock sparkle and the continue button. A room covers its canvas (the 1080 x 1920 design).
/// </summary>
public static class RoomTemplates
{
    /// <summary>Where the hero stands: his feet, in design pixels from the bottom left.</summary>
    public static readonly Vector2 HeroFeet = new(540f, 430f);
    /// <summary>Canvas units per world unit of the cast's skeletons: the hero stands about 450 units tall.</summary>
    public const float CastPixelsPerUnit = 300f;
    /// <summary>The sorting of the room's front layer (item box, sparkle, continue) within the room canvas's layer.</summary>
    public const int FrontOrder = 30;
    /// <summary>How far the collected pet dances from its place, in design pixels.</summary>
    private const float PetLeash = 150f;

    public const string UnlockMessage = "A NEW ITEM FOR YOUR ROOM!";
    public const string OpenLabel = "OPEN";
    public const string ContinueLabel = "CONTINUE";

    private static readonly Type[] Views =
    [
        typeof(Room1), typeof(Room2), typeof(Room3), typeof(Room4), typeof(Room5), typeof(Room6),
        typeof(Room7), typeof(Room8), typeof(Room9), typeof(Room10), typeof(Room11), typeof(Room12),
    ];

    /// <summary>Makes every room loadable by its address.</summary>
    public static void Register()
    {
        for (int i = 0; i < LevelAddress.RoomCount; i++)
        {
            int room = i;
            AddressableTemplates.Register(LevelAddress.Room(room), () => Build(room), () => RoomArt.Draw(room));
        }
    }

    public static GameObject Build(int roomIndex)
    {
        RoomDesign design = RoomDesigns.All[roomIndex];
        GameObject root = GameObject.CreateTemplate(LevelAddress.Room(roomIndex));
        UiBuild.Fill(root.AddComponent<RectTransform>());
        var room = (BaseRoom)root.AddComponent(Views[roomIndex]);
        room.roomId = roomIndex;
        room.indexWall = RoomDesign.WallIndex;
        room.indexFloor = RoomDesign.FloorIndex;
        Transform t = root.transform;

        float wallHeight = RoomDesign.RoomHeight - RoomDesign.FloorLine;
        var wallAt = At(540f, RoomDesign.FloorLine + wallHeight * 0.5f);
        var floorAt = At(540f, (RoomDesign.FloorLine + 20f) * 0.5f);
        room.itemLocks[RoomDesign.WallIndex] = UiBuild.Image("Old wall", t, RoomArt.OldWall, wallAt).gameObject;
        room.itemUnlocked[RoomDesign.WallIndex] = Revealed("Wall", t, RoomArt.WallPicture(roomIndex), RoomArt.WallDetail(roomIndex), wallAt, Image.OriginVertical.Top);
        room.itemLocks[RoomDesign.FloorIndex] = UiBuild.Image("Old floor", t, RoomArt.OldFloor, floorAt).gameObject;
        room.itemUnlocked[RoomDesign.FloorIndex] = Revealed("Floor", t, RoomArt.FloorPicture(roomIndex), RoomArt.FloorDetail(roomIndex), floorAt, Image.OriginVertical.Top);

        for (int i = 0; i < BaseRoom.ItemCount; i++)
        {
            if (i is RoomDesign.WallIndex or RoomDesign.FloorIndex) continue;
            RoomItemDesign item = design.Items[i];
            string code = RoomArt.CodeOf(roomIndex, i);
            room.itemLocks[i] = UiBuild.Image(Invariant($"Item {i + 1} place"), t, RoomArt.ItemGhost(code), At(item.X, item.Y)).gameObject;
            GameObject piece = UiBuild.Image(Invariant($"Item {i + 1}"), t, RoomArt.ItemSprite(code), At(item.X, item.Y)).gameObject;
            piece.SetActive(false);
            room.itemUnlocked[i] = piece;
        }
        if (design.HasLight && room is Room1 or Room6)
        {
            RoomItemDesign lamp = design.Items[BaseRoom.ItemCount - 1];
            Image light = UiBuild.Image("Light", t, RoomArt.Light, At(lamp.X, lamp.Y + lamp.Height * 0.3f));
            light.gameObject.AddComponent<Breathe>().scale = 0.06f;
            light.gameObject.SetActive(false);
            if (room is Room1 r1) r1.theLight = light.gameObject;
            if (room is Room6 r6) r6.theLight = light.gameObject;
        }

        AddCast(room, t);
        AddFront(room, t);
        return root;
    }

    private static Vector2 At(float x, float y) => new(x - RoomDesign.RoomWidth * 0.5f, y - RoomDesign.RoomHeight * 0.5f);

    /// <summary>A new surface: its picture fills in over the old one, and its detail (the first child) shows at the end.</summary>
    private static GameObject Revealed(string name, Transform parent, string picture, string detail, Vector2 at, Image.OriginVertical origin)
    {
        Image image = UiBuild.Image(name, parent, picture, at);
        Filled(image, origin);
        Image trim = UiBuild.Image("Detail", image.transform, detail, Vector2.zero);
        Filled(trim, origin);
        image.gameObject.AddComponent<ImageDisplay>();
        image.gameObject.SetActive(false);
        return image.gameObject;
    }

    private static void Filled(Image image, Image.OriginVertical origin)
    {
        image.type = Image.Type.Filled;
        image.fillMethod = Image.FillMethod.Vertical;
        image.fillOrigin = (int)origin;
        image.fillAmount = 1f;
    }

    private static void AddCast(BaseRoom room, Transform t)
    {
        Vector2 feet = At(HeroFeet.x, HeroFeet.y);
        UiBuild.Image("Hero shadow", t, RoomArt.HeroShadow, feet + new Vector2(0f, 6f));
        room.skeleton = Cast("Hero", t, CastSkeletons.Hero(), feet);
        // The dancing hero turns round on his dance's turn event, and the collected pet follows his way.
        SpineHandleChangeDirectionPet turn = room.skeleton.gameObject.AddComponent<SpineHandleChangeDirectionPet>();
        turn.skeleton = room.skeleton;
        turn.pet = room.skeleton;
        room.pet = Cast("Pet", t, CastSkeletons.Find(CastSkeletons.Companions), feet + new Vector2(-230f, 0f), "idle");
        room.pet.gameObject.SetActive(false);
        room.cutePet = Cast("Collected pet", t, null, feet + new Vector2(230f, -40f));
        PetFollowerDance follow = room.cutePet.gameObject.AddComponent<PetFollowerDance>();
        follow.skeleton = room.cutePet;
        follow.target = room.skeleton.transform;
        follow.leash = PetLeash;
        room.cutePet.gameObject.SetActive(false);
    }

    internal static SkeletonGraphic Cast(string name, Transform parent, SkeletonDataAsset? data, Vector2 feet, string animation = "Idle")
    {
        RectTransform rt = UiBuild.Rect(name, parent, feet, new Vector2(300f, 460f));
        rt.pivot = new Vector2(0.5f, 0f);
        SkeletonGraphic g = rt.gameObject.AddComponent<SkeletonGraphic>();
        g.pixelsPerUnit = CastPixelsPerUnit;
        g.skeletonDataAsset = data;
        g.initialSkinName = CastSkeletons.FirstOutfit(data);
        g.loop = true;
        g.AnimationName = animation;
        return g;
    }

    private static void AddFront(BaseRoom room, Transform t)
    {
        RectTransform front = UiBuild.Stretch("Front", t);
        Canvas layer = front.gameObject.AddComponent<Canvas>();
        layer.overrideSorting = true;
        layer.sortingLayerName = GameLayers.Interface;
        layer.sortingOrder = FrontOrder;

        Image sparkle = UiBuild.Image("Unlock effect", front, RoomArt.Sparkle, Vector2.zero);
        sparkle.gameObject.AddComponent<Spinner>().speed = 90f;
        sparkle.gameObject.AddComponent<Breathe>().scale = 0.25f;
        sparkle.gameObject.SetActive(false);
        room.effectUnlock = sparkle.gameObject;

        Image dim = UiBuild.Cover("Item box", front, new Color(0.08f, 0.05f, 0.16f, 0.6f));
        OpenItem box = dim.gameObject.AddComponent<OpenItem>();
        Image rays = UiBuild.Image("Rays", dim.transform, RoomArt.Rays, new Vector2(0f, 40f));
        rays.gameObject.AddComponent<Spinner>().speed = -30f;
        box.spin = rays.gameObject;
        box.message = UiBuild.Label("Message", dim.transform, UnlockMessage, new Vector2(0f, 520f), new Vector2(1000f, 120f), 56, Palette.Gold).gameObject;
        Button open = UiBuild.Button("Open", dim.transform, RoomArt.Box, new Vector2(0f, 0f));
        UiBuild.Label("Label", open.transform, OpenLabel, new Vector2(0f, -230f), new Vector2(400f, 100f), 72, Palette.White);
        open.gameObject.AddComponent<Breathe>().scale = 0.06f;
        box.btnOpen = open;
        box.box = dim;
        Image picture = UiBuild.Image("Picture", dim.transform, RoomArt.Sparkle, new Vector2(0f, -106f));
        box.item = picture;
        dim.gameObject.SetActive(false);
        room.openItem = box;

        Button next = UiBuild.Button("Continue", front, RoomArt.Button, new Vector2(0f, -720f), new Vector2(520f, 170f), ContinueLabel, 70, sliced: true);
        next.gameObject.SetActive(false);
        room.btnContinue = next;
    }
}
