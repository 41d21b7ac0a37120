using Korvani.GameNetwork;

namespace Korvani.Game.Vexmir;

/// <summary>
/// The four titles: a jade river under the moon, an ember forge, a coral deep and a plum garden in snow.
/// </summary>
public static class VexmirThemes
{
    /// <summary>The Wild's colour in each option, from the twenty games to the mystery.</summary>
    private static readonly uint[] OptionWilds = [0xf2f2f2, 0xe8262c, 0x3a3a44, 0x2a78e8, 0xffc81e, 0x20c060, 0xa040e8];

    public static VexmirTheme JadeRiver { get; } = new()
    {
        Scene = GameScense.Tessarine,
        Folder = "tessarine",
        WildStops = ["#e6fff3", "#22c48e", "#04503a"],
        Plate = "#plateJade",
        WildLook = WildLook.Frame,
        Motif = "#pagoda",
        Style = Style(new Enamel(0x7ef0c8, 0x12997a, 0x053a30), new Enamel(0x3a8a78, 0x155448, 0x06221c), Metal.Gold,
            caption: 0x9fe8d0, highlight: 0xfff0a0, title: [0xffffff, 0xc8ffe8, 0x46d0a0], outline: 0x04261e),
        Sounds = new VexmirSoundBank(Voice.Harp, Voice.Bell, key: 2),
        Materials =
        [
            new([0xffe8a0, 0xf07a28, 0x8a1e08], [0xfff0b0, 0xf6c445, 0x8a4e08], [0xa8ffe0, 0x20b080, 0x063a2a]),
            new([0xd8fff0, 0x4ac8a0, 0x0a4a38], [0xfff3b8, 0xf6c445, 0x8a4e08], [0xfff0b0, 0xd89a28, 0x5a3006]),
            new([0xfff4d0, 0xff9a50, 0xb02a10], [0xffffff, 0xffc0a0, 0xc04020], [0xd8fff0, 0x30b890, 0x084a36]),
            new([0xc8ffe8, 0x2a9a70, 0x063a28], [0xfff3b8, 0xd8a030, 0x6a3c06], [0xa8e8c8, 0x4a8a6a, 0x1a3a2a]),
            new([0xe8fff4, 0x20c090, 0x045a40], [0xfff3b8, 0xf6c445, 0x8a4e08], [0xfff0b0, 0xf6c445, 0x8a4e08]),
        ],
        RankFills = ["ruby", "sapphire", "emerald", "amber", "turquoise", "amethyst"],
        Sky = [0x02141a, 0x0a4a48, 0x0e6a5a],
        Scenery = new([0x9af0d0, 0x1a7a60, 0x03241c], [0x4aa090, 0x0c4a40, 0x021814], [0x1a5a40, 0x0a3020, 0x020c08]),
        ReelBed = 0x06241e,
        FreeWildColours = OptionWilds,
        HasHead = true,
        HasExtraBackground = true,
        HongBaoSeconds = 1,
    };

    public static VexmirTheme EmberForge { get; } = new()
    {
        Scene = GameScense.Galdrin,
        Folder = "galdrin",
        Plate = "#plateBronze",
        WildLook = WildLook.Animated,
        Motif = "#forge",
        Style = Style(new Enamel(0xffb070, 0xd0481a, 0x5a1406), new Enamel(0x8a4a30, 0x4a2014, 0x200804), Metal.Gold,
            caption: 0xffb888, highlight: 0xffe070, title: [0xfff4c8, 0xffb040, 0xd0380c], outline: 0x2a0802),
        Sounds = new VexmirSoundBank(Voice.Brass, Voice.Gong, key: 0),
        Materials =
        [
            new([0xfff0a0, 0xff7a10, 0xa01a04], [0xffe8a0, 0xf0a020, 0x7a3a04], [0xffd0a0, 0xd84a1a, 0x5a1004]),
            new([0xffe0a8, 0xd88a38, 0x6a3008], [0xfff3b8, 0xf6c445, 0x8a4e08], [0xd88050, 0x8a3010, 0x3a0e04]),
            new([0xffd8a8, 0xe0602a, 0x7a1a06], [0xfff0c8, 0xffa040, 0xa04010], [0xffe8a0, 0xe8a030, 0x6a3806]),
            new([0xd8b890, 0x8a5a30, 0x3a2008], [0xffe0a0, 0xd08a2a, 0x5a3006], [0xb8906a, 0x6a4a2a, 0x2a1a0a]),
            new([0xfff0b0, 0xff8a20, 0xa02a04], [0xfff3b8, 0xf6c445, 0x8a4e08], [0xffe0a0, 0xe05a1a, 0x6a1404]),
        ],
        RankFills = ["amber", "ruby", "gold", "rose", "amber", "ruby"],
        Sky = [0x1a0402, 0x5a1606, 0xa8380a],
        Scenery = new([0xffa050, 0xa03a0a, 0x3a0a02], [0x5a2a1a, 0x2a1008, 0x0a0402], [0x3a1a0a, 0x1a0a04, 0x060200]),
        ReelBed = 0x1e0a04,
        HasFlower = false,
    };

    public static VexmirTheme CoralDeep { get; } = new()
    {
        Scene = GameScense.Brimwell,
        Folder = "brimwell",
        WildStops = ["#fff0ec", "#ff6a80", "#6a0620"],
        Plate = "#plateBubble",
        WildLook = WildLook.Bubbles,
        Motif = "#coral",
        Style = Style(new Enamel(0xffa8a0, 0xf04a5a, 0x6a0a1a), new Enamel(0x4a7ac8, 0x1a3a80, 0x081638), Metal.Silver,
            caption: 0xa8d0ff, highlight: 0xfff0c0, title: [0xffffff, 0xffd0c8, 0xff6a6a], outline: 0x0a1438),
        Sounds = new VexmirSoundBank(Voice.Marimba, Voice.Chime, key: 5),
        Materials =
        [
            new([0xffe0e8, 0xff6a8a, 0x8a0a2a], [0xe0f0ff, 0x80b0ff, 0x2a4aa0], [0xffd0a0, 0xff8a3a, 0x8a2a04]),
            new([0xfff0d8, 0xf0b070, 0x7a4010], [0xe0f0ff, 0x7ab0e8, 0x1a3a80], [0xffa8a0, 0xe0404a, 0x6a0a14]),
            new([0xfff0e0, 0xff7a3a, 0xb01a0a], [0xffffff, 0xffb0a0, 0xd04040], [0xe0f8ff, 0x4ab0e8, 0x0a3a70]),
            new([0xd0f0e8, 0x3aa890, 0x0a4038], [0xe0f0ff, 0x8ab0d8, 0x2a4a78], [0xa8d0c8, 0x3a7a70, 0x0a2a28]),
            new([0xffe8f0, 0xff5a7a, 0x8a0a2a], [0xe0f0ff, 0x9ac0f0, 0x2a4a90], [0xe0f0ff, 0x9ac0f0, 0x2a4a90]),
        ],
        RankFills = ["rose", "sapphire", "turquoise", "amethyst", "rose", "sapphire"],
        Sky = [0x020a24, 0x0a2a6a, 0x1a5aa0],
        Scenery = new([0xffa8b8, 0xe0406a, 0x5a0a24], [0x2a5a9a, 0x0a2a5a, 0x020a20], [0xd86a5a, 0x7a2a2a, 0x2a0808]),
        ReelBed = 0x061430,
        FreeWildColours = OptionWilds,
        HasHead = true,
        MarkersChange = true,
    };

    public static VexmirTheme PlumSnow { get; } = new()
    {
        Scene = GameScense.Helmora,
        Folder = "helmora",
        WildStops = ["#fff2fa", "#e65ab4", "#6a0a48"],
        Plate = "#plateSnow",
        WildLook = WildLook.Blossom,
        Motif = "#plum",
        Style = Style(new Enamel(0xf0a8ff, 0xa840d0, 0x400a5a), new Enamel(0x7a5aa8, 0x40286a, 0x180a2e), Metal.Gold,
            caption: 0xe0c0ff, highlight: 0xfff0d0, title: [0xffffff, 0xffd8f4, 0xd070e0], outline: 0x200838),
        Sounds = new VexmirSoundBank(Voice.Flute, Voice.Bell, key: 7),
        Materials =
        [
            new([0xffe8f8, 0xe86ab8, 0x7a0a4a], [0xfff3d0, 0xf6c445, 0x8a4e08], [0xe8d0ff, 0x9050d0, 0x3a0a6a]),
            new([0xffffff, 0xd8d0f0, 0x7a6aa0], [0xfff3b8, 0xe8b040, 0x7a4008], [0xf0c0e8, 0xc050a0, 0x5a0a40]),
            new([0xfff0f8, 0xff8ac8, 0xa01a5a], [0xffffff, 0xe0c8ff, 0x8a50d0], [0xfff3b8, 0xf6c445, 0x8a4e08]),
            new([0xe8e0ff, 0x8a70c8, 0x2a1a5a], [0xfff3b8, 0xd8a040, 0x6a3c06], [0xd0c0e8, 0x7a6aa0, 0x2a2040]),
            new([0xfff0ff, 0xd060e0, 0x5a0a6a], [0xfff3b8, 0xf6c445, 0x8a4e08], [0xfff3b8, 0xf6c445, 0x8a4e08]),
        ],
        RankFills = ["amethyst", "rose", "sapphire", "ruby", "amethyst", "turquoise"],
        Sky = [0x0e0420, 0x3a1a5a, 0x8a6ab0],
        Scenery = new([0xffd8f0, 0xe070b0, 0x5a0a3a], [0xe8e0f8, 0x9a8ac0, 0x3a2a5a], [0xffffff, 0xc8c0e0, 0x6a6090]),
        ReelBed = 0x140824,
        FreeWildColours = OptionWilds,
        IsCovered = true,
        HasExtraBackground = true,
    };

    public static IReadOnlyList<VexmirTheme> All { get; } = [JadeRiver, EmberForge, CoralDeep, PlumSnow];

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
