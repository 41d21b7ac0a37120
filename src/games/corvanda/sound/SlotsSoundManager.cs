using static Korvani.Game.Corvanda.GameSoundEffect;

namespace Korvani.Game.Corvanda;

/// <summary>
/// Plays the game's clips on three channels: music, short effects, and tunes. A new clip cuts off its channel's last.
/// </summary>
public sealed class SlotsSoundManager(SoundBank clips) : Component
{
    private readonly AudioChannel music = new() { Volume = 0.35f, Loop = true };
    private readonly AudioChannel effects = new() { Volume = 0.5f };
    private readonly AudioChannel tunes = new() { Volume = 0.5f };
    private GameSoundEffect bgClipEffect = BgMusic;
    private GameSoundEffect winClipEffect = End;

    private ButtonControl btnControl => field ??= Scenes.Require<ButtonControl>();

    /// <summary>The sound switch silences only the two ordinary loops.</summary>
    private bool MusicObeysSwitch => bgClipEffect is BgMusic or FreeBgMusic;

    public float GetGameSoundLength(GameSoundEffect effect) => clips[effect].Length;

    public void PlayOneShot(GameSoundEffect effect)
    {
        switch (effect)
        {
            case BgMusic or JpBgMusic or WaitEnterFreeGame or FreeBgMusic:
                bgClipEffect = effect;
                RestartMusic();
                break;
            case UIClick or FlyFuIcon or CoinPickClick:
                effects.Play(clips[effect]);
                break;
            case Roll or Luo:
                // The reels land in quick succession, and must not cut off each other or anything else.
                effects.PlayOneShot(clips[effect]);
                break;
            default:
                tunes.Play(clips[effect]);
                winClipEffect = effect >= Win1 ? effect : End;
                break;
        }
    }

    public void StopWinSound()
    {
        if (winClipEffect != End)
        {
            tunes.Stop();
        }
    }

    protected override void OnCreate()
    {
        Node.Attach(music);
        Node.Attach(effects);
        Node.Attach(tunes);
        AudioChannel.Preload(clips);
    }

    protected override void OnStart() => btnControl.OnGameBtnClicked += button =>
    {
        if (button == ButtonType.Sound && MusicObeysSwitch)
        {
            RestartMusic();
        }
    };

    private void RestartMusic()
    {
        if (MusicObeysSwitch && !btnControl.isOpenBgSound)
        {
            music.Stop();
        }
        else
        {
            music.Play(clips[bgClipEffect]);
        }
    }
}
