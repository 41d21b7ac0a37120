namespace Korvani.Game.Corvanda;

/// <summary>All that tells one title of this engine from the other: its pictures, colours, sounds and a few habits.</summary>
/// <param name="folder">The folder of its pictures under art/.</param>
public sealed class GameTheme(string folder)
{
    private static readonly string[] Ranks = ["a", "k", "q", "j", "10", "9"];

    /// <summary>From the largest jackpot, as are the faces of the coins.</summary>
    private static readonly uint[] JackpotColors = [0xe8262c, 0x9a3ce0, 0x2a78e8, 0x1fb068];

    public required SlotStyle Style { get; init; }

    public required SoundBank Sounds { get; init; }

    /// <summary>The file names of the five picture symbols from the best, then of the free-game symbol and the wild.</summary>
    public required string[] SymbolNames { get; init; }

    /// <summary>The bowl sways whenever coins reach it.</summary>
    public bool BowlGreetsCoins { get; init; }

    /// <summary>
    /// The picked coins bear their jackpot's name. The win panel then shows no coin, only the jackpot's colour.
    /// </summary>
    public bool NamesItsCoins { get; init; }

    public SymbolSet Symbols => field ??= new SymbolSet(
        [
            .. SymbolNames[..4].Select(OnBase), Plain(SymbolNames[4]), .. Ranks.Select(rank => Plain($"rank-{rank}")),
            OnBase(SymbolNames[5]), Plain(SymbolNames[6]),
        ],
        [Plain($"{SymbolNames[0]}-locked"), .. SymbolNames[1..4].Select(name => OnBase($"{name}-locked"))]);

    public Picture Art(string name) => Picture.Svg($"games/corvanda/art/{folder}/{name}");

    public JackpotLook LookOf(JpType jackpot) =>
        new(Color.Hex(JackpotColors[jackpot - JpType.GRAND]), Art($"pick-{jackpot}".ToLowerInvariant()));

    private SymbolLook Plain(string name) => new(Art($"symbols/{name}"));

    private SymbolLook OnBase(string name) => Plain(name) with { Base = Art($"symbols/{name}-base") };
}
