namespace Korvani.Game.Mahjong;

/// <summary>
/// The tile bodies in the four back colours, and the faces from the shared set. A body is ivory carved on one side and
/// coloured bone on the other, so that a hand shows its thickness from every angle.
/// </summary>
public static class TileArt
{
    private const string Folder = "games/mahjong/art";

    /// <summary>Upright and lying tiles, seen from the front or from above.</summary>
    public static readonly Vector2 BodySize = new(131, 155);

    /// <summary>An upright tile seen from the side, as the left and right seats hold theirs.</summary>
    public static readonly Vector2 SideSize = new(73, 90);

    /// <summary>Where the face sits on a body of <see cref="BodySize"/>, and how large.</summary>
    public static readonly Vector2 FaceSize = new(104, 128);

    // Light, body and shade of the four back colours, in the order of MjBackgroundColor.
    private static readonly (string Name, string Light, string Body, string Dark)[] Backs =
    [
        ("Green", "#3fc48a", "#14865a", "#053d28"),
        ("Blue", "#5b9bf0", "#1f56b4", "#0a2254"),
        ("Apricot", "#ffb98a", "#e0784a", "#7a2e12"),
        ("Golden", "#ffe28a", "#d4a02c", "#6e4a06"),
    ];

    /// <summary>The face of an upright tile in the human's hand, by colour.</summary>
    public static IReadOnlyList<Picture> Standing { get; } = Each("Standing", StandingBody);

    /// <summary>A tile lying face up.</summary>
    public static IReadOnlyList<Picture> Lying { get; } = Each("Lying", LyingBody);

    /// <summary>A tile lying face down.</summary>
    public static IReadOnlyList<Picture> Covered { get; } = Each("Covered", CoveredBody);

    /// <summary>The back of an upright tile, as the opposite seat holds it.</summary>
    public static IReadOnlyList<Picture> StandingBack { get; } = Each("StandingBack", BackBody);

    /// <summary>An upright tile seen from its edge.</summary>
    public static IReadOnlyList<Picture> Side { get; } = [.. Backs.Select(back => Picture.Composed(
        $"side{back.Name}", SideSize.X, SideSize.Y, Folder, () => $"""
            {Gradient(back)}
            <rect x="6" y="8" width="66" height="82" rx="10" fill="#000" opacity=".35"/>
            <rect x="2" y="2" width="34" height="84" rx="9" fill="url(#ivory)" stroke="#8a7a5a" stroke-width="1.5"/>
            <rect x="28" y="2" width="42" height="84" rx="9" fill="url(#bone)" stroke="{back.Dark}" stroke-width="2"/>
            <rect x="33" y="8" width="8" height="70" rx="4" fill="#fff" opacity=".3"/>
            """))];

    /// <summary>The 34 faces by face number: characters, dots and bamboo one to nine, the winds, then red, green and white.</summary>
    public static IReadOnlyList<Picture> Faces { get; } =
        [.. TileFaces.Characters, .. TileFaces.Dots, .. TileFaces.Bamboo, .. TileFaces.Winds, .. TileFaces.Dragons];

    public static IEnumerable<Picture> All =>
        [.. Standing, .. Lying, .. Covered, .. StandingBack, .. Side, .. Faces];

    private static Picture[] Each(string name, Func<(string Name, string Light, string Body, string Dark), string> body) =>
        [.. Backs.Select(back => Picture.Composed($"{name}{back.Name}", BodySize.X, BodySize.Y, Folder, () => body(back)))];

    private static string Gradient((string Name, string Light, string Body, string Dark) back) => $"""
        <defs>
          <linearGradient id="bone" x1="0" y1="0" x2="1" y2="1">
            <stop stop-color="{back.Light}"/><stop offset=".45" stop-color="{back.Body}"/><stop offset="1" stop-color="{back.Dark}"/>
          </linearGradient>
          <linearGradient id="ivory" x1="0" y1="0" x2=".6" y2="1">
            <stop stop-color="#fffdf4"/><stop offset=".6" stop-color="#f3ead2"/><stop offset="1" stop-color="#d8caa4"/>
          </linearGradient>
        </defs>
        """;

    // Upright, facing the player: the coloured back shows above the carved front.
    private static string StandingBody((string Name, string Light, string Body, string Dark) back) => $"""
        {Gradient(back)}
        <rect x="6" y="8" width="124" height="146" rx="14" fill="#000" opacity=".35"/>
        <rect x="2" y="1" width="124" height="40" rx="13" fill="url(#bone)" stroke="{back.Dark}" stroke-width="2"/>
        <rect x="2" y="13" width="124" height="138" rx="13" fill="url(#ivory)" stroke="#8a7a5a" stroke-width="1.5"/>
        <rect x="9" y="19" width="110" height="124" rx="9" fill="none" stroke="#fff" stroke-width="2" opacity=".7"/>
        """;

    // Lying face up, seen from above and a little in front: the edge shows ivory over the coloured underside.
    private static string LyingBody((string Name, string Light, string Body, string Dark) back) => $"""
        {Gradient(back)}
        <rect x="6" y="8" width="124" height="146" rx="14" fill="#000" opacity=".35"/>
        <rect x="2" y="100" width="124" height="51" rx="13" fill="url(#bone)" stroke="{back.Dark}" stroke-width="2"/>
        <rect x="2" y="2" width="124" height="137" rx="13" fill="url(#ivory)" stroke="#8a7a5a" stroke-width="1.5"/>
        <rect x="9" y="8" width="110" height="124" rx="9" fill="none" stroke="#fff" stroke-width="2" opacity=".7"/>
        """;

    private static string CoveredBody((string Name, string Light, string Body, string Dark) back) => $"""
        {Gradient(back)}
        <rect x="6" y="8" width="124" height="146" rx="14" fill="#000" opacity=".35"/>
        <rect x="2" y="100" width="124" height="51" rx="13" fill="url(#ivory)" stroke="#8a7a5a" stroke-width="1.5"/>
        <rect x="2" y="2" width="124" height="137" rx="13" fill="url(#bone)" stroke="{back.Dark}" stroke-width="2"/>
        <rect x="12" y="10" width="60" height="14" rx="7" fill="#fff" opacity=".28"/>
        {Emblem(back.Dark, 64, 70)}
        """;

    // Upright, seen from behind: the ivory top edge over the coloured back.
    private static string BackBody((string Name, string Light, string Body, string Dark) back) => $"""
        {Gradient(back)}
        <rect x="6" y="8" width="124" height="146" rx="14" fill="#000" opacity=".35"/>
        <rect x="2" y="1" width="124" height="40" rx="13" fill="url(#ivory)" stroke="#8a7a5a" stroke-width="1.5"/>
        <rect x="2" y="13" width="124" height="138" rx="13" fill="url(#bone)" stroke="{back.Dark}" stroke-width="2"/>
        <rect x="12" y="22" width="60" height="14" rx="7" fill="#fff" opacity=".28"/>
        {Emblem(back.Dark, 64, 84)}
        """;

    // A pressed rosette that marks the backs as the house's own.
    private static string Emblem(string ink, float x, float y) => $"""
        <g transform="translate({x} {y})" fill="none" stroke="{ink}" stroke-width="3" opacity=".45">
          <circle r="24"/><circle r="12"/>
          <path d="M0 -24 V-12 M0 12 V24 M-24 0 H-12 M12 0 H24"/>
        </g>
        """;
}
