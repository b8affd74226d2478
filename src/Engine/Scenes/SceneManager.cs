using System.Collections.Concurrent;

namespace Vellimo.Engine;

/// <summary>Scenes by name: each is a builder that creates its objects; loads activate on the main loop.</summary>
public static class SceneManager
{
    private static readonly ConcurrentDictionary<string, Action> Builders = new();

    /// <summary>Registers (or replaces) the builder of a scene; the builder creates the scene's objects.</summary>
    public static void RegisterScene(string name, Action builder) => Builders[name] = builder;

    public static bool IsRegistered(string name) => Builders.ContainsKey(name);

    public static IReadOnlyCollection<string> RegisteredScenes => Builders.Keys.ToArray();

    internal static Action BuilderOf(string name) => Builders.TryGetValue(name, out Action? b)
        ? b
        : throw new InvalidOperationException($"Scene '{name}' is not registered (known: {string.Join(", ", Builders.Keys.Order())})");

    public static event Action<Scene, LoadSceneMode> sceneLoaded
    {
        add => GameHost.Current.Scenes.SceneLoaded += value;
        remove => GameHost.Current.Scenes.SceneLoaded -= value;
    }

    public static event Action<Scene> sceneUnloaded
    {
        add => GameHost.Current.Scenes.SceneUnloaded += value;
        remove => GameHost.Current.Scenes.SceneUnloaded -= value;
    }

    public static Scene GetActiveScene() => GameHost.Current.Scenes.Active;

    public static bool SetActiveScene(Scene scene) => GameHost.Current.Scenes.SetActive(scene);

    public static Scene? GetSceneByName(string name) => GameHost.Current.Scenes.Loaded.FirstOrDefault(s => s.name == name);

    public static int sceneCount => GameHost.Current.Scenes.Loaded.Count;

    public static Scene GetSceneAt(int index) => GameHost.Current.Scenes.Loaded[index];

    /// <summary>Loads at the start of the next frame.</summary>
    public static void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) => LoadSceneAsync(name, mode);

    public static AsyncOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single)
        => GameHost.Current.Scenes.QueueLoad(name, BuilderOf(name), mode);

    public static AsyncOperation UnloadSceneAsync(string name) => GameHost.Current.Scenes.Unload(name);

    internal static Scene dontDestroyScene => GameHost.Current.Scenes.DontDestroy;

    /// <summary>Where a new root object goes: the scene being built, else the active scene.</summary>
    internal static Scene CreationScene => GameHost.Current.Scenes.CreationScene;

    /// <summary>The scene whose objects are inert templates: they never wake and are only copied.</summary>
    public static Scene templateScene => GameHost.Current.Scenes.Templates;
}
