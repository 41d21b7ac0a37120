/*
 * Supplies the dice table's game with what is particular to Sicbo: its messages, payout, winning
 * spots and spoken result. On gathers these into a DiceGame, whose announcer plays, one by one,
 * the sounds that Calls chooses for the faces. The class keeps no state of a round.
 */
using Korvani.Game.Dice;

namespace Korvani.Game.Sicbo;

/// <summary>Sicbo on the dice table: its exchanges 1601 to 1608, its payout and its announcer.</summary>
public static class SicboGame
{
    /// <summary>
    /// Indexed by SicboMusicEffType: the call is entry 0, and the 17 motifs must follow in the
    /// enum's order.
    /// </summary>
    public static readonly IReadOnlyList<Sound> gameSound =
        [BetTableSounds.ResultCall, .. BetTableSounds.Motifs((int)SicboMusicEffType.Num - 1, Voice.Marimba)];

    /// <summary>
    /// Each reader gives null when there is no reply of its type.
    /// </summary>
    public static TableMessages Messages { get; } = new(
        () => new C2S_SicboGetTableInfoMsg(),
        server => server.GetReplyMessage<S2C_SicboGetTableInfoReplyMsg>() is { } r
            ? new(r.LowOddMinBet, r.LowOddMaxBet, r.MidOddMinBet, r.MidOddMaxBet, r.HighOddMinBet, r.HighOddMaxBet, r.TotalMaxBet)
            : null,
        () => new C2S_SicboGetHistoryMsg(),
        server => server.GetReplyMessage<S2C_SicboGetHistoryReplyMsg>() is { } r ? (r.RemainBetTime, r.HistoryData) : null,
        (spot, stake) => new FPCSicboBetInfo(spot, stake).Code,
        codes => new C2S_SicboStartShakeMsg(codes),
        server => server.GetReplyMessage<S2C_SicboStartShakeReplyMsg>()?.GameId,
        game => new C2S_SicboSubmitResultMsg(game.GameId, game.TotalBet, game.TotalWin, game.EndCredit, game.Result),
        server => server.GetReplyMessage<S2C_SicboSubmitResultReplyMsg>());

    /// <summary>The game, calling on a voice channel.</summary>
    public static DiceGame On(AudioChannel voice) => new(
        Messages,
        SicboTable.Pay,
        faces => SicboTable.CalculateWin(faces[0], faces[1], faces[2]).Select(bet => (int)bet),
        faces => Announce(voice, faces),
        AppendDelay: 0,
        RearmKnocks: false,
        LogsConfig: true);

    /// <summary>The calls of a result: the call, then a triple, or the total with big or small.</summary>
    public static IEnumerable<SicboMusicEffType> Calls(int[] faces)
    {
        yield return SicboMusicEffType.Resultis;
        var total = faces.Sum();
        if (faces[0] == faces[1] && faces[1] == faces[2])
        {
            yield return SicboMusicEffType.BigSmallAllKill;
            yield break;
        }

        // The enum's totals equal their numbers. Without a triple, three dice make 4 to 17, so the
        // cast cannot land on the entries below 4: 1, 1, 2 gives Point4, then Small.
        yield return (SicboMusicEffType)total;
        yield return total > 10 ? SicboMusicEffType.Big : SicboMusicEffType.Small;
    }

    private static IEnumerator<Wait> Announce(AudioChannel voice, int[] faces)
    {
        foreach (var call in Calls(faces))
        {
            // Cuts off a call that outlasts its wait, so that two never overlap.
            voice.Stop();
            voice.Play(gameSound[(int)call]);
            // The closing call gets 2 seconds, the others 1: a triple takes 3 in all, other
            // results 4.
            var isLast = call is SicboMusicEffType.Big or SicboMusicEffType.Small or SicboMusicEffType.BigSmallAllKill;
            yield return Wait.Seconds(isLast ? 2 : 1);
        }
    }
}
