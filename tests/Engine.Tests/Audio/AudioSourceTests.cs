/*
 * Plays a short clip through AudioSource on a headless host and reads the outcome from the source
 * and from the silent device, which lists what was played. Each test has its own host, so the list
 * starts empty.
 */
namespace Vellimo.Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// 4410 samples at 44100 a second last 0.1 s, so one second is ten times its length.
    /// </summary>
    private readonly AudioClip beep = AudioClip.Create("beep", new float[4410], 1, 44100);

    public void Dispose() => host.Dispose();

    private SilentAudioDevice Device => (SilentAudioDevice)host.System<AudioSystem>().Device;

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_clip_plays_for_its_length_unless_it_loops(bool loop, bool playingAfterASecond)
    {
        var source = new GameObject("s").AddComponent<AudioSource>();
        source.clip = beep;
        source.loop = loop;
        source.Play();
        host.Step();
        Assert.True(source.isPlaying);
        host.StepSeconds(1f);
        Assert.Equal(playingAfterASecond, source.isPlaying);
    }

    [Fact]
    public void A_muted_source_plays_no_one_shots_and_disabling_stops_it()
    {
        var source = new GameObject("s").AddComponent<AudioSource>();
        source.mute = true;
        source.PlayOneShot(beep);
        Assert.Empty(Device.Played);
        source.mute = false;
        source.volume = 0.5f;
        source.PlayOneShot(beep, 0.5f);
        // The volumes multiply: 0.5 * 0.5 = 0.25. Being the only entry also shows that the muted
        // shot was dropped, not kept for later.
        Assert.Equal(("beep", 0.25f), Assert.Single(Device.Played));

        source.clip = beep;
        // A looping clip never ends by itself, so only the deactivation can stop it.
        source.loop = true;
        source.Play();
        source.gameObject.SetActive(false);
        Assert.False(source.isPlaying);
    }
}
