/*
 * Builds the coral reef as SVG markup in far, middle and near strings returned as one Scenery, and
 * holds the Coral, FanCoral and Starfish shapes. FanCoral also serves the palace and Starfish the
 * kelp forest, so a change to either shows in more than one scene. Each shape is drawn around its
 * own origin, then scaled and moved by a wrapping group, so its outlines thicken and thin with its
 * size. Positions are written out here instead of being drawn at random.
 */
using System.Text;

namespace Korvani.Game.Fish;

/// <summary>The coral reef at noon.</summary>
public static partial class SeaArt
{
    private static Scenery Reef()
    {
        // Flora colours the branching coral and Glow the fans, and each also goes to one of the
        // near rocks.
        const string Flora = "#ff7a8a";
        const string Glow = "#ffb25c";
        var far = new StringBuilder();
        far.Append("""<path d="M 0 880 C 120 800 220 820 330 770 C 420 730 520 760 600 800 C 700 760 820 740 900 790 V 960 H 0 Z" fill="#1a5f96" opacity=".55"/>""");
        far.Append("""<path d="M 1300 860 C 1420 780 1540 800 1640 750 C 1760 700 1900 760 1980 800 C 2100 770 2260 760 2436 820 V 960 H 1300 Z" fill="#1a5f96" opacity=".55"/>""");
        foreach (var (x, s) in new[] { (560f, 0.55f), (760f, 0.4f), (1480f, 0.5f), (1720f, 0.45f), (2000f, 0.35f) })
        {
            // Opacity on the wrapping group fades the finished coral as one picture, so its
            // overlapping strokes do not show through each other.
            far.Append($"""<g opacity=".35">{Coral(x, 860, s, "#2a78b0")}</g>""");
        }

        var reef = new StringBuilder();
        reef.Append("""<path d="M 0 900 C 80 760 160 700 260 740 C 330 640 460 640 520 760 C 560 830 620 880 700 900 Z" fill="#0a3a60" opacity=".7"/>""");
        reef.Append("""<path d="M 1800 920 C 1860 780 1990 700 2100 760 C 2180 660 2330 690 2436 780 V 940 Z" fill="#0a3a60" opacity=".7"/>""");
        foreach (var (x, s) in new[] { (140f, 1f), (430f, 0.8f), (1990f, 1.1f), (2280f, 0.85f), (1200f, 0.6f) })
        {
            reef.Append(Coral(x, 965, s, Flora));
        }

        foreach (var (x, s) in new[] { (330f, 1f), (2120f, 0.9f), (880f, 0.7f), (1560f, 0.75f) })
        {
            // Added after the branching coral, so a fan covers any branches it overlaps.
            reef.Append(FanCoral(x, 970, s, Glow));
        }

        var near = new StringBuilder();
        near.Append(Rock(1480, 1030, 150, 70, 4, "#8a6a5a", Flora));
        near.Append(Rock(960, 1070, 110, 50, 9, "#7a6a6a", Glow));
        near.Append(Starfish(1620, 1060, 0.9f, "#ff8a4a"));
        near.Append(Starfish(560, 1085, 0.7f, "#ff6a7a"));
        return new(far.ToString(), reef.ToString(), near.ToString());
    }

    /// <summary>
    /// The branches are stroked twice along the same path, dark at 26 and then coloured at 18,
    /// which leaves a rim of 4 on each side. The two path strings must stay identical, and the five
    /// tip highlights repeat the branches' end points, so moving a branch means editing all three.
    /// </summary>
    private static string Coral(float x, float y, float s, string colour) =>
        $"""<g transform="translate({F(x)} {F(y)}) scale({F(s)})">"""
        + $"""<path d="M 0 0 C -10 -60 -40 -90 -60 -150 M 0 0 C 10 -80 40 -110 30 -190 M 0 0 C 20 -50 70 -70 90 -120 M -28 -80 C -60 -100 -80 -110 -100 -100 M 24 -120 C 50 -140 60 -150 80 -170" """
        + $"""stroke="#1a1030" stroke-width="26" fill="none" stroke-linecap="round"/>"""
        + $"""<path d="M 0 0 C -10 -60 -40 -90 -60 -150 M 0 0 C 10 -80 40 -110 30 -190 M 0 0 C 20 -50 70 -70 90 -120 M -28 -80 C -60 -100 -80 -110 -100 -100 M 24 -120 C 50 -140 60 -150 80 -170" """
        + $"""stroke="{colour}" stroke-width="18" fill="none" stroke-linecap="round"/>"""
        + """<path d="M -4 -10 C -12 -60 -36 -86 -54 -140 M 6 -20 C 14 -80 38 -108 30 -176" stroke="#fff" stroke-width="5" fill="none" stroke-linecap="round" opacity=".35"/>"""
        + """<path d="M 4 -10 C 18 -60 60 -74 84 -116 M 10 -30 C 20 -80 46 -112 36 -180" stroke="#000" stroke-width="5" fill="none" stroke-linecap="round" opacity=".18"/>"""
        + string.Concat(new[] { (-60f, -150f), (30f, -190f), (90f, -120f), (-100f, -100f), (80f, -170f) }.Select(tip =>
            $"""<circle cx="{F(tip.Item1)}" cy="{F(tip.Item2)}" r="8" fill="#fff" opacity=".28"/><circle cx="{F(tip.Item1 - 2)}" cy="{F(tip.Item2 - 2)}" r="3.5" fill="#fff" opacity=".55"/>"""))
        + "</g>";

    /// <summary>
    /// Seven ribs spread from the foot, with ends from x -110 to 106. The distance from the middle
    /// rib, Math.Abs(i - 3), lowers the outer ends: the middle one reaches y -200 and the outermost
    /// -158, which rounds the fan. The cross veins are added earlier and so pass behind the ribs.
    /// </summary>
    private static string FanCoral(float x, float y, float s, string colour) =>
        $"""<g transform="translate({F(x)} {F(y)}) scale({F(s)})">"""
        + $"""<path d="M 0 0 C -120 -40 -140 -180 -60 -230 C 0 -260 60 -250 100 -210 C 160 -150 120 -40 0 0 Z" fill="{colour}" opacity=".55" stroke="#1a1030" stroke-width="5"/>"""
        + string.Concat(Enumerable.Range(0, 4).Select(i => $"""<path d="M {F(-70 - (i * 12))} {F(-50 - (i * 45))} Q 10 {F(-90 - (i * 55))} {F(90 + (i * 6))} {F(-50 - (i * 42))}" stroke="{colour}" stroke-width="2.5" fill="none" opacity=".6"/>"""))
        + string.Concat(Enumerable.Range(0, 7).Select(i => $"""<path d="M 0 0 L {F(-110 + (i * 36))} {F(-200 + (Math.Abs(i - 3) * 14))}" stroke="{Ink}" stroke-width="8" opacity=".35"/><path d="M 0 0 L {F(-110 + (i * 36))} {F(-200 + (Math.Abs(i - 3) * 14))}" stroke="{colour}" stroke-width="5" opacity=".9"/>"""))
        + """<path d="M -60 -220 C 0 -250 60 -240 96 -205" stroke="#fff" stroke-width="5" fill="none" opacity=".3" stroke-linecap="round"/>"""
        + "</g>";

    private static string Starfish(float x, float y, float s, string colour)
    {
        var arms = string.Concat(Enumerable.Range(0, 10).Select(i =>
        {
            // Ten points 36 degrees apart, starting at -90 degrees so that the first arm points up
            // the screen.
            var a = (i * MathF.PI / 5) - (MathF.PI / 2);
            // Even points are arm tips at 40 and odd ones the notches between arms at 15.
            var r = i % 2 == 0 ? 40 : 15;
            // The first point opens the path and the rest draw lines to it. Scaling y by 0.6
            // flattens the star as if it lay on the sand: the first two points are (0, -24) and
            // about (8.8, -7.3).
            return $"{(i == 0 ? "M" : "L")} {F(MathF.Cos(a) * r)} {F(MathF.Sin(a) * r * 0.6f)} ";
        })) + "Z";
        var dots = string.Concat(Enumerable.Range(0, 5).Select(i =>
        {
            // Steps of 72 degrees from the same start place one dot on each arm, and the radii of
            // 20 and 12 keep the 0.6 flattening.
            var a = (i * 2 * MathF.PI / 5) - (MathF.PI / 2);
            return $"""<circle cx="{F(MathF.Cos(a) * 20)}" cy="{F(MathF.Sin(a) * 12)}" r="3" fill="#fff" opacity=".45"/>""";
        }));
        return $"""<g transform="translate({F(x)} {F(y)}) scale({F(s)})"><ellipse cx="4" cy="8" rx="40" ry="12" fill="#000" opacity=".25"/>"""
            + $"""<path d="{arms}" fill="{colour}" stroke="{Ink}" stroke-width="3" stroke-linejoin="round"/><path d="{arms}" fill="url(#stone)"/>{dots}</g>""";
    }
}
