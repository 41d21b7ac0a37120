namespace Korvani.Game.FishPrawnCrab;

/// <summary>The six symbols on the picture dice: fish and chicken in red, prawn and crab in green, gourd and ingot in blue.</summary>
public static class SymbolArt
{
    private const string Red = "url(#symbolRed)";
    private const string Green = "url(#symbolGreen)";
    private const string Blue = "url(#symbolBlue)";
    private const string Ink = "stroke=\"#1c0a06\" stroke-width=\"3\" stroke-linejoin=\"round\"";

    private static readonly string[] Prints =
    [
        // Fish
        $"""
        <path d="M20 60C34 36 66 32 86 50L104 36 100 60 104 84 86 70C66 88 34 84 20 60Z" fill="{Red}" {Ink}/>
        <path d="M46 44Q54 60 46 76M60 42Q68 60 60 78" fill="none" stroke="#ffd0b8" stroke-width="3" opacity=".7"/>
        <circle cx="32" cy="56" r="5" fill="#fff" stroke="#1c0a06" stroke-width="2"/><circle cx="31" cy="56" r="2.5" fill="#000"/>
        """,

        // Prawn
        $"""
        <path d="M34 84C18 70 22 40 46 30 64 24 88 32 94 50 98 62 90 74 78 74 72 60 60 54 50 60 44 66 46 78 54 86Z" fill="{Green}" {Ink}/>
        <path d="M52 34Q58 50 50 60M68 30Q72 46 62 56M82 38Q84 52 74 62" fill="none" stroke="#d8ffe0" stroke-width="3" opacity=".7"/>
        <path d="M36 82L24 98M44 88L40 104M30 40Q10 24 14 10M36 34Q26 14 34 4" fill="none" stroke="#1c0a06" stroke-width="3" stroke-linecap="round"/>
        """,

        // Gourd
        $"""
        <path d="M60 18C50 18 46 28 50 38 34 44 26 60 30 76 34 96 52 106 60 106 68 106 86 96 90 76 94 60 86 44 70 38 74 28 70 18 60 18Z" fill="{Blue}" {Ink}/>
        <path d="M44 44Q60 50 76 44" fill="none" stroke="#1c0a06" stroke-width="3"/>
        <path d="M60 18Q62 8 72 6" fill="none" stroke="#3a1a04" stroke-width="4" stroke-linecap="round"/>
        <ellipse cx="48" cy="72" rx="8" ry="14" fill="#fff" opacity=".3"/>
        """,

        // Ingot
        $"""
        <path d="M14 62Q18 50 34 52L42 40Q60 28 78 40L86 52Q102 50 106 62 100 88 60 92 20 88 14 62Z" fill="{Blue}" {Ink}/>
        <ellipse cx="60" cy="48" rx="18" ry="10" fill="url(#metal)" stroke="#1c0a06" stroke-width="2"/>
        <path d="M24 66Q60 80 96 66" fill="none" stroke="#d8ecff" stroke-width="3" opacity=".7"/>
        """,

        // Crab
        $"""
        <path d="M22 70L8 80M24 78L12 92M98 70L112 80M96 78L108 92" stroke="#1c0a06" stroke-width="4" stroke-linecap="round"/>
        <path d="M30 40Q14 30 18 16 28 22 30 30 34 18 42 22 38 32 36 42ZM90 40Q106 30 102 16 92 22 90 30 86 18 78 22 82 32 84 42Z" fill="{Green}" {Ink}/>
        <ellipse cx="60" cy="68" rx="40" ry="28" fill="{Green}" {Ink}/>
        <circle cx="48" cy="48" r="5" fill="#fff" stroke="#1c0a06" stroke-width="2"/><circle cx="72" cy="48" r="5" fill="#fff" stroke="#1c0a06" stroke-width="2"/>
        <path d="M40 72Q60 84 80 72" fill="none" stroke="#d8ffe0" stroke-width="3" opacity=".7"/>
        """,

        // Chicken
        $"""
        <path d="M84 30Q96 20 100 40 98 50 90 52L86 66Q82 92 54 96 28 98 20 76 14 58 26 44 34 58 52 60 62 58 70 44 70 34 78 28 84 30Z" fill="{Red}" {Ink}/>
        <path d="M80 28Q78 16 86 18 88 10 94 16 100 14 96 26" fill="#ff3a2a" stroke="#1c0a06" stroke-width="2"/>
        <path d="M98 38L110 42 98 46Z" fill="#ffc23a" stroke="#1c0a06" stroke-width="2"/>
        <circle cx="88" cy="36" r="3" fill="#000"/>
        <path d="M26 44Q10 30 20 20 24 34 32 40" fill="{Red}" {Ink}/>
        <path d="M48 96L44 108M62 94L64 108" stroke="#ffb020" stroke-width="4" stroke-linecap="round"/>
        """,
    ];

    /// <summary>Face f at index f - 1, printed on a die.</summary>
    public static IReadOnlyList<Picture> Faces { get; } =
        [.. Enumerable.Range(0, 6).Select(i => Dice.DiceArt.Face($"symbol{i + 1}", $"<g transform=\"translate(0 0) scale(.98)\">{Prints[i]}</g>"))];

    /// <summary>The symbols alone, for the felt and the history.</summary>
    public static IReadOnlyList<Picture> Symbols { get; } =
        [.. Enumerable.Range(0, 6).Select(i => Picture.Composed($"symbol{i + 1}", 120, 120, "games/bettable", () => Prints[i]))];
}
