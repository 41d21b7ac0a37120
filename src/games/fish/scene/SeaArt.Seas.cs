/*
 * Builds the three background seas as SVG markup from helpers that each return a fragment of it.
 * Sea takes a palette and a scenery function, and its callback sets the far, middle and near
 * scenery between the fragments for water, light, sand and foreground. SVG paints in document
 * order, so the order of the fragments in that string is the depth of the scene. Inside the
 * shifted group y counts from the top of the playing field, with SeaTop of extra water above it
 * and as much below. Random details are seeded, so drawing again repeats the same picture.
 */
using System.Text;

namespace Korvani.Game.Fish;

/// <summary>The three seas, each built far to near: surface light, silhouettes in the haze, shafts, scenery, sand, foreground.</summary>
public static partial class SeaArt
{
    /// <summary>The floor's back edge, where the scenery stands.</summary>
    private const float Floor = 960;

    /// <summary>A coral reef at noon, a kelp forest at dusk, and a sunken palace in the deep.</summary>
    public static Picture[] Backgrounds { get; } =
    [
        Sea("sea-reef", new("#33c2e8", "#0b5f9a", "#052a55", "#f0c890", "#3f9fd0", "#fffbe6"), Reef),
        Sea("sea-kelp", new("#5ad8b4", "#127a7a", "#06344a", "#c9b27a", "#2f8c88", "#ffe6a8"), Kelp),
        Sea("sea-palace", new("#5a7cf0", "#23358f", "#0c0f3e", "#8c86b8", "#3a4cb0", "#dfe6ff"), Palace),
    ];

    /// <summary>
    /// Joins the coordinates with a space, as path commands take them, and goes through F so that
    /// the decimal mark is a point in every culture.
    /// </summary>
    private static string P(Vector2 point) => $"{F(point.X)} {F(point.Y)}";

    /// <summary>
    /// The gradients defined here are found by id from the helpers' fragments: LightShafts needs
    /// "shaft" and Rock needs "stone", so renaming one means changing both places.
    /// </summary>
    private static Picture Sea(string name, Water water, Func<Scenery> draw) =>
        Picture.Composed(name, Width, SeaHeight, Folder, () =>
        {
            // One call supplies all three layers, so shapes that belong together can be split
            // between depths.
            var scenery = draw();
            // The haze rectangle runs from y 360 to 1020 and comes after the far scenery but
            // before the middle, so it pales only what is behind it. The vignette stands outside
            // the shifted group because it covers the whole canvas. Width and SeaHeight are
            // written without F, which works while they are whole numbers; a fraction would take
            // the current culture's decimal mark.
            return $"""
                <defs>
                  <linearGradient id="water" x1="0" y1="0" x2="0" y2="1">
                    <stop offset="0" stop-color="{water.Top}"/><stop offset=".45" stop-color="{water.Middle}"/><stop offset="1" stop-color="{water.Deep}"/></linearGradient>
                  <linearGradient id="surface" x1="0" y1="0" x2="0" y2="1">
                    <stop offset="0" stop-color="{water.Light}" stop-opacity=".4"/><stop offset="1" stop-color="{water.Light}" stop-opacity="0"/></linearGradient>
                  <radialGradient id="sun" cx=".5" cy=".5" r=".5">
                    <stop offset="0" stop-color="{water.Light}" stop-opacity=".5"/><stop offset="1" stop-color="{water.Light}" stop-opacity="0"/></radialGradient>
                  <linearGradient id="shaft" x1="0" y1="0" x2="0" y2="1">
                    <stop offset="0" stop-color="{water.Light}" stop-opacity=".9"/><stop offset=".55" stop-color="{water.Light}" stop-opacity=".35"/><stop offset="1" stop-color="{water.Light}" stop-opacity="0"/></linearGradient>
                  <linearGradient id="haze" x1="0" y1="0" x2="0" y2="1">
                    <stop offset="0" stop-color="{water.Haze}" stop-opacity="0"/><stop offset=".62" stop-color="{water.Haze}" stop-opacity=".6"/><stop offset="1" stop-color="{water.Haze}" stop-opacity=".2"/></linearGradient>
                  <linearGradient id="floor" x1="0" y1="0" x2="0" y2="1">
                    <stop offset="0" stop-color="{water.Sand}"/><stop offset="1" stop-color="{water.Deep}"/></linearGradient>
                  <linearGradient id="stone" x1="0" y1="0" x2="1" y2="1">
                    <stop offset="0" stop-color="#fff" stop-opacity=".3"/><stop offset=".45" stop-color="#fff" stop-opacity="0"/><stop offset="1" stop-color="#000" stop-opacity=".45"/></linearGradient>
                  <radialGradient id="vignette" cx=".5" cy=".5" r=".62">
                    <stop offset=".55" stop-color="#000" stop-opacity="0"/><stop offset="1" stop-color="#000" stop-opacity=".62"/></radialGradient>
                </defs>
                <rect width="{Width}" height="{SeaHeight}" fill="url(#water)"/>
                <g transform="translate(0 {F(SeaTop)})">
                <rect y="{F(-SeaTop)}" width="{Width}" height="{F(SeaTop + 300)}" fill="url(#surface)"/>
                <ellipse cx="560" cy="-220" rx="1000" ry="460" fill="url(#sun)"/>
                {Caustics()}
                {scenery.Far}
                <rect y="360" width="{Width}" height="{F(Floor + 60 - 360)}" fill="url(#haze)"/>
                {LightShafts()}
                <path d="M 0 820 C 300 760 520 840 800 800 C 1100 760 1300 830 1600 790 C 1900 750 2150 820 2436 780 V 1125 H 0 Z" fill="{water.Deep}" opacity=".5"/>
                {scenery.Middle}
                <path d="M 0 960 C 260 920 520 990 820 950 C 1120 910 1400 990 1700 950 C 1980 915 2200 975 2436 940 V {F(Height + SeaTop)} H 0 Z" fill="url(#floor)"/>
                {Ripples()}
                {Pebbles(water.Sand)}
                {scenery.Near}
                {NearRocks(water.Deep)}
                {MarineSnow(water.Light)}
                {Bubbles(26, Width, 900, 11)}
                </g>
                <rect width="{Width}" height="{SeaHeight}" fill="url(#vignette)"/>
                """;
        });

    // Each shaft is three nested beams, so that its edges are soft without a blur; they lean as the light comes from the upper left.
    private static string LightShafts()
    {
        var shafts = new StringBuilder();
        // The fields are the beam's x at the surface, its half-width there, its half-width at the
        // far end, its tilt in degrees and its brightness. A negative tilt swings the lower end to
        // the right.
        foreach (var (x, top, bottom, lean, strength) in new[]
        {
            (240f, 40f, 170f, -14f, 1f), (700f, 22f, 90f, -12f, 0.7f), (1130f, 60f, 230f, -15f, 1f), (1590f, 28f, 120f, -13f, 0.8f),
            (1900f, 12f, 50f, -14f, 0.6f), (2060f, 46f, 180f, -16f, 0.9f),
        })
        {
            // Beams start 20 above the canvas because tilting lifts one top corner and drops the
            // other. The widest, 60 to each side at -15 degrees, drops by about 15.5, so its top
            // edge stays out of sight.
            shafts.Append($"""<g transform="translate({F(x)} {F(-SeaTop - 20)}) rotate({F(lean)})">""");
            // The scales nest the beams about one axis: the middle is covered three times and the
            // outer band once, which makes the light fall off in steps.
            foreach (var k in new[] { 1f, 0.62f, 0.3f })
            {
                // F keeps two decimals, so strength 0.7 gives opacity 0.07, while strengths that
                // differ by much less than 0.1 can come out the same.
                shafts.Append($"""<path d="M {F(-top * k)} 0 L {F(top * k)} 0 L {F(bottom * k)} 1380 L {F(-bottom * k)} 1380 Z" fill="url(#shaft)" opacity="{F(0.1f * strength)}"/>""");
            }

            shafts.Append("</g>");
        }

        return shafts.ToString();
    }

    // The surface's ripples seen from beneath, fading with depth.
    private static string Caustics()
    {
        var lines = new StringBuilder();
        // Lines run from y -300 to 118 in steps of 38 while the opacity falls from 0.16 to 0.028,
        // written as 0.03. The count and the fade are tied: a fifteenth line would get a negative
        // opacity.
        for (var i = 0; i < 12; i++)
        {
            var y = F(-300 + (i * 38));
            // The control points lie 18 above and below the line, so it swings about its own
            // height without drifting.
            var (up, down) = (F((-300 + (i * 38)) - 18), F((-300 + (i * 38)) + 18));
            lines.Append($"""<path d="M 0 {y} C 300 {up} 600 {down} 900 {y} S 1500 {up} 1800 {y} S 2300 {down} 2436 {y}" stroke="#fff" stroke-width="3" fill="none" opacity="{F(0.16f - (i * 0.012f))}"/>""");
        }

        return lines.ToString();
    }

    // Specks drifting in the water give it body between the shafts.
    private static string MarineSnow(string light)
    {
        var snow = new StringBuilder();
        // The seed is the same for all the seas, so their specks lie in the same places and differ
        // only in colour. Each speck takes four draws in a fixed order; adding one would move the
        // specks that follow.
        var random = new Random(17);
        for (var i = 0; i < 100; i++)
        {
            // The casts drop the fraction and the upper bound is exclusive, so y runs from -337 to
            // 959, from the top of the canvas to the floor's back edge.
            var (x, y) = (random.Next(0, (int)Width), random.Next((int)-SeaTop, (int)Floor));
            snow.Append($"""<circle cx="{x}" cy="{y}" r="{F(0.8f + (random.NextSingle() * 2.2f))}" fill="{light}" opacity="{F(0.12f + (random.NextSingle() * 0.35f))}"/>""");
        }

        return snow.ToString();
    }

    // Light and shade along the sand's ripples, which narrow toward the back.
    private static string Ripples()
    {
        var ripples = new StringBuilder();
        for (var i = 0; i < 7; i++)
        {
            // The square term widens the gaps toward the viewer: the lines start at 985, 994.2 and
            // 1009.8, and the last two are 41.2 apart. The last, at 1136.2, lies below the field
            // and shows only in a taller window.
            var y = 985 + (i * i * 3.2f) + (i * 6);
            var wave = 6 + i;
            var path = $"M 0 {F(y)} C 200 {F(y - wave)} 400 {F(y + wave)} 610 {F(y)} S 1010 {F(y - wave)} 1220 {F(y)} S 1620 {F(y + wave)} 1830 {F(y)} S 2230 {F(y - wave)} 2436 {F(y)}";
            // The dark stroke is the same path moved down by 4 and painted first, so it shows as
            // shade under the light one.
            ripples.Append($"""<path d="{path}" stroke="#000" stroke-width="{F(3 + (i * 0.6f))}" fill="none" opacity=".12" transform="translate(0 4)"/>""");
            ripples.Append($"""<path d="{path}" stroke="#fff" stroke-width="{F(2 + (i * 0.5f))}" fill="none" opacity=".16"/>""");
        }

        return ripples.ToString();
    }

    // Dark rocks in the near corners frame the scene without drawing the eye from the fish.
    private static string NearRocks(string deep)
    {
        // The canvas's lower edge in the shifted group's coordinates, 1800 - 337.5 = 1462.5;
        // stopping at the field's 1125 would leave the rocks cut off in a tall window.
        var bottom = F(SeaHeight - SeaTop);
        // The gradient travels with the rocks instead of standing in Sea's defs. It paints nothing
        // where it stands and is only looked up by id.
        var rocks = new StringBuilder(
            """<linearGradient id="rock" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#000" stop-opacity="0"/><stop offset=".5" stop-color="#000" stop-opacity=".45"/></linearGradient>""");
        foreach (var (outline, lit) in new[]
        {
            ($"M 0 {bottom} V 930 C 60 900 140 910 190 950 C 240 930 300 960 320 1010 C 360 1030 380 1080 370 1125 V {bottom} Z", "M 20 940 C 70 915 130 922 170 955"),
            ($"M 2436 {bottom} V 950 C 2380 915 2290 925 2250 965 C 2190 955 2140 990 2130 1040 C 2090 1065 2080 1100 2090 1125 V {bottom} Z", "M 2416 955 C 2370 930 2300 935 2262 968"),
        })
        {
            // The outline is filled twice, first with the water's deep colour and then with a
            // shade that is clear at the top and holds its full strength from halfway down.
            rocks.Append($"""<path d="{outline}" fill="{deep}" stroke="#000" stroke-opacity=".4" stroke-width="4"/><path d="{outline}" fill="url(#rock)"/>""");
            rocks.Append($"""<path d="{lit}" stroke="#fff" stroke-width="5" fill="none" opacity=".12" stroke-linecap="round"/>""");
        }

        return rocks.ToString();
    }

    private static string Pebbles(string sand)
    {
        var pebbles = new StringBuilder();
        // Positions and sizes repeat in each sea because the seed is fixed; only the sand colour
        // changes.
        var random = new Random(11);
        for (var i = 0; i < 60; i++)
        {
            var (x, y, r) = (random.Next(0, 2436), random.Next(975, 1110), random.Next(6, 18));
            pebbles.Append($"""<ellipse cx="{x}" cy="{y}" rx="{r}" ry="{F(r * 0.6f)}" fill="{sand}" opacity=".8" stroke="#000" stroke-opacity=".25" stroke-width="2"/>""");
        }

        return pebbles.ToString();
    }

    /// <summary>
    /// A rounded boulder lit from the upper left, with cracks, speckles and a cap of growth; the "stone" gradient lays the light
    /// over its own colour.
    /// </summary>
    private static string Rock(float cx, float baseY, float width, float height, int seed, string colour, string growth)
    {
        // Shape, cracks, speckles and growth all draw from this one sequence in turn, so the seed
        // fixes the whole boulder and a draw added early changes everything after it.
        var random = new Random(seed);
        const int Bumps = 8;
        // Nine points go from left to right over half an ellipse: i = 0 is the left foot, 4 the
        // top and 8 the right foot. ToArray matters, since enumerating the query again would draw
        // new random numbers and give another shape.
        var points = Enumerable.Range(0, Bumps + 1).Select(i =>
        {
            var a = MathF.PI * (1 - (i / (float)Bumps));
            // Each point is pulled in or pushed out to between 0.86 and 1.08 of the ellipse. The
            // feet ignore it sideways, so the base is exactly the width asked for.
            var swell = 0.86f + (random.NextSingle() * 0.22f);
            return new Vector2(cx + (MathF.Cos(a) * width / 2 * (i is 0 or Bumps ? 1 : swell)), baseY - (MathF.Sin(a) * height * swell));
        }).ToArray();
        var outline = new StringBuilder($"M {P(points[0])}");
        for (var i = 1; i < points.Length; i++)
        {
            // The control point is the middle of the segment raised by 6% of the height, which
            // rounds each facet outward.
            outline.Append($" Q {P(points[i - 1] + ((points[i] - points[i - 1]) * 0.5f) + new Vector2(0, -height * 0.06f))} {P(points[i])}");
        }

        outline.Append(" Z");
        var rock = new StringBuilder();
        rock.Append($"""<ellipse cx="{F(cx + (width * 0.06f))}" cy="{F(baseY + 6)}" rx="{F(width * 0.56f)}" ry="{F(height * 0.12f)}" fill="#000" opacity=".3"/>""");
        rock.Append($"""<path d="{outline}" fill="{colour}" stroke="{Ink}" stroke-width="4" stroke-opacity=".6"/><path d="{outline}" fill="url(#stone)"/>""");
        for (var i = 0; i < 4; i++)
        {
            // Cracks start in the middle 60% of the width and between a quarter and three quarters
            // of the height. The two steps down from there are in pixels and do not grow with the
            // rock.
            var start = new Vector2(cx + ((random.NextSingle() - 0.5f) * width * 0.6f), baseY - (height * (0.25f + (random.NextSingle() * 0.5f))));
            var bend = start + new Vector2(random.Next(-22, 22), random.Next(14, 30));
            var end = bend + new Vector2(random.Next(-26, 26), random.Next(12, 28));
            rock.Append($"""<path d="M {P(start)} L {P(bend)} L {P(end)}" stroke="#000" stroke-width="3" fill="none" opacity=".3" stroke-linecap="round"/>""");
            rock.Append($"""<path d="M {P(start + new Vector2(2, -2))} L {P(bend + new Vector2(2, -2))}" stroke="#fff" stroke-width="1.5" fill="none" opacity=".18"/>""");
        }

        for (var i = 0; i < 10; i++)
        {
            var at = new Vector2(cx + ((random.NextSingle() - 0.5f) * width * 0.8f), baseY - (random.NextSingle() * height * 0.8f));
            rock.Append($"""<circle cx="{F(at.X)}" cy="{F(at.Y)}" r="{F(1.5f + (random.NextSingle() * 3))}" fill="{(i % 3 == 0 ? "#fff" : "#000")}" opacity=".16"/>""");
        }

        // Growth sits on points 1 to 6, which leaves both feet and the lowest point of the shaded
        // right side bare.
        for (var i = 1; i < Bumps - 1; i++)
        {
            var top = points[i];
            rock.Append($"""<ellipse cx="{F(top.X)}" cy="{F(top.Y + 6)}" rx="{F(width / Bumps * 0.7f)}" ry="{F(10 + random.Next(6))}" fill="{growth}" opacity=".55"/>""");
        }

        rock.Append($"""<path d="M {P(points[1] + new Vector2(8, 10))} Q {P(points[2] + new Vector2(0, 8))} {P(points[3] + new Vector2(0, 10))}" stroke="#fff" stroke-width="6" fill="none" opacity=".22" stroke-linecap="round"/>""");
        return rock.ToString();
    }

    /// <summary>
    /// A point on a cubic curve: t = 0 gives a, t = 1 gives d, and b and c only pull. At t = 0.5
    /// the weights are 1/8, 3/8, 3/8 and 1/8.
    /// </summary>
    private static Vector2 Bezier(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t)
    {
        var u = 1 - t;
        return (u * u * u * a) + (3 * u * u * t * b) + (3 * u * t * t * c) + (t * t * t * d);
    }

    /// <summary>
    /// Six strings of one type, so swapped colours still compile; keep the order when adding a sea.
    /// Deep also colours the distant rise, the foot of the sand and the near rocks.
    /// </summary>
    private sealed record Water(string Top, string Middle, string Deep, string Sand, string Haze, string Light);

    /// <summary>Silhouettes behind the haze, the lit scenery at the back of the floor, and the detailed foreground on the sand.</summary>
    private sealed record Scenery(string Far, string Middle, string Near);
}
