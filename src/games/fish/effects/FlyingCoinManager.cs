using System.Globalization;

namespace Korvani.Game.Fish;

/// <summary>A seat's coin flights and win numbers: coins hop at the fish, then rush to the seat, and the win rises.</summary>
public sealed class FlyingCoinManager : Component
{
    private const float PushFromSeat = 38.4f;
    private const float NumberOffsetX = 50;
    private const float OtherNumberInset = 100;

    private static readonly (int Odds, int Coins)[] CoinsByOdds = [(50, 5), (35, 4), (15, 3), (5, 2), (0, 1)];

    public required Template<Node> Template_GoldBig { get; init; }

    public required Template<Label> Template_winDigit { get; init; }

    public required Template<Label> Template_winDigitOther { get; init; }

    /// <summary>Where a flight starts and ends: the field's layer over the fish.</summary>
    public required Node FlightLayer { get; init; }

    /// <summary>How long a win number rises and fades.</summary>
    public required float NumberDuration { get; init; }

    /// <summary>The win number's height over its <see cref="NumberDuration"/>, by share of it.</summary>
    public required Curve Curve_OffsetY { get; init; }

    /// <summary>The win number's opacity over its <see cref="NumberDuration"/>, by share of it.</summary>
    public required Curve Curve_Alpha { get; init; }

    /// <summary>Spacing of the coins in a row, in this node's own units.</summary>
    public float AppearOffsetX { get; set; } = 0.1f;

    public float AppearOffsetY { get; set; } = 0.01f;

    public float FlyTime { get; set; } = 2;

    public static int CoinCount(int odds) => CoinsByOdds.First(row => odds >= row.Odds).Coins;

    public void FlyFrom(bool isMainPlayer, int seatID, Vector2 pos, int fishOdds, float winTotal, float delay)
    {
        Run(FlytoProcess(pos, CoinCount(fishOdds), delay));
        var shown = (int)winTotal;
        if (shown != 0)
        {
            Run(PopupWinScore(isMainPlayer, shown, pos));
        }
    }

    private IEnumerator<Wait> FlytoProcess(Vector2 pos, int n, float delay)
    {
        yield return Wait.Seconds(delay);

        // The row is centred on the fish and pushed a little further from the seat.
        var q = Node.ToLocal(pos) - (new Vector2(AppearOffsetX, AppearOffsetY) * ((n - 1) * 0.5f));
        var away = q.Length() > 1e-5f ? Vector2.Normalize(q) : Vector2.Zero;
        var start = q + (away * PushFromSeat);
        var seat = Node.Parent!.WorldPosition;
        for (var i = 0; i < n; i++)
        {
            var coin = Pool_GameObj.GetObj(Template_GoldBig);
            coin.MoveUnder(FlightLayer, keepWorldPosition: false);
            coin.WorldPosition = Node.ToWorld(start + (new Vector2(AppearOffsetX, AppearOffsetY) * i));
            var flying = coin.Get<FlyingCoin>()!;
            flying.FlyTime = FlyTime;
            flying.StartFlytoPos(seat);
        }
    }

    private IEnumerator<Wait> PopupWinScore(bool isMainPlayer, int num, Vector2 pos)
    {
        var digit = (isMainPlayer ? Template_winDigit : Template_winDigitOther).Instantiate(FlightLayer);
        digit.Text = "+" + num.ToString(CultureInfo.InvariantCulture);
        digit.Node.WorldPosition = pos + new Vector2(NumberOffsetX, 0);

        // Another seat's number stands inside its seat, where its player looks; the own one over the fish.
        var from = pos;
        if (!isMainPlayer)
        {
            var seat = Node.Parent!.WorldPosition;
            from = seat + new Vector2(0, seat.Y < 0 ? OtherNumberInset : -OtherNumberInset);
            PrintLog.Log("isMainPlayer false:" + seat.ToString(null, CultureInfo.InvariantCulture));
        }

        for (var elapse = 0f; elapse < NumberDuration; elapse += Clock.Delta)
        {
            var share = elapse / NumberDuration;
            digit.Node.WorldPosition = from + new Vector2(NumberOffsetX, Curve_OffsetY.At(share));
            digit.Node.Alpha = Curve_Alpha.At(share);
            yield return Wait.NextFrame;
        }

        digit.Node.Destroy();
    }
}
