namespace Korvani.Game.Sangong;

/// <summary>The sounds of the table, each played once over whatever else plays.</summary>
public sealed class AudioClipControl : Component
{
    public static Sound ButtonClip => HouseSounds.Click;

    public static Sound BetAction => TableSounds.Stake;

    /// <summary>The banker takes the loss.</summary>
    public static Sound BetIn => TableSounds.ChipsLost;

    public static Sound BetOut => TableSounds.ChipSelect;

    public static Sound CountDownLast5 => TableSounds.Tick;

    public static Sound DealSound => TableSounds.Deal;

    public required AudioChannel audioPlayer { get; init; }

    public void PlayAudioClip(Sound clip) => audioPlayer.PlayOneShot(clip);
}
