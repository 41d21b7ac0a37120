/*
 * Holds the fixed coordinates of the two screen shapes, which MachineView and its helpers read
 * instead of working out places themselves. Y grows upwards, and a place gives the middle of its
 * part, then its size. FirstTile is only the start of a grid, TipY needs three entries, and the
 * order of Keys matters.
 */
namespace Korvani.Game.Vexmir;

/// <summary>Where the parts of the machine stand, from the middle of the canvas.</summary>
/// <param name="Keys">The reel buttons from one reel to five with the extra bet, then bet base, coin value and auto.</param>
public sealed record MachineLayout(
    bool IsWide,
    Place Title,
    Place Lobby,
    Place Help,
    Vector2 Reels,
    float ReelScale,
    float MarkerY,
    Place PayPlate,
    Place FirstTile,
    int TileColumns,
    float[] TipY,
    float TipWidth,
    float DeckTop,
    Place Credit,
    Place Bet,
    Place Win,
    Place[] Keys,
    Place Spin,
    Vector2 Panel)
{
    /// <summary>
    /// The two tile columns stand at -818 and -818 + 232 + 8 = -578, which leaves 14 on each side
    /// of the pay plate; a change to FirstTile has to keep to PayPlate.
    /// </summary>
    public static readonly MachineLayout Wide = new(
        IsWide: true,
        Title: new(120, 472, 640, 104),
        Lobby: new(-892, 484, 92),
        Help: new(892, 484, 92),
        Reels: new(120, 62),
        ReelScale: 0.86f,
        MarkerY: 398,
        PayPlate: new(-698, 62, 500, 640),
        FirstTile: new(-818, 312, 232, 96),
        TileColumns: 2,
        TipY: [-284, -315, -346],
        TipWidth: 1160,
        DeckTop: -360,
        Credit: new(-560, -410, 340, 92),
        Bet: new(-200, -410, 300, 92),
        Win: new(160, -410, 340, 92),
        Keys:
        [
            new(-868, -498, 128, 84), new(-732, -498, 128, 84), new(-596, -498, 128, 84), new(-460, -498, 128, 84),
            new(-324, -498, 128, 84), new(-128, -498, 240, 84), new(100, -498, 200, 84), new(312, -498, 200, 84),
            new(522, -498, 204, 84),
        ],
        Spin: new(820, -432, 210),
        Panel: new(1560, 800));

    /// <summary>
    /// Four tile columns, 262 apart, run from -393 to 393, evenly about the middle. The plate has
    /// room for three lines, at 716, 598 and 480.
    /// </summary>
    public static readonly MachineLayout Tall = new(
        IsWide: false,
        Title: new(0, 866, 620, 120),
        Lobby: new(-472, 884, 96),
        Help: new(472, 884, 96),
        Reels: new(0, 34),
        ReelScale: 0.82f,
        MarkerY: 348,
        PayPlate: new(0, 594, 1056, 388),
        FirstTile: new(-393, 716, 254, 112),
        TileColumns: 4,
        TipY: [-300, -340, -380],
        TipWidth: 1020,
        DeckTop: -406,
        Credit: new(-350, -470, 340, 100),
        Bet: new(0, -470, 300, 100),
        Win: new(350, -470, 340, 100),
        Keys:
        [
            new(-448, -616, 142, 108), new(-298, -616, 142, 108), new(-148, -616, 142, 108), new(2, -616, 142, 108),
            new(152, -616, 142, 108), new(376, -616, 286, 108), new(-392, -780, 250, 112), new(-122, -780, 250, 112),
            new(140, -780, 230, 112),
        ],
        Spin: new(396, -790, 196),
        Panel: new(1040, 1420));

    /// <summary>
    /// The coin shower takes this size, so it spans the whole screen in either shape.
    /// </summary>
    public Vector2 Canvas => IsWide ? Scene.Landscape : Scene.Portrait;
}
