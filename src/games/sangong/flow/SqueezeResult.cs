/*
 * Lays out the three cards with the banker's points and starts a 15-second squeeze; Count then
 * fills in the player's points as cards open.
 */
namespace Korvani.Game.Sangong;

/// <summary>The squeeze of the player's three cards. The last card to open shows the hand's text, a sangong too.</summary>
public sealed class SqueezeResult(SqueezeView view) : SqueezeScreen(view)
{
    private const float CardSpacing = 400;
    private const float HintSeconds = 0.35f;
    private const int Seconds = 15;

    private string playerPointsValue = "";

    public IEnumerator<Wait> InitRun(int[] cardId, string bankerPoints, string playerPoints)
    {
        View.BankerPoints.Text = bankerPoints;
        playerPointsValue = playerPoints;
        yield return Wait.Seconds(0.5f);
        for (var i = 0; i < cardId.Length; i++)
        {
            // The cards stand at x -400, 0 and 400, and only the middle one gets a hint time.
            InitPoker(cardId[i], (i - 1) * CardSpacing, i == 1 ? HintSeconds : null);
        }

        yield return Wait.Seconds(0.2f);
        StartSqueezing(Seconds);
    }

    protected override void Count(SqueezePokerControl card, bool isLast)
    {
        // Replaces the points added so far with the hand's text, which InitRun stored before the
        // squeeze started.
        if (isLast)
        {
            View.PlayerPoints.Text = playerPointsValue;
            View.PlayerPoints.Bump();
        }
        else
        {
            AddPoints(View.PlayerPoints, card);
        }
    }
}
