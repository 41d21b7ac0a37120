namespace Korvani.Game.Mahjong;

/// <summary>Which award horses win for the winner's seat wind: three points of every suit, or two and the three honours.</summary>
public static class Horses
{
    public static bool IsWinning(MahjongData tile, WindPosition wind)
    {
        var point = (int)tile.Point;
        if (tile.Type != MjType.FAN)
        {
            return wind == WindPosition.East ? point is 0 or 4 or 8 : point % 4 == (int)wind;
        }

        return point == (int)wind || (wind != WindPosition.East && point >= (int)MjPoint.FIVE_CENTER);
    }

    /// <summary>The rule, as the horse panel states it.</summary>
    public static string TipText(WindPosition wind) => wind switch
    {
        WindPosition.East => "東風位：一、五、九、東",
        WindPosition.South => "南風位：二、六、南、中、發、白",
        WindPosition.West => "西風位：三、七、西、中、發、白",
        _ => "北風位：四、八、北、中、發、白",
    };

    /// <summary>The rule, as the summary's horse details state it.</summary>
    public static string DetailTip(WindPosition wind) => TipText(wind).Replace("風位", "", StringComparison.Ordinal);
}
