namespace Korvani.Game.Mahjong;

/// <summary>How a tile view shows its tile: upright in a hand, face up on the table, or face down.</summary>
public enum MjShowState
{
    STAND = 0,
    LIE = 1,
    COVER = 2,
}

/// <summary>The size classes of tile views, largest first.</summary>
public enum MjSize
{
    LARGE = 0,
    MEDIUM = 1,
    SMALL_MEDIUM = 2,
    SMALL_MEDIUM_LARGE = 3,
    SMALL_MEDIUM_SMALL = 4,
    SMALL = 5,
}

/// <summary>The colour of the tile backs, one for each length of the human's streak.</summary>
public enum MjBackgroundColor
{
    GREEN = 0,
    BLUE = 1,
    APRICOT = 2,
    GOLDEN = 3,
    NULLSET = 4,
}

/// <summary>A seat's voice clips: a tile's voice has the index of its face.</summary>
public enum PlayerSoundType
{
    wan1 = 0,
    tong1 = 9,
    suo1 = 18,
    dong = 27,
    nan = 28,
    xi = 29,
    bei = 30,
    zhong = 31,
    fa = 32,
    bai = 33,
    peng = 34,
    gang = 35,
    zimo = 36,
    hu = 37,
    renrenyoufen = 38,
    monifanli = 39,
}
