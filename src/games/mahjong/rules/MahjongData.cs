namespace Korvani.Game.Mahjong;

/// <summary>One of the 136 tiles. Its face is <c>Id</c> / 4, so the four copies of a face have consecutive ids.</summary>
public sealed class MahjongData(int id) : IEquatable<MahjongData>
{
    public const int FaceCount = 34;

    public int Id { get; } = id;

    public MjType Type => (MjType)(Id / 36);

    public MjPoint Point => (MjPoint)(Id / 4 % 9);

    public MjState State { get; set; }

    /// <summary>The face, 0 to 33: the suit times 9 plus the point.</summary>
    public int TypePoint => Id / 4;

    /// <summary>The point and the suit as the server's records name the tile.</summary>
    public string Info => $"{Point} {Type}";

    public bool Matches(MahjongData? other) => other is not null && other.TypePoint == TypePoint;

    /// <summary>Hand order: by suit, then point, then copy.</summary>
    public static int ById(MahjongData left, MahjongData right) => left.Id.CompareTo(right.Id);

    public bool Equals(MahjongData? other) => other is not null && other.Id == Id;

    public override bool Equals(object? obj) => obj is MahjongData other && Equals(other);

    public override int GetHashCode() => Id;

    public override string ToString() => $"{Info} #{Id}";
}

/// <summary>A peng or kong laid down, with its tiles in the order they came.</summary>
public sealed class MeldData(MjMeldType type, List<MahjongData> tiles)
{
    public MjMeldType Type { get; set; } = type;

    public List<MahjongData> MahjongList { get; } = tiles;
}
