/*
 * Supplies the shared dice game with what is particular to fish-prawn-crab: its server messages,
 * the payout and winning spots from FpcTable, and the spoken result. FpcScene passes On to
 * DiceScene.Build, and the announcer then speaks on the voice channel given to On.
 */
using Korvani.Game.Dice;

namespace Korvani.Game.FishPrawnCrab;

/// <summary>Fish-prawn-crab on the dice table: its exchanges 1501 to 1508, its payout and its announcer.</summary>
public static class FpcGame
{
    /// <summary>The history takes a game 2 s after its dice are called, when the server's list has normally come.</summary>
    public const float AppendDelay = 2;

    /// <summary>
    /// The call is at index 0 and each face's clip at the face's own value, so the order must
    /// follow FPCMusicEffType; Num - 1 asks for six motifs.
    /// </summary>
    public static readonly IReadOnlyList<Sound> gameSound =
        [BetTableSounds.ResultCall, .. BetTableSounds.Motifs((int)FPCMusicEffType.Num - 1, Voice.Chime)];

    public static TableMessages Messages { get; } = new(
        () => new C2S_FPCGetTableInfoMsg(),
        server => server.GetReplyMessage<S2C_FPCGetTableInfoReplyMsg>() is { } r
            ? new(r.LowOddMinBet, r.LowOddMaxBet, r.MidOddMinBet, r.MidOddMaxBet, r.HighOddMinBet, r.HighOddMaxBet, r.TotalMaxBet)
            : null,
        () => new C2S_FPCGetHistoryMsg(),
        server => server.GetReplyMessage<S2C_FPCGetHistoryReplyMsg>() is { } r ? (r.RemainBetTime, r.HistoryData) : null,
        (spot, stake) => new FPCSicboBetInfo(spot, stake).Code,
        codes => new C2S_FPCStartShakeMsg(codes),
        server => server.GetReplyMessage<S2C_FPCStartShakeReplyMsg>()?.GameId,
        game => new C2S_FPCSubmitResultMsg(game.GameId, game.TotalBet, game.TotalWin, game.EndCredit, game.Result),
        server => server.GetReplyMessage<S2C_FPCSubmitResultReplyMsg>());

    /// <summary>
    /// The winning bets become plain spot numbers, the same numbering by which Pay looks up stakes.
    /// </summary>
    public static DiceGame On(AudioChannel voice) => new(
        Messages,
        FpcTable.Pay,
        faces => FpcTable.CalculateWin(faces[0], faces[1], faces[2]).Select(bet => (int)bet),
        faces => Announce(voice, faces),
        AppendDelay,
        RearmKnocks: true,
        LogsConfig: false);

    /// <summary>
    /// Dice 2, 2, 5 play clips 0, 2, 2, 5, taking 4 + 2 = 6 seconds.
    /// </summary>
    private static IEnumerator<Wait> Announce(AudioChannel voice, int[] faces)
    {
        foreach (var clip in faces.Prepend((int)FPCMusicEffType.Result))
        {
            // Cuts off a clip that outlasts its second, so two never overlap.
            voice.Stop();
            voice.Play(gameSound[clip]);
            yield return Wait.Seconds(1);
        }

        yield return Wait.Seconds(2);
    }
}
