namespace Korvani.Game.Baccarat;

/// <summary>
/// The squeeze of one side's cards: two at once, or a third alone, against a countdown of 15 or 8 seconds. Each card's
/// points join the side's total as it opens.
/// </summary>
public sealed class SqueezeResult(SqueezeView view) : SqueezeScreen(view)
{
    private const int TwoCardSeconds = 15;
    private const int OneCardSeconds = 8;
    private const float SideOffset = 250;
    private const float HintSeconds = 1;

    private Label currentPointsText = view.PlayerPoints;

    /// <summary>Where cards lie when there are two, or one.</summary>
    public enum PokerPosition
    {
        Left = 0,
        Middle = 1,
        Right = 2,
    }

    public void Init(int[] cardId, int playerPoints, int bankerPoints, bool isPlayer)
    {
        View.PlayerPoints.Text = $"{playerPoints}";
        View.BankerPoints.Text = $"{bankerPoints}";
        View.SqueezingName.Text = LocalizationManager.GetText(isPlayer ? "Baccarat.PlayerTile" : "Baccarat.BankerTile");
        currentPointsText = isPlayer ? View.PlayerPoints : View.BankerPoints;
        TotalPoints = isPlayer ? playerPoints : bankerPoints;
        if (cardId.Length == 1)
        {
            InitPoker(cardId[0], PokerPosition.Middle);
        }
        else
        {
            InitPoker(cardId[0], PokerPosition.Left);
            InitPoker(cardId[1], PokerPosition.Right);
        }

        StartSqueezing(cardId.Length == 1 ? OneCardSeconds : TwoCardSeconds);
    }

    public override void Close()
    {
        View.Audio.PlayOneShot(BaccaratSounds.SqueezeClose);
        base.Close();
    }

    protected override void Count(SqueezePokerControl card, bool isLast) => AddPoints(currentPointsText, card);

    private void InitPoker(int cardId, PokerPosition position)
    {
        View.Audio.PlayOneShot(BaccaratSounds.SqueezeShow);
        InitPoker(cardId, (position - PokerPosition.Middle) * SideOffset, HintSeconds);
    }
}
