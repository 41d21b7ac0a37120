/*
 * Holds the two fixed arrangements of the machine, Wide and Tall, as plain data that the view
 * builders read. SylvaroScenes picks one for each scene, and the builders place their nodes from
 * it, so moving a part means changing both instances. Both name the same eleven buttons, and both
 * compute their pay tiles with a helper, in the order in which PayTableView pairs them with the
 * symbols.
 */
namespace Korvani.Game.Sylvaro;

/// <summary>Where the parts of the machine stand, from the middle of the canvas.</summary>
/// <param name="Buttons">By button; the start button is round.</param>
/// <param name="Tiles">The pay tiles, from the title's own symbol.</param>
public sealed record SylvaroLayout(
    bool IsWide,
    Place Title,
    Place[] Tiles,
    Vector2 Reels,
    float ReelScale,
    float DeckTop,
    Place[] Tips,
    Place Credit,
    Place Bet,
    Place Win,
    IReadOnlyDictionary<ButtonType, Place> Buttons,
    Place Badge,
    Place Lobby,
    Place Lines,
    Place Pearls)
{
    /// <summary>
    /// Centred 744 from the middle, a tile reaches in to 558. The line markers, scaled by 0.9 with
    /// the reels, reach out to 552.6, so there is little room to widen either.
    /// </summary>
    private const float WideTileWidth = 372;
    private const float TallTileWidth = 252;

    /// <summary>
    /// Tips must hold exactly three places, because SylvaroView has three styles for them and reads
    /// the first three labels by index. Tiles are paired with symbols only as far as the shorter
    /// list goes, so a missing tile would drop the last symbol silently.
    /// </summary>
    public static readonly SylvaroLayout Wide = new(
        IsWide: true,
        Title: new(0, 492, 520, 92),
        Tiles: [.. Enumerable.Range(0, 11).Select(WideTile)],
        Reels: new(0, 84),
        ReelScale: 0.9f,
        DeckTop: -276,
        Tips: [new(0, -302, 1200, 32), new(0, -334, 1200, 32), new(0, -366, 1200, 32)],
        Credit: new(-520, -430, 380, 78),
        Bet: new(-120, -430, 300, 78),
        Win: new(300, -430, 380, 78),
        Buttons: new Dictionary<ButtonType, Place>
        {
            [ButtonType.Help] = new(-868, -506, 88),
            [ButtonType.ChangeBet] = new(-740, -506, 120, 64),
            [ButtonType.Lines1] = new(-590, -506, 134, 64),
            [ButtonType.Lines10] = new(-448, -506, 134, 64),
            [ButtonType.Lines20] = new(-306, -506, 134, 64),
            [ButtonType.Lines30] = new(-164, -506, 134, 64),
            [ButtonType.Lines50] = new(-22, -506, 134, 64),
            [ButtonType.Extra] = new(130, -506, 150, 64),
            [ButtonType.Gamble] = new(316, -506, 200, 64),
            [ButtonType.AutoStart] = new(530, -506, 200, 64),
            [ButtonType.Start] = new(810, -448, 190),
        },
        Badge: new(-760, -440, 96, 44),
        Lobby: new(-890, 486, 92),
        Lines: new(0, 34, 920, 600),
        Pearls: new(740, -190, 150));

    /// <summary>
    /// The buttons stand in two rows here instead of one, the line counts above and the play
    /// buttons below, and the pay tiles move from the sides to above the reels.
    /// </summary>
    public static readonly SylvaroLayout Tall = new(
        IsWide: false,
        Title: new(0, 868, 560, 120),
        Tiles: [.. Enumerable.Range(0, 11).Select(TallTile)],
        Reels: new(0, 76),
        ReelScale: 0.96f,
        DeckTop: -302,
        Tips: [new(0, -370, 1000, 38), new(0, -408, 1000, 38), new(0, -446, 1000, 38)],
        Credit: new(-340, -522, 360, 92),
        Bet: new(0, -522, 280, 92),
        Win: new(340, -522, 360, 92),
        Buttons: new Dictionary<ButtonType, Place>
        {
            [ButtonType.Lines1] = new(-450, -636, 150, 100),
            [ButtonType.Lines10] = new(-290, -636, 150, 100),
            [ButtonType.Lines20] = new(-130, -636, 150, 100),
            [ButtonType.Lines30] = new(30, -636, 150, 100),
            [ButtonType.Lines50] = new(190, -636, 150, 100),
            [ButtonType.Extra] = new(386, -636, 210, 100),
            [ButtonType.Help] = new(-462, -790, 100),
            [ButtonType.ChangeBet] = new(-328, -790, 140, 100),
            [ButtonType.Gamble] = new(-120, -790, 240, 100),
            [ButtonType.AutoStart] = new(136, -790, 240, 100),
            [ButtonType.Start] = new(390, -800, 210),
        },
        Badge: new(-328, -716, 100, 44),
        Lobby: new(-470, 880, 96),
        Lines: new(0, -328, 640, 36),
        Pearls: new(0, 96, 200));

    public Vector2 Canvas => IsWide ? Scene.Landscape : Scene.Portrait;

    /// <summary>The name of the form of a full-screen picture that suits this layout.</summary>
    public string Fitting(string picture) => IsWide ? picture : $"{picture}-tall";

    /// <summary>Six on the left of the reels and five on the right, from the top.</summary>
    private static Place WideTile(int tile)
    {
        // Tile 7 becomes column 1, row 1 and lands at (744, 234). Rows are 104 apart for tiles 96
        // high, which leaves a gap of 8.
        var (column, row) = tile < 6 ? (-1, tile) : (1, tile - 6);
        return new(column * 744, 338 - row * 104, WideTileWidth, 96);
    }

    /// <summary>Four, four and three to a row, over the reels.</summary>
    private static Place TallTile(int tile)
    {
        var (row, column) = Math.DivRem(tile, 4);
        // Centres the short last row, and holds only for eleven tiles. Tile 8 is row 2, column 0
        // and lands at (-260, 510), while tile 0 of a full row lands at (-390, 742).
        var inRow = row < 2 ? 4 : 3;
        return new((column - (inRow - 1) / 2f) * (TallTileWidth + 8), 742 - row * 116, TallTileWidth, 106);
    }
}
