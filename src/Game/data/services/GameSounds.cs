using System.Reflection;

/// <summary>
/// Every clip the sound manager plays, synthesised once per run on first use: the three music loops and the
/// effects, each named after the manager's field that holds it.
/// </summary>
public static class GameSounds
{
    private static readonly Lazy<Dictionary<string, AudioClip>> Clips = new(Make);
    private static readonly Lazy<List<AudioClip>> Coins = new(() => GameEffects.CoinAppear().ToList());

    /// <summary>The clips by field name (the coin pops, a list, are in <see cref="CoinAppear"/>).</summary>
    public static IReadOnlyDictionary<string, AudioClip> All => Clips.Value;

    public static IReadOnlyList<AudioClip> CoinAppear => Coins.Value;

    public static AudioClip Get(string name)
        => All.TryGetValue(name, out AudioClip? clip) ? clip : throw new KeyNotFoundException($"no game sound named '{name}'");

    /// <summary>Puts every clip in its field of <paramref name="manager"/>.</summary>
    public static void Fill(SoundManager manager)
    {
        foreach (FieldInfo field in typeof(SoundManager).GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (field.FieldType == typeof(AudioClip)) field.SetValue(manager, Get(field.Name));
        manager.acCoinApear = CoinAppear.ToList();
    }

    /// <summary>
    /// The sound manager's object, built inside a scene builder: an effects source, a looping music source at a
    /// volume that sits under the effects, and every clip.
    /// </summary>
    public static SoundManager CreateManager(string name = "SoundManager")
    {
        var go = new GameObject(name);
        AudioSource effects = go.AddComponent<AudioSource>();
        effects.playOnAwake = false;
        AudioSource music = go.AddComponent<AudioSource>();
        music.playOnAwake = false;
        music.loop = true;
        music.volume = 0.6f;
        SoundManager manager = go.AddComponent<SoundManager>();
        manager.dontDestroy = true;
        manager.audioSource = effects;
        manager.audioSouceBG = music;
        Fill(manager);
        return manager;
    }

    // Each clip is made on its own, so they are made side by side: the start-up waits for the longest one only.
    private static Dictionary<string, AudioClip> Make()
    {
        (string Name, Func<AudioClip> Make)[] recipes =
        [
            ("acMainMenuMusic", GameMusic.MainMenu),
            ("acGamePlayMusic", GameMusic.GamePlay),
            ("castleBackgroundClip", GameMusic.Castle),
            .. GameEffects.All(),
        ];
        var made = new AudioClip[recipes.Length];
        Parallel.For(0, recipes.Length, i => made[i] = recipes[i].Make());
        var clips = new Dictionary<string, AudioClip>(StringComparer.Ordinal);
        for (int i = 0; i < recipes.Length; i++) clips[recipes[i].Name] = made[i];
        return clips;
    }
}
