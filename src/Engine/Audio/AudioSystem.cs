namespace Vellimo.Engine;

/// <summary>The host's sound: one device, the master volume and pause of <see cref="AudioListener"/>.</summary>
public sealed class AudioSystem : EngineSystem
{
    public IAudioDevice Device { get; private set; } = new SilentAudioDevice();

    public float MasterVolume { get; set; } = 1f;

    /// <summary>The desktop installs its sound card here; a failed device leaves the silent one.</summary>
    public void UseDevice(IAudioDevice device)
    {
        Device.Shutdown();
        Device = device;
    }

    public override void Animate(float dt) => Device.Update(Time.unscaledDeltaTime);

    public override void Shutdown() => Device.Shutdown();
}
