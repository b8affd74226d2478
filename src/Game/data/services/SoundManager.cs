/// <summary>
/// Every sound of the game plays through here: one-shot effects overlapping on <see cref="audioSource"/> and the
/// background music on <see cref="audioSouceBG"/> (which loops). The player's sound and music settings are
/// read at each call: with one off, the call only mutes its source.
/// </summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    public AudioSource? audioSource;
    public AudioSource? audioSouceBG;

    // Music
    public AudioClip? acMainMenuMusic, acGamePlayMusic, castleBackgroundClip;

    // Interface
    public AudioClip? acClick, btnStart, coinMove;
    public List<AudioClip> acCoinApear = new();
    public AudioClip? luckySpinHit, luckySpinRotate, hammerBuildClip;

    // Level results
    public AudioClip? acWin, acLose, heroJumpWin;

    // Hero
    public AudioClip? acTakeSword, acMeleeAttack, punch, heroCry, heroDie, heroDieFire, scaredPlayer, useHolyWater;

    // Hostage
    public AudioClip? acPrincessApear, acPrincessSave, acPrincessDie;

    // Pins, ropes and devices
    public AudioClip? acMoveStick, acMoveStickClick, acFoundOtherStick, acCutRope, acOpenChest, teleportSound, mineActiveClip, mineExplodeClip, fireBallExplode;

    // Liquids
    public AudioClip? acLavaApear, acLavaOnWater, acStoneApear;

    // Enemies
    public AudioClip? acEnemyDie, audioEnemyShoot, dragonAttack, dragonDeath, wolfAttack, wolfDie, grumkinAttack, grumkinDetectttack, audioGrumkinDie, audioDruskDie;

    // Story intro
    public AudioClip? zoomInHouse, thinkWay;

    // Summer event
    public AudioClip? audioGotRewaredSummer, audioOpenPopupSummer, audioCollectTape, audioCollectGift, audioOpenGiftSummer;

    /// <summary>Plays one effect over whatever plays; with the sound setting off it only mutes the effects.</summary>
    public void PlaySound(AudioClip? audio)
    {
        if (audioSource is null) return;
        if (!Data.UserSound)
        {
            audioSource.mute = true;
            return;
        }
        audioSource.mute = false;
        audioSource.PlayOneShot(audio);
    }

    /// <summary>The music of the active scene: the menu's in "MainMenu", the level's anywhere else.</summary>
    public void PlayBackgroundMusic()
        => PlayMusic(SceneManager.GetActiveScene().name == "MainMenu" ? acMainMenuMusic : acGamePlayMusic);

    public void PlayGameplayBackgroundMusic() => PlayMusic(acGamePlayMusic);

    public void PlayMenuBackgroundMusic() => PlayMusic(acMainMenuMusic);

    public void PlayCastlebackgroundMusic() => PlayMusic(castleBackgroundClip);

    public bool IsBgPlaying() => audioSouceBG is not null && audioSouceBG.isPlaying;

    public void CheckBgMusic()
    {
        if (audioSouceBG is not null) audioSouceBG.mute = !Data.UserMusic;
    }

    public void CheckSound()
    {
        if (audioSource is not null) audioSource.mute = !Data.UserSound;
    }

    /// <summary>Starts <paramref name="clip"/> from its beginning, also when it already plays; with music off it only mutes.</summary>
    private void PlayMusic(AudioClip? clip)
    {
        if (audioSouceBG is null) return;
        if (!Data.UserMusic)
        {
            audioSouceBG.mute = true;
            return;
        }
        audioSouceBG.mute = false;
        audioSouceBG.clip = clip;
        audioSouceBG.Play();
    }
}
