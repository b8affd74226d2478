namespace Vellimo.Engine;

/// <summary>The ear of the scene: a master volume for every source.</summary>
public sealed class AudioListener : Behaviour
{
    public static float volume
    {
        get => GameHost.Current.System<AudioSystem>().MasterVolume;
        set => GameHost.Current.System<AudioSystem>().MasterVolume = Mathf.Clamp01(value);
    }
}
