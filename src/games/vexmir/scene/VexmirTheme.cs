using Korvani.GameNetwork;

namespace Korvani.Game.Vexmir;

/// <summary>All that tells the four titles apart: colours, pictures, sounds and the few habits of their panels.</summary>
public sealed class VexmirTheme
{
    public const string ArtFolder = "games/vexmir/art";

    private const float Side = 220;

    private static readonly string[] Ranks = ["A", "K", "Q", "J", "10", "9"];

    /// <summary>The drawn symbols after the Wild, in the order of the symbols.</summary>
    private static readonly string[] Pictures = ["ingots", "phoenix", "lion", "fish", "tortoise", "hongbao"];

    public required GameScense Scene { get; init; }

    /// <summary>The folder under the art folder that holds the theme's own drawn pictures, if it has them.</summary>
    public string? Folder { get; init; }

    public required SlotStyle Style { get; init; }

    public required VexmirSoundBank Sounds { get; init; }

    /// <summary>Phoenix, lion, fish, tortoise, then the wild.</summary>
    public required Material[] Materials { get; init; }

    /// <summary>The gradients of the six card ranks, from the ace.</summary>
    public required string[] RankFills { get; init; }

    /// <summary>The sky, the far hills, the near ground, from the top.</summary>
    public required uint[] Sky { get; init; }

    public required Material Scenery { get; init; }

    /// <summary>The reels' ground.</summary>
    public required uint ReelBed { get; init; }

    /// <summary>The Wild's colour in each free-game option, where the theme gives it one.</summary>
    public uint[]? FreeWildColours { get; init; }

    /// <summary>The three stops, light to dark, of the drawn Wild's gradient that each free-game option recolours.</summary>
    public string[] WildStops { get; init; } = [];

    public required WildLook WildLook { get; init; }

    /// <summary>The id of the plate that the four animals stand on.</summary>
    public required string Plate { get; init; }

    /// <summary>The flower that draws a free spin's multiplier.</summary>
    public bool HasFlower { get; init; } = true;

    /// <summary>The id of a far landmark of the background, drawn upward from its foot at the origin.</summary>
    public required string Motif { get; init; }

    /// <summary>The free-game panel's head takes the chosen option's colour.</summary>
    public bool HasHead { get; init; }

    /// <summary>The options not chosen are covered in grey rather than their labels greyed.</summary>
    public bool IsCovered { get; init; }

    /// <summary>The extra bet changes the picture; otherwise only its tint.</summary>
    public bool HasExtraBackground { get; init; }

    /// <summary>The reel markers change their picture rather than hide.</summary>
    public bool MarkersChange { get; init; }

    public float HongBaoSeconds { get; init; } = 2.7f;

    public SymbolSet Symbols => field ??= Folder is null ? ComposedSymbols() : DrawnSymbols();

    /// <summary>The title's lettering, where the theme draws its own.</summary>
    public Picture? Title => Folder is null ? null : Art("title");

    /// <summary>The flower of the free spins' multiplier and of a winning Wild, where the theme draws its own.</summary>
    public Picture? Flower => Folder is null ? null : Art("flower");

    /// <summary>The reels' frame, where the theme draws its own.</summary>
    public Picture? Frame => Folder is null ? null : Art("frame");

    public Picture Background(bool isWide, bool isExtra)
    {
        if (Folder is not null)
        {
            return Art($"background{(isWide ? "" : "-tall")}{(isExtra && HasExtraBackground ? "-extra" : "")}");
        }

        var (width, height) = isWide ? (1920, 1080) : (1080, 1920);
        return Picture.Composed(
            $"{Scene}-background-{(isWide ? "wide" : "tall")}{(isExtra ? "-extra" : "")}",
            width, height, ArtFolder, () => BackgroundSvg(width, height, isExtra));
    }

    private Picture Art(string name) => Picture.Svg($"{ArtFolder}/{Folder}/{name}");

    private SymbolSet DrawnSymbols()
    {
        var wild = Art("symbols/wild");
        return new SymbolSet(
            [
                new(wild),
                .. Pictures.Select(name => new SymbolLook(Art($"symbols/{name}"))),
                .. Ranks.Select((rank, index) => Look($"rank-{rank}", Rank(rank, RankFills[index]))),
            ],
            FreeWildColours is { } colours
                ? [.. colours.Select(colour => new SymbolLook(wild.Recolour(
                    (WildStops[0], "#ffffff"), (WildStops[1], $"#{colour:x6}"), (WildStops[2], $"#{Darker(colour):x6}"))))]
                : []);
    }

    private SymbolSet ComposedSymbols() => new(
        [
            Look("wild", Wild(Materials[4])),
            Look("ingots", """<use href="#goldIngot" transform="translate(110 118) scale(.95)" filter="url(#shadow)"/>""" +
                """<use href="#goldIngot" transform="translate(110 118) scale(.95)"/>"""),
            OnPlate(Look("phoenix", Drawn(Materials[0], "#phoenix"))),
            OnPlate(Look("lion", Drawn(Materials[1], "#lion"))),
            OnPlate(Look("fish", Drawn(Materials[2], "#fish"))),
            OnPlate(Look("tortoise", Drawn(Materials[3], "#tortoise"))),
            Look("hongbao", Drawn(Materials[4], "#hongbao")),
            .. Ranks.Select((rank, index) => Look($"rank-{rank}", Rank(rank, RankFills[index]))),
        ],
        FreeWildColours is { } colours
            ? [.. colours.Select((colour, option) => Look($"wild-{option}", Wild(Materials[4] with { Skin = Shades(colour) })))]
            : []);

    private static uint[] Shades(uint colour) => [0xffffff, colour, Darker(colour)];

    private static uint Darker(uint colour) =>
        ((colour >> 16 & 0xff) / 3 << 16) | ((colour >> 8 & 0xff) / 3 << 8) | (colour & 0xff) / 3;

    private static string Drawn(Material material, string piece) =>
        material.Defs() + $"""<use href="{piece}" filter="url(#shadow)"/><use href="{piece}"/>""";

    private static string Wild(Material material) => Drawn(material, "#wildMedal") +
        """<text x="110" y="128" text-anchor="middle" font-family="Noto Serif" font-weight="bold" font-size="50" """ +
        """fill="url(#gold)" stroke="#3a1a04" stroke-width="2.5">WILD</text>""";

    private static string Rank(string rank, string fill) =>
        $"""<use href="#rank{rank}" font-family="Noto Serif" fill="url(#{fill})"/>""";

    private SymbolLook OnPlate(SymbolLook look) => look with
    {
        Base = Picture.Composed($"{Scene}-plate", Side, Side, ArtFolder, () => Scenery.Defs() + $"""<use href="{Plate}"/>"""),
    };

    private SymbolLook Look(string name, string elements) =>
        new(Picture.Composed($"{Scene}-{name}", Side, Side, ArtFolder, () => elements));

    private string BackgroundSvg(float width, float height, bool isExtra)
    {
        var sky = isExtra && HasExtraBackground ? [.. Sky.Reverse()] : Sky;
        var moon = (X: width * 0.8f, Y: height * 0.15f, R: Math.Min(width, height) * 0.05f);
        return Scenery.Defs() + $"""
            <defs><linearGradient id="sky" x2="0" y2="1"><stop stop-color="#{sky[0]:x6}"/>
            <stop offset=".55" stop-color="#{sky[1]:x6}"/><stop offset="1" stop-color="#{sky[2]:x6}"/></linearGradient></defs>
            <rect width="{width}" height="{height}" fill="url(#sky)"/>
            <circle cx="{moon.X}" cy="{moon.Y}" r="{moon.R * 3}" fill="url(#glow)"/>
            <circle cx="{moon.X}" cy="{moon.Y}" r="{moon.R}" fill="#fff6d8" opacity=".85"/>
            {Ridge(width, height, 0.62f, 0.1f, 3, "url(#trim)", 0.55f)}
            {Motifs(width, height)}
            {Ridge(width, height, 0.78f, 0.06f, 5, "url(#accent)", 0.85f)}
            {Sprays(width, height)}
            <rect width="{width}" height="{height}" fill="url(#vignette)"/>
            """;
    }

    /// <summary>A line of hills: far ones pale and gentle, near ones dark and busy.</summary>
    private static string Ridge(float width, float height, float level, float rise, int hills, string fill, float opacity)
    {
        var points = Enumerable.Range(0, 49).Select(step =>
        {
            var x = width * step / 48;
            var y = height * (level - rise * MathF.Abs(MathF.Sin(step * hills * MathF.PI / 48)));
            return $"{x:0},{y:0}";
        });
        return $"""<path d="M0 {height}L{string.Join(' ', points)}L{width} {height}z" fill="{fill}" opacity="{opacity}"/>""";
    }

    /// <summary>The theme's far landmarks, standing on the far hills.</summary>
    private string Motifs(float width, float height) => string.Concat(Enumerable.Range(0, 3).Select(i =>
    {
        var (x, y, scale) = (width * (0.16f + 0.34f * i), height * 0.6f, 1.2f + 0.5f * (i % 2));
        return $"""<use href="{Motif}" transform="translate({x:0} {y:0}) scale({scale})" opacity=".7"/>""";
    }));

    private static string Sprays(float width, float height) => string.Concat(Enumerable.Range(0, 4).Select(i =>
    {
        var (x, flip) = i % 2 == 0 ? (width * 0.02f, 1.6f) : (width * 0.98f, -1.6f);
        return $"""<use href="#spray" transform="translate({x:0} {height * (0.2f + 0.55f * (i / 2)):0}) scale({flip} 1.6)"/>""";
    }));
}
