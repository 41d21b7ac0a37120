namespace Korvani.Game.Common;

/// <summary>How the house-banked tables show an amount on a chip: in whole credits, on one of five chips by its size.</summary>
public static class HouseChip
{
    // From its lower bound up, the amount takes the chip of the 1, 5, 10, 50 or 100.
    private static readonly (float From, float Chip)[] Bands = [(0, 1), (5, 5), (10, 10), (50, 50), (100, 100)];

    public static void Show(ChipView view, float amount)
    {
        view.Amount = MathF.Floor(amount);
        view.Body.Picture = ChipPictures.For(Bands.LastOrDefault(band => amount >= band.From, Bands[0]).Chip);
    }
}
