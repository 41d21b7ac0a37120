namespace Korvani.Game.Sangong;

/// <summary>The bubble left of a row that names the hand: its points, or its sangong on gold; lit for the winner.</summary>
public sealed class PointsTips : Component
{
    private const float SangongWidth = 220;

    private static readonly Color Grey = Color.Grey(60 / 255f);

    public required Image ImageBg { get; init; }

    /// <summary>A points hand, a sangong, and the winner.</summary>
    public required IReadOnlyList<Picture> sprite { get; init; }

    public required Label text { get; init; }

    public void SetPointsValue(float pokerWidth, float pokerHeight, PokerCombinationType type, string pValue)
    {
        if (type > PokerCombinationType.Points)
        {
            (ImageBg.Picture, text.Color, text.Text) = (sprite[1], Grey, pValue);
            Node.Width = SangongWidth;
        }
        else
        {
            (ImageBg.Picture, text.Color) = (sprite[0], Color.White);
            text.Text = pValue + LocalizationManager.currentLanguage switch
            {
                DeviceLanguage.ChineseSimplified => "点",
                DeviceLanguage.ChineseTraditional => "點",
                _ => "",
            };
        }

        Node.At(-(pokerWidth + pokerWidth / 2 + Node.Width / 2 - 5), pokerHeight / 2 - Node.Height / 2 - 10);
        Node.Bump();
    }

    public void SetWinTips() => (ImageBg.Picture, text.Color) = (sprite[2], Color.White);

    public void FadeOut()
    {
        Node.FadeTo(0, 0.4f);
        Node.Destroy(2);
    }

    public void DestroyPoker() => Node.Destroy();
}
