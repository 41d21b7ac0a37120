/*
 * Builds SVG text for each fish design and hands it to Picture.Composed, one picture for the body
 * and, for most shapes, one for the tail. BodyElements stacks the body from back to front: glow,
 * shadow, the parts from Behind, the skin with Markings and Shading clipped to it, then Front.
 * TailSvg does the same for the moving part, with its joint at the right edge. Both prepend Defs,
 * whose gradients and filters the pieces refer to by id. Coordinates have their origin at the
 * body's centre or the tail's joint, with the nose toward positive x and the back toward negative
 * y.
 */
using System.Globalization;
using System.Text;

namespace Korvani.Game.Fish;

/// <summary>
/// Draws each creature from its design: a body and a moving part (tail, whip or tentacles), each in layers of shadow,
/// outline, shaded body, pattern, details and highlight, lit from the upper left. A body is 200 units long, nose to the right.
/// </summary>
public static class FishArt
{
    /// <summary>
    /// Height follows from this through Aspect, while many x positions are written out as plain
    /// numbers for a body of 200, so changing it alone would distort the shapes.
    /// </summary>
    public const float Length = 200;
    public const string Folder = "games/fish/art";

    /// <summary>
    /// Serves as outline colour and as the dark end when Mix shades a colour; Pearl is the light
    /// end.
    /// </summary>
    private const string Ink = "#1a1030";
    private const string Pearl = "#ffffff";

    // Made once a kind: every fish of it then shares the pixels, which a picture of its own would have rasterised again
    // each time a fish swims in, the first frame waiting for them.
    private static readonly Dictionary<FishDesign, (Picture Body, Picture? Tail)> Made =
        FishDesign.All.ToDictionary(design => design, design => (NewBody(design), NewTail(design)));

    /// <summary>The body's picture; its frame reaches from -120 to 120 across and by the returned half height up and down.</summary>
    public static Picture Body(FishDesign design) => Made[design].Body;

    /// <summary>
    /// Null for the crab and the puffer, so callers must be ready for a body without a moving part.
    /// </summary>
    public static Picture? Tail(FishDesign design) => Made[design].Tail;

    /// <summary>
    /// The centre lies at 130, which leaves room beyond the 200 unit body for the halo's radius of
    /// 128 and the sword's bill, whose tip is at 128.
    /// </summary>
    public const float BodyWidth = 260;

    /// <summary>
    /// Half of this is 0.55 of the body's height plus 55, just more than the halo (plus 40) and the
    /// beams (plus 48) need. An aspect of 0.5 gives a body 100 high and a picture 220 high.
    /// </summary>
    public static float BodyHeight(FishDesign design) => (H(design) * 1.1f) + 110;

    /// <summary>
    /// The name is built from TypeIndex, so two designs must not share one.
    /// </summary>
    private static Picture NewBody(FishDesign design) =>
        Picture.Composed($"fish-{design.TypeIndex}-body", BodyWidth, BodyHeight(design), Folder, () => Svg(design, BodyElements(design), BodyHeight(design)));

    /// <summary>
    /// The crab has legs and claws instead, and the puffer's small tail fin is drawn with its
    /// spikes in the body picture.
    /// </summary>
    private static Picture? NewTail(FishDesign design) => design.Shape is BodyShape.Crab or BodyShape.Puffer
        ? null
        : Picture.Composed($"fish-{design.TypeIndex}-tail", TailWidth(design), BodyHeight(design), Folder,
            () => TailSvg(design));

    /// <summary>
    /// Also the distance TailSvg shifts its drawing to the right, so a tail path must stay between
    /// minus this width and 0.
    /// </summary>
    public static float TailWidth(FishDesign design) => design.Shape switch
    {
        BodyShape.Ray => 150,
        BodyShape.Jelly => 140,
        BodyShape.Dragon => 120,
        _ => 90,
    };

    /// <summary>Where the moving part hangs, from the body's centre.</summary>
    public static float TailJoint(FishDesign design) => design.Shape switch
    {
        BodyShape.Jelly => -30,
        BodyShape.Turtle => -80,
        BodyShape.Sword => -90,
        _ => -92,
    };

    /// <summary>
    /// The body's nominal height, from which nearly all vertical positions are scaled: an aspect of
    /// 0.6 gives 120.
    /// </summary>
    private static float H(FishDesign design) => Length * design.Aspect;

    /// <summary>
    /// At most two decimals and always a point: 12.346 becomes 12.35. A culture with decimal commas
    /// would corrupt the path data, where a comma separates numbers.
    /// </summary>
    private static string F(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>
    /// Moves the origin to the picture's middle, so the pieces can use negative coordinates for the
    /// tail side and the back.
    /// </summary>
    private static string Svg(FishDesign d, string body, float height) =>
        Defs(d) + $"""<g transform="translate({F(BodyWidth / 2)} {F(height / 2)})">{body}</g>""";

    /// <summary>
    /// Body and tail are separate SVG documents, so each needs its own copy of these definitions.
    /// The ids are referred to by url(#...) throughout the class and must be renamed in both
    /// places. Colours passed to Mix need the long form, while those written straight into the
    /// markup may be short.
    /// </summary>
    private static string Defs(FishDesign d) => $"""
        <defs>
          <linearGradient id="skin" x1="0" y1="0" x2="0" y2="1">
            <stop offset="0" stop-color="{Mix(Mix(d.Back, d.Fin, .5f), Ink, .35f)}"/><stop offset=".22" stop-color="{Mix(d.Back, d.Fin, .25f)}"/>
            <stop offset=".45" stop-color="{d.Back}"/><stop offset=".72" stop-color="{Mix(d.Back, d.Belly, .7f)}"/>
            <stop offset="1" stop-color="{Mix(d.Belly, Pearl, .35f)}"/>
          </linearGradient>
          <linearGradient id="fin" x1="1" y1="0" x2="0" y2="0">
            <stop offset="0" stop-color="{Mix(d.Fin, Ink, .2f)}"/><stop offset=".55" stop-color="{d.Fin}" stop-opacity=".9"/>
            <stop offset="1" stop-color="{Mix(d.Fin, Pearl, .45f)}" stop-opacity=".5"/>
          </linearGradient>
          <linearGradient id="finUp" x1="0" y1="1" x2="0" y2="0">
            <stop offset="0" stop-color="{Mix(d.Fin, Ink, .2f)}"/><stop offset=".6" stop-color="{d.Fin}" stop-opacity=".9"/>
            <stop offset="1" stop-color="{Mix(d.Fin, Pearl, .45f)}" stop-opacity=".5"/>
          </linearGradient>
          <linearGradient id="finDown" x1="0" y1="0" x2="0" y2="1">
            <stop offset="0" stop-color="{Mix(d.Fin, Ink, .2f)}"/><stop offset=".6" stop-color="{d.Fin}" stop-opacity=".9"/>
            <stop offset="1" stop-color="{Mix(d.Fin, Pearl, .45f)}" stop-opacity=".5"/>
          </linearGradient>
          <radialGradient id="shine" cx=".38" cy=".18" r=".75">
            <stop offset="0" stop-color="#fff" stop-opacity=".5"/><stop offset=".35" stop-color="#fff" stop-opacity=".08"/>
            <stop offset=".7" stop-color="#000" stop-opacity="0"/><stop offset="1" stop-color="#000" stop-opacity=".3"/>
          </radialGradient>
          <linearGradient id="gloss" x1="0" y1="0" x2="0" y2="1">
            <stop offset="0" stop-color="#fff" stop-opacity=".75"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
          </linearGradient>
          <radialGradient id="spot" cx=".4" cy=".35" r=".65">
            <stop offset="0" stop-color="{Mix(d.Accent, Pearl, .4f)}"/><stop offset=".7" stop-color="{d.Accent}"/>
            <stop offset="1" stop-color="{Mix(d.Accent, Ink, .35f)}"/>
          </radialGradient>
          <radialGradient id="iris" cx=".45" cy=".4" r=".6">
            <stop offset="0" stop-color="#000"/><stop offset=".55" stop-color="#120a1c"/>
            <stop offset=".75" stop-color="{Mix(d.Accent, "#ffd24a", .5f)}"/><stop offset="1" stop-color="{Mix(d.Accent, Ink, .5f)}"/>
          </radialGradient>
          <radialGradient id="eyeball" cx=".4" cy=".35" r=".7">
            <stop offset="0" stop-color="#fff"/><stop offset=".7" stop-color="#f1f3f8"/><stop offset="1" stop-color="#b8bfd0"/>
          </radialGradient>
          <radialGradient id="plate" cx=".4" cy=".3" r=".75">
            <stop offset="0" stop-color="{Mix(d.Fin, Pearl, .35f)}"/><stop offset=".6" stop-color="{d.Fin}"/><stop offset="1" stop-color="{Mix(d.Fin, Ink, .4f)}"/>
          </radialGradient>
          <linearGradient id="bill" x1="0" y1="0" x2="0" y2="1">
            <stop offset="0" stop-color="{Mix(d.Fin, Pearl, .4f)}"/><stop offset=".5" stop-color="{d.Fin}"/><stop offset="1" stop-color="{Mix(d.Fin, Ink, .5f)}"/>
          </linearGradient>
          <linearGradient id="spike" x1="0" y1="0" x2="1" y2="1">
            <stop offset="0" stop-color="{Mix(d.Fin, Pearl, .5f)}"/><stop offset="1" stop-color="{Mix(d.Fin, Ink, .3f)}"/>
          </linearGradient>
          <radialGradient id="halo" cx=".5" cy=".5" r=".5">
            <stop offset="0" stop-color="{d.Accent}" stop-opacity=".6"/><stop offset=".6" stop-color="{d.Accent}" stop-opacity=".22"/>
            <stop offset="1" stop-color="{d.Accent}" stop-opacity="0"/>
          </radialGradient>
          <linearGradient id="gold" x1="0" y1="0" x2="0" y2="1">
            <stop offset="0" stop-color="#fff3b8"/><stop offset=".3" stop-color="#f6c445"/><stop offset=".55" stop-color="#b9740f"/>
            <stop offset=".8" stop-color="#eeb63c"/><stop offset="1" stop-color="#8a4e08"/>
          </linearGradient>
          <filter id="soft" x="-20%" y="-20%" width="140%" height="140%" color-interpolation-filters="sRGB">
            <feGaussianBlur stdDeviation="5"/>
          </filter>
          <filter id="blur" x="-20%" y="-20%" width="140%" height="140%" color-interpolation-filters="sRGB">
            <feGaussianBlur stdDeviation="3"/>
          </filter>
        </defs>
        """;

    /// <summary>A colour part way from one to another, for the shades of a design's few colours.</summary>
    private static string Mix(string from, string to, float t)
    {
        // Needs the form #rrggbb; a short colour such as #fff throws when the slices run past its
        // end.
        static (int R, int G, int B) Rgb(string hex) =>
            (Convert.ToInt32(hex[1..3], 16), Convert.ToInt32(hex[3..5], 16), Convert.ToInt32(hex[5..7], 16));

        var (a, b) = (Rgb(from), Rgb(to));
        // A t of 0 gives the first colour and 1 the second: black to white at 0.35 is 89 in each
        // channel, so #595959. Keep t within 0 to 1, since a channel outside 0 to 255 would no
        // longer print as two digits.
        int Lerp(int x, int y) => (int)MathF.Round(x + ((y - x) * t));
        return $"#{Lerp(a.R, b.R):x2}{Lerp(a.G, b.G):x2}{Lerp(a.B, b.B):x2}";
    }

    /// <summary>The bosses and the treasure fish, drawn in gold trim and sparkle.</summary>
    private static bool IsGrand(FishDesign d) => d.Glows && d.Radius >= 100;

    /// <summary>
    /// Later pieces cover earlier ones, so the order of the appends is the drawing's depth; moving
    /// one changes what hides what.
    /// </summary>
    private static string BodyElements(FishDesign d)
    {
        var h = H(d);
        // Circle and Ellipse give a whole element while the other shapes give only path data; the
        // next step evens this out. The closed curves mirror their upper half below by the sign of
        // h.
        var outline = d.Shape switch
        {
            BodyShape.Puffer => Circle(0, 0, h * 0.5f),
            BodyShape.Ray => $"M 100 0 C 70 {F(-h * 0.2f)} 20 {F(-h * 0.55f)} -10 {F(-h * 0.5f)} C -40 {F(-h * 0.45f)} -80 {F(-h * 0.15f)} -92 0 "
                + $"C -80 {F(h * 0.15f)} -40 {F(h * 0.45f)} -10 {F(h * 0.5f)} C 20 {F(h * 0.55f)} 70 {F(h * 0.2f)} 100 0 Z",
            BodyShape.Turtle => Ellipse(-5, 0, 72, h * 0.42f),
            BodyShape.Crab => Ellipse(-10, 0, 62, h * 0.5f),
            BodyShape.Jelly => $"M 90 0 C 90 {F(-h * 0.55f)} -20 {F(-h * 0.6f)} -30 {F(-h * 0.35f)} Q -22 0 -30 {F(h * 0.35f)} "
                + $"C -20 {F(h * 0.6f)} 90 {F(h * 0.55f)} 90 0 Z",
            BodyShape.Sword => $"M 60 {F(-h * 0.08f)} C 40 {F(-h * 0.55f)} -40 {F(-h * 0.6f)} -95 {F(-h * 0.12f)} L -95 {F(h * 0.12f)} "
                + $"C -40 {F(h * 0.6f)} 40 {F(h * 0.55f)} 60 {F(h * 0.08f)} Z",
            _ => $"M 100 0 C 96 {F(-h * 0.45f)} 30 {F(-h * 0.56f)} -20 {F(-h * 0.5f)} C -60 {F(-h * 0.45f)} -90 {F(-h * 0.2f)} -98 0 "
                + $"C -90 {F(h * 0.2f)} -60 {F(h * 0.45f)} -20 {F(h * 0.5f)} C 30 {F(h * 0.56f)} 96 {F(h * 0.45f)} 100 0 Z",
        };
        // The result carries no fill or stroke of its own. Each group below wraps the same outline
        // and lends it its paint, which is how one shape serves as shadow, skin, clip, shine and
        // trim.
        var shape = outline.StartsWith('<') ? outline : $"""<path d="{outline}"/>""";
        var pieces = new StringBuilder();
        // The halo goes in first so that it glows from behind everything else.
        if (d.Glows)
        {
            pieces.Append($"""<ellipse cx="0" cy="0" rx="128" ry="{F((h * 0.55f) + 40)}" fill="url(#halo)"/>""");
        }

        if (IsGrand(d))
        {
            pieces.Append(Rays(h));
        }

        // The contact shadow is a blurred copy beneath, since a group with a filter would lose its clips.
        pieces.Append($"""<g transform="translate(6 12)" fill="#000" opacity=".4" filter="url(#soft)">{shape}</g>""");
        // Fins, legs and claws come before the skin, which hides their roots.
        pieces.Append(Behind(d, h));
        pieces.Append($"""<g fill="url(#skin)" stroke="{Ink}" stroke-width="4.5" stroke-linejoin="round">{shape}</g>""");
        // Markings and shading are drawn larger than the body and rely on this clip to end at the
        // outline. Shading follows the markings, so it darkens and lights the pattern too.
        pieces.Append($"""<clipPath id="inside">{shape}</clipPath><g clip-path="url(#inside)">{Markings(d, h)}{Shading(d, shape)}</g>""");
        pieces.Append($"""<g fill="url(#shine)">{shape}</g>""");
        if (IsGrand(d))
        {
            // At 3 units on top of the 4.5 unit ink line, the gold leaves a thin dark edge of 0.75
            // on both sides.
            pieces.Append($"""<g fill="none" stroke="url(#gold)" stroke-width="3" opacity=".9">{shape}</g>""");
        }

        // Eyes, mouth and side fins are not clipped, since some reach past the outline, as the
        // angler's lure does.
        pieces.Append(Front(d, h));
        if (IsGrand(d))
        {
            pieces.Append(Sparkles(h));
        }

        return pieces.ToString();
    }

    /// <summary>
    /// The light on the body inside its outline: a core shadow along the belly, a soft rim of light along the back and a
    /// glossy streak where the light from the upper left falls.
    /// </summary>
    private static string Shading(FishDesign d, string shape) =>
        $"""<g transform="translate(-6 -12)" fill="none" stroke="{Ink}" stroke-width="18" opacity=".35" filter="url(#blur)">{shape}</g>"""
        + $"""<g transform="translate(3 7)" fill="none" stroke="{Mix(d.Belly, Pearl, .5f)}" stroke-width="10" opacity=".55" filter="url(#blur)">{shape}</g>"""
        + $"""<ellipse cx="-5" cy="{F(-H(d) * 0.3f)}" rx="60" ry="{F(Math.Max(6, H(d) * 0.09f))}" fill="url(#gloss)" opacity=".7" transform="rotate(-4)"/>""";

    /// <summary>Soft beams behind a grand creature.</summary>
    private static string Rays(float h)
    {
        var rays = new StringBuilder("""<g fill="#fff3b8" opacity=".16">""");
        // The beams end on an ellipse, slightly taller than the halo, so that they follow the
        // body's proportions.
        var (rx, ry) = (126f, (h * 0.55f) + 48);
        for (var i = 0; i < 12; i++)
        {
            // Twelve beams stand 30 degrees apart, turned by 0.2 radians so that none lies exactly
            // along an axis; each is 0.18 radians, about 10 degrees, wide.
            var a = (i * MathF.PI / 6) + 0.2f;
            var (a1, a2) = (a - 0.09f, a + 0.09f);
            rays.Append($"""<path d="M 0 0 L {F(rx * MathF.Cos(a1))} {F(ry * MathF.Sin(a1))} L {F(rx * MathF.Cos(a2))} {F(ry * MathF.Sin(a2))} Z"/>""");
        }

        return rays.Append("</g>").ToString();
    }

    private static string Sparkles(float h)
    {
        var sparkles = new StringBuilder();
        // Here x and r are in units but y is a fraction of the body's height: -0.42 on a body 120
        // high lies at -50.4.
        foreach (var (x, y, r) in new[] { (-40f, -0.42f, 11f), (52f, 0.36f, 8f), (-78f, 0.18f, 6f), (18f, -0.5f, 6f) })
        {
            var (cx, cy) = (x, h * y);
            // A four-pointed star: the points lie r from the centre and the curves' control points
            // only 0.14 r along each axis, which pulls the sides inward. For r = 11 that is 1.54.
            sparkles.Append($"""<path d="M {F(cx)} {F(cy - r)} Q {F(cx + (r * 0.14f))} {F(cy - (r * 0.14f))} {F(cx + r)} {F(cy)} Q {F(cx + (r * 0.14f))} {F(cy + (r * 0.14f))} {F(cx)} {F(cy + r)} """
                + $"""Q {F(cx - (r * 0.14f))} {F(cy + (r * 0.14f))} {F(cx - r)} {F(cy)} Q {F(cx - (r * 0.14f))} {F(cy - (r * 0.14f))} {F(cx)} {F(cy - r)} Z" fill="#fff" opacity=".95"/>""");
        }

        return sparkles.ToString();
    }

    /// <summary>
    /// Has no paint, so it must stand in a group that gives one; BodyElements also recognises it by
    /// its leading angle bracket.
    /// </summary>
    private static string Circle(float x, float y, float r) => $"""<circle cx="{F(x)}" cy="{F(y)}" r="{F(r)}"/>""";

    private static string Ellipse(float x, float y, float rx, float ry) =>
        $"""<ellipse cx="{F(x)}" cy="{F(y)}" rx="{F(rx)}" ry="{F(ry)}"/>""";

    /// <summary>A fin: a translucent membrane with rays fanning from its base, kept inside its edge.</summary>
    private static string Fin(string path, float baseX, float baseY, string fill = "fin")
    {
        // One picture can hold several fins, and each needs a clip id of its own; taking it from
        // the path keeps different outlines apart.
        var id = $"fin{Stable(path)}";
        var rays = new StringBuilder();
        // Rays go out every 10 degrees all round the base, 160 units long, and the clip keeps the
        // part inside the fin. The same loop therefore suits a fin pointing any way, provided the
        // base lies in or near it.
        for (var i = 0; i < 36; i++)
        {
            var a = i * MathF.PI / 18;
            rays.Append($"M {F(baseX)} {F(baseY)} L {F(baseX + (160 * MathF.Cos(a)))} {F(baseY + (160 * MathF.Sin(a)))} ");
        }

        // The membrane comes first and the clipped rays over it, so the rays show through as faint
        // lines.
        return $"""<path d="{path}" fill="url(#{fill})" stroke="{Ink}" stroke-width="3" stroke-linejoin="round"/>"""
            + $"""<clipPath id="{id}"><path d="{path}"/></clipPath>"""
            + $"""<path d="{rays}" clip-path="url(#{id})" stroke="{Ink}" stroke-width="1.6" opacity=".32"/>""";
    }

    // Ids come from the content, so that the same design always gives the same picture and hits the disk cache.
    private static uint Stable(string text)
    {
        // The FNV-1a scheme, taken over UTF-16 characters, with the product wrapping at 32 bits.
        // string.GetHashCode would not do, because .NET seeds it anew for each process and the ids
        // would differ from run to run.
        var hash = 2166136261;
        foreach (var c in text)
        {
            hash = (hash ^ c) * 16777619;
        }

        return hash;
    }

    /// <summary>The parts that lie under the body: fins above and below, legs, flippers, claws.</summary>
    private static string Behind(FishDesign d, float h) => d.Shape switch
    {
        BodyShape.Fish or BodyShape.Angler => Fin($"M -45 {F(-h * 0.4f)} C -30 {F(-h * 0.5f - 45)} 20 {F(-h * 0.55f - 30)} 40 {F(-h * 0.42f)} Z", 0, -h * 0.3f, "finUp")
            + Fin($"M -35 {F(h * 0.38f)} C -25 {F(h * 0.5f + 30)} 5 {F(h * 0.5f + 22)} 15 {F(h * 0.42f)} Z", -10, h * 0.32f, "finDown"),
        BodyShape.Shark => Fin($"M -15 {F(-h * 0.42f)} L 0 {F(-h * 0.5f - 60)} L 35 {F(-h * 0.45f)} Z", 10, -h * 0.36f, "finUp")
            + Fin($"M 10 {F(h * 0.35f)} L -10 {F(h * 0.5f + 45)} L 40 {F(h * 0.4f)} Z", 25, h * 0.32f, "finDown"),
        BodyShape.Sword => Fin($"M -60 {F(-h * 0.35f)} C -50 {F(-h * 0.5f - 70)} 0 {F(-h * 0.5f - 50)} 25 {F(-h * 0.4f)} Z", -15, -h * 0.3f, "finUp")
            + $"""<path d="M 55 -5 L 128 0 L 55 6 Z" fill="url(#bill)" stroke="{Ink}" stroke-width="3" stroke-linejoin="round"/>""",
        BodyShape.Turtle => Fin($"M 20 {F(-h * 0.3f)} C 40 {F(-h * 0.5f - 30)} 80 {F(-h * 0.6f - 20)} 90 {F(-h * 0.55f - 10)} C 70 {F(-h * 0.4f)} 50 {F(-h * 0.3f)} 40 {F(-h * 0.2f)} Z", 30, -h * 0.22f, "finUp")
            + Fin($"M 20 {F(h * 0.3f)} C 40 {F(h * 0.5f + 30)} 80 {F(h * 0.6f + 20)} 90 {F(h * 0.55f + 10)} C 70 {F(h * 0.4f)} 50 {F(h * 0.3f)} 40 {F(h * 0.2f)} Z", 30, h * 0.22f, "finDown")
            + $"""<ellipse cx="82" cy="0" rx="26" ry="20" fill="{d.Belly}" stroke="{Ink}" stroke-width="3"/>""",
        BodyShape.Crab => Legs(h) + Claw(d, -1, h) + Claw(d, 1, h),
        BodyShape.Puffer => Spikes(d, h * 0.5f),
        BodyShape.Dragon => Fin($"M -90 {F(-h * 0.3f)} Q -40 {F(-h * 0.5f - 40)} 0 {F(-h * 0.45f)} Q 40 {F(-h * 0.5f - 40)} 70 {F(-h * 0.35f)} Z", -10, -h * 0.25f, "finUp")
            + $"""<path d="M 95 -8 C 120 -40 110 -60 128 -70 M 95 8 C 120 40 110 60 128 70" fill="none" stroke="{d.Accent}" stroke-width="5" stroke-linecap="round"/>""",
        _ => "",
    };

    /// <summary>The pattern over the body, kept inside its outline.</summary>
    private static string Markings(FishDesign d, float h)
    {
        // The pattern and the extras for rays and turtles are independent, so a turtle with spots
        // gets both spots and plates. A pattern without a case adds nothing.
        var marks = new StringBuilder();
        switch (d.Pattern)
        {
            case Pattern.Bands:
                // Each band passes through x at the middle line and leans 8 units toward the nose
                // at its ends. The ink stroke of 24 under the colour's 16 leaves a dark edge of 4
                // on each side.
                foreach (var x in new[] { 45f, -5f, -60f })
                {
                    marks.Append($"""<path d="M {F(x + 8)} {F(-h)} Q {F(x - 8)} 0 {F(x + 8)} {F(h)}" stroke="{Ink}" stroke-width="24" fill="none" opacity=".75"/>""");
                    marks.Append($"""<path d="M {F(x + 8)} {F(-h)} Q {F(x - 8)} 0 {F(x + 8)} {F(h)}" stroke="{d.Accent}" stroke-width="16" fill="none"/>""");
                }

                break;
            case Pattern.Stripes:
                foreach (var y in new[] { -0.22f, 0.02f })
                {
                    // The width is 8 percent of the height but at least 5, so a body 50 high gets
                    // 5 rather than 4.
                    marks.Append($"""<path d="M -100 {F(h * y)} Q 0 {F((h * y) - 8)} 100 {F(h * y)}" stroke="{d.Accent}" stroke-width="{F(Math.Max(5, h * 0.08f))}" fill="none" opacity=".85"/>""");
                }

                break;
            case Pattern.Spots:
                // Again x and R are units and Y is a fraction of the height.
                var spots = new (float X, float Y, float R)[] { (30, -0.25f, 9), (-10, -0.1f, 11), (-45, -0.28f, 8), (5, 0.2f, 7), (-55, 0.1f, 9), (55, 0.05f, 6) };
                foreach (var (x, y, r) in spots)
                {
                    // The half height of a circle at that x, which pulls spots toward the middle
                    // line near the ends: x = 55 gives about 0.84. The floor of 0.3 keeps the root
                    // away from zero and negative values if a spot is placed farther out.
                    var girth = MathF.Sqrt(Math.Max(0.3f, 1 - ((x / 100f) * (x / 100f))));
                    // Spots grow only on bodies higher than 110: at 165 a radius of 9 becomes
                    // 13.5.
                    var size = r * Math.Max(1, h / 110);
                    marks.Append($"""<ellipse cx="{F(x)}" cy="{F(h * y * girth)}" rx="{F(size * girth)}" ry="{F(size)}" fill="url(#spot)" stroke="{Ink}" stroke-opacity=".25" stroke-width="1.5"/>""");
                }

                break;
            case Pattern.Scales:
                // Five rows of eight scales, with odd rows shifted by 12, half the spacing of 24.
                // The test uses row & 1 because it gives 1 for -1 as well, where row % 2 would
                // give -1 and shift that row the other way.
                for (var row = -2; row <= 2; row++)
                {
                    for (var col = -4; col <= 3; col++)
                    {
                        // Rows close up toward the nose and tail, so the scales wrap round the body.
                        var x = (col * 24) + ((row & 1) * 12);
                        // The farthest scale, at x = -96, would give 0.16 under the root, so the
                        // floor of 0.2 applies there and girth is about 0.45.
                        var girth = MathF.Sqrt(Math.Max(0.2f, 1 - ((x / 105f) * (x / 105f))));
                        var y = row * h * 0.17f * girth;
                        // Scales shrink from 12 at full girth to about 10 at the tail end.
                        var r = 12 * (0.7f + (0.3f * girth));
                        // A faint dark arc 2 units lower comes first, so the coloured one over it
                        // seems raised.
                        marks.Append($"""<path d="M {F(x - r)} {F(y)} A {F(r)} {F(r)} 0 0 0 {F(x + r)} {F(y)}" stroke="{Ink}" stroke-width="4" fill="none" opacity=".18" transform="translate(0 2)"/>""");
                        marks.Append($"""<path d="M {F(x - r)} {F(y)} A {F(r)} {F(r)} 0 0 0 {F(x + r)} {F(y)}" stroke="{d.Accent}" stroke-width="3" fill="none" opacity=".65"/>""");
                    }
                }

                break;
        }

        if (d.Shape == BodyShape.Ray)
        {
            // A dark line along the spine and a light one 3 units above it read as a ridge.
            marks.Append($"""<path d="M 95 0 Q 20 -4 -92 0" stroke="{Ink}" stroke-width="5" fill="none" opacity=".2"/>""");
            marks.Append($"""<path d="M 95 -3 Q 20 -7 -92 -3" stroke="{Pearl}" stroke-width="2.5" fill="none" opacity=".35"/>""");
            foreach (var side in new[] { -1, 1 })
            {
                foreach (var x in new[] { 40f, 0f, -40f })
                {
                    // The ribs run out to 0.55 of the height, past the wing's edge, and the clip
                    // cuts them; side mirrors them across the spine.
                    marks.Append($"""<path d="M {F(x + 20)} {F(side * h * 0.08f)} Q {F(x)} {F(side * h * 0.3f)} {F(x - 20)} {F(side * h * 0.55f)}" stroke="{Ink}" stroke-width="2" fill="none" opacity=".18"/>""");
                }
            }
        }

        if (d.Shape == BodyShape.Turtle)
        {
            // One plate in the middle and four around it, with y as a fraction of the height.
            foreach (var (x, y) in new[] { (-5f, 0f), (-45f, -0.18f), (-45f, 0.18f), (35f, -0.18f), (35f, 0.18f) })
            {
                // The same hexagon, shifted by 1 and 2 units, is the plate's shadow and must come
                // before it.
                marks.Append($"""<path d="{Hexagon(x + 1, (h * y) + 2, 20)}" fill="{Ink}" opacity=".25"/>""");
                marks.Append($"""<path d="{Hexagon(x, h * y, 20)}" fill="url(#plate)" stroke="{d.Accent}" stroke-width="3" stroke-linejoin="round" opacity=".9"/>""");
            }

            // Both radii are 8 less than those of the shell's outline in BodyElements (72 and 0.42
            // of the height), so the dashed ring runs just inside it; change them together.
            marks.Append($"""<ellipse cx="-5" cy="0" rx="64" ry="{F((h * 0.42f) - 8)}" fill="none" stroke="{d.Accent}" stroke-width="3" stroke-dasharray="14 6" opacity=".7"/>""");
        }

        return marks.ToString();
    }

    private static string Hexagon(float x, float y, float r) => string.Concat(Enumerable.Range(0, 6).Select(i =>
    {
        // Starting at 30 degrees puts corners at the top and bottom and upright sides left and
        // right; r is the distance to a corner.
        var a = (i * MathF.PI / 3) + (MathF.PI / 6);
        return $"{(i == 0 ? "M" : "L")} {F(x + (r * MathF.Cos(a)))} {F(y + (r * MathF.Sin(a)))} ";
    })) + "Z";

    /// <summary>The eye, mouth, gill and the parts that lie over the body.</summary>
    private static string Front(FishDesign d, float h)
    {
        var front = new StringBuilder();
        // The eye's place also anchors the gill arc and the side fin below, so moving eyeX moves
        // those too. Radii scaled by height have a floor of 6: by the last case a body 50 high
        // gets 6 and one 100 high gets 10.
        var (eyeX, eyeY, eyeR) = d.Shape switch
        {
            BodyShape.Puffer => (40f, -h * 0.12f, h * 0.13f),
            BodyShape.Ray => (55f, -h * 0.12f, 6f),
            BodyShape.Turtle => (90f, -6f, 5f),
            BodyShape.Crab => (58f, -14f, 7f),
            BodyShape.Jelly => (60f, -h * 0.12f, 7f),
            BodyShape.Sword => (42f, -h * 0.12f, Math.Max(6, h * 0.12f)),
            _ => (70f, -h * 0.12f, Math.Max(6, h * 0.1f)),
        };
        if (d.Shape == BodyShape.Shark)
        {
            // Three slits behind the eye, which sits at x = 70 for this shape.
            foreach (var x in new[] { 42f, 34f, 26f })
            {
                front.Append($"""<path d="M {F(x)} {F(-h * 0.2f)} Q {F(x - 6)} 0 {F(x)} {F(h * 0.18f)}" stroke="{Ink}" stroke-width="2.5" fill="none" opacity=".5"/>""");
            }
        }

        if (d.Shape is BodyShape.Fish or BodyShape.Angler or BodyShape.Sword or BodyShape.Dragon)
        {
            front.Append($"""<path d="M {F(eyeX - 22)} {F(-h * 0.32f)} Q {F(eyeX - 34)} 0 {F(eyeX - 22)} {F(h * 0.32f)}" stroke="{Ink}" stroke-width="3" fill="none" opacity=".55"/>""");
        }

        if (d.Shape is BodyShape.Fish or BodyShape.Shark or BodyShape.Angler or BodyShape.Sword or BodyShape.Dragon)
        {
            // The side fin starts and closes 30 units behind the eye, and its rays fan from that
            // same point, so the two must move together.
            front.Append(Fin($"M {F(eyeX - 30)} {F(h * 0.08f)} C {F(eyeX - 55)} {F(h * 0.2f)} {F(eyeX - 70)} {F(h * 0.32f)} {F(eyeX - 60)} {F(h * 0.36f)} C {F(eyeX - 45)} {F(h * 0.3f)} {F(eyeX - 35)} {F(h * 0.2f)} {F(eyeX - 30)} {F(h * 0.08f)} Z", eyeX - 30, h * 0.08f));
        }

        if (d.Shape == BodyShape.Angler)
        {
            // The stalk bends forward over the head and ends at x = 118, just under where the lure
            // and its glow are centred.
            front.Append($"""<path d="M 60 {F(-h * 0.42f)} C 90 {F(-h * 0.8f)} 120 {F(-h * 0.6f)} 118 {F(-h * 0.25f)}" stroke="{Ink}" stroke-width="4" fill="none"/>""");
            front.Append($"""<circle cx="118" cy="{F(-h * 0.22f)}" r="16" fill="url(#halo)"/><circle cx="118" cy="{F(-h * 0.22f)}" r="8" fill="{d.Accent}" stroke="{Ink}" stroke-width="2"/>""");
            front.Append($"""<path d="M 100 {F(h * 0.05f)} L 60 {F(h * 0.12f)} L 100 {F(h * 0.2f)}" fill="#2a0f1e" stroke="{Ink}" stroke-width="3"/>""");
            // The teeth are relative moves, 6 down and up while stepping toward the tail, so only
            // the starting point depends on the height.
            front.Append($"""<path d="M 96 {F(h * 0.07f)} l -6 6 l -4 -6 l -6 6 l -4 -6 l -6 6 l -4 -6" fill="none" stroke="#fff" stroke-width="2"/>""");
        }

        if (d.Shape == BodyShape.Crab)
        {
            // Two stalks mirrored across the middle line, ink first and the narrower body colour
            // over it.
            front.Append($"""<path d="M 40 -8 L {F(eyeX)} {F(eyeY)} M 40 8 L {F(eyeX)} {F(-eyeY)}" stroke="{Ink}" stroke-width="7" stroke-linecap="round"/>""");
            front.Append($"""<path d="M 40 -8 L {F(eyeX)} {F(eyeY)} M 40 8 L {F(eyeX)} {F(-eyeY)}" stroke="{d.Back}" stroke-width="3.5" stroke-linecap="round"/>""");
            // The crab alone shows two eyes: this is the one at y = 14, and the shared call at the
            // end draws the one at -14.
            front.Append(Eye(eyeX, -eyeY, eyeR));
        }

        if (d.Shape == BodyShape.Jelly)
        {
            // A glow inside the bell and a frilled rim where the tentacles hang.
            front.Append($"""<ellipse cx="25" cy="0" rx="40" ry="{F(h * 0.3f)}" fill="url(#halo)"/>""");
            foreach (var i in Enumerable.Range(0, 4))
            {
                // Offsets of -1.5, -0.5, 0.5 and 1.5 place four lines evenly about the middle:
                // -19.5, -6.5, 6.5 and 19.5 on a bell 100 high.
                var y = (i - 1.5f) * h * 0.13f;
                front.Append($"""<path d="M -18 {F(y)} C 10 {F(y * 1.3f)} 30 {F(y * 1.1f)} 45 {F(y * 0.5f)}" stroke="{d.Accent}" stroke-width="4" fill="none" stroke-linecap="round" opacity=".55"/>""");
            }

            // Nine beads at the same spacing, 0.08 of the height, as the nine lines in Tentacles,
            // so each thin tentacle hangs from a bead. The outer beads sit slightly farther
            // forward, following the rim.
            for (var i = -4; i <= 4; i++)
            {
                front.Append($"""<circle cx="{F(-27 + (Math.Abs(i) * 0.6f))}" cy="{F(i * h * 0.08f)}" r="6" fill="{d.Belly}" stroke="{Ink}" stroke-width="2"/>""");
            }
        }

        if (d.Shape == BodyShape.Dragon)
        {
            // Kept in one constant because it is stroked twice: ink 10 wide, then gold 6 wide,
            // which leaves a 2 unit outline. It does not scale with the body's height.
            const string Antler = "M 80 -22 C 72 -40 60 -52 44 -58 M 66 -44 C 70 -56 68 -62 62 -68 M 56 -52 C 50 -58 40 -60 34 -58";
            front.Append($"""<path d="{Antler}" stroke="{Ink}" stroke-width="10" fill="none" stroke-linecap="round"/>""");
            front.Append($"""<path d="{Antler}" stroke="url(#gold)" stroke-width="6" fill="none" stroke-linecap="round"/>""");
            front.Append($"""<path d="M 84 {F(h * 0.2f)} C 76 {F(h * 0.45f)} 64 {F(h * 0.55f)} 50 {F(h * 0.6f)} C 60 {F(h * 0.45f)} 64 {F(h * 0.3f)} 66 {F(h * 0.2f)} Z" fill="{d.Fin}" stroke="{Ink}" stroke-width="2.5"/>""");
            front.Append($"""<path d="M 82 {F(-h * 0.1f)} q 6 -5 12 0" stroke="{Ink}" stroke-width="3" fill="none"/>""");
            front.Append($"""<path d="M 100 {F(h * 0.05f)} L 84 {F(h * 0.12f)}" stroke="{Ink}" stroke-width="3"/>""");
        }

        // The angler is left out because it has drawn its own open mouth above.
        if (d.Shape is BodyShape.Fish or BodyShape.Shark or BodyShape.Sword or BodyShape.Dragon)
        {
            front.Append($"""<path d="M 99 {F(h * 0.07f)} Q 92 {F(h * 0.12f)} 84 {F(h * 0.1f)}" stroke="{Ink}" stroke-width="2.5" fill="none" stroke-linecap="round" opacity=".8"/>""");
        }

        // Comes last so that no fin, stalk or gill line crosses the eye.
        front.Append(Eye(eyeX, eyeY, eyeR));
        return front.ToString();
    }

    /// <summary>A glossy eye: a shaded ball, a ringed iris, a lid's shadow and two catches of light.</summary>
    private static string Eye(float x, float y, float r) =>
        $"""<circle cx="{F(x + 1)}" cy="{F(y + 1.5f)}" r="{F(r + 2.5f)}" fill="{Ink}" opacity=".35"/>"""
        + $"""<circle cx="{F(x)}" cy="{F(y)}" r="{F(r)}" fill="url(#eyeball)" stroke="{Ink}" stroke-width="2.5"/>"""
        + $"""<circle cx="{F(x + (r * 0.22f))}" cy="{F(y + (r * 0.04f))}" r="{F(r * 0.62f)}" fill="url(#iris)"/>"""
        + $"""<path d="M {F(x - (r * 0.85f))} {F(y - (r * 0.3f))} A {F(r)} {F(r)} 0 0 1 {F(x + (r * 0.85f))} {F(y - (r * 0.3f))}" fill="none" stroke="{Ink}" stroke-width="{F(Math.Max(1.5f, r * 0.22f))}" opacity=".35"/>"""
        + $"""<ellipse cx="{F(x + (r * 0.02f))}" cy="{F(y - (r * 0.3f))}" rx="{F(r * 0.28f)}" ry="{F(r * 0.2f)}" fill="#fff"/>"""
        + $"""<circle cx="{F(x + (r * 0.45f))}" cy="{F(y + (r * 0.3f))}" r="{F(r * 0.1f)}" fill="#fff" opacity=".85"/>""";

    private static string Spikes(FishDesign d, float r)
    {
        var spikes = new StringBuilder();
        for (var i = 0; i < 16; i++)
        {
            // Sixteen spikes, 22.5 degrees apart.
            var a = i * MathF.PI / 8;
            var (c, s) = (MathF.Cos(a), MathF.Sin(a));
            // The tip stands 16 beyond the body's circle, and the base corners lie 7 to either
            // side along the tangent (-s, c). For angle 0 and r = 50 the corners are (50, 7) and
            // (50, -7) and the tip is (66, 0).
            var (ox, oy) = (c * (r + 16), s * (r + 16));
            spikes.Append($"""<path d="M {F((c * r) - (s * 7))} {F((s * r) + (c * 7))} L {F(ox)} {F(oy)} L {F((c * r) + (s * 7))} {F((s * r) - (c * 7))} Z" fill="url(#spike)" stroke="{Ink}" stroke-width="2.5" stroke-linejoin="round"/>""");
        }

        // This small fin stands in the body picture because the puffer has no tail picture. The
        // minus signs are written in front of the numbers, so r must be more than 4, or the path
        // would hold a double minus.
        return spikes.ToString() + Fin($"M -{F(r - 4)} -10 L -{F(r + 26)} -24 L -{F(r + 26)} 24 L -{F(r - 4)} 10 Z", -r, 0);
    }

    private static string Legs(float h)
    {
        var legs = new StringBuilder();
        foreach (var x in new[] { -50f, -25f, 0f })
        {
            // Each leg is drawn for both sides by the sign of side. On a body 100 high it leaves
            // the body at 30, bends at 80 and ends at 94, all within the picture's half height of
            // 110.
            foreach (var side in new[] { -1, 1 })
            {
                // The 12 unit ink line lies beneath the 7 unit coloured one and leaves an edge of
                // 2.5; both must keep the same path.
                legs.Append($"""<path d="M {F(x)} {F(side * h * 0.3f)} L {F(x - 18)} {F(side * ((h * 0.5f) + 30))} L {F(x - 30)} {F(side * ((h * 0.5f) + 44))}" stroke="{Ink}" stroke-width="12" fill="none" stroke-linecap="round" stroke-linejoin="round"/>""");
                legs.Append($"""<path d="M {F(x)} {F(side * h * 0.3f)} L {F(x - 18)} {F(side * ((h * 0.5f) + 30))} L {F(x - 30)} {F(side * ((h * 0.5f) + 44))}" stroke="#e0431f" stroke-width="7" fill="none" stroke-linecap="round" stroke-linejoin="round"/>""");
            }
        }

        return legs.ToString();
    }

    /// <summary>
    /// A side of -1 gives the upper claw and 1 the lower, since each y is multiplied by it. The arm
    /// comes first, so the pincer covers its end.
    /// </summary>
    private static string Claw(FishDesign d, int side, float h) =>
        $"""<path d="M 30 {F(side * h * 0.3f)} Q 60 {F(side * h * 0.55f)} 82 {F(side * h * 0.45f)}" stroke="{Ink}" stroke-width="14" fill="none" stroke-linecap="round"/>"""
        + $"""<path d="M 30 {F(side * h * 0.3f)} Q 60 {F(side * h * 0.55f)} 82 {F(side * h * 0.45f)}" stroke="{d.Back}" stroke-width="9" fill="none" stroke-linecap="round"/>"""
        + $"""<path d="M 78 {F(side * h * 0.45f)} C 110 {F(side * h * 0.6f)} 125 {F(side * h * 0.3f)} 108 {F(side * h * 0.22f)} L 96 {F(side * h * 0.36f)} L 104 {F(side * h * 0.14f)} C 86 {F(side * h * 0.16f)} 74 {F(side * h * 0.3f)} 78 {F(side * h * 0.45f)} Z" fill="url(#skin)" stroke="{Ink}" stroke-width="3"/>""";

    /// <summary>The moving part, whose joint is its right edge's middle.</summary>
    private static string TailSvg(FishDesign d)
    {
        var h = H(d);
        var w = TailWidth(d);
        var height = BodyHeight(d);
        // Every path starts at the joint, x = 0, and runs toward negative x. Most shapes mirror
        // across the middle line, while the shark's upper lobe reaches 0.85 of the height and its
        // lower one 0.5.
        var path = d.Shape switch
        {
            BodyShape.Ray => $"M 0 -6 C -60 -4 -110 -2 {F(-w + 4)} 0 C -110 2 -60 4 0 6 Z",
            BodyShape.Jelly => Tentacles(w, h),
            BodyShape.Turtle => $"M 0 -10 C -20 {F(-h * 0.3f)} -50 {F(-h * 0.35f)} -60 {F(-h * 0.3f)} C -45 -10 -45 10 -60 {F(h * 0.3f)} C -50 {F(h * 0.35f)} -20 {F(h * 0.3f)} 0 10 Z",
            BodyShape.Shark => $"M 0 -8 C -20 -20 -50 {F(-h * 0.7f)} -80 {F(-h * 0.85f)} C -65 {F(-h * 0.2f)} -60 0 -70 {F(h * 0.5f)} C -45 {F(h * 0.35f)} -20 14 0 8 Z",
            _ => $"M 0 -9 C -22 -22 -50 {F(-h * 0.45f)} {F(-w + 10)} {F(-h * 0.58f)} C {F(-w + 28)} {F(-h * 0.2f)} {F(-w + 28)} {F(h * 0.2f)} {F(-w + 10)} {F(h * 0.58f)} C -50 {F(h * 0.45f)} -22 22 0 9 Z",
        };
        // Tentacles returns finished elements and not path data, so the jelly must skip the branch
        // that puts the path into d attributes.
        var body = d.Shape == BodyShape.Jelly
            ? path
            : $"""<g transform="translate(5 10)" fill="#000" opacity=".3" filter="url(#soft)"><path d="{path}"/></g>"""
              + $"""<clipPath id="tail"><path d="{path}"/></clipPath><path d="{path}" fill="url(#fin)"/>"""
              + $"""<g clip-path="url(#tail)">{TailRays(w, h)}"""
              + $"""<path d="{path}" transform="translate(3 6)" fill="none" stroke="{Pearl}" stroke-width="5" opacity=".35" filter="url(#blur)"/></g>"""
              + $"""<path d="{path}" fill="none" stroke="{Ink}" stroke-width="3.5" stroke-linejoin="round"/>""";
        // Puts the joint at the right edge, halfway up. The height is the body picture's, so the
        // middle lines of both pictures match.
        return Defs(d) + $"""<g transform="translate({F(w)} {F(height / 2)})">{body}</g>""";
    }

    // The rays fan from the joint and thin out toward the tail's soft edge.
    private static string TailRays(float w, float h)
    {
        var rays = new StringBuilder();
        // Fifteen rays: they leave the joint 0.6 units apart and reach the far edge a tenth of the
        // height apart, so a body 100 high has them spread from -70 to 70. Even ones are 2 wide
        // and odd ones 1.2; the clip in TailSvg trims them.
        for (var i = -7; i <= 7; i++)
        {
            var y = i * h * 0.1f;
            rays.Append($"""<path d="M -4 {F(i * 0.6f)} Q {F(-w * 0.5f)} {F(y * 0.45f)} {F(-w)} {F(y)}" fill="none" stroke="{Ink}" stroke-width="{F(i % 2 == 0 ? 2 : 1.2f)}" opacity=".3"/>""");
        }

        return rays.ToString();
    }

    private static string Tentacles(float w, float h)
    {
        var lines = new StringBuilder();
        for (var i = -4; i <= 4; i++)
        {
            // Matches the spacing of the beads that Front draws along the bell's rim.
            var y = i * h * 0.08f;
            // The control points pull 14 up and then 14 down for a gentle S. The ends stop 6 short
            // of the picture's edge, which leaves room for the rounded stroke ends.
            var path = $"M 0 {F(y)} C {F(-w * 0.3f)} {F(y - 14)} {F(-w * 0.6f)} {F(y + 14)} {F(-w + 6)} {F(y * 1.15f)}";
            lines.Append($"""<path d="{path}" stroke="{Ink}" stroke-width="5" fill="none" stroke-linecap="round" opacity=".8"/>""");
            lines.Append($"""<path d="{path}" stroke="url(#fin)" stroke-width="2.5" fill="none" stroke-linecap="round"/>""");
        }

        // The frilled arms hang in the middle, thicker and half clear.
        foreach (var y in new[] { -0.1f * h, 0.1f * h })
        {
            // Bends opposite to the thin tentacles, down first and then up, and ends at 0.8 of the
            // width.
            var arm = $"M 0 {F(y)} C {F(-w * 0.25f)} {F(y + 16)} {F(-w * 0.5f)} {F(y - 16)} {F(-w * 0.8f)} {F(y)}";
            lines.Append($"""<path d="{arm}" stroke="{Ink}" stroke-width="15" fill="none" stroke-linecap="round" opacity=".55"/>""");
            lines.Append($"""<path d="{arm}" stroke="url(#fin)" stroke-width="11" fill="none" stroke-linecap="round" opacity=".85"/>""");
            // The dashes along the arm's middle must come after the two wide strokes, which would
            // hide them.
            lines.Append($"""<path d="{arm}" stroke="{Pearl}" stroke-width="3" fill="none" stroke-dasharray="5 7" opacity=".5"/>""");
        }

        return lines.ToString();
    }
}
