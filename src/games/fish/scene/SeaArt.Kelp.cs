/*
 * Builds the kelp forest as SVG markup in three strings, far, middle and near, which Kelp returns
 * together as one Scenery. KelpStalk draws a stalk with its blades, and the KelpTone it is handed
 * decides between a flat silhouette and an outlined, shaded plant. One seeded Random runs through
 * the whole scene, so the picture repeats from run to run, but adding or removing a draw shifts
 * those after it. The gradients for both lit tones are written into the middle layer, so the near
 * layer's blades depend on sharing a document with it.
 */
using System.Text;

namespace Korvani.Game.Fish;

/// <summary>The kelp forest at dusk: golden kelp climbing to a warm surface, far stands fading into the haze.</summary>
public static partial class SeaArt
{
    /// <summary>
    /// With no gradient this tone is unlit, so KelpStalk reads just Stalk and BladeDark from it.
    /// </summary>
    private static readonly KelpTone FarKelp = new("#1f6a66", "#1f6a66", "#1f6a66", "#1f6a66", Gradient: null);

    /// <summary>
    /// The last argument is the SVG id that KelpDefs declares and the blades' fill refers to, so it
    /// must differ from NearKelp's.
    /// </summary>
    private static readonly KelpTone MiddleKelp = new("#6f7a26", "#d6cf68", "#d8c658", "#4b6a1e", "blade-mid");

    private static readonly KelpTone NearKelp = new("#2c3a14", "#6f7a30", "#7a7a2a", "#1e2e10", "blade-near");

    private static Scenery Kelp()
    {
        var random = new Random(5);
        var far = new StringBuilder();
        far.Append("""<path d="M 0 860 C 140 790 260 820 380 770 C 520 720 640 800 780 800 C 900 760 1000 790 1100 820 V 960 H 0 Z" fill="#1b5e60" opacity=".6"/>""");
        far.Append("""<path d="M 1200 840 C 1340 770 1460 800 1580 760 C 1720 710 1860 780 1980 790 C 2120 760 2300 780 2436 800 V 960 H 1200 Z" fill="#1b5e60" opacity=".6"/>""");
        far.Append("""<g opacity=".55">""");
        for (var i = 0; i < 18; i++)
        {
            // The jitter runs from -40 to 39 on a spacing of 140, so neighbouring feet stay at
            // least 61 apart.
            var x = 40 + (i * 140) + random.Next(-40, 40);
            // Top and sway are drawn before KelpStalk takes two more numbers per blade, so a far
            // stalk uses 15 draws, counting its x.
            far.Append(KelpStalk(x, 900, random.Next(-300, 100), random.Next(-90, 90), 10, FarKelp, random, 6));
        }

        far.Append("</g>");

        var middle = new StringBuilder(KelpDefs());
        foreach (var (x, top) in new[] { (120f, 80f), (470f, 260f), (820f, 140f), (1260f, 320f), (1560f, 60f), (1930f, 220f), (2250f, 110f) })
        {
            middle.Append(KelpStalk(x, 975, top, random.Next(-70, 70), 22, MiddleKelp, random, 5));
        }

        var near = new StringBuilder();
        near.Append(Rock(560, 1070, 230, 95, 21, "#5a5040", "#8a9a3a"));
        near.Append(Rock(1700, 1060, 260, 110, 23, "#5a5040", "#8a9a3a"));
        near.Append(Rock(1180, 1095, 150, 55, 25, "#605548", "#8a9a3a"));
        near.Append(Starfish(1330, 1080, 0.8f, "#ff9a4a"));
        near.Append(Starfish(430, 1100, 0.6f, "#ffb84a"));
        near.Append(Urchin(1860, 1090, 0.9f));
        near.Append(Urchin(720, 1095, 0.7f));

        // Tall fronds in the near corners, darker than the forest, frame the room.
        near.Append(KelpStalk(40, 1300, -260, 170, 34, NearKelp, random, 6));
        // The opposite sways lean both corner stalks inward, to tips at x 210 and 2210.
        near.Append(KelpStalk(2400, 1300, -200, -190, 34, NearKelp, random, 6));
        return new(far.ToString(), middle.ToString(), near.ToString());
    }

    private static string KelpDefs() => $"""
        <defs>
          <linearGradient id="{MiddleKelp.Gradient}" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="{MiddleKelp.BladeLight}"/><stop offset="1" stop-color="{MiddleKelp.BladeDark}"/></linearGradient>
          <linearGradient id="{NearKelp.Gradient}" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="{NearKelp.BladeLight}"/><stop offset="1" stop-color="{NearKelp.BladeDark}"/></linearGradient>
          <radialGradient id="bladder" cx=".35" cy=".3" r=".7"><stop offset="0" stop-color="#fff6c0"/><stop offset=".5" stop-color="#d8b640"/><stop offset="1" stop-color="#6a5010"/></radialGradient>
        </defs>
        """;

    /// <summary>A stalk that sways up from its holdfast, with blades on alternate sides, each on a gas float.</summary>
    private static string KelpStalk(float x, float baseY, float topY, float sway, float width, KelpTone tone, Random random, int blades)
    {
        // SVG y grows downward, so a base of 975 and a top of 80 give a rise of 895.
        var rise = baseY - topY;
        // The control points are pushed 60 left and then 60 right, which bends the stalk into an S
        // even with no sway. The sway comes in gradually, 0.3 and 0.6 of it at the bends and all
        // of it at the tip.
        var (a, b, c, d) = (new Vector2(x, baseY), new Vector2(x - 60 + (sway * 0.3f), baseY - (rise * 0.35f)),
            new Vector2(x + 60 + (sway * 0.6f), baseY - (rise * 0.7f)), new Vector2(x + sway, topY));
        var stalk = $"M {P(a)} C {P(b)} {P(c)} {P(d)}";
        var kelp = new StringBuilder();
        if (tone.Lit)
        {
            // Painted first and 7 wider than the stalk, so 3.5 of ink is left showing on each
            // side.
            kelp.Append($"""<path d="{stalk}" stroke="{Ink}" stroke-width="{F(width + 7)}" fill="none" stroke-linecap="round" opacity=".55"/>""");
        }

        kelp.Append($"""<path d="{stalk}" stroke="{tone.Stalk}" stroke-width="{F(width)}" fill="none" stroke-linecap="round"/>""");
        if (tone.Lit)
        {
            // The highlight stays within the stalk: at width 22 it is 6.6 wide and moved 4.84
            // left, well inside the half width of 11.
            kelp.Append($"""<path d="{stalk}" stroke="{tone.StalkLight}" stroke-width="{F(width * 0.3f)}" fill="none" stroke-linecap="round" opacity=".55" transform="translate({F(-width * 0.22f)} 0)"/>""");
        }

        var fill = tone.Lit ? $"url(#{tone.Gradient})" : tone.BladeDark;
        for (var i = 0; i < blades; i++)
        {
            // With five blades the step is 0.16, so the first sits between 0.16 and 0.20 and the
            // last between 0.80 and 0.84, which leaves both ends of the stalk bare.
            var t = 0.16f + (i * 0.8f / blades) + (random.NextSingle() * 0.04f);
            var at = Bezier(a, b, c, d, t);
            var side = i % 2 == 0 ? 1 : -1;
            // Blades shorten toward the tip: at width 22 a blade at t 0.16 is about 168 long, and
            // one at 0.8 about 116.
            var length = width * 7.5f * (1.1f - (t * 0.5f));
            // A negative y tilts the blade upward, and x is 1 or -1, so the vector handed to
            // Normalize is never zero.
            var direction = Vector2.Normalize(new Vector2(side, -0.3f - (random.NextSingle() * 0.45f)));
            // Multiplying by side keeps this perpendicular pointing down the screen for left and
            // right blades alike. Subtracting it below shapes the fuller upper edge, and adding it
            // shapes the flatter lower one.
            var across = new Vector2(-direction.Y, direction.X) * side;
            var breadth = width * 1.5f;
            var tip = at + (direction * length);
            var blade = $"M {P(at)} C {P(at + (direction * length * 0.3f) - (across * breadth))} {P(at + (direction * length * 0.75f) - (across * breadth * 0.8f))} {P(tip)} "
                + $"C {P(at + (direction * length * 0.7f) + (across * breadth * 0.5f))} {P(at + (direction * length * 0.3f) + (across * breadth * 0.6f))} {P(at)} Z";
            kelp.Append($"""<path d="{blade}" fill="{fill}"{(tone.Lit ? $" stroke=\"{Ink}\" stroke-width=\"2.5\" stroke-opacity=\".6\"" : "")}/>""");
            if (tone.Lit)
            {
                kelp.Append($"""<path d="M {P(at)} Q {P(at + (direction * length * 0.5f) - (across * breadth * 0.2f))} {P(tip)}" stroke="{tone.StalkLight}" stroke-width="2" fill="none" opacity=".5"/>""");
                kelp.Append($"""<circle cx="{F(at.X + (direction.X * width * 0.5f))}" cy="{F(at.Y + (direction.Y * width * 0.5f))}" r="{F(width * 0.4f)}" fill="url(#bladder)" stroke="{Ink}" stroke-width="2" stroke-opacity=".6"/>""");
            }
        }

        return kelp.ToString();
    }

    private static string Urchin(float x, float y, float s)
    {
        var spines = new StringBuilder();
        for (var i = 0; i < 22; i++)
        {
            // The 22 spines fan from 1.05 to 1.95 pi, which is the upper half because SVG y grows
            // downward. Dividing by 21 puts the last spine exactly on the end angle.
            var a = MathF.PI * (1.05f + (i * 0.9f / 21));
            // The remainder varies the lengths between 40 and 52 without a Random: the first four
            // are 40, 47, 41 and 48.
            var length = 40 + ((i * 7) % 13);
            spines.Append($"M {F(MathF.Cos(a) * 16)} {F(MathF.Sin(a) * 12)} L {F(MathF.Cos(a) * length)} {F(MathF.Sin(a) * length * 0.85f)} ");
        }

        return $"""<g transform="translate({F(x)} {F(y)}) scale({F(s)})"><ellipse cx="4" cy="4" rx="34" ry="9" fill="#000" opacity=".3"/>"""
            + $"""<path d="{spines}" stroke="{Ink}" stroke-width="5" stroke-linecap="round"/><path d="{spines}" stroke="#5a2a6a" stroke-width="2.5" stroke-linecap="round"/>"""
            + $"""<ellipse cx="0" cy="-6" rx="24" ry="18" fill="#4a1a5a" stroke="{Ink}" stroke-width="3"/><ellipse cx="-7" cy="-13" rx="9" ry="5" fill="#fff" opacity=".3"/></g>""";
    }

    /// <summary>A stand's colours; a lit stand is outlined and shaded, its blades filled with the named gradient.</summary>
    private sealed record KelpTone(string Stalk, string StalkLight, string BladeLight, string BladeDark, string? Gradient)
    {
        /// <summary>
        /// Derived from the gradient, so a lit tone has an id for its blades to fill from.
        /// </summary>
        public bool Lit => Gradient is not null;
    }
}
