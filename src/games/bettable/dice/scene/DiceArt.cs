using System.Globalization;
using System.Text;

namespace Korvani.Game.Dice;

/// <summary>The dice tables' faces: pip dice, and dice printed with pictures.</summary>
public static class DiceArt
{
    public const float Side = 120;

    /// <summary>Layout units per metre of the dice tables, by which chips fly.</summary>
    public const float Scale = 250;

    private static readonly (float X, float Y)[][] Pips =
    [
        [(0, 0)],
        [(-1, -1), (1, 1)],
        [(-1, -1), (0, 0), (1, 1)],
        [(-1, -1), (1, -1), (-1, 1), (1, 1)],
        [(-1, -1), (1, -1), (0, 0), (-1, 1), (1, 1)],
        [(-1, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (1, 1)],
    ];

    /// <summary>The six faces of a pip die, face f at index f - 1; one and four have red pips.</summary>
    public static IReadOnlyList<Picture> PipFaces { get; } = [.. Enumerable.Range(1, 6).Select(PipFace)];

    public static Picture Face(string name, string print) =>
        Picture.Composed($"die-{name}", Side, Side, "games/bettable", () => $"""
        <use href="#dieBody"/>
        {print}
        """);

    private static Picture PipFace(int face)
    {
        var colour = face is 1 or 4 ? "url(#pipRed)" : "url(#pipBlack)";
        var radius = face == 1 ? 15 : 11;
        var pips = new StringBuilder();
        foreach (var (x, y) in Pips[face - 1])
        {
            pips.Append(F($"""<circle cx="{59 + x * 28}" cy="{59 + y * 28}" r="{radius}" fill="{colour}"/>"""));
        }

        return Face($"pips{face}", pips.ToString());
    }

    private static string F(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
