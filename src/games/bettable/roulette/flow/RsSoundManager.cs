namespace Korvani.Game.Roulette;

/// <summary>The roulette announcer: the call before a result, and a motif for each number. A new clip cuts the last.</summary>
public sealed class RsSoundManager : Component
{
    public static readonly IReadOnlyList<Sound> sndResultListC = BetTableSounds.Motifs(WheelOrder.Pockets, Voice.Harp);

    public required AudioChannel musicAudio { get; init; }

    public bool bPlayServerSound { get; set; } = true;

    public void UpdateServerSoundEffect(ServerSoundEffect effect, int result)
    {
        if (!bPlayServerSound)
        {
            return;
        }

        musicAudio.Stop();
        musicAudio.Play(effect == ServerSoundEffect.Num ? sndResultListC[result] : BetTableSounds.ResultCall);
    }
}
