/// <summary>The level's actors' sounds and pooled effects: each only when the level has the service, and a sound only when its clip is set.</summary>
public static class ActorSound
{
    /// <summary>Plays the clip <paramref name="pick"/> chooses from the sound manager.</summary>
    public static void Play(Func<SoundManager, AudioClip?> pick)
    {
        SoundManager? sounds = SoundManager.Instance;
        if (!sounds.IsAlive() || pick(sounds) is not { } clip) return;
        sounds.PlaySound(clip);
    }

    /// <summary>One of the coin clips, picked at random.</summary>
    public static void PlayCoin() => Play(static s => s.acCoinApear.Count == 0 ? null : s.acCoinApear[Random.Range(0, s.acCoinApear.Count)]);

    /// <summary>Plays the clip <paramref name="pick"/> chooses <paramref name="delay"/> seconds from now, if the manager exists then.</summary>
    public static void PlayLater(float delay, Func<SoundManager, AudioClip?> pick) => MainThread.After(delay, () => Play(pick));

    /// <summary>Places an effect of the pool <paramref name="pick"/> chooses at <paramref name="at"/> and shows it; false without pools.</summary>
    public static bool Effect(Func<ObjectPoolerManager, ObjectPooler?> pick, Vector3 at)
    {
        ObjectPoolerManager? pools = ObjectPoolerManager.Instance;
        if (!pools.IsAlive() || pick(pools) is not { } pool || !pool.IsAlive()) return false;
        GameObject effect = pool.GetPooledObject();
        effect.transform.position = at;
        effect.SetActive(true);
        return true;
    }

    /// <summary>Whether the level has its effect pools.</summary>
    public static bool HasPools => ObjectPoolerManager.Instance.IsAlive();
}
