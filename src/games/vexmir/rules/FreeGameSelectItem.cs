namespace Korvani.Game.Vexmir;

/// <summary>The free-game options, from many games with small multipliers to few with large ones.</summary>
public enum FreeGameSelectItem
{
    White20,
    Red15,
    Black10,
    Blue8,
    Yellow5,

    /// <summary>Offered with the extra bet only.</summary>
    Green6,

    /// <summary>A mystery count and multiplier set; with the extra bet only.</summary>
    Purple_Random,
    Null,
}

/// <summary>The three wild multipliers of a series.</summary>
public enum WinWildBonusType
{
    Value_2_3_5,
    Value_3_5_8,
    Value_5_8_10,
    Value_8_10_15,
    Value_10_15_30,
    Value_15_30_40,
}
