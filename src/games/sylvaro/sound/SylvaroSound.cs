namespace Korvani.Game.Sylvaro;

/// <summary>Plays the flow's three kinds of sound, each on a channel of its own where a new clip cuts off the last.</summary>
public sealed class SylvaroSound(SylvaroClips clips) : Component
{
    public const int GeneralChannel = 0;
    public const int WinChannel = 1;
    public const int ButtonChannel = 2;

    private const float Volume = 0.2f;

    private readonly AudioChannel[] musicSourceEff = [new() { Volume = Volume }, new() { Volume = Volume }, new() { Volume = Volume }];

    private SylvaroGameflow GameFlow => field ??= Scenes.Require<SylvaroGameflow>();

    public SylvaroClips Clips => clips;

    public float GetWinSoundLength(int tune) => clips.musicGameWinSound[tune].Length;

    public float GetButtonSoundLength(ButtonSoundEffect clip) => clips.musicGameButtonSound[(int)clip].Length;

    /// <summary>True while the general channel still plays, as the count-up asks of a symbol's own sound.</summary>
    public bool IsSoundPlayFinished() => musicSourceEff[GeneralChannel].IsPlaying;

    public void StopSound(int channel) => musicSourceEff[channel].Stop();

    protected override void OnCreate()
    {
        foreach (var channel in musicSourceEff)
        {
            Node.Attach(channel);
        }

        AudioChannel.Preload(clips);
    }

    protected override void OnStart()
    {
        GameFlow.OnUpdateGeneralSoundEffect += clip => musicSourceEff[GeneralChannel].Play(clips.musicGameGeneralSound[(int)clip]);
        GameFlow.OnUpdateWinSoundEffect += tune => musicSourceEff[WinChannel].Play(clips.musicGameWinSound[tune]);
        GameFlow.OnUpdateButtonSoundEffect += clip => musicSourceEff[ButtonChannel].Play(clips.musicGameButtonSound[(int)clip]);
    }
}
