/*
 * Plays sounds through a real `SoundManager` on a silent audio device and reads back which clips
 * were started. `Open` must come first: it loads a scene whose builder creates the manager and
 * stores it in `sound`. The tests then flip the sound and music settings in `Data` between calls,
 * since the manager consults them when asked to play.
 */
namespace Vellimo.Game.Tests.Services;

/// <summary>Effects and music follow the player's settings at every call.</summary>
public sealed class SoundManagerTests : IDisposable
{
    readonly ServiceScope scope = new();
    /// <summary>
    /// Null until `Open` has run, and replaced by the new scene's manager on every further load.
    /// </summary>
    SoundManager sound = null!;

    public void Dispose() => scope.Dispose();

    SilentAudioDevice Device => (SilentAudioDevice)scope.Host.System<AudioSystem>().Device;

    IEnumerable<string> Played => Device.Played.Select(p => p.Clip);

    void Open(string scene)
    {
        SceneManager.RegisterScene(scene, () => sound = GameSounds.CreateManager());
        SceneManager.LoadScene(scene);
        scope.Host.Step();
    }

    [Fact]
    public void With_sound_off_an_effect_only_mutes_and_the_next_one_with_sound_on_plays()
    {
        Open("MainGame");
        Data.UserSound = false;
        sound.PlaySound(sound.acClick);
        // The refused effect is dropped, not queued: it is also missing from the list checked
        // after sound is turned on.
        Assert.Empty(Played);
        Assert.True(sound.audioSource!.mute);

        Data.UserSound = true;
        sound.PlaySound(sound.acCutRope);
        sound.PlaySound(sound.acCutRope);
        Assert.False(sound.audioSource.mute);
        Assert.Equal(["acCutRope", "acCutRope"], Played);
    }

    [Fact]
    public void With_music_off_the_music_keeps_running_muted_and_turning_it_on_restarts_the_scenes_music()
    {
        Open("MainGame");
        sound.PlayMenuBackgroundMusic();
        Data.UserMusic = false;
        sound.PlayCastlebackgroundMusic();
        Assert.True(sound.audioSouceBG!.mute);
        Assert.True(sound.IsBgPlaying());
        // With music off, the castle request does not change the clip; the menu music runs on
        // muted.
        Assert.Same(sound.acMainMenuMusic, sound.audioSouceBG.clip);

        Data.UserMusic = true;
        sound.PlayBackgroundMusic();
        Assert.False(sound.audioSouceBG.mute);
        // The gameplay clip comes second because the loaded scene is "MainGame". The castle clip
        // is missing because its request came while music was off.
        Assert.Equal(["acMainMenuMusic", "acGamePlayMusic"], Played);
    }

    [Theory]
    [InlineData("MainMenu", "acMainMenuMusic")]
    [InlineData("MainGame", "acGamePlayMusic")]
    public void The_scenes_music_is_the_menus_only_in_the_menu(string scene, string music)
    {
        Open(scene);
        sound.PlayBackgroundMusic();
        sound.PlayBackgroundMusic();
        // A repeated request starts the clip again, hence two entries.
        Assert.Equal([music, music], Played);
        Assert.True(sound.audioSouceBG!.loop);
    }

    [Fact]
    public void The_manager_survives_the_next_scene()
    {
        Open("MainMenu");
        SoundManager first = sound;
        Open("MainGame");
        Assert.Same(first, SoundManager.Instance);
        // `sound` now refers to the second scene's manager, which gave way to the surviving first
        // one.
        Assert.False(sound.IsAlive());
    }
}
