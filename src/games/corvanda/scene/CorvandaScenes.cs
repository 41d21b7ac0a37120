/*
 * Publishes the scenes of two themes that share one builder. Loading the class creates both themes
 * and then the list, for which Of runs once per theme. Of passes SlotScenes a callback that turns
 * the wide flag into a MachineLayout and calls MachineView.Build, so one theme object serves both
 * layouts.
 */
using Korvani.GameNetwork;

namespace Korvani.Game.Corvanda;

/// <summary>The two titles of this engine, each in both layouts.</summary>
public static class CorvandaScenes
{
    /// <summary>
    /// GameTheme reads the names by position: the first four and the sixth also need a picture
    /// ending in -base, and the first four need a -locked one.
    /// </summary>
    private static readonly GameTheme TreasureHall = new("corvanda")
    {
        Style = new SlotStyle(),
        Sounds = Bands.Palace,
        SymbolNames = ["phoenix", "ship", "tortoise", "ingots", "coins", "gong", "purse"],
    };

    private static readonly GameTheme MoonGarden = new("orchavel")
    {
        Style = new SlotStyle
        {
            Primary = new Skin(new Enamel(0xffa8e0, 0xe0389c, 0x6e0c50), Metal.Silver),
            Keys = new Skin(new Enamel(0x9aa4ff, 0x4a4cd8, 0x1a1670), Metal.Silver),
            Quiet = new Skin(new Enamel(0x5a5cb0, 0x2a2a78, 0x100e3c), Metal.Silver),
            Ground = new Skin(new Enamel(0x2a2a86, 0x191858, 0x0b0a30), Metal.Silver),
            Inset = new Skin(new Enamel(0x191850, 0x0d0c34, 0x05041a), Metal.Silver),
            Title = Theme.Title with
            {
                Gradient = [Color.White, Color.Hex(0xe6eaff), Color.Hex(0xa4b0f4)],
                Outline = new Outline(Color.Hex(0x120f4a), 4),
            },
            Caption = Color.Hex(0xb4bef8),
            Highlight = Color.Hex(0xfff0b0),
        },
        Sounds = Bands.Garden,
        SymbolNames = ["rabbit", "crane", "moth", "orchid", "teapot", "bell", "moon"],
        BowlGreetsCoins = true,
        NamesItsCoins = true,
    };

    /// <summary>
    /// Static initializers run from top to bottom, so this stays below the two themes. Above them
    /// it would hand Of a null theme, which the callbacks would keep until a scene was built.
    /// </summary>
    public static IReadOnlyList<Scene> All { get; } =
        [.. Of(GameScense.Corvanda, TreasureHall), .. Of(GameScense.Orchavel, MoonGarden)];

    private static IEnumerable<Scene> Of(GameScense game, GameTheme theme) =>
        SlotScenes.Of(game, (root, isWide) => MachineView.Build(root, theme, isWide ? MachineLayout.Wide : MachineLayout.Tall));
}
