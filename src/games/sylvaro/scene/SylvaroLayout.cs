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
    private const float WideTileWidth = 156;
    private const float TallTileWidth = 252;

    public static readonly SylvaroLayout Wide = new(
        IsWide: true,
        Title: new(0, 488, 520, 96),
        Tiles: [.. Enumerable.Range(0, 11).Select(tile => new Place((tile - 5) * (WideTileWidth + 8), 372, WideTileWidth, 112))],
        Reels: new(0, 34),
        ReelScale: 0.84f,
        DeckTop: -262,
        Tips: [new(0, -272, 1200, 34), new(0, -306, 1200, 34), new(0, -340, 1200, 34)],
        Credit: new(-520, -408, 380, 84),
        Bet: new(-120, -408, 300, 84),
        Win: new(300, -408, 380, 84),
        Buttons: new Dictionary<ButtonType, Place>
        {
            [ButtonType.Help] = new(-868, -496, 96),
            [ButtonType.ChangeBet] = new(-740, -496, 120, 84),
            [ButtonType.Lines1] = new(-590, -496, 134, 84),
            [ButtonType.Lines10] = new(-448, -496, 134, 84),
            [ButtonType.Lines20] = new(-306, -496, 134, 84),
            [ButtonType.Lines30] = new(-164, -496, 134, 84),
            [ButtonType.Lines50] = new(-22, -496, 134, 84),
            [ButtonType.Extra] = new(130, -496, 150, 84),
            [ButtonType.Gamble] = new(316, -496, 200, 84),
            [ButtonType.AutoStart] = new(530, -496, 200, 84),
            [ButtonType.Start] = new(810, -440, 200),
        },
        Badge: new(-740, -430, 96, 44),
        Lobby: new(-890, 486, 92),
        Lines: new(0, 34, 920, 600),
        Pearls: new(-630, 150, 150));

    public static readonly SylvaroLayout Tall = new(
        IsWide: false,
        Title: new(0, 868, 560, 120),
        Tiles: [.. Enumerable.Range(0, 11).Select(TallTile)],
        Reels: new(0, 76),
        ReelScale: 0.96f,
        DeckTop: -262,
        Tips: [new(0, -332, 1000, 40), new(0, -374, 1000, 40), new(0, -416, 1000, 40)],
        Credit: new(-340, -512, 360, 96),
        Bet: new(0, -512, 280, 96),
        Win: new(340, -512, 360, 96),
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
        Lines: new(0, -284, 700, 40),
        Pearls: new(0, 560, 150));

    public Vector2 Canvas => IsWide ? Scene.Landscape : Scene.Portrait;

    /// <summary>The name of the form of a full-screen picture that suits this layout.</summary>
    public string Fitting(string picture) => IsWide ? picture : $"{picture}-tall";

    /// <summary>Four, four and three to a row, over the reels.</summary>
    private static Place TallTile(int tile)
    {
        var (row, column) = Math.DivRem(tile, 4);
        var inRow = row < 2 ? 4 : 3;
        return new((column - (inRow - 1) / 2f) * (TallTileWidth + 8), 742 - row * 116, TallTileWidth, 106);
    }
}
