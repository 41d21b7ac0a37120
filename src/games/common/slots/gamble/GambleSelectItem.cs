namespace Korvani.Game.Common;

/// <summary>What a player may bet the hidden card to be. The last four also name the card that is drawn.</summary>
public enum GambleSelectItem
{
    Red,
    Black,
    Hearts,

    /// <summary>Diamonds.</summary>
    Block,
    Spades,

    /// <summary>Clubs.</summary>
    Phillips,
}
