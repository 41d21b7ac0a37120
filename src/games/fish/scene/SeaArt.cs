/*
 * Draws the game's other pictures as SVG markup, each made by a callback handed to
 * Picture.Composed with a name, a size and the shared folder. Guns, bullets and nets come from one
 * method per family, which varies the shape or colours by its arguments; the rest are written out
 * in place. F, Metal and Bubbles give the pieces that several drawings share, and the seas use F
 * and Bubbles too. Each canvas has its own coordinates from its top left corner. Scattered details
 * come from seeded generators, so a picture comes out the same each time.
 */
using System.Globalization;
using System.Text;

namespace Korvani.Game.Fish;

/// <summary>
/// The room's pictures that are not creatures: the seas (in the files beside this one), the guns and their pedestal,
/// bullets, nets, coins, cards, the lock marker, the wave, the ice and the bursts.
/// </summary>
public static partial class SeaArt
{
    /// <summary>
    /// The field's size. Many paths spell out 2436 and 1125 themselves, so changing these constants
    /// alone would leave the curves ending at the old edges.
    /// </summary>
    public const float Width = 2436;
    public const float Height = 1125;

    /// <summary>A sea is drawn taller than the field, so that a window of another shape sees water, not bars.</summary>
    public const float SeaHeight = 1800;

    /// <summary>
    /// The strip of sea above the field, (1800 - 1125) / 2 = 337.5, with an equal one below. Sea
    /// shifts its scenery down by this much; Cracks adds it by hand because the ice is not shifted.
    /// </summary>
    private const float SeaTop = (SeaHeight - Height) / 2;

    private const string Folder = FishArt.Folder;
    /// <summary>
    /// The dark outline colour used across the drawings, which keeps shapes readable against water
    /// of any tint.
    /// </summary>
    private const string Ink = "#1a1030";

    /// <summary>
    /// The index in the array equals the kind passed to Gun, which also goes into the picture's
    /// name, so keep the two in step.
    /// </summary>
    public static Picture[] Guns { get; } = [Gun(0, "#8fd8ff", "#2a6fb0"), Gun(1, "#ffd75e", "#b8740f"), Gun(2, "#ff8aa0", "#b0123a")];

    /// <summary>The gun's turret: a bevelled gold arch over a lacquered deck, with jade gems and a lit socket for the barrel.</summary>
    public static Picture Pedestal { get; } = Picture.Composed("pedestal", 360, 170, Folder, () => $"""
        <defs>{Metal("rim", "#fff6c8", "#d9991f", "#6a3a06")}
          <radialGradient id="deck" cx=".5" cy="1" r="1"><stop offset="0" stop-color="#4a2a78"/><stop offset=".6" stop-color="#2a1450"/><stop offset="1" stop-color="#12062a"/></radialGradient>
          <radialGradient id="socket" cx=".5" cy=".4" r=".6"><stop offset="0" stop-color="#6a4aa8"/><stop offset="1" stop-color="#12062a"/></radialGradient>
          <radialGradient id="gem" cx=".35" cy=".3" r=".7"><stop offset="0" stop-color="#c8ffe4"/><stop offset=".45" stop-color="#22c47e"/><stop offset="1" stop-color="#065a34"/></radialGradient>
        </defs>
        <path d="M 10 170 C 10 60 90 10 180 10 C 270 10 350 60 350 170 Z" fill="url(#rim)" stroke="{Ink}" stroke-width="5"/>
        <path d="M 20 166 C 22 70 96 20 180 20 C 264 20 338 70 340 166" fill="none" stroke="#fff6c8" stroke-width="2.5" opacity=".75"/>
        {string.Concat(Enumerable.Range(1, 11).Select(i =>
        {
            var a = MathF.PI * i / 12;
            var (c, n) = (MathF.Cos(a), MathF.Sin(a));
            return $"""<path d="M {F(180 - (c * 156))} {F(170 - (n * 146))} L {F(180 - (c * 146))} {F(170 - (n * 136))}" stroke="#6a3a06" stroke-width="3" stroke-linecap="round" opacity=".7"/>""";
        }))}
        <path d="M 40 170 C 44 82 104 40 180 40 C 256 40 316 82 320 170 Z" fill="url(#deck)" stroke="{Ink}" stroke-width="3"/>
        <path d="M 62 170 C 66 100 116 64 180 64 C 244 64 294 100 298 170" fill="none" stroke="#8a6ad8" stroke-width="2" opacity=".35"/>
        <path d="M 52 150 C 62 92 110 52 176 48" fill="none" stroke="#fff" stroke-width="3" stroke-linecap="round" opacity=".18"/>
        <circle cx="180" cy="150" r="58" fill="#000" opacity=".3"/>
        <circle cx="180" cy="150" r="56" fill="url(#rim)" stroke="{Ink}" stroke-width="4"/>
        <circle cx="180" cy="150" r="47" fill="none" stroke="#6a3a06" stroke-width="2.5"/>
        <circle cx="180" cy="150" r="40" fill="url(#socket)" stroke="{Ink}" stroke-width="2.5"/>
        <path d="M 140 136 A 44 44 0 0 1 170 108" stroke="#fff" stroke-width="4" fill="none" stroke-linecap="round" opacity=".6"/>
        <circle cx="60" cy="150" r="10" fill="url(#gem)" stroke="{Ink}" stroke-width="2.5"/><circle cx="57" cy="147" r="3" fill="#fff" opacity=".85"/>
        <circle cx="300" cy="150" r="10" fill="url(#gem)" stroke="{Ink}" stroke-width="2.5"/><circle cx="297" cy="147" r="3" fill="#fff" opacity=".85"/>
        """);

    /// <summary>
    /// Own and other bullets share one shape and are told apart by colour alone, warm against blue.
    /// </summary>
    public static Picture OwnBullet { get; } = Bullet("bullet-own", "#fff6b0", "#ffb21f");

    public static Picture OtherBullet { get; } = Bullet("bullet-other", "#d8f4ff", "#38a8ff");

    /// <summary>
    /// The colours follow the bullets': gold for the player's own net, blue for the others'.
    /// </summary>
    public static Picture OwnNet { get; } = Net("net-own", "#ffe27a");

    public static Picture OtherNet { get; } = Net("net-other", "#9fdcff");

    /// <summary>
    /// Radii of the net's inner rings. The cords and the knots both read them, so a changed radius
    /// moves the two together; the rim's 104 is kept apart in Net.
    /// </summary>
    private static readonly float[] NetRings = [36, 70];

    /// <summary>
    /// Rivet centres along the gun's lower band, placed evenly about x = 70, the middle of the 140
    /// wide canvas.
    /// </summary>
    private static readonly float[] Rivets = [50, 70, 90];

    /// <summary>The sight over a locked fish: a turning dashed ring, a gold inner ring, four posts and a centre bead.</summary>
    public static Picture LockMarker { get; } = Picture.Composed("lock-marker", 160, 160, Folder, () => $"""
        <defs><radialGradient id="aim" cx=".5" cy=".5" r=".5"><stop offset=".55" stop-color="#ff4a5e" stop-opacity="0"/><stop offset=".8" stop-color="#ff4a5e" stop-opacity=".35"/><stop offset="1" stop-color="#ff4a5e" stop-opacity="0"/></radialGradient></defs>
        <circle cx="80" cy="80" r="76" fill="url(#aim)"/>
        <circle cx="80" cy="80" r="60" fill="none" stroke="{Ink}" stroke-width="12"/>
        <circle cx="80" cy="80" r="60" fill="none" stroke="#ff4a5e" stroke-width="7" stroke-dasharray="40 22"/>
        <circle cx="80" cy="80" r="60" fill="none" stroke="#ffb0bc" stroke-width="2" stroke-dasharray="40 22"/>
        <circle cx="80" cy="80" r="34" fill="none" stroke="{Ink}" stroke-width="8"/>
        <circle cx="80" cy="80" r="34" fill="none" stroke="#ffd75e" stroke-width="4.5"/>
        <path d="M 80 4 V 40 M 80 120 V 156 M 4 80 H 40 M 120 80 H 156" stroke="{Ink}" stroke-width="11" stroke-linecap="round"/>
        <path d="M 80 4 V 40 M 80 120 V 156 M 4 80 H 40 M 120 80 H 156" stroke="#ff4a5e" stroke-width="6" stroke-linecap="round"/>
        <path d="M 79 6 V 38 M 79 122 V 154 M 6 79 H 38 M 122 79 H 154" stroke="#fff" stroke-width="1.6" stroke-linecap="round" opacity=".7"/>
        <circle cx="80" cy="80" r="7" fill="#ffd75e" stroke="{Ink}" stroke-width="2"/><circle cx="78" cy="78" r="2.2" fill="#fff"/>
        """);

    /// <summary>
    /// The crest's curve is written twice, once closed along the left edge for the foam and once
    /// open for the white line, so a change to one must be made in the other. The foam fades out at
    /// both ends; the line gives the crest its hard edge. The canvas is as tall as the field.
    /// </summary>
    public static Picture Wave { get; } = Picture.Composed("wave", 700, 1125, Folder, () => $"""
        <defs><linearGradient id="foam" x1="0" y1="0" x2="1" y2="0">
          <stop offset="0" stop-color="#bff4ff" stop-opacity="0"/><stop offset=".55" stop-color="#d8fbff" stop-opacity=".55"/>
          <stop offset=".85" stop-color="#ffffff" stop-opacity=".95"/><stop offset="1" stop-color="#ffffff" stop-opacity="0"/></linearGradient></defs>
        <path d="M 0 0 H 560 C 640 120 520 240 610 360 C 690 480 560 600 640 720 C 710 840 580 960 650 1125 H 0 Z" fill="url(#foam)"/>
        <path d="M 560 0 C 640 120 520 240 610 360 C 690 480 560 600 640 720 C 710 840 580 960 650 1125" stroke="#fff" stroke-width="10" fill="none" opacity=".9"/>
        {Bubbles(40, 700, 1125, 7)}
        """);

    /// <summary>The frost over the sea while a freeze lasts, as tall as the sea so that no window sees its edge.</summary>
    public static Picture Ice { get; } = Picture.Composed("ice", Width, SeaHeight, Folder, () => $"""
        <defs><radialGradient id="frost" cx=".5" cy=".5" r=".7">
          <stop offset=".5" stop-color="#bfeaff" stop-opacity="0"/><stop offset=".85" stop-color="#d8f4ff" stop-opacity=".5"/>
          <stop offset="1" stop-color="#ffffff" stop-opacity=".85"/></radialGradient></defs>
        <rect width="{Width}" height="{SeaHeight}" fill="#7ecbff" opacity=".16"/>
        <rect width="{Width}" height="{SeaHeight}" fill="url(#frost)"/>
        {Cracks()}
        """);

    /// <summary>
    /// The four spikes run from the middle of each side to the centre, and the glow behind them
    /// reaches zero opacity at radius 60, so the canvas edge cuts no visible rim.
    /// </summary>
    public static Picture Flash { get; } = Picture.Composed("muzzle", 120, 120, Folder, () => """
        <defs><radialGradient id="f" cx=".5" cy=".5" r=".5"><stop offset="0" stop-color="#fff"/><stop offset=".5" stop-color="#ffe27a" stop-opacity=".8"/><stop offset="1" stop-color="#ff8a00" stop-opacity="0"/></radialGradient></defs>
        <circle cx="60" cy="60" r="60" fill="url(#f)"/>
        <path d="M 60 0 L 68 48 L 60 60 L 52 48 Z M 60 120 L 52 72 L 60 60 L 68 72 Z M 0 60 L 48 52 L 60 60 L 48 68 Z M 120 60 L 72 68 L 60 60 L 72 52 Z" fill="#fff" opacity=".85"/>
        """);

    /// <summary>
    /// The first stop lies at .45, and inside it the colour is constant, so the glow is even out to
    /// a radius of 94.5 and fades only beyond that.
    /// </summary>
    public static Picture Glow { get; } = Picture.Composed("seat-glow", 420, 420, Folder, () => """
        <defs><radialGradient id="g" cx=".5" cy=".5" r=".5"><stop offset=".45" stop-color="#ffe27a" stop-opacity=".7"/><stop offset=".75" stop-color="#ffb21f" stop-opacity=".3"/><stop offset="1" stop-color="#ff8a00" stop-opacity="0"/></radialGradient></defs>
        <circle cx="210" cy="210" r="210" fill="url(#g)"/>
        """);

    /// <summary>
    /// Radius 20 plus half the stroke comes to 21.25, which leaves the outline whole inside the 48
    /// by 48 canvas.
    /// </summary>
    public static Picture Bubble { get; } = Picture.Composed("bubble", 48, 48, Folder, () => """
        <circle cx="24" cy="24" r="20" fill="#cff4ff" fill-opacity=".18" stroke="#e8fbff" stroke-width="2.5" stroke-opacity=".8"/>
        <path d="M 12 18 A 13 13 0 0 1 22 9" stroke="#fff" stroke-width="3" fill="none" stroke-linecap="round"/>
        """);

    /// <summary>
    /// Writes a number for SVG with at most two decimals and a point as the mark, whatever the
    /// culture; a decimal comma would split one coordinate into two. 960 gives "960", 2.50 gives
    /// "2.5" and 0.028 gives "0.03". Anything nearer to zero than half a hundredth is lost, which
    /// matters for small opacities.
    /// </summary>
    private static string F(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>
    /// A vertical gradient that darkens until .8 and then returns to the middle tone, so the lower
    /// edge seems to catch reflected light. The id must be unique within its picture, since fills
    /// look it up by name.
    /// </summary>
    private static string Metal(string id, string light, string mid, string dark) =>
        $"""<linearGradient id="{id}" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{light}"/><stop offset=".45" stop-color="{mid}"/><stop offset=".8" stop-color="{dark}"/><stop offset="1" stop-color="{mid}"/></linearGradient>""";

    /// <summary>
    /// The area starts at 0, 0 in the caller's coordinates: the waves use their whole canvas, while
    /// in a sea it begins at the field's top. The limits hold for the centres, so a bubble can
    /// reach over the edge.
    /// </summary>
    private static string Bubbles(int count, float width, float height, int seed)
    {
        var bubbles = new StringBuilder();
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            // Upper bounds are exclusive, so the radius is 3 to 11. The draws run x, y, radius;
            // another order would rearrange the bubbles for the same seed.
            var (x, y, r) = (random.Next(0, (int)width), random.Next(0, (int)height), random.Next(3, 12));
            bubbles.Append($"""<circle cx="{x}" cy="{y}" r="{r}" fill="#fff" fill-opacity=".12" stroke="#fff" stroke-opacity=".45" stroke-width="2"/>""");
        }

        return bubbles.ToString();
    }

    /// <summary>
    /// Each kind widens the gun by 6 to each side, so the barrel's upper end is 36 wide for kind 0
    /// and 60 for kind 2. Kinds from 1 up get a second band, and the red stone is for kind 2
    /// exactly. The rivets spread with the width: for kind 2 the ones at 50 and 90 move to 44 and
    /// 96, while the middle one stays.
    /// </summary>
    private static Picture Gun(int kind, string light, string dark) => Picture.Composed($"gun-{kind}", 140, 260, Folder, () => $"""
        <defs>{Metal("barrel", "#ffffff", light, dark)}{Metal("band", "#fff3b8", "#e0a22a", "#6a3a06")}</defs>
        <path d="M {F(46 - (kind * 6))} 250 L {F(52 - (kind * 6))} 40 L {F(88 + (kind * 6))} 40 L {F(94 + (kind * 6))} 250 Z" fill="url(#barrel)" stroke="{Ink}" stroke-width="5" stroke-linejoin="round"/>
        <rect x="{F(38 - (kind * 6))}" y="14" width="{F(64 + (kind * 12))}" height="40" rx="10" fill="url(#band)" stroke="{Ink}" stroke-width="5"/>
        <rect x="{F(40 - (kind * 6))}" y="150" width="{F(60 + (kind * 12))}" height="22" rx="6" fill="url(#band)" stroke="{Ink}" stroke-width="4"/>
        {(kind >= 1 ? $"""<rect x="{F(40 - (kind * 6))}" y="100" width="{F(60 + (kind * 12))}" height="18" rx="6" fill="url(#band)" stroke="{Ink}" stroke-width="4"/>""" : "")}
        {(kind == 2 ? $"""<circle cx="70" cy="210" r="16" fill="#ff2a4a" stroke="{Ink}" stroke-width="4"/><circle cx="65" cy="205" r="5" fill="#fff" opacity=".8"/>""" : "")}
        <path d="M 60 60 L 58 240" stroke="#fff" stroke-width="6" stroke-linecap="round" opacity=".55"/>
        <path d="M {F(84 + (kind * 5))} 60 L {F(88 + (kind * 6))} 240" stroke="#000" stroke-width="6" stroke-linecap="round" opacity=".2"/>
        <ellipse cx="70" cy="24" rx="{F(25 + (kind * 4))}" ry="9" fill="none" stroke="#fff3b8" stroke-width="2" opacity=".8"/>
        <ellipse cx="70" cy="24" rx="{F(22 + (kind * 4))}" ry="7" fill="#120a1c"/>
        <ellipse cx="70" cy="26" rx="{F(12 + (kind * 2))}" ry="3" fill="{light}" opacity=".45"/>
        <path d="M {F(44 - (kind * 6))} 22 H {F(96 + (kind * 6))}" stroke="#fff" stroke-width="3" stroke-linecap="round" opacity=".5"/>
        {string.Concat(Rivets.Select(x => $"""<circle cx="{F(x + ((x - 70) * kind * 0.15f))}" cy="161" r="3.5" fill="#fff3b8" stroke="{Ink}" stroke-width="1.5"/>"""))}
        """);

    /// <summary>
    /// The bullet points up the canvas. Its trail is painted first, so the body hides the wide end
    /// and only the fading tail shows below.
    /// </summary>
    private static Picture Bullet(string name, string light, string dark) => Picture.Composed(name, 48, 96, Folder, () => $"""
        <defs><radialGradient id="b" cx=".4" cy=".3" r=".7"><stop offset="0" stop-color="#fff"/><stop offset=".4" stop-color="{light}"/><stop offset="1" stop-color="{dark}"/></radialGradient>
          <linearGradient id="trail" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{light}" stop-opacity=".8"/><stop offset="1" stop-color="{dark}" stop-opacity="0"/></linearGradient></defs>
        <path d="M 14 40 L 24 96 L 34 40 Z" fill="url(#trail)"/>
        <ellipse cx="24" cy="30" rx="16" ry="26" fill="url(#b)" stroke="{Ink}" stroke-width="3"/>
        <ellipse cx="19" cy="20" rx="5" ry="9" fill="#fff" opacity=".8"/>
        """);

    /// <summary>
    /// Layers go from back to front: foam and droplets, a pale fill, the rim, the cords, then knots
    /// and hub over the places where cords meet. All of it is centred on 120, 120.
    /// </summary>
    private static Picture Net(string name, string colour) => Picture.Composed(name, 240, 240, Folder, () =>
    {
        // The splash the net throws up as it opens: a foam rim and droplets flung outward.
        var net = new StringBuilder("""<circle cx="120" cy="120" r="112" fill="none" stroke="#fff" stroke-width="4" stroke-dasharray="10 7 4 9" opacity=".55"/>""");
        // The name's length is the seed, 7 for "net-own" and 9 for "net-other", so the two nets
        // splash differently and a name of another length changes the droplets.
        var spray = new Random(name.Length);
        for (var i = 0; i < 18; i++)
        {
            // Droplets are 20 degrees apart and shifted by less than 11.5, so they look scattered
            // but never change places or meet at one angle.
            var a = (i * MathF.PI / 9) + (spray.NextSingle() * 0.2f);
            // From 110 up to 116, just outside the rim's 104.
            var r = 110 + (spray.NextSingle() * 6);
            // The ellipse is turned about its own centre by its angle in degrees, since SVG does
            // not take radians there. Its long side then points away from the net, as if flung.
            net.Append($"""<ellipse cx="{F(120 + (MathF.Cos(a) * r))}" cy="{F(120 + (MathF.Sin(a) * r))}" rx="{F(3 + (spray.NextSingle() * 2.5f))}" ry="2.2" fill="#fff" opacity=".75" transform="rotate({F(a * 180 / MathF.PI)} {F(120 + (MathF.Cos(a) * r))} {F(120 + (MathF.Sin(a) * r))})"/>""");
        }

        net.Append("""<circle cx="120" cy="120" r="60" fill="#fff" opacity=".08"/>""");
        // The dark ring is 9 wide and the coloured one over it 5, which leaves an outline of 2 on
        // either side of the rim.
        net.Append($"""<circle cx="120" cy="120" r="104" fill="{colour}" fill-opacity=".12" stroke="{Ink}" stroke-width="9"/>""");
        net.Append($"""<circle cx="120" cy="120" r="104" fill="none" stroke="{colour}" stroke-width="5"/>""");
        // Each cord is a full diameter, so eight of them, 22.5 degrees apart over half a turn,
        // make sixteen spokes.
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 8;
            var (dx, dy) = (MathF.Cos(a) * 104, MathF.Sin(a) * 104);
            net.Append($"""<path d="M {F(120 - dx)} {F(120 - dy)} L {F(120 + dx)} {F(120 + dy)}" stroke="{colour}" stroke-width="2.5" opacity=".8"/>""");
        }

        foreach (var r in NetRings)
        {
            net.Append($"""<circle cx="120" cy="120" r="{F(r)}" fill="none" stroke="{colour}" stroke-width="2.5" opacity=".8"/>""");
        }

        // Knots where the cords cross, and the light catching the rim's upper left.
        foreach (var r in NetRings.Append(104))
        {
            // Sixteen knots go the whole way round at the same 22.5 degree step as the spokes, so
            // each lies on a crossing. Changing the number of cords means changing this count and
            // step as well.
            for (var i = 0; i < 16; i++)
            {
                var a = i * MathF.PI / 8;
                // Only the rim's radius is over 100, so its knots get the larger size.
                net.Append($"""<circle cx="{F(120 + (MathF.Cos(a) * r))}" cy="{F(120 + (MathF.Sin(a) * r))}" r="{F(r > 100 ? 5 : 3.5f)}" fill="{colour}" stroke="{Ink}" stroke-width="1.5"/>""");
            }
        }

        // Covers the point where all the cords cross.
        net.Append($"""<circle cx="120" cy="120" r="9" fill="{colour}" stroke="{Ink}" stroke-width="2"/>""");
        net.Append("""<path d="M 34 86 A 94 94 0 0 1 86 34" stroke="#fff" stroke-width="4" fill="none" stroke-linecap="round" opacity=".85"/>""");
        return net.ToString();
    });

    // Frost feathers grow in from the corners that the wide window sees, each crack branching, with a lit edge.
    private static string Cracks()
    {
        var cracks = new StringBuilder();
        var random = new Random(3);
        // In the ice's own coordinates the field runs from 337.5 to 1462.5, so the frost starts
        // 120 outside it, at 217.5 and 1582.5.
        var (top, bottom) = (SeaTop - 120, SeaTop + Height + 120);
        foreach (var (x, y) in new[] { (0f, top), (Width, top), (0f, bottom), (Width, bottom) })
        {
            // Signs that point from the corner into the picture. The exact comparisons hold
            // because x and y are copies of the very values compared with.
            var (dx, dy) = (x == 0 ? 1 : -1, y == top ? 1 : -1);
            for (var i = 0; i < 6; i++)
            {
                // The six cracks of a corner start up to 59 apart along the side edge, so they fan
                // out instead of leaving from one point.
                var start = new Vector2(x, y + (dy * random.Next(0, 60)));
                var end = start + new Vector2(dx * random.Next(140, 420), dy * random.Next(80, 320));
                // The middle is pushed up to 30 off the straight line, which gives the crack its
                // kink.
                var bend = ((start + end) / 2) + new Vector2(random.Next(-30, 30), random.Next(-30, 30));
                var crack = $"M {F(start.X)} {F(start.Y)} L {F(bend.X)} {F(bend.Y)} L {F(end.X)} {F(end.Y)}";
                for (var b = 1; b <= 3; b++)
                {
                    // Twigs root at a quarter, a half and three quarters of the straight line
                    // between the ends.
                    var from = Vector2.Lerp(start, end, b / 4f);
                    // All twigs lean inward across the picture, but the sign flips with b: the
                    // first and third turn back toward the top or bottom edge, the second away
                    // from it.
                    var twig = from + new Vector2(dx * random.Next(20, 60), -dy * random.Next(10, 50) * (b % 2 == 0 ? -1 : 1));
                    crack += $" M {F(from.X)} {F(from.Y)} L {F(twig.X)} {F(twig.Y)}";
                }

                // Crack and twigs form one path, so the half-clear stroke does not darken where
                // they meet. The white line on top is half as wide, which leaves a blue border on
                // both sides.
                cracks.Append($"""<path d="{crack}" stroke="#5aa8d8" stroke-width="6" fill="none" opacity=".35" stroke-linecap="round"/>""");
                cracks.Append($"""<path d="{crack}" stroke="#fff" stroke-width="3" fill="none" opacity=".8" stroke-linecap="round"/>""");
            }
        }

        return cracks.ToString();
    }
}
