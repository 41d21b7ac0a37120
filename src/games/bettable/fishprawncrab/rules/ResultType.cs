namespace Korvani.Game.FishPrawnCrab;

/// <summary>The six faces of a picture die.</summary>
public enum ResultType
{
    Fish = 1,
    Prawn = 2,
    Gourd = 3,
    Ingot = 4,
    Crab = 5,
    Chicken = 6,
}
