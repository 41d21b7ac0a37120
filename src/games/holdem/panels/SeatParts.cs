namespace Korvani.Game.Holdem;

/// <summary>The bet in front of a seat: a chip and the amount.</summary>
public sealed class BetChipObj : Component
{
    public required Image Chip { get; init; }

    public required Label Amount { get; init; }
}

/// <summary>Two cards side by side, each with a highlight and a grey veil, and the animator that turns them.</summary>
public sealed class CardPairObj : Component
{
    public const string RestState = "Rest";
    public const string TurnState = "Turn";

    public required IReadOnlyList<Image> Cards { get; init; }

    public required IReadOnlyList<Node> HL { get; init; }

    public required IReadOnlyList<Node> Gray { get; init; }

    public Animator? Ani { get; init; }

    /// <summary>Shows the faces of two hold'em card numbers.</summary>
    public void ShowFaces(int[] cards)
    {
        for (var i = 0; i < Cards.Count; i++)
        {
            Cards[i].Picture = HoldemCardPictures.Of(cards[i]);
            Cards[i].Color = Color.White;
            HL[i].Active = false;
            Gray[i].Active = false;
        }
    }
}

/// <summary>The rising "+" of chips that a seat gained between hands.</summary>
public sealed class AddScoreObj : Component
{
    public required Label Text { get; init; }

    public required Animator Ani { get; init; }
}
