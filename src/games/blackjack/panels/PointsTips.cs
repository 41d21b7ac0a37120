namespace Korvani.Game.BlackJack;

/// <summary>
/// The bubble over a hand that shows its total, with a picture for a bust, a twenty-one and a winning hand, and the text
/// bubbles that stand over it.
/// </summary>
public sealed class PointsTips : Component
{
    public const float normalWidth = 100;
    public const float normalHeight = 50;

    private const int Normal = 0;
    private const int Bust = 1;
    private const int TwentyOne = 2;

    private static readonly Color Grey = Color.Grey(60 / 255f);

    private TextTips? txtTips;
    private TextTips? txtTips_2;

    /// <summary>Normal, bust, twenty-one or a message, and a winning hand.</summary>
    public required IReadOnlyList<Picture> sprite { get; init; }

    public required Image ImageBg { get; init; }

    public required Label text { get; init; }

    /// <summary>The twenty-one or bust bubble, which fades by itself.</summary>
    public required Template<TextTips> TextTipsRef { get; init; }

    /// <summary>The split or insurance question, which stays until it is taken away.</summary>
    public required Template<TextTips> TextTipsRef_2 { get; init; }

    /// <summary>Ends just inside the left edge of a card of this size at x, near its top.</summary>
    public void SetPosition(float x, float cardWidth, float cardHeight)
    {
        Node.Position = new Vector2(x - (Node.Width / 2 + cardWidth / 2) + 5, cardHeight / 2 - Node.Height / 2 - 15);
        Node.BringToFront();
    }

    public void SetPositionAndWidthHeight(float width, float height)
    {
        var (w, h) = (width == 0 ? normalWidth : width, height == 0 ? normalHeight : height);
        Node.X += (Node.Width - w) / 2;
        Node.Size = new Vector2(w, h);
    }

    public void SetUpPoints(string points, bool initTwentyOne)
    {
        (ImageBg.Picture, text.Color) = (sprite[Normal], Color.White);
        if (points.Contains('/'))
        {
            SetPositionAndWidthHeight(0, 0);
            text.Text = points;
            return;
        }

        if (Node.Width != normalWidth)
        {
            SetPositionAndWidthHeight(0, 0);
        }

        var number = int.Parse(points.Replace("點", ""));
        if (number == Hand.Blackjack && initTwentyOne)
        {
            Run(InstantiateTxtTips(TextTipsType.TwentyOne, 0, 0));
            (ImageBg.Picture, text.Color) = (sprite[TwentyOne], Grey);
        }
        else if (number > Hand.Blackjack)
        {
            Run(InstantiateTxtTips(TextTipsType.BrokenCard, 0, 0));
            ImageBg.Picture = sprite[Bust];
        }

        text.Text = points + Suffix;
        Node.Bump();
    }

    /// <summary>A message in place of the total, on a wider bubble.</summary>
    public void SetTextTips(string message, float extraWidth)
    {
        SetPositionAndWidthHeight(normalWidth + extraWidth, normalHeight);
        (ImageBg.Picture, text.Color, text.Text) = (sprite[TwentyOne], Grey, message);
    }

    /// <summary>Shows the final total alone, where two totals were shown.</summary>
    public void UpTxt(string points)
    {
        if (text.Text.Contains('/'))
        {
            SetPositionAndWidthHeight(0, 0);
            text.Text = points + Suffix;
        }
    }

    public void SetHighlight() => ImageBg.Picture = sprite[^1];

    public IEnumerator<Wait> InstantiateTxtTips(TextTipsType type, float cardSpace, float cardWidthSpace)
    {
        if (type is TextTipsType.TwentyOne or TextTipsType.BrokenCard)
        {
            yield return Wait.Seconds(0.6f);
            txtTips = TextTipsRef.Instantiate(Node);
            txtTips.SetValue_Tx1(type, 1.5f);
        }
        else
        {
            txtTips_2 = TextTipsRef_2.Instantiate(Node);
            txtTips_2.SetValue_Tx2(type, cardSpace, cardWidthSpace);
        }

        yield return Wait.NextFrame;
    }

    public IEnumerator<Wait> DestroyPokerTxtTips()
    {
        if (txtTips_2 is { IsDestroyed: false } question)
        {
            yield return Wait.For(question.Hidden());
        }

        txtTips_2 = null;
    }

    public void FadeOut()
    {
        Node.FadeTo(0, 0.4f);
        Node.Destroy(2);
    }

    public void DestroyPoker() => Node.Destroy();

    public void HideOrShow_PointsTips(bool value) => Node.Active = value;

    private static string Suffix => LocalizationManager.currentLanguage switch
    {
        DeviceLanguage.ChineseTraditional => "點",
        DeviceLanguage.ChineseSimplified => "点",
        _ => "",
    };
}
