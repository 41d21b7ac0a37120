namespace Korvani.Game.Mahjong.Tests;

/// <summary>Hands written as suits and points: "w111 t23 s9 f12" is three one-wan, two and three tong, nine suo, East, South.</summary>
internal static class Hands
{
    private const string Suits = "wtsf";

    public static List<MahjongData> Parse(string hand, MahjongData[]? table = null)
    {
        table ??= [.. Enumerable.Range(0, GameDataManager.TotalMjCount).Select(id => new MahjongData(id))];
        var copies = new int[MahjongData.FaceCount];
        List<MahjongData> tiles = [];
        foreach (var group in hand.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var suit = Suits.IndexOf(group[0]);
            foreach (var point in group[1..])
            {
                var face = suit * 9 + point - '1';
                tiles.Add(table[face * 4 + copies[face]++]);
            }
        }

        return tiles;
    }

    public static MahjongData Tile(string face, int copy = 0) => new(Parse(face)[0].Id + copy);
}
