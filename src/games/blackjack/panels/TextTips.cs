/*
 * Fills, sizes and places a bubble that PointsTips has just instantiated under its own node, so
 * both setters need a parent. SetValue_Tx1 starts its own fade-out, while SetValue_Tx2 leaves the
 * bubble up until PointsTips runs Hidden. Both reread the localized texts first.
 */
namespace Korvani.Game.BlackJack;

/// <summary>A text bubble over a points bubble: twenty-one or bust, or the split or insurance question.</summary>
public sealed class TextTips : Component
{
    private static readonly Color Grey = Color.Grey(60 / 255f);

    /// <summary>
    /// ReadTexts overwrites these defaults before either setter shows them.
    /// </summary>
    private string bjValueTxt = "二十一點";
    private string bustValueTxt = "爆牌";
    private string insubeBetValueTxt = "是否購買保險?";
    private string splitBetValueTxt = "是否分牌?";

    /// <summary>The two looks of the bubble: twenty-one or split, and bust or insurance.</summary>
    public required IReadOnlyList<Picture> sprite { get; init; }

    public required Image imgBg { get; init; }

    public required Label text { get; init; }

    public void SetValue_Tx1(TextTipsType type, float delay)
    {
        ReadTexts();
        var isTwentyOne = type == TextTipsType.TwentyOne;
        (imgBg.Picture, text.Text, text.Color) =
            isTwentyOne ? (sprite[0], bjValueTxt, Grey) : (sprite[1], bustValueTxt, Color.White);
        Node.Width = isTwentyOne ? 240 : 160;
        var parent = Node.Parent!;
        // Uses the width set just above: on a parent 100 wide, the 240 bubble gets x = 50 - 120 +
        // 5 = -65.
        Node.Position = new Vector2(parent.Width / 2 - Node.Width / 2 + 5, Node.Height / 2 + parent.Height / 2 - 5);
        Run(FaidOut(delay));
    }

    /// <summary>Stands beside the hand's two cards, over its points bubble.</summary>
    public void SetValue_Tx2(TextTipsType type, float cardSpace, float cardWidthSpace)
    {
        ReadTexts();
        // Any type but SplitCard gets the insurance question.
        var isSplit = type == TextTipsType.SplitCard;
        (imgBg.Picture, text.Text, text.Color) =
            isSplit ? (sprite[0], splitBetValueTxt, Color.White) : (sprite[1], insubeBetValueTxt, Color.White);
        Node.Width = isSplit ? 250 : 340;
        var parent = Node.Parent!;
        // The card is looked up from the points bubble's parent; with none found, the width counts
        // as 0 and the bubble stands further left.
        var cardWidth = parent.Parent!.Find<CardView>()?.Node.Width ?? 0;
        Node.Position = new Vector2(
            2 * cardWidth + parent.Width / 2 + Node.Width / 2 + cardSpace - cardWidthSpace - 20,
            Node.Height / 2 + parent.Height / 2 + 10);
        Node.Bump();
    }

    public IEnumerator<Wait> FaidOut(float delay)
    {
        yield return Wait.Seconds(delay);
        Node.FadeTo(0, 0.5f);
        // The delay equals the fade time, so the node outlasts its fade.
        Node.Destroy(0.5f);
    }

    public IEnumerator<Wait> Hidden()
    {
        Node.FadeTo(0, 0.4f);
        // Outlasts the 0.4 second fade, and keeps DestroyPokerTxtTips waiting until the node is
        // destroyed.
        yield return Wait.Seconds(0.5f);
        Node.Destroy();
    }

    private void ReadTexts()
    {
        bjValueTxt = LocalizationManager.GetText("Blackjack.BlackJack21");
        bustValueTxt = LocalizationManager.GetText("Blackjack.Bust");
        insubeBetValueTxt = LocalizationManager.GetText("Blackjack.InsureBet");
        splitBetValueTxt = LocalizationManager.GetText("Blackjack.SplitBet");
    }
}
