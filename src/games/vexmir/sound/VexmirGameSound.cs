namespace Korvani.Game.Vexmir;

/// <summary>
/// Plays the game's clips on three channels: general effects that overlap, win tunes that cut each other off, and a button
/// channel that drops a one-shot while it is busy.
/// </summary>
public sealed class VexmirGameSound(VexmirSoundBank clips) : Component
{
    private const float Volume = 0.2f;

    private readonly AudioChannel[] musicSourceEff =
        [new() { Volume = Volume }, new() { Volume = Volume }, new() { Volume = Volume }];

    private AudioChannel general => musicSourceEff[0];

    private AudioChannel win => musicSourceEff[1];

    private AudioChannel button => musicSourceEff[2];

    public void OnPlayGeneralSound(VexmirGeneralSoundEffect clip) => general.PlayOneShot(clips[clip]);

    public void PlayGameSound(GameSoundEffect tune)
    {
        win.Stop();
        win.PlayOneShot(clips[tune]);
    }

    /// <summary>A one-shot, heard only when the channel is free.</summary>
    public void PlayButtonSound(ButtonSoundEffect clip)
    {
        if (!button.IsPlaying)
        {
            button.PlayOneShot(clips[clip]);
        }
    }

    /// <summary>Makes the clip the channel's own, cutting off whatever it played.</summary>
    public void PlayButtonSound(ButtonSoundEffect clip, bool loop) => button.Play(clips[clip], loop);

    public void StopButtonSound() => button.Stop();

    public float GetGameSoundLength(GameSoundEffect tune) => clips[tune].Length;

    public float GetButtonSoundLength(ButtonSoundEffect clip) => clips[clip].Length;

    public float GetGeneralSoundLength(VexmirGeneralSoundEffect clip) => clips[clip].Length;

    protected override void OnCreate()
    {
        foreach (var channel in musicSourceEff)
        {
            Node.Attach(channel);
        }

        AudioChannel.Preload(clips);
    }
}
