/*
 * Turns a finished table event into credit changes for the seats and into a step for one of the
 * human's result counters. Both lookups switch on the same action, so an action added to one
 * usually needs its arm in the other. Amounts leave the first lookup before commission; the
 * percentage is taken separately, gain by gain, so at 5 a gain of 60 becomes 57 while a loss
 * passes unchanged. Nothing is stored between calls, and a call names a single winner, so a
 * discard won by several seats takes one call per winner.
 */
namespace Korvani.Game.Mahjong;

/// <summary>What a table event is worth to each seat, and what it adds to the human's result counters.</summary>
public static class Payouts
{
    private static readonly MjDirection[] Seats = Enum.GetValues<MjDirection>();

    /// <summary>Each change of credit the event brings, before commission; the horses concern no tile.</summary>
    public static List<(MjDirection Seat, CreditChangeType Type, float Amount)> For(
        GameAction action, MjDirection win, MjDirection lost, int winHorseCount, int creditBase)
    {
        // The last value decides who pays: true charges the lost seat alone, false charges all
        // seats but the winner. A robbed kong takes the self-drawn win multiplier, yet one seat
        // bears the loss.
        var (winType, winMlp, loseMlp, onlyLost) = action switch
        {
            GameAction.MingGang => (CreditChangeType.WinMingGang, WinLostMlp.WinMingGangMlp, WinLostMlp.LostMingGangMlp, false),
            GameAction.AnGang => (CreditChangeType.WinAnGang, WinLostMlp.WinAnGangMlp, WinLostMlp.LostAnGangMlp, false),
            GameAction.DianGang => (CreditChangeType.WinDianGang, WinLostMlp.WinDianGangMlp, WinLostMlp.LostDianGangMlp, true),
            GameAction.ZimoHu => (CreditChangeType.WinZimoHu, WinLostMlp.OwnHuByZimoMlp, WinLostMlp.OtherHuByZimoMlp, false),
            GameAction.ChuchongHu => (CreditChangeType.WinChuchongHu, WinLostMlp.OwnHuByOtherMlp, WinLostMlp.OtherHuByMeMlp, true),
            GameAction.MultiHu => (CreditChangeType.WinMultiHu, WinLostMlp.OwnHuByOtherMlp, WinLostMlp.OtherHuByMeMlp, true),
            GameAction.QiangGangHu =>
                (CreditChangeType.WinQiangGangHu, WinLostMlp.OwnHuByZimoMlp, WinLostMlp.OtherZimoHuByMeMlp, true),
            GameAction.QiangGangMultiHu =>
                (CreditChangeType.WinQiangGangMultiHu, WinLostMlp.OwnHuByZimoMlp, WinLostMlp.OtherZimoHuByMeMlp, true),
            GameAction.HorseChosen when winHorseCount > 0 => (CreditChangeType.WinHorse,
                WinLostMlp.WinHorseMlp * winHorseCount, WinLostMlp.LostHorseMlp * winHorseCount, false),
            _ => default,
        };
        // An unlisted action, or horses with none winning, falls to the default tuple, whose
        // multiplier is 0.
        if (winMlp == 0)
        {
            return [];
        }

        // The lost seat is ignored when all the others pay.
        var payers = onlyLost ? [lost] : Seats.Where(seat => seat != win);
        // The winner's entry comes first and is not summed from the payers, so the two multipliers
        // must balance by themselves. A payer's type is the winner's type negated, which relies on
        // the enum pairing each gain with its opposite number.
        return [(win, winType, winMlp * creditBase), .. payers.Select(seat => (seat, (CreditChangeType)(-(int)winType), (float)loseMlp * creditBase))];
    }

    /// <summary>The house keeps its commission from gains only.</summary>
    public static float AfterCommission(float amount, float commission) =>
        amount > 0 ? (100 - commission) * amount / 100 : amount;

    /// <summary>The counters the event adds to for the human, who sits at <see cref="MjDirection.DOWN"/>.</summary>
    public static (GameResultNumber Counter, int Increase)? ResultCounter(
        GameAction action, MjDirection win, MjDirection lost, int winHorseCount)
    {
        var isWin = win == MjDirection.DOWN;
        var isLost = lost == MjDirection.DOWN;
        // Where all the others pay, not winning is enough to count as a loss; the remaining
        // actions must also check who lost.
        GameResultNumber? counter = action switch
        {
            GameAction.MingGang => isWin ? GameResultNumber.WinMingGang : GameResultNumber.LostMingGang,
            GameAction.AnGang => isWin ? GameResultNumber.WinAnGang : GameResultNumber.LostAnGang,
            GameAction.ZimoHu => isWin ? GameResultNumber.WinZimoHu : GameResultNumber.LostZimoHu,
            GameAction.HorseChosen when winHorseCount > 0 => isWin ? GameResultNumber.WinHorse : GameResultNumber.LostHorse,
            GameAction.DianGang => Either(GameResultNumber.WinDianGang, GameResultNumber.LostDianGang),
            GameAction.ChuchongHu => Either(GameResultNumber.WinChuChongHu, GameResultNumber.LostChuChongHu),
            GameAction.MultiHu => Either(GameResultNumber.WinMultiHu, GameResultNumber.LostMultiHu),
            GameAction.QiangGangHu => Either(GameResultNumber.WinQiangGangHu, GameResultNumber.LostQiangGangHu),
            GameAction.QiangGangMultiHu => Either(GameResultNumber.WinQiangGangMultiHu, GameResultNumber.LostQiangGangMultiHu),
            _ => null,
        };
        // Horses add their number, so three winning horses add 3; other events add 1.
        return counter is { } named ? (named, action == GameAction.HorseChosen ? winHorseCount : 1) : null;

        // Null when the human is a bystander, so no counter moves.
        GameResultNumber? Either(GameResultNumber won, GameResultNumber paid) => isWin ? won : isLost ? paid : null;
    }
}
