namespace Korvani.Game.Mahjong;

/// <summary>The human's result of a hand, from its counters: wins, kongs, horses, the commission kept and the net score.</summary>
public sealed record HandSummary(float Hu, float Gang, float Horse, float Commission, float Score, string[] GangDetails)
{
    public static HandSummary From(int[] c, int b, float k)
    {
        float hu = ((c[6] + c[8] + c[9] - c[4] - c[3]) * 6 + (c[5] + c[7] - c[2] - c[0] - c[1]) * 2) * b;
        var huCommission = hu > 0 ? hu * k / 100 : 0;
        float gang = (c[14] * 6 + (c[15] + c[13] - c[10]) * 3 - c[12] - c[11] * 2) * b;
        float horse = (c[17] * 6 - c[16] * 2) * b;

        // Kongs pay commission on their gains alone, as every positive credit change does.
        var commission = huCommission + ((c[15] + c[13]) * 3 + c[14] * 6) * b * k / 100 + (horse > 0 ? horse * k / 100 : 0);
        string[] details =
        [
            Detail(c[14], 6 * b), Detail(c[13], 3 * b), Detail(c[15], 3 * b),
            Detail(c[11], -2 * b), Detail(c[10], -3 * b), Detail(c[12], -b),
        ];
        return new(hu, gang, horse, commission, hu + gang + horse - commission, details);
    }

    /// <summary>Who won, as the summary heads it; several winners are one discard won by many.</summary>
    public static string WinDealerText(IReadOnlyList<MjDirection> winners) => winners.Count switch
    {
        0 => "流局",
        > 1 => "一炮多響",
        _ => winners[0] switch
        {
            MjDirection.DOWN => " 本家贏 ",
            MjDirection.RIGHT => " 下家贏 ",
            MjDirection.UP => " 對家贏 ",
            _ => " 上家贏 ",
        },
    };

    private static string Detail(int count, int amount) => FormattableString.Invariant($"{count} X {amount}");
}
