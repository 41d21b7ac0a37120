using System.Globalization;
using System.Text;

namespace Korvani.Game.Roulette;

/// <summary>The wheel seen from above: the bowl, the turning ring of numbered pockets, and the ball.</summary>
public static class WheelArt
{
    /// <summary>Pixels per unit of the wheel, whose bowl reaches out to 3.</summary>
    public const float Scale = 92;

    private const float Outer = 3.05f * Scale;
    private const float RingSide = 2 * 2.25f * Scale;
    private const float BowlSide = 2 * Outer + 40;

    public static Picture Bowl { get; } = Picture.Composed("wheel-bowl", BowlSide, BowlSide, "games/bettable", () =>
    {
        var c = BowlSide / 2;
        return F($"""
            <circle cx="{c}" cy="{c + 10}" r="{Outer + 12}" fill="#000" opacity=".55" filter="url(#railBlur)"/>
            <circle cx="{c}" cy="{c}" r="{Outer + 10}" fill="url(#lacquer)" stroke="#2a0a04" stroke-width="6"/>
            <circle cx="{c}" cy="{c}" r="{Outer - 8}" fill="none" stroke="url(#metal)" stroke-width="10"/>
            <circle cx="{c}" cy="{c}" r="{2.9f * Scale}" fill="#3a1a0c"/>
            <circle cx="{c}" cy="{c}" r="{2.88f * Scale}" fill="url(#wheelSlope)"/>
            {string.Concat(Enumerable.Range(0, 8).Select(i => Deflector(c, (i + 0.5f) * MathF.PI / 4)))}
            """);
    });

    /// <summary>The ring with its pockets, sector i at i x 360 / 38 degrees counter-clockwise from the right.</summary>
    public static Picture Ring { get; } = Picture.Composed("wheel-ring", RingSide, RingSide, "games/bettable", () =>
    {
        var c = RingSide / 2;
        var svg = new StringBuilder(F($"""
            <circle cx="{c}" cy="{c}" r="{2.24f * Scale}" fill="#5a2a10" stroke="url(#metal)" stroke-width="6"/>
            """));
        var half = MathF.PI / WheelOrder.Pockets;
        for (var sector = 0; sector < WheelOrder.Pockets; sector++)
        {
            var number = WheelOrder.Numbers[sector];
            var angle = sector * 2 * half;
            var fill = number is 0 or WheelOrder.DoubleZero ? "url(#rouletteGreen)"
                : RouletteTable.IsRed(number) ? "url(#rouletteRed)" : "url(#rouletteBlack)";
            var pocket = Sector(c, angle - half, angle + half, 1.5f * Scale, 2.2f * Scale);
            svg.Append(F($"""<path d="{pocket}" fill="{fill}" stroke="#e8c270" stroke-width="2"/>"""));
            var (x, y) = Point(c, angle, 1.98f * Scale);
            var degrees = -angle * 180 / MathF.PI + 90;
            svg.Append(F($"""
                <text x="{x}" y="{y}" transform="rotate({degrees} {x} {y})" fill="#fff6e0" font-family="Noto Sans"
                    font-weight="bold" font-size="20" text-anchor="middle" dominant-baseline="central"
                    >{WheelOrder.Text(number)}</text>
                """));
        }

        svg.Append(F($"""
            <circle cx="{c}" cy="{c}" r="{1.5f * Scale}" fill="url(#metalBall)" stroke="#5a3008" stroke-width="4"/>
            <circle cx="{c}" cy="{c}" r="{0.9f * Scale}" fill="url(#lacquer)" stroke="url(#metal)" stroke-width="5"/>
            <path d="M{c - 0.7f * Scale} {c}h{1.4f * Scale}M{c} {c - 0.7f * Scale}v{1.4f * Scale}" stroke="url(#metal)"
                stroke-width="14" stroke-linecap="round"/>
            <circle cx="{c}" cy="{c}" r="{0.22f * Scale}" fill="url(#metalBall)"/>
            """));
        return svg.ToString();
    });

    public static Picture Ball { get; } = Picture.Composed("wheel-ball", 24, 24, "games/bettable", () => """
        <circle cx="12" cy="13" r="10" fill="#000" opacity=".4"/>
        <circle cx="12" cy="12" r="9" fill="url(#ivoryBall)"/>
        """);

    /// <summary>The marker that comes down on the winning number.</summary>
    public static Picture Stamper { get; } = Picture.Composed("wheel-stamper", 64, 64, "games/bettable", () => """
        <circle cx="32" cy="36" r="26" fill="#000" opacity=".45"/>
        <circle cx="32" cy="32" r="26" fill="url(#metal)" stroke="#5a3008" stroke-width="3"/>
        <circle cx="32" cy="32" r="17" fill="url(#lacquer)"/>
        <circle cx="32" cy="32" r="7" fill="url(#metalBall)"/>
        """);

    private static string Deflector(float c, float angle)
    {
        var (x, y) = Point(c, angle, 2.5f * Scale);
        return F($"""<ellipse cx="{x}" cy="{y}" rx="12" ry="12" fill="url(#metalBall)" stroke="#5a3008" stroke-width="2"/>""");
    }

    private static string Sector(float c, float from, float to, float inner, float outer)
    {
        var (ax, ay) = Point(c, from, outer);
        var (bx, by) = Point(c, to, outer);
        var (cx, cy) = Point(c, to, inner);
        var (dx, dy) = Point(c, from, inner);
        return F($"M{ax} {ay}A{outer} {outer} 0 0 0 {bx} {by}L{cx} {cy}A{inner} {inner} 0 0 1 {dx} {dy}Z");
    }

    /// <summary>A point of the picture at an angle counter-clockwise from the right; SVG's y runs down.</summary>
    private static (float X, float Y) Point(float c, float angle, float radius) =>
        (c + radius * MathF.Cos(angle), c - radius * MathF.Sin(angle));

    private static string F(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
