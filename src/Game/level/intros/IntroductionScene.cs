/// <summary>
/// Looks at an enemy introduction on its own, over the first room: one scene per enemy,
/// "IntroduceEnemyThief", "IntroduceEnemyDemon" and "IntroduceEnemyDragon", named by their keys.
/// </summary>
public static class IntroductionScene
{
    public static readonly string[] Names = { IntroduceThief.Key, IntroduceDemon.Key, IntroduceDragon.Key };

    public static void Build(string key)
    {
        LevelArt.Register();
        Camera camera = SceneParts.MainCamera(Palette.Sky);
        SceneParts.Events();
        Canvas canvas = SceneParts.Canvas("Room canvas", 0, camera);
        BaseRoom room = Object.Instantiate(AddressableTemplates.LoadAsync(LevelAddress.Room(0)).Result.GetComponent<BaseRoom>()!, canvas.transform);
        room.skeleton?.gameObject.SetActive(false);
        room.gameObject.AddComponent<IntroductionPreview>().key = key;
    }
}
