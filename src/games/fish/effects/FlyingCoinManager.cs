using System.Globalization;

namespace Korvani.Game.Fish;

/// <summary>A seat's coin flights and win numbers: coins hop at the fish, then rush to the seat, and the win rises.</summary>
public sealed class FlyingCoinManager : Component
{
    private const float AppearOffsetX = 50;
    private const float HopSeconds = 0.5f;
    private const float OtherNumberInset = 100;
    private const float NumberStack = 64;

    private int shownNumbers;

    private static readonly (int Odds, int Coins)[] CoinsByOdds = [(50, 5), (35, 4), (15, 3), (5, 2), (0, 1)];

    public required Template<Node> Template_GoldBig { get; init; }

    public required Template<Label> Template_winDigit { get; init; }

    public required Template<Label> Template_winDigitOther { get; init; }

    /// <summary>Where a flight starts and ends: the field's layer over the fish.</summary>
    public required Node FlightLayer { get; init; }

    public float FlyTime { get; set; } = 0.9f;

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
        var seat = Node.WorldPosition;
        for (var i = 0; i < n; i++)
        {
            var coin = Pool_GameObj.GetObj(Template_GoldBig);
            coin.MoveUnder(FlightLayer, keepWorldPosition: false);
            coin.WorldPosition = pos + new Vector2(AppearOffsetX * (i - ((n - 1) * 0.5f)), 0);
            coin.Get<FlyingCoin>()!.FlyTo(seat, HopSeconds, FlyTime);
        }
    }

    private IEnumerator<Wait> PopupWinScore(bool isMainPlayer, int num, Vector2 pos)
    {
        var digit = (isMainPlayer ? Template_winDigit : Template_winDigitOther).Instantiate(FlightLayer);
        digit.Text = "+" + num.ToString(CultureInfo.InvariantCulture);

        // Another seat's number stands inside its seat, where its player looks; the own one over the fish.
        var seat = Node.WorldPosition;
        var inward = seat.Y < 0 ? 1 : -1;

        // Numbers that follow each other at a seat stand one above the other rather than on top of each other.
        var from = isMainPlayer ? pos : seat + new Vector2(0, inward * (OtherNumberInset + (NumberStack * shownNumbers)));
        shownNumbers++;
        digit.Node.WorldPosition = from;
        digit.Node.Scale = new Vector2(0.4f);
        digit.Node.ScaleTo(1, 0.25f, Ease.OutBack);
        digit.Node.FlyTo(from + new Vector2(0, 70), 1.3f, Ease.OutCubic);
        yield return Wait.Seconds(0.9f);
        digit.Node.FadeTo(0, 0.4f);
        yield return Wait.Seconds(0.4f);
        digit.Node.Destroy();
        shownNumbers--;
    }
}
