/*
 * Holds the coordinates of the machine for a wide and a tall canvas, as two shared immutable
 * instances. CorvandaScenes picks one, and the view builders read their places from it, branching
 * on IsWide where the two forms differ in more than position. Y grows upwards, so parts below the
 * middle have negative values. The places are absolute, so moving or widening one part means
 * checking its neighbours by hand.
 */
namespace Korvani.Game.Corvanda;

/// <summary>Where the parts of the machine stand, from the middle of the canvas.</summary>
public sealed record MachineLayout(
    bool IsWide,
    Place Title,
    Place[] Pools,
    Place Bowl,
    Vector2 Reels,
    float DeckTop,
    Place WinPanel,
    Place Credit,
    Place Bet,
    Place Win,
    Place FirstGoldKey,
    Place BetBase,
    Place MaxGold,
    Place Auto,
    Place Spin,
    Place Lobby,
    Place Help,
    Place Sound)
{
    /// <summary>
    /// The meter row at y = -350 is packed with gaps of 12: Credit ends at -618, Bet spans -606 to
    /// -372, WinPanel -360 to 360, and Win starts at 372. Spin reaches over both lower rows, and
    /// its left edge at 721 clears Win and Auto, which end at 708.
    /// </summary>
    public static readonly MachineLayout Wide = new(
        IsWide: true,
        Title: new(-742, 332, 410, 128),
        Pools: [new(-595, 470, 326, 115), new(-272, 470, 326, 115), new(272, 470, 326, 115), new(595, 470, 326, 115)],
        Bowl: new(0, 452, 224, 176),
        Reels: new(0, 48),
        DeckTop: -288,
        WinPanel: new(0, -350, 720, 104),
        Credit: new(-780, -350, 324, 104),
        Bet: new(-489, -350, 234, 104),
        Win: new(540, -350, 336, 104),
        FirstGoldKey: new(-586, -472, 194, 112),
        BetBase: new(-816, -472, 254, 112),
        MaxGold: new(412, -472, 180, 112),
        Auto: new(610, -472, 196, 112),
        Spin: new(834, -414, 226),
        Lobby: new(-896, 480, 92),
        Help: new(812, 480, 88),
        Sound: new(904, 480, 88));

    /// <summary>
    /// Pools are paired by position with JackpotPools.All, so their order decides which jackpot
    /// stands where. Here they form two rows with the bowl between them, and WinPanel has a row of
    /// its own above the meters.
    /// </summary>
    public static readonly MachineLayout Tall = new(
        IsWide: false,
        Title: new(0, 882, 480, 150),
        Pools: [new(-346, 386, 340, 120), new(346, 386, 340, 120), new(-346, 270, 340, 120), new(346, 270, 340, 120)],
        Bowl: new(0, 322, 300, 236),
        Reels: new(0, -122),
        DeckTop: -450,
        WinPanel: new(0, -512, 1040, 104),
        Credit: new(-332, -622, 376, 104),
        Bet: new(0, -622, 268, 104),
        Win: new(332, -622, 376, 104),
        FirstGoldKey: new(-420, -736, 204, 112),
        BetBase: new(-394, -866, 256, 120),
        MaxGold: new(-158, -866, 204, 120),
        Auto: new(104, -866, 308, 120),
        Spin: new(400, -874, 176),
        Lobby: new(-474, 892, 100),
        Help: new(368, 892, 100),
        Sound: new(474, 892, 100));

    public Vector2 Canvas => IsWide ? Scene.Landscape : Scene.Portrait;

    /// <summary>The name of the form of a full-screen picture that suits this layout.</summary>
    public string Fitting(string picture) => IsWide ? picture : $"{picture}-tall";
}
