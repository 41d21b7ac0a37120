/*
 * Defines the four themes as data and lists them in All, from which VexmirScenes makes the scenes.
 * Each theme sets what it needs and otherwise keeps the defaults of VexmirTheme, while Style turns
 * a few colours into the full set of skins and text styles. Static initialisers run from top to
 * bottom, so OptionWilds must stay above the themes and All below them.
 */
using Korvani.GameNetwork;

namespace Korvani.Game.Vexmir;

/// <summary>
/// The four titles: a jade river under the moon, an ember forge, a coral deep and a plum garden in snow.
/// </summary>
public static class VexmirThemes
{
    /// <summary>The Wild's colour in each option, from the twenty games to the mystery.</summary>
    private static readonly uint[] OptionWilds = [0xf2f2f2, 0xe8262c, 0x3a3a44, 0x2a78e8, 0xffc81e, 0x20c060, 0xa040e8];

    /// <summary>
    /// WildStops are the colours that Recolour looks for in the drawn Wild, light to dark, so they
    /// have to match that drawing. The red packet takes 1 second here instead of the default 2.7.
    /// </summary>
    public static VexmirTheme JadeRiver { get; } = new()
    {
        Scene = GameScense.Tessarine,
        WildStops = ["#e6fff3", "#22c48e", "#04503a"],
        WildLook = WildLook.Frame,
        Style = Style(new Enamel(0x7ef0c8, 0x12997a, 0x053a30), new Enamel(0x3a8a78, 0x155448, 0x06221c), Metal.Gold,
            caption: 0x9fe8d0, highlight: 0xfff0a0, title: [0xffffff, 0xc8ffe8, 0x46d0a0], outline: 0x04261e),
        Sounds = new VexmirSoundBank(Voice.Harp, Voice.Bell, key: 2),
        RankFills = ["ruby", "sapphire", "emerald", "amber", "turquoise", "amethyst"],
        Scenery = new([0x9af0d0, 0x1a7a60, 0x03241c], [0x4aa090, 0x0c4a40, 0x021814], [0x1a5a40, 0x0a3020, 0x020c08]),
        ReelBed = 0x06241e,
        FreeWildColours = OptionWilds,
        HasHead = true,
        HasExtraBackground = true,
        HongBaoSeconds = 1,
    };

    /// <summary>
    /// Has no FreeWildColours, so its symbol set has no recoloured Wilds and WildStops can stay
    /// empty. Without a flower, the free-game control gets null for it, and the extra bet only
    /// tints the background.
    /// </summary>
    public static VexmirTheme EmberForge { get; } = new()
    {
        Scene = GameScense.Galdrin,
        WildLook = WildLook.Animated,
        Style = Style(new Enamel(0xffb070, 0xd0481a, 0x5a1406), new Enamel(0x8a4a30, 0x4a2014, 0x200804), Metal.Gold,
            caption: 0xffb888, highlight: 0xffe070, title: [0xfff4c8, 0xffb040, 0xd0380c], outline: 0x2a0802),
        Sounds = new VexmirSoundBank(Voice.Brass, Voice.Gong, key: 0),
        RankFills = ["amber", "ruby", "gold", "rose", "amber", "ruby"],
        Scenery = new([0xffa050, 0xa03a0a, 0x3a0a02], [0x5a2a1a, 0x2a1008, 0x0a0402], [0x3a1a0a, 0x1a0a04, 0x060200]),
        ReelBed = 0x16100e,
        HasFlower = false,
    };

    /// <summary>
    /// The one theme whose markers change picture, so RollManager receives a pair of them here and
    /// null elsewhere. It has no extra background and relies on the tint.
    /// </summary>
    public static VexmirTheme CoralDeep { get; } = new()
    {
        Scene = GameScense.Brimwell,
        WildStops = ["#fff0ec", "#ff6a80", "#6a0620"],
        WildLook = WildLook.Bubbles,
        Style = Style(new Enamel(0xffa8a0, 0xf04a5a, 0x6a0a1a), new Enamel(0x4a7ac8, 0x1a3a80, 0x081638), Metal.Silver,
            caption: 0xa8d0ff, highlight: 0xfff0c0, title: [0xffffff, 0xffd0c8, 0xff6a6a], outline: 0x0a1438),
        Sounds = new VexmirSoundBank(Voice.Marimba, Voice.Chime, key: 5),
        RankFills = ["rose", "sapphire", "turquoise", "amethyst", "rose", "sapphire"],
        Scenery = new([0xffa8b8, 0xe0406a, 0x5a0a24], [0x2a5a9a, 0x0a2a5a, 0x020a20], [0xd86a5a, 0x7a2a2a, 0x2a0808]),
        ReelBed = 0x061430,
        FreeWildColours = OptionWilds,
        HasHead = true,
        MarkersChange = true,
    };

    /// <summary>
    /// Marks the chosen option with a frame and shades the others, so AddOption builds both nodes
    /// here. It has no head on the panel.
    /// </summary>
    public static VexmirTheme PlumSnow { get; } = new()
    {
        Scene = GameScense.Helmora,
        WildStops = ["#fff2fa", "#e65ab4", "#6a0a48"],
        WildLook = WildLook.Blossom,
        Style = Style(new Enamel(0xf0a8ff, 0xa840d0, 0x400a5a), new Enamel(0x7a5aa8, 0x40286a, 0x180a2e), Metal.Gold,
            caption: 0xe0c0ff, highlight: 0xfff0d0, title: [0xffffff, 0xffd8f4, 0xd070e0], outline: 0x200838),
        Sounds = new VexmirSoundBank(Voice.Flute, Voice.Bell, key: 7),
        RankFills = ["amethyst", "rose", "sapphire", "ruby", "amethyst", "turquoise"],
        Scenery = new([0xffd8f0, 0xe070b0, 0x5a0a3a], [0xe8e0f8, 0x9a8ac0, 0x3a2a5a], [0xffffff, 0xc8c0e0, 0x6a6090]),
        ReelBed = 0x140824,
        FreeWildColours = OptionWilds,
        IsCovered = true,
        HasExtraBackground = true,
    };

    /// <summary>
    /// Must come after the four properties; placed above them, it would collect nulls.
    /// </summary>
    public static IReadOnlyList<VexmirTheme> All { get; } = [JadeRiver, EmberForge, CoralDeep, PlumSnow];

    /// <summary>
    /// Derives the darker surfaces from one enamel: Ground begins at its Body and Inset at its
    /// Dark, so panels and sunken plates keep the theme's hue. The title needs at least three
    /// colours, since the first three are read by index.
    /// </summary>
    private static SlotStyle Style(
        Enamel keys, Enamel ground, Metal metal, uint caption, uint highlight, uint[] title, uint outline) =>
        new()
        {
            Keys = new Skin(keys, metal),
            Quiet = new Skin(ground, metal),
            Ground = new Skin(new Enamel(ground.Body, ground.Dark, 0x050208), metal),
            Inset = new Skin(new Enamel(ground.Dark, 0x08040a, 0x020104), metal),
            Title = Theme.Title with
            {
                Gradient = [Color.Hex(title[0]), Color.Hex(title[1]), Color.Hex(title[2])],
                Outline = new Outline(Color.Hex(outline), 4),
            },
            Caption = Color.Hex(caption),
            Highlight = Color.Hex(highlight),
        };
}
