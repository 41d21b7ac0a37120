namespace Korvani.Game.Solitaire;

/// <summary>
/// The solitaire levels in play order. Each is 144 tile places, entry i being the place of tile i as (layer, row + 2,
/// column + 2) on a half-tile grid: a tile covers two rows and two columns, so an odd row or column sits half a tile out
/// of line. The order of the entries matters, since the deal walks the tiles in it.
/// </summary>
public sealed class MjLayoutData
{
    public const int TileCount = 144;
    public const int GroupCount = 50;

    // Each line is "layer row: columns", listed in entry order.
    private static readonly string[] Levels =
    [
        """
        0 0: 4 6 8 10
        0 2: 8 10 12 14 16
        0 3: 26
        0 4: 4 6 8 10 12 14 16 18 20 22
        0 5: 26
        0 6: 2 4 6 8 10 12 14 16 18 20 22 24
        0 7: 0 26
        0 8: 2 4 6 8 10 12 14 16 18 20 22 24
        0 9: 0
        0 10: 4 6 8 10 12 14 16 18 20 22
        0 11: 0
        0 12: 10 12 14 16 18
        0 14: 16 18 20 22
        1 2: 12 14
        1 4: 8 10 12 14 16 18
        1 6: 6 8 10 12 14 16 18 20
        1 7: 4 22
        1 8: 6 8 10 12 14 16 18 20
        1 10: 8 10 12 14 16 18
        1 12: 12 14
        2 2: 13
        2 4: 10 12 14 16
        2 6: 8 10 12 14 16 18
        2 7: 6 20
        2 8: 8 10 12 14 16 18
        2 10: 10 12 14 16
        2 12: 13
        3 4: 12 14
        3 6: 10 12 14 16
        3 7: 8 18
        3 8: 10 12 14 16
        3 10: 12 14
        4 5: 13
        4 7: 12 14
        4 9: 13
        """,
    ];

    /// <summary>Entry k is the level of index k, which the player sees as level k + 1.</summary>
    public List<Vector3[]> layoutList { get; } = [.. Levels.Select(Parse)];

    /// <summary>The drawing group of a place: lower, further right or higher draws later.</summary>
    public static int Group(int row, int column, int layer) => row + column + 3 * layer;

    private static Vector3[] Parse(string level)
    {
        var entries = new List<Vector3>();
        foreach (var line in level.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var (place, columns) = (line.Split(':')[0].Split(' '), line.Split(':')[1]);
            var (layer, row) = (int.Parse(place[0]), int.Parse(place[1]));
            foreach (var column in columns.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                entries.Add(new(layer, row + 2, int.Parse(column) + 2));
            }
        }

        return entries.Count == TileCount ? [.. entries] : throw new InvalidDataException($"A level has {entries.Count} tiles");
    }
}
