namespace Korvani.Game.Solitaire;

/// <summary>One tile of a solitaire board: its place in the layout, its face value and what the board knows of it.</summary>
public sealed class SolMahjongTile
{
    /// <summary>The values 0 to 135 are four copies of each mahjong face; 136 to 139 the seasons, 140 to 143 the flowers.</summary>
    public const int SeasonPoints = 136;
    public const int FlowerPoints = 140;

    /// <summary>The entry of the tile in its level, unique on the board.</summary>
    public int mahjongID { get; init; }

    public int row { get; init; }

    public int column { get; init; }

    public int layer { get; init; }

    public int points { get; private set; }

    public SolMahjongType type { get; private set; }

    /// <summary>A season or a flower.</summary>
    public bool isHua { get; private set; }

    /// <summary>Free at the last refresh.</summary>
    public bool bActive { get; set; }

    /// <summary>Shows the hidden face until it is first free.</summary>
    public bool isUnknownMj { get; set; }

    public void SetMahjongImg(int value)
    {
        points = value;
        isHua = value >= SeasonPoints;
        type = value < SeasonPoints ? (SolMahjongType)(value / 4)
            : value < FlowerPoints ? SolMahjongType.SPRING + (value - SeasonPoints)
            : SolMahjongType.PLUMBLOSSOM + (value - FlowerPoints);
    }

    public override string ToString() => $"{mahjongID} {type} at layer {layer}, row {row}, column {column}";
}
