/*
 * Maps each named sound to a position in SoundList and plays it through SFXSource, while BGSource
 * carries the music. The order of the clips in SoundList must therefore match the numbers used
 * here. Play checks the Sound preference at every call, but the Music preference is read only when
 * the music starts, so turning it off also takes a call to StopBGMusic.
 */
namespace Quirkmind.Game.Core;

/// <summary>Plays the music and every effect, so that callers name the sound and not the clip.</summary>
public sealed class SFXMenager(IReadOnlyList<AudioClip> SoundList, AudioSource SFXSource, AudioSource BGSource) : GameComponent
{
    [ThreadStatic] public static SFXMenager instance;

    public bool IsMusicPlaying => BGSource.IsPlaying;

    public void PlayCorrectSound() => Play(0);
    public void PlayFailSound() => Play(1);
    public void PlayWinnerSound() => Play(2);
    public void PlayCollectCoinSound() => Play(3);
    public void PlaySkipLevelSound() => Play(4);
    public void PlayButtonPopSound() => Play(5);
    public void PlayEvidenceSound() => PlayAndNudge(6);
    public void PlayEvidenceScreen() => PlayAndNudge(7);
    public void PlayWomanScream() => Play(8);
    public void PlayCatSound() => Play(9);
    public void PlayPhoneCall() => Play(10);
    public void PlayLightningSound() => Play(11);
    public void PlayWindSound() => Play(12);
    public void PlayGunSound() => Play(13);
    public void PlayCarHornSound() => Play(14);
    public void PlayDoorCrashedSound() => Play(15);
    public void PlayWolfScreamSound() => Play(16);
    public void PlayBearSound() => Play(17);
    public void PlayLightClose() => Play(18);
    public void PlayPunchSound() => Play(19);
    public void PlayClockSetted() => Play(20);
    public void PlayWheelSpin() => Play(21);
    public void PlayParty() => Play(22);
    public void PlayDog() => Play(23);
    public void Car() => Play(24);
    public void Dracula() => Play(25);

    public void PlayBGMusic()
    {
        if (Prefs.GetInt(PrefKeys.Music) != 1)
            return;

        BGSource.Volume = 0.3f;
        BGSource.Play();
    }

    public void StopBGMusic() => BGSource.Stop();

    protected override void Created()
    {
        // The first live component of a world keeps the slot; one that is destroyed or belongs to
        // another world gives way.
        if (instance is null || instance.IsDestroyed || instance.World != World)
            instance = this;
    }

    protected override void Started() => After(1, PlayBGMusic);

    private void Play(int index)
    {
        if (Prefs.GetInt(PrefKeys.Sound) == 1)
            SFXSource.PlayOnce(SoundList[index]);
    }

    /// <summary>
    /// The nudge comes even when Play stays silent, because only the sound depends on the Sound
    /// preference.
    /// </summary>
    private void PlayAndNudge(int index)
    {
        Play(index);
        Device.Phone.Give(Haptic.Soft);
    }
}
