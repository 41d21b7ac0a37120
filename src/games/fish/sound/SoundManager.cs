/*
 * Answers the game's sound event by mapping the effect to a channel and playing its clip there.
 * PlayOneShot loops what it puts on channel 0 and plays the other channels once. The big-fish
 * announcement also starts a routine that borrows channel 0 for the call, then returns it to the
 * track it found there.
 */
namespace Korvani.Game.Fish;

/// <summary>Plays the room's clips on five channels: music, fish, big wins, the interface and announcements.</summary>
public sealed class SoundManager : Component
{
    private const float MusicVolume = 0.35f;
    private const float EffectVolume = 0.5f;

    private static readonly RoutineKey BigFishOccur = new();

    private GameRunningData gameRunningData = null!;

    public required IReadOnlyDictionary<GameSoundEffect, Sound> musicGameSound { get; init; }

    /// <summary>Music, fish, big wins, the interface, announcements.</summary>
    public required AudioChannel[] musicSourceEff { get; init; }

    /// <summary>
    /// The result indexes musicSourceEff, which therefore needs five entries. An effect without a
    /// channel gives -1, which PlayOneShot drops silently.
    /// </summary>
    public static int ChannelOf(GameSoundEffect effect) => effect switch
    {
        GameSoundEffect.BgMusic_Scene1 or GameSoundEffect.BigFish_Occur or GameSoundEffect.YuChao
            or GameSoundEffect.BgMusic_FishPrelude => 0,
        GameSoundEffect.NormalFish_Win or GameSoundEffect.fish_Die1 or GameSoundEffect.fish_Die2 => 1,
        GameSoundEffect.BigFish_Win => 2,
        GameSoundEffect.UI_Click or GameSoundEffect.Bullet => 3,
        GameSoundEffect.Tip_FishOccur => 4,
        _ => -1,
    };

    public void PlayOneShot(GameSoundEffect effect)
    {
        var channel = ChannelOf(effect);
        if (channel < 0 || !musicGameSound.TryGetValue(effect, out var clip))
        {
            return;
        }

        if (channel == 0)
        {
            // A routine still waiting for the call to end would otherwise put its remembered track
            // back once the new one stopped.
            Stop(BigFishOccur);
        }

        musicSourceEff[channel].Play(clip, loop: channel == 0);
        if (effect == GameSoundEffect.Tip_FishOccur)
        {
            Stop(BigFishOccur);
            Run(PlayBigFishOccur(), BigFishOccur);
        }
    }

    protected override void OnCreate()
    {
        foreach (var channel in musicSourceEff)
        {
            channel.Volume = EffectVolume;
        }

        // This must follow the loop, which has just given channel 0 the effect volume too.
        musicSourceEff[0].Volume = MusicVolume;
    }

    protected override void OnStart()
    {
        gameRunningData = Scenes.Require<GameRunningData>();
        gameRunningData.EvtPlaySound += PlayOneShot;
    }

    /// <summary>
    /// Without this the event would go on holding and calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => gameRunningData.EvtPlaySound -= PlayOneShot;

    // The call breaks into the music once, then the music it interrupted comes back.
    private IEnumerator<Wait> PlayBigFishOccur()
    {
        var music = musicSourceEff[0];
        // Read before the call takes the channel over. It is null if the channel had no clip, and
        // then nothing is restarted afterwards.
        var remembered = music.Clip;
        // Unlike PlayOneShot, this lookup throws if the call's clip is missing from the table.
        music.Play(musicGameSound[GameSoundEffect.BigFish_Occur], loop: false);
        yield return Wait.Until(() => !music.IsPlaying);
        if (remembered is not null)
        {
            music.Play(remembered, loop: true);
        }
    }
}
