namespace Korvani.Game;

/// <summary>The credit packs on sale.</summary>
public enum IAPProduct
{
    Buy10Credits = 0,
    Buy100Credits = 1,
    Buy300Credits = 2,
}
