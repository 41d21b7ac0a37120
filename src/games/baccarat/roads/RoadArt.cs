namespace Korvani.Game.Baccarat;

/// <summary>The marks of the roads and the history box, drawn white and coloured where they are shown.</summary>
internal static class RoadArt
{
    public static readonly Color PlayerRed = new(1, 0, 0);
    public static readonly Color BankerYellow = new(1, 0.92156863f, 0.015686275f);
    public static readonly Color TieGreen = new(0, 1, 0);
    public static readonly Color Blue = Color.Hex(0x1e6cff);

    private const string Folder = "games/baccarat/art";

    public static Picture Bead { get; } = Picture.Svg($"{Folder}/bead");

    public static Picture Ring { get; } = Picture.Svg($"{Folder}/ring");

    public static Picture Dot { get; } = Picture.Svg($"{Folder}/dot");

    public static Picture SmallRing { get; } = Picture.Svg($"{Folder}/small-ring");

    public static Picture Slash { get; } = Picture.Svg($"{Folder}/slash");

    public static IReadOnlyList<Picture> All { get; } = [Bead, Ring, Dot, SmallRing, Slash];

    public static Color Of(WinType win) => win switch
    {
        WinType.Player => PlayerRed,
        WinType.Banker => BankerYellow,
        _ => TieGreen,
    };

    /// <summary>A derived road's colour.</summary>
    public static Color Of(int colour) => colour == RouteMark.Red ? PlayerRed : Blue;

    /// <summary>The mark of a derived road, which tells the three apart at a glance.</summary>
    public static Picture MarkOf(RouteType road) => road switch
    {
        RouteType.mike => SmallRing,
        RouteType.path => Dot,
        _ => Slash,
    };
}
