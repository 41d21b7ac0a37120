/*
 * Composes two framed cards and two bare icons as SVG from the same pair of signs, Snowflake and
 * Crosshair. Each sign is drawn on a 96-unit square centred on (48, 48), which fills an icon as it
 * is; Card shifts it by (25, 49) so that its centre lands on (73, 97), the middle of the card's
 * face. The patterns from Frost and Target are already in card coordinates and are clipped to the
 * face. A sign brings its own gradients, so their ids must differ from those Card defines.
 */
using System.Text;

namespace Korvani.Game.Fish;

/// <summary>The freeze and lock cards, and their signs on the room's buttons.</summary>
public static partial class SeaArt
{
    /// <summary>
    /// Stud centres on the corners of the face, which starts at (18, 18) and measures 110 by 158.
    /// Resizing the face means changing these too.
    /// </summary>
    private static readonly (float X, float Y)[] CardCorners = [(18, 18), (128, 18), (18, 176), (128, 176)];

    /// <summary>
    /// Must stay above LockCard. Static initialisers in a file run from top to bottom, and LockCard
    /// calls Target, which reads this array at once; placed lower, it would still be null and the
    /// class would fail to initialise. The face reaches only 55 to each side of its centre, so the
    /// rings of 66 and 84 are cut by the clip.
    /// </summary>
    private static readonly float[] RangeRings = [30, 48, 66, 84];

    /// <summary>
    /// Frost and Snowflake run here, as the property is initialised, and Card's function only
    /// inserts the finished strings.
    /// </summary>
    public static Picture FreezeCard { get; } = Card("card-freeze", "#bff0ff", "#46a8e8", "#0e3c80", Frost(), Snowflake("#ffffff", "#8fd8ff"));

    public static Picture LockCard { get; } = Card("card-lock", "#ffc0c8", "#e8465e", "#6a0a22", Target(), Crosshair("#ffffff", "#ffd6dc"));

    /// <summary>
    /// Here the sign is drawn inside the function given to Picture.Composed, and needs no shift
    /// because the picture is the sign's own 96-unit square.
    /// </summary>
    public static Picture FreezeIcon { get; } = Picture.Composed("icon-freeze", 96, 96, Folder, () => Snowflake("#f4fcff", "#9fdcff"));

    public static Picture LockIcon { get; } = Picture.Composed("icon-lock", 96, 96, Folder, () => Crosshair("#fff6f7", "#ffb8c2"));

    /// <summary>A lacquered card in a bevelled gold frame with jade studs; its face glows behind the sign and carries a faint pattern.</summary>
    private static Picture Card(string name, string glow, string light, string dark, string pattern, string sign) =>
        Picture.Composed(name, 150, 200, Folder, () => $"""
            <defs>{Metal("frame", "#fff6c8", "#e0a22a", "#6a3a06")}
              <radialGradient id="face" cx=".5" cy=".45" r=".7"><stop offset="0" stop-color="{light}"/><stop offset=".7" stop-color="{dark}"/><stop offset="1" stop-color="{dark}"/></radialGradient>
              <radialGradient id="halo" cx=".5" cy=".5" r=".5"><stop offset="0" stop-color="{glow}" stop-opacity=".9"/><stop offset=".6" stop-color="{glow}" stop-opacity=".3"/><stop offset="1" stop-color="{glow}" stop-opacity="0"/></radialGradient>
              <radialGradient id="stud" cx=".35" cy=".3" r=".7"><stop offset="0" stop-color="#c8ffe4"/><stop offset=".45" stop-color="#22c47e"/><stop offset="1" stop-color="#065a34"/></radialGradient>
              <linearGradient id="sheen" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fff" stop-opacity=".45"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></linearGradient>
              <clipPath id="window"><rect x="18" y="18" width="110" height="158" rx="12"/></clipPath>
            </defs>
            <rect x="9" y="13" width="134" height="182" rx="18" fill="#000" opacity=".4"/>
            <rect x="6" y="6" width="134" height="182" rx="18" fill="url(#frame)" stroke="{Ink}" stroke-width="4"/>
            <rect x="10" y="10" width="126" height="174" rx="15" fill="none" stroke="#fff6c8" stroke-width="2" opacity=".7"/>
            <rect x="15" y="15" width="116" height="164" rx="13" fill="none" stroke="#6a3a06" stroke-width="2" opacity=".8"/>
            <rect x="18" y="18" width="110" height="158" rx="12" fill="url(#face)"/>
            <g clip-path="url(#window)">{pattern}
              <circle cx="73" cy="97" r="62" fill="url(#halo)"/>
              <path d="M 18 18 H 128 V 66 C 98 80 52 56 18 74 Z" fill="url(#sheen)"/>
            </g>
            <rect x="18" y="18" width="110" height="158" rx="12" fill="none" stroke="{Ink}" stroke-width="3"/>
            <g transform="translate(25 49)">{sign}</g>
            {string.Concat(CardCorners.Select(c => $"""<circle cx="{F(c.X)}" cy="{F(c.Y)}" r="7" fill="url(#stud)" stroke="{Ink}" stroke-width="2"/><circle cx="{F(c.X - 2)}" cy="{F(c.Y - 2)}" r="2.2" fill="#fff" opacity=".85"/>"""))}
            """);

    // Ice crystals scattered over the freeze card's face.
    private static string Frost()
    {
        var frost = new StringBuilder();
        // A fixed seed keeps the crystals in the same places on each run; changing the number or
        // order of draws rearranges them.
        var random = new Random(13);
        for (var i = 0; i < 14; i++)
        {
            // The upper bounds are exclusive, so r runs from 5 to 11. Centres fall within the
            // face, but a crystal near the edge can reach past it and relies on Card's clip to be
            // trimmed.
            var (x, y, r) = (random.Next(20, 128), random.Next(20, 176), random.Next(5, 12));
            // Three strokes cross at the centre, one level and two at 60 degrees, with 0.5 and
            // 0.87 standing for the cosine and sine. With x 50, y 60 and r 10, the first diagonal
            // runs from (45, 51.3) to (55, 68.7).
            frost.Append($"""<path d="M {x - r} {y} H {x + r} M {F(x - (r * 0.5f))} {F(y - (r * 0.87f))} L {F(x + (r * 0.5f))} {F(y + (r * 0.87f))} M {F(x - (r * 0.5f))} {F(y + (r * 0.87f))} L {F(x + (r * 0.5f))} {F(y - (r * 0.87f))}" stroke="#fff" stroke-width="1.6" opacity=".28" stroke-linecap="round"/>""");
        }

        return frost.ToString();
    }

    // Range rings and a compass rose behind the lock card's sight.
    private static string Target() =>
        string.Concat(RangeRings.Select(r => $"""<circle cx="73" cy="97" r="{F(r)}" fill="none" stroke="#fff" stroke-width="1.6" opacity=".2"/>"""))
        + string.Concat(Enumerable.Range(0, 12).Select(i =>
        {
            // Twelve spokes, 30 degrees apart, run from 24 to 96 units out. At i = 3 the spoke
            // goes straight down from (73, 121) to (73, 193), and the clip ends it at 176.
            var a = i * MathF.PI / 6;
            return $"""<path d="M {F(73 + (MathF.Cos(a) * 24))} {F(97 + (MathF.Sin(a) * 24))} L {F(73 + (MathF.Cos(a) * 96))} {F(97 + (MathF.Sin(a) * 96))}" stroke="#fff" stroke-width="1.2" opacity=".16"/>""";
        }));

    /// <summary>A six-armed crystal, its arms faceted light and shade, on a 96-unit square.</summary>
    private static string Snowflake(string light, string shade)
    {
        var flake = new StringBuilder($"""
            <defs><linearGradient id="flake" gradientUnits="userSpaceOnUse" x1="14" y1="10" x2="82" y2="86"><stop offset="0" stop-color="{light}"/><stop offset="1" stop-color="{shade}"/></linearGradient></defs>
            """);
        // One arm pointing up from the centre, with two pairs of barbs; both loops turn this same
        // path in steps of 60 degrees.
        const string Arm = "M 48 48 V 7 M 48 20 L 37 10 M 48 20 L 59 10 M 48 33 L 39 26 M 48 33 L 57 26";
        // All six dark outlines go down before any coloured arm. In a single loop, the outline of
        // each arm would cut across the colour of those already drawn where they meet.
        for (var i = 0; i < 6; i++)
        {
            flake.Append($"""<g transform="rotate({i * 60} 48 48)"><path d="{Arm}" stroke="{Ink}" stroke-width="10" stroke-linecap="round" fill="none"/></g>""");
        }

        for (var i = 0; i < 6; i++)
        {
            // The coloured stroke is 5.5 wide over an outline of 10, leaving a dark border of 2.25
            // on each side. The gradient turns with the group, so the arms are all shaded alike.
            flake.Append($"""<g transform="rotate({i * 60} 48 48)"><path d="{Arm}" stroke="url(#flake)" stroke-width="5.5" stroke-linecap="round" fill="none"/>"""
                + """<path d="M 47 44 V 9" stroke="#fff" stroke-width="1.6" stroke-linecap="round" opacity=".9"/></g>""");
        }

        // Sine for x and minus cosine for y put the first corner at the top, (48, 36), and go
        // clockwise; the next is about (58.4, 42). The hexagon is added after the arms to cover
        // their joint.
        var hexagon = string.Concat(Enumerable.Range(0, 6).Select(i => $"{(i == 0 ? "M" : "L")} {F(48 + (MathF.Sin(i * MathF.PI / 3) * 12))} {F(48 - (MathF.Cos(i * MathF.PI / 3) * 12))} ")) + "Z";
        flake.Append($"""<path d="{hexagon}" fill="url(#flake)" stroke="{Ink}" stroke-width="3" stroke-linejoin="round"/>""");
        // These two facets reuse hexagon corners as fixed numbers, a light one at the upper left
        // and a shaded one at the lower right, so they must change along with the radius of 12.
        flake.Append($"""<path d="M 48 36 L 48 48 L 37.6 42 Z" fill="#fff" opacity=".8"/><path d="M 48 60 L 48 48 L 58.4 54 Z" fill="{shade}" opacity=".9"/>""");
        return flake.ToString();
    }

    /// <summary>A gun sight: a bevelled ring, four posts with ticks between, and a bead at the centre, on a 96-unit square.</summary>
    private static string Crosshair(string light, string shade) => $"""
        <defs><linearGradient id="sight" gradientUnits="userSpaceOnUse" x1="16" y1="12" x2="80" y2="84"><stop offset="0" stop-color="{light}"/><stop offset="1" stop-color="{shade}"/></linearGradient>
          <radialGradient id="bead" cx=".35" cy=".3" r=".7"><stop offset="0" stop-color="#fff"/><stop offset=".4" stop-color="#ff5a70"/><stop offset="1" stop-color="#8a0a22"/></radialGradient></defs>
        <circle cx="48" cy="48" r="32" fill="none" stroke="{Ink}" stroke-width="13"/>
        <circle cx="48" cy="48" r="32" fill="none" stroke="url(#sight)" stroke-width="7"/>
        <path d="M 27 30 A 28 28 0 0 1 44 20.3" stroke="#fff" stroke-width="2" fill="none" stroke-linecap="round"/>
        <path d="M 48 4 V 30 M 48 66 V 92 M 4 48 H 30 M 66 48 H 92" stroke="{Ink}" stroke-width="12" stroke-linecap="round"/>
        <path d="M 48 4 V 30 M 48 66 V 92 M 4 48 H 30 M 66 48 H 92" stroke="url(#sight)" stroke-width="6" stroke-linecap="round"/>
        <path d="M 26.8 26.8 L 21.2 21.2 M 69.2 26.8 L 74.8 21.2 M 26.8 69.2 L 21.2 74.8 M 69.2 69.2 L 74.8 74.8" stroke="{Ink}" stroke-width="7" stroke-linecap="round"/>
        <path d="M 26.8 26.8 L 21.2 21.2 M 69.2 26.8 L 74.8 21.2 M 26.8 69.2 L 21.2 74.8 M 69.2 69.2 L 74.8 74.8" stroke="url(#sight)" stroke-width="3" stroke-linecap="round"/>
        <circle cx="48" cy="48" r="8.5" fill="url(#bead)" stroke="{Ink}" stroke-width="3"/>
        """;
}
