namespace Korvani.Game.BlackJack;

/// <summary>What a settled game returns, stakes included: insurance 3 times, a natural 2.5, a win 2, a push 1.</summary>
public readonly record struct Payout(float Insurance, float Hand1, float Hand2)
{
    private const float InsuranceReturn = 3;

    public float Hands => Hand1 + Hand2;

    public static Payout Of(ResultInfo ri, float stake1, float stake2, float insuranceCredit) => new(
        ri.buyInsuranceWin ? InsuranceReturn * insuranceCredit : 0,
        stake1 * Return(ri.pc1_win, canBeNatural: true),
        ri.splitCard && ri.pc1_win != WinType.P21 ? stake2 * Return(ri.pc2_win, canBeNatural: false) : 0);

    private static float Return(WinType win, bool canBeNatural) => win switch
    {
        WinType.P21 when canBeNatural => 2.5f,
        WinType.Player => 2,
        WinType.Tie => 1,
        _ => 0,
    };
}
