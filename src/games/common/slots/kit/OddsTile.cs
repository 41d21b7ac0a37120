namespace Korvani.Game.Common;

/// <summary>One symbol of a pay table, with a text for each number of symbols that pays.</summary>
public sealed class OddsTile : Component
{
    public required SymbolView oddsImg { get; init; }

    /// <summary>From the top. Each has a <see cref="Flash"/> on its node.</summary>
    public required IReadOnlyList<Label> oddsText { get; init; }

    /// <summary>Flashes the picture and one of the texts.</summary>
    public void Show(int textIndex)
    {
        oddsImg.Node.Get<Flash>()!.Play();
        oddsText[textIndex].Node.Get<Flash>()!.Play();
    }
}
