namespace Korvani.Game.Solitaire;

/// <summary>The face of a solitaire tile: the 34 mahjong faces, the four seasons, the four flowers and the hidden face.</summary>
public enum SolMahjongType
{
    WAN1, WAN2, WAN3, WAN4, WAN5, WAN6, WAN7, WAN8, WAN9,
    SUO1, SUO2, SUO3, SUO4, SUO5, SUO6, SUO7, SUO8, SUO9,
    TONG1, TONG2, TONG3, TONG4, TONG5, TONG6, TONG7, TONG8, TONG9,
    DONG, NAN, XI, BEI, ZHONG, FA, BAIBAN,
    SPRING, SUMMER, AUTUMN, WINTER,
    PLUMBLOSSOM, ORCHID, BAMBOO, CHRYSANTHEMUM,

    /// <summary>Only a picture: a hidden tile keeps its real face.</summary>
    Unknow,
}
