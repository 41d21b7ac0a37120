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

    public required SlotStyle Style { get; init; }

    public required VexmirSoundBank Sounds { get; init; }

    /// <summary>The gradients of the six card ranks, from the ace.</summary>
    public required string[] RankFills { get; init; }

    /// <summary>The gradients of the reel markers.</summary>
    public required Material Scenery { get; init; }

    /// <summary>The reels' ground.</summary>
    public required uint ReelBed { get; init; }

    /// <summary>The Wild's colour in each free-game option, where the theme gives it one.</summary>
    public uint[]? FreeWildColours { get; init; }

    /// <summary>The three stops, light to dark, of the drawn Wild's gradient that each free-game option recolours.</summary>
    public string[] WildStops { get; init; } = [];

    public required WildLook WildLook { get; init; }

    /// <summary>The flower that draws a free spin's multiplier.</summary>
    public bool HasFlower { get; init; } = true;

    /// <summary>The free-game panel's head takes the chosen option's colour.</summary>
    public bool HasHead { get; init; }

    /// <summary>The options not chosen are covered in grey rather than their labels greyed.</summary>
    public bool IsCovered { get; init; }

    /// <summary>The extra bet changes the picture; otherwise only its tint.</summary>
    public bool HasExtraBackground { get; init; }

    /// <summary>The reel markers change their picture rather than hide.</summary>
    public bool MarkersChange { get; init; }

    public float HongBaoSeconds { get; init; } = 2.7f;

    public SymbolSet Symbols => field ??= DrawnSymbols();

    public Picture Title => Art("title");

    public Picture Frame => Art("frame");

    /// <summary>The flower of the free spins' multiplier and of a winning Wild.</summary>
    public Picture Flower => Art("flower");

    public Picture Background(bool isWide, bool isExtra) =>
        Art($"background{(isWide ? "" : "-tall")}{(isExtra && HasExtraBackground ? "-extra" : "")}");

    private string Folder => $"{ArtFolder}/{Scene.ToString().ToLowerInvariant()}";

    private Picture Art(string name) => Picture.Svg($"{Folder}/{name}");

    private SymbolSet DrawnSymbols()
    {
        var wild = Art("symbols/wild");
        return new SymbolSet(
            [
                new(wild),
                .. Pictures.Select(name => new SymbolLook(Art($"symbols/{name}"))),
                .. Ranks.Select((rank, index) => Rank(rank, RankFills[index])),
            ],
            FreeWildColours is { } colours
                ? [.. colours.Select(colour => new SymbolLook(wild.Recolour(
                    (WildStops[0], "#ffffff"), (WildStops[1], $"#{colour:x6}"), (WildStops[2], $"#{Darker(colour):x6}"))))]
                : []);
    }

    private static uint Darker(uint colour) =>
        ((colour >> 16 & 0xff) / 3 << 16) | ((colour >> 8 & 0xff) / 3 << 8) | (colour & 0xff) / 3;

    /// <summary>A card rank in its gem's colour, on the theme's own backing.</summary>
    private SymbolLook Rank(string rank, string fill) => new(Picture.Composed($"{Scene}-rank-{rank}", Side, Side, Folder,
        () => $"""<use href="#rankBack"/><use href="#rank{rank}" font-family="Noto Serif" fill="url(#{fill})"/>"""));
}
