using System.Globalization;
using System.Text;

namespace Korvani.Game.Dice;

/// <summary>The pieces of the dice tables: pip faces, the glass shaker from above, and the plate it stands on.</summary>
public static class DiceArt
{
    public const float Side = 120;

    /// <summary>Pixels per unit of the shaker, whose cup is 0.8 across its inside.</summary>
    public const float Scale = 250;

    private const float CupSide = 2 * 1.35f * Scale;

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

    public static Picture Cup { get; } = Picture.Composed("dice-cup", CupSide, CupSide, "games/bettable", () =>
    {
        var c = CupSide / 2;
        return F($"""
            <circle cx="{c}" cy="{c + 12}" r="{1.25f * Scale}" fill="#000" opacity=".5" filter="url(#railBlur)"/>
            <circle cx="{c}" cy="{c}" r="{1.3f * Scale}" fill="url(#lacquer)" stroke="url(#metal)" stroke-width="12"/>
            <circle cx="{c}" cy="{c}" r="{0.86f * Scale}" fill="url(#shakerFloor)" stroke="#2a0a04" stroke-width="6"/>
            """);
    });

    public static Picture Glass { get; } = Picture.Composed("dice-glass", CupSide, CupSide, "games/bettable", () =>
    {
        var c = CupSide / 2;
        return F($"""
            <circle cx="{c}" cy="{c}" r="{0.84f * Scale}" fill="url(#glassDome)"
                stroke="#e8f6ff" stroke-opacity=".5" stroke-width="5"/>
            <ellipse cx="{c - 0.3f * Scale}" cy="{c - 0.38f * Scale}" rx="{0.34f * Scale}" ry="{0.14f * Scale}"
                fill="#fff" opacity=".25" transform="rotate(-35 {c - 0.3f * Scale} {c - 0.38f * Scale})"/>
            """);
    });

    /// <summary>A die face: ivory with a soft edge and a shadow beneath, and what is printed on it.</summary>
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
