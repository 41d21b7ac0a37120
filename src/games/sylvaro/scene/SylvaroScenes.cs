/*
 * Declares the looks and sounds of both titles and turns them into the public list of scenes. Each
 * theme names its picture folder, its colours and a set of clips, and Of joins it to the layout
 * that the scene asks for. LapisRiver also sets pearl tints and line markers; MapleTemple leaves
 * them at null and false, so ReelsView builds no markers for it.
 */
using Korvani.GameNetwork;

namespace Korvani.Game.Sylvaro;

/// <summary>The two titles of this engine, each in both layouts.</summary>
public static class SylvaroScenes
{
    /// <summary>Harps and chimes over the water.</summary>
    private static readonly SylvaroClips RiverSounds = new(new SylvaroBand(Voice.Harp, Voice.Chime, Key: 2));

    /// <summary>Plucked strings and temple bells.</summary>
    private static readonly SylvaroClips TempleSounds = new(new SylvaroBand(Voice.Pluck, Voice.Bell, Key: 5));

    /// <summary>A river of lapis under a silver moon, where pearls are fished by lantern light.</summary>
    private static readonly SylvaroTheme LapisRiver = new("sylvaro")
    {
        Style = new SlotStyle
        {
            Primary = new Skin(new Enamel(0x8da7f2, 0x1339a6, 0x04123e), Metal.Silver),
            Keys = new Skin(new Enamel(0x6c85eb, 0x0f299b, 0x061a4a), Metal.Silver),
            Quiet = new Skin(new Enamel(0x4d5c98, 0x1a265c, 0x090f29), Metal.Silver),
            Ground = new Skin(new Enamel(0x1d2c68, 0x0d1741, 0x03081a), Metal.Silver),
            Inset = new Skin(new Enamel(0x11193b, 0x060b21, 0x02040c), Metal.Silver),
            Title = Theme.Title with
            {
                Gradient = [Color.White, Color.Hex(0xc8d6ff), Color.Hex(0x5c7cd9)],
                Outline = new Outline(Color.Hex(0x020a2b), 4),
            },
            Caption = Color.Hex(0x9db0e8),
            Highlight = Color.Hex(0xfff2a8),
        },
        Sounds = RiverSounds,
        PearlTints = [Color.White, Color.Hex(0x7dffb0), Color.Hex(0xd08cff)],
        MarksLineCounts = true,
        LineColours = [.. new uint[] { 0xffe066, 0x66f0ff, 0xff7ab0, 0x9dff6a, 0xffa040 }.Select(hex => Color.Hex(hex))],
    };

    /// <summary>A temple in the autumn hills at dusk, in lacquer and bronze.</summary>
    private static readonly SylvaroTheme MapleTemple = new("castorel")
    {
        Style = new SlotStyle
        {
            Primary = new Skin(new Enamel(0xffc070, 0xe0601a, 0x6e1c04), Metal.Gold),
            Keys = new Skin(new Enamel(0xff8a7a, 0xb82430, 0x520812), Metal.Gold),
            Quiet = new Skin(new Enamel(0x9a6a5a, 0x5a2c24, 0x26100c), Metal.Gold),
            Ground = new Skin(new Enamel(0x6a2a1e, 0x3c140e, 0x160604), Metal.Gold),
            Inset = new Skin(new Enamel(0x3a1a12, 0x1e0a06, 0x0a0302), Metal.Gold),
            Title = Theme.Title with
            {
                Gradient = [Color.Hex(0xfff6d0), Color.Hex(0xffc050), Color.Hex(0xd0581a)],
                Outline = new Outline(Color.Hex(0x2a0804), 4),
            },
            Caption = Color.Hex(0xf0b070),
            Highlight = Color.Hex(0xffe080),
        },
        Sounds = TempleSounds,
        LineColours = [.. new uint[] { 0xffd040, 0xff6040, 0x60e0ff, 0xd080ff, 0x80ff90 }.Select(hex => Color.Hex(hex))],
    };

    /// <summary>
    /// Static initialisers run from top to bottom, so this list must stay below the themes, and
    /// each theme below its sounds; moved above them, it would pass on null. The spreads run once,
    /// so every reader gets the same scenes.
    /// </summary>
    public static IReadOnlyList<Scene> All { get; } =
        [.. Of(GameScense.Sylvaro, LapisRiver), .. Of(GameScense.Castorel, MapleTemple)];

    /// <summary>
    /// The callback holds on to the theme, so the wide and the tall scene of a title share one
    /// instance, along with the symbol art that it creates on first use. The layout is chosen only
    /// when the callback runs.
    /// </summary>
    private static IEnumerable<Scene> Of(GameScense game, SylvaroTheme theme) =>
        SlotScenes.Of(game, (root, isWide) => SylvaroView.Build(root, theme, isWide ? SylvaroLayout.Wide : SylvaroLayout.Tall));
}
