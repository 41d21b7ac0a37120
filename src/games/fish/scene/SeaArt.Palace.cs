/*
 * Builds the sunken palace as SVG markup, split by Palace into far, middle and near strings that
 * are returned as one Scenery. Its helpers return finished fragments, and within a fragment later
 * shapes paint over earlier ones, so the order of the appends is part of the drawing. Heights are
 * subtracted from the floor, since SVG y grows downward. PalaceDefs goes into the middle layer
 * once, and shapes there and in the near layer fill from its ids, so the layers must share a
 * document. FanCoral is shared with the reef, and Rock with both other scenes.
 */
using System.Text;

namespace Korvani.Game.Fish;

/// <summary>The sunken palace in the deep: a far city in the haze, a lit temple and tower, fallen stone on the sand.</summary>
public static partial class SeaArt
{
    /// <summary>
    /// Used by the far windows, the temple's sun and the lamp and doorway gradients, so changing it
    /// relights the scene as a whole.
    /// </summary>
    private const string Lamp = "#ffd35a";

    /// <summary>
    /// Colours the weed on the temple and the growth on the fallen drums as well as the fan coral.
    /// </summary>
    private const string PurpleCoral = "#c05cff";

    private static Scenery Palace()
    {
        var far = new StringBuilder("""<g fill="#3448b0" opacity=".6">""");
        // Each entry is left edge, width, height and whether the roof is a dome or a spire. The
        // gap from 1560 to 2060 falls where the temple stands, which spans 1500 to 2020.
        foreach (var (x, w, h, dome) in new[]
        {
            (80f, 120f, 190f, true), (260f, 60f, 300f, false), (560f, 160f, 150f, true), (820f, 70f, 260f, false), (980f, 140f, 200f, true),
            (1230f, 90f, 340f, false), (1380f, 180f, 170f, true), (2060f, 110f, 280f, false), (2230f, 150f, 210f, true),
        })
        {
            far.Append(FarBuilding(x, w, h, dome));
        }

        // The group is closed before the windows are added, so its blue fill and 0.6 opacity do
        // not reach them.
        far.Append("</g>");
        // The fixed seed keeps the windows in the same places on each run. Each takes three draws,
        // x, y and then opacity, so reordering them moves the lights.
        var windows = new Random(31);
        for (var i = 0; i < 26; i++)
        {
            far.Append($"""<rect x="{windows.Next(60, 2400)}" y="{windows.Next(720, 880)}" width="8" height="12" rx="3" fill="{Lamp}" opacity="{F(0.2f + (windows.NextSingle() * 0.3f))}"/>""");
        }

        var middle = new StringBuilder(PalaceDefs());
        middle.Append(Temple(1500, Floor));
        middle.Append(Tower(330, Floor));
        foreach (var (x, s) in new[] { (120f, 0.9f), (900f, 0.8f), (1300f, 0.7f), (2250f, 1f) })
        {
            middle.Append(FanCoral(x, 970, s, PurpleCoral));
        }

        // 1760 is the temple's centre, its left edge of 1500 plus half its width of 520, so the
        // paving has to move whenever the temple does.
        var near = new StringBuilder(Flagstones(1760, Floor));
        // A positive tilt turns clockwise on screen and lowers the right end; the second drum's
        // negative tilt lowers its left end.
        near.Append(FallenDrum(470, 1075, 150, 62, 8));
        near.Append(FallenDrum(1960, 1085, 120, 54, -6));
        near.Append(Block(1080, 1100, 190, 80));
        near.Append(Rock(1520, 1085, 150, 56, 41, "#5a5688", "#6a3a9a"));
        near.Append(Amphora(1300, 1100, 0.9f));
        near.Append(Pearls(860, 1095));
        return new(far.ToString(), middle.ToString(), near.ToString());
    }

    /// <summary>
    /// Three of these gradients are opaque, but lamp fades to zero opacity at its rim, so the
    /// circles and ellipses filled with it glow without a visible edge.
    /// </summary>
    private static string PalaceDefs() => $"""
        <defs>
          <linearGradient id="column" x1="0" y1="0" x2="1" y2="0">
            <stop offset="0" stop-color="#6e76c8"/><stop offset=".3" stop-color="#a8aef0"/><stop offset=".7" stop-color="#4a4fa0"/><stop offset="1" stop-color="#262a6a"/></linearGradient>
          <linearGradient id="slab" x1="0" y1="0" x2="0" y2="1">
            <stop offset="0" stop-color="#9aa0e4"/><stop offset=".5" stop-color="#5a60b0"/><stop offset="1" stop-color="#2c3078"/></linearGradient>
          <radialGradient id="lamp" cx=".5" cy=".5" r=".5">
            <stop offset="0" stop-color="{Lamp}" stop-opacity=".75"/><stop offset=".45" stop-color="{Lamp}" stop-opacity=".25"/><stop offset="1" stop-color="{Lamp}" stop-opacity="0"/></radialGradient>
          <linearGradient id="doorway" x1="0" y1="0" x2="0" y2="1">
            <stop offset="0" stop-color="#fff2b0"/><stop offset=".5" stop-color="{Lamp}"/><stop offset="1" stop-color="#b86a10"/></linearGradient>
        </defs>
        """;

    private static string FarBuilding(float x, float w, float h, bool dome)
    {
        // The extra 60 is added to the height again below, so the wall ends exactly on Floor: a
        // height of 190 gives a wall 250 tall.
        var top = Floor - 60 - h;
        var building = $"""<rect x="{F(x)}" y="{F(top)}" width="{F(w)}" height="{F(h + 60)}"/>""";
        // A cubic with both control points at one height reaches three quarters of the way to
        // them. For a width of 120 they lie 84 above the wall and the dome peaks at 63, so the
        // finial, running from 84 down to about 58, is rooted in the dome.
        return building + (dome
            ? $"""<path d="M {F(x - 6)} {F(top)} C {F(x)} {F(top - (w * 0.7f))} {F(x + w)} {F(top - (w * 0.7f))} {F(x + w + 6)} {F(top)} Z"/><rect x="{F(x + (w / 2) - 3)}" y="{F(top - (w * 0.7f))}" width="6" height="{F(w * 0.22f)}"/>"""
            : $"""<path d="M {F(x - 8)} {F(top)} L {F(x + (w / 2))} {F(top - (w * 1.2f))} L {F(x + w + 8)} {F(top)} Z"/>""");
    }

    /// <summary>A pillared temple on three steps, lit from within, its pediment carved with a sun.</summary>
    private static string Temple(float x, float floor)
    {
        const float W = 520;
        // The glow goes in first so that the stonework stands in front of it.
        var temple = new StringBuilder($"""<ellipse cx="{F(x + (W / 2))}" cy="{F(floor - 200)}" rx="380" ry="320" fill="url(#lamp)"/>""");
        for (var step = 0; step < 3; step++)
        {
            var inset = step * 22;
            // Steps rise by 22 but are drawn 24 tall, so each one overlaps the step below by 2 and
            // leaves no gap.
            var y = floor - 22 - (step * 22);
            temple.Append($"""<rect x="{F(x + inset)}" y="{F(y)}" width="{F(W - (inset * 2))}" height="24" fill="url(#slab)" stroke="{Ink}" stroke-width="3" stroke-opacity=".6"/>""");
            temple.Append($"""<path d="M {F(x + inset + 4)} {F(y + 3)} H {F(x + W - inset - 4)}" stroke="#fff" stroke-width="2" opacity=".3"/>""");
        }

        // The top of the third step, three rises of 22 above the floor; the columns, doorway and
        // roof are measured from here.
        var stylobate = floor - 66;
        // A height above the stylobate rather than a y coordinate.
        const float ColumnTop = 300;
        // The dark interior has to precede the doorway and the columns, which are painted onto it.
        temple.Append($"""<rect x="{F(x + 70)}" y="{F(stylobate - ColumnTop)}" width="{F(W - 140)}" height="{F(ColumnTop)}" fill="#10134a"/>""");
        // The arc's radius of 50 is half the opening's width of 100, which makes a true half
        // circle on top of the 150 tall sides.
        temple.Append($"""<path d="M {F(x + (W / 2) - 50)} {F(stylobate)} V {F(stylobate - 150)} A 50 50 0 0 1 {F(x + (W / 2) + 50)} {F(stylobate - 150)} V {F(stylobate)} Z" fill="url(#doorway)" opacity=".9"/>""");
        for (var i = 0; i < 5; i++)
        {
            // Centres run from x + 90 to x + 430, evenly about the middle at x + 260. The third
            // column stands in front of the doorway and leaves 28 of light on each side of its
            // shaft.
            var cx = x + 90 + (i * 85);
            // The fourth column is snapped off at 190 instead of 300, with a jagged top, and gets
            // no capital.
            var broken = i == 3;
            var top = stylobate - (broken ? 190 : ColumnTop);
            var shaft = broken
                ? $"M {F(cx - 22)} {F(stylobate)} V {F(top + 8)} L {F(cx - 8)} {F(top)} L {F(cx + 4)} {F(top + 14)} L {F(cx + 22)} {F(top - 6)} V {F(stylobate)} Z"
                : $"M {F(cx - 22)} {F(stylobate)} V {F(top)} H {F(cx + 22)} V {F(stylobate)} Z";
            temple.Append($"""<path d="{shaft}" fill="url(#column)" stroke="{Ink}" stroke-width="3" stroke-opacity=".7"/>""");
            foreach (var flute in new[] { -11f, 0f, 11f })
            {
                // Flutes start 16 below the top because the notch in the broken shaft reaches down
                // 14, and they stop where the 14 tall base begins.
                temple.Append($"""<path d="M {F(cx + flute)} {F(stylobate - 14)} V {F(top + 16)}" stroke="#1c2060" stroke-width="2.5" opacity=".45"/>""");
            }

            temple.Append($"""<rect x="{F(cx - 28)}" y="{F(stylobate - 14)}" width="56" height="14" fill="url(#slab)" stroke="{Ink}" stroke-width="2.5" stroke-opacity=".6"/>""");
            if (!broken)
            {
                temple.Append($"""<rect x="{F(cx - 30)}" y="{F(top - 16)}" width="60" height="16" rx="4" fill="url(#slab)" stroke="{Ink}" stroke-width="2.5" stroke-opacity=".6"/>""");
            }
        }

        // The underside of the beam rests on the capitals, which add 16 above the full columns.
        var beam = stylobate - ColumnTop - 16;
        temple.Append($"""<rect x="{F(x + 30)}" y="{F(beam - 44)}" width="{F(W - 60)}" height="44" fill="url(#slab)" stroke="{Ink}" stroke-width="3" stroke-opacity=".7"/>""");
        for (var i = 0; i < 12; i++)
        {
            // Twelve pairs of grooves, 37 apart, run from x + 48 to x + 463, inside the beam's
            // span of x + 30 to x + 490.
            var gx = x + 48 + (i * 37);
            temple.Append($"""<path d="M {F(gx)} {F(beam - 36)} V {F(beam - 10)} M {F(gx + 8)} {F(beam - 36)} V {F(beam - 10)}" stroke="#1c2060" stroke-width="3" opacity=".5"/>""");
        }

        // The top of the 44 tall beam, from which the pediment rises another 130.
        var eaves = beam - 44;
        temple.Append($"""<path d="M {F(x + 14)} {F(eaves)} L {F(x + (W / 2))} {F(eaves - 130)} L {F(x + W - 14)} {F(eaves)} Z" fill="url(#slab)" stroke="{Ink}" stroke-width="3" stroke-opacity=".7"/>""");
        temple.Append($"""<path d="M {F(x + 70)} {F(eaves - 10)} L {F(x + (W / 2))} {F(eaves - 100)} L {F(x + W - 70)} {F(eaves - 10)} Z" fill="#2a2e78"/>""");
        temple.Append($"""<path d="M {F(x + 14)} {F(eaves)} L {F(x + (W / 2))} {F(eaves - 130)}" stroke="#fff" stroke-width="3" opacity=".3"/>""");
        // The sun is centred on the panel, and its glow and rays are added before the disc so that
        // they appear to come from behind it.
        var (sx, sy) = (x + (W / 2), eaves - 42);
        temple.Append($"""<circle cx="{F(sx)}" cy="{F(sy)}" r="60" fill="url(#lamp)"/>{Rays(sx, sy, 34, 12, Lamp, 0.55f)}""");
        temple.Append($"""<circle cx="{F(sx)}" cy="{F(sy)}" r="17" fill="{Lamp}" stroke="{Ink}" stroke-width="3"/><circle cx="{F(sx - 5)}" cy="{F(sy - 5)}" r="5" fill="#fff" opacity=".7"/>""");

        // Weed trailing from the eaves, swaying the way the kelp does.
        foreach (var (hx, length) in new[] { (90f, 110f), (170f, 70f), (400f, 90f), (470f, 130f) })
        {
            // The lowercase c makes the curve relative to the starting point, so the strand's
            // length alone sets how far it hangs.
            temple.Append($"""<path d="M {F(x + hx)} {F(eaves + 2)} c -10 {F(length * 0.3f)} 12 {F(length * 0.6f)} -4 {F(length)}" stroke="{PurpleCoral}" stroke-width="5" fill="none" stroke-linecap="round" opacity=".6"/>""");
        }

        return temple.ToString();
    }

    /// <summary>A round tower of laid stone, its top fallen, its arched window lit.</summary>
    private static string Tower(float cx, float floor)
    {
        const float Half = 70;
        var top = floor - 330;
        // Centred on the height where the window's arch begins, so the light seems to come from
        // the window.
        var tower = new StringBuilder($"""<circle cx="{F(cx)}" cy="{F(top + 110)}" r="150" fill="url(#lamp)"/>""");
        var outline = $"M {F(cx - Half - 10)} {F(floor)} L {F(cx - Half)} {F(top + 20)} L {F(cx - 40)} {F(top)} L {F(cx - 24)} {F(top + 22)} L {F(cx + 2)} {F(top - 12)} L {F(cx + 30)} {F(top + 30)} L {F(cx + Half)} {F(top + 50)} L {F(cx + Half + 10)} {F(floor)} Z";
        tower.Append($"""<path d="{outline}" fill="url(#column)" stroke="{Ink}" stroke-width="3.5" stroke-opacity=".7"/>""");
        for (var row = 0; row < 10; row++)
        {
            // Courses of stone are 32 high, counted up from 20 above the floor.
            var y = floor - 20 - (row * 32);
            // Stops the courses below the broken top. The limit is 290 above the floor, so the
            // ninth course at 276 is drawn and the tenth at 308 ends the loop.
            if (y < top + 40)
            {
                break;
            }

            tower.Append($"""<path d="M {F(cx - Half - 4)} {F(y)} H {F(cx + Half + 4)}" stroke="#1c2060" stroke-width="2.5" opacity=".45"/>""");
            for (var joint = 0; joint < 3; joint++)
            {
                // Odd courses shift by 22, about half the spacing of 45, so the upright joints are
                // staggered as in laid masonry: -45, 0 and 45 from the centre, then -23, 22 and
                // 67.
                var jx = cx - 45 + (joint * 45) + (row % 2 * 22);
                tower.Append($"""<path d="M {F(jx)} {F(y)} V {F(y - 32)}" stroke="#1c2060" stroke-width="2" opacity=".35"/>""");
            }
        }

        tower.Append($"""<path d="M {F(cx - 22)} {F(top + 170)} V {F(top + 110)} A 22 22 0 0 1 {F(cx + 22)} {F(top + 110)} V {F(top + 170)} Z" fill="url(#doorway)" stroke="{Ink}" stroke-width="3"/>""");
        tower.Append($"""<path d="M {F(cx - 60)} {F(floor - 10)} V {F(floor - 90)} A 28 28 0 0 1 {F(cx - 4)} {F(floor - 90)} V {F(floor - 10)} Z" fill="#10134a" stroke="{Ink}" stroke-width="3"/>""");
        // A separate stump of wall, standing 30 clear of the tower's foot.
        tower.Append($"""<path d="M {F(cx + 110)} {F(floor)} V {F(floor - 120)} L {F(cx + 140)} {F(floor - 150)} L {F(cx + 160)} {F(floor - 110)} L {F(cx + 200)} {F(floor - 96)} V {F(floor)} Z" fill="url(#slab)" stroke="{Ink}" stroke-width="3" stroke-opacity=".6" opacity=".85"/>""");
        return tower.ToString();
    }

    /// <summary>A paved way from the temple's steps toward the viewer, its slabs widening with nearness, some lost.</summary>
    private static string Flagstones(float cx, float top)
    {
        var way = new StringBuilder();
        for (var row = 0; row < 4; row++)
        {
            // The squared term spreads the rows as they near the viewer. They start 4, 32, 72 and
            // 124 below top and are 20, 28, 36 and 44 deep, so the gaps between them also grow,
            // from 8 to 12 to 16.
            var (y, depth) = (top + 4 + (row * row * 6) + (row * 22), 20 + (row * 8));
            var half = 200 + (row * 40);
            for (var i = 0; i < 4; i++)
            {
                // Slabs are numbered across the rows, four to a row, so this leaves out the third
                // of the second row and the second and fourth of the last.
                if ((row * 4) + i is 6 or 13 or 15)
                {
                    continue;
                }

                // Four slabs share the full width of twice half, with 4 trimmed from each side.
                // The halves are multiples of 40, so the integer division by 2 loses nothing.
                var (x0, x1) = (cx - half + (i * half / 2) + 4, cx - half + ((i + 1) * half / 2) - 4);
                // Pushes the near edge away from the centre line in proportion to the slab's
                // distance from it. The leftmost slab of the first row spans -196 to -104 from the
                // centre, so it leans 12 to the left.
                var lean = (x0 + x1 - (cx * 2)) * 0.04f;
                var slab = $"M {F(x0)} {F(y)} H {F(x1)} L {F(x1 + lean)} {F(y + depth)} H {F(x0 + lean)} Z";
                way.Append($"""<path d="{slab}" fill="#7a76b0" stroke="{Ink}" stroke-width="2.5" stroke-opacity=".5"/><path d="{slab}" fill="url(#stone)"/>""");
            }
        }

        return way.ToString();
    }

    private static string FallenDrum(float cx, float cy, float length, float radius, float tilt)
    {
        // The group rotates about the drum's own centre, so the tilt does not move it, and the
        // shadow inside the group tilts too.
        var drum = new StringBuilder($"""<g transform="rotate({F(tilt)} {F(cx)} {F(cy)})">""");
        drum.Append($"""<ellipse cx="{F(cx + 10)}" cy="{F(cy + radius)}" rx="{F(length * 0.6f)}" ry="12" fill="#000" opacity=".35"/>""");
        var (left, right) = (cx - (length / 2), cx + (length / 2));
        drum.Append($"""<rect x="{F(left)}" y="{F(cy - radius)}" width="{F(length)}" height="{F(radius * 2)}" fill="url(#slab)" stroke="{Ink}" stroke-width="3" stroke-opacity=".7"/>""");
        for (var i = 1; i < 5; i++)
        {
            // Four lines divide the height into fifths, 24.8 apart for a radius of 62.
            var y = cy - radius + (i * radius * 2 / 5);
            drum.Append($"""<path d="M {F(left + 4)} {F(y)} H {F(right - 4)}" stroke="#1c2060" stroke-width="2.5" opacity=".4"/>""");
        }

        // Painted over the left edge of the rectangle, this narrow ellipse turns it into a
        // cylinder seen partly from that end.
        drum.Append($"""<ellipse cx="{F(left)}" cy="{F(cy)}" rx="{F(radius * 0.34f)}" ry="{F(radius)}" fill="#8a90d8" stroke="{Ink}" stroke-width="3" stroke-opacity=".7"/>""");
        drum.Append($"""<ellipse cx="{F(left)}" cy="{F(cy)}" rx="{F(radius * 0.2f)}" ry="{F(radius * 0.6f)}" fill="none" stroke="#4a4fa0" stroke-width="2"/>""");
        drum.Append($"""<ellipse cx="{F(cx + 20)}" cy="{F(cy - radius + 4)}" rx="{F(length * 0.3f)}" ry="9" fill="{PurpleCoral}" opacity=".45"/></g>""");
        return drum.ToString();
    }

    /// <summary>A cut block with a carved key border, half sunk in the sand.</summary>
    private static string Block(float cx, float baseY, float w, float h)
    {
        var (left, top) = (cx - (w / 2), baseY - h);
        var key = new StringBuilder();
        for (var i = 0; i < 5; i++)
        {
            // For a width of 190 the keys repeat every 31.6 and are 24 wide, leaving 7.6 between
            // them. Below a width of 152 they would run into each other.
            var kx = left + 16 + (i * (w - 32) / 5);
            key.Append($"M {F(kx)} {F(top + h - 18)} V {F(top + 16)} H {F(kx + 24)} V {F(top + 40)} H {F(kx + 10)} ");
        }

        // The key pattern is stroked dark and then again, thinner and lighter, moved 2 up and
        // left, which makes it look cut into the stone.
        return $"""<ellipse cx="{F(cx + 12)}" cy="{F(baseY)}" rx="{F(w * 0.6f)}" ry="12" fill="#000" opacity=".35"/>"""
            + $"""<path d="M {F(left)} {F(baseY)} V {F(top + 6)} L {F(left + 10)} {F(top)} H {F(left + w - 30)} L {F(left + w - 14)} {F(top + 16)} L {F(left + w)} {F(top + 10)} V {F(baseY)} Z" fill="url(#slab)" stroke="{Ink}" stroke-width="3" stroke-opacity=".7"/>"""
            + $"""<path d="{key}" stroke="#1c2060" stroke-width="4" fill="none" opacity=".45"/><path d="{key}" stroke="#c8ccff" stroke-width="1.5" fill="none" opacity=".35" transform="translate(-2 -2)"/>"""
            + $"""<path d="M {F(left + 6)} {F(top + 6)} H {F(left + w - 34)}" stroke="#fff" stroke-width="3" opacity=".3"/>""";
    }

    /// <summary>
    /// The jar is drawn upright and the group's rotation lays it on its side with the neck to the
    /// left. The shadow turns back by the same 68 degrees so that it stays level, so the two angles
    /// must change together.
    /// </summary>
    private static string Amphora(float x, float y, float s) => $"""<g transform="translate({F(x)} {F(y)}) scale({F(s)}) rotate(-68)">"""
        + """<ellipse cx="0" cy="6" rx="40" ry="10" fill="#000" opacity=".3" transform="rotate(68)"/>"""
        + $"""<path d="M -12 -110 H 12 V -92 C 40 -80 46 -40 30 -10 C 20 8 -20 8 -30 -10 C -46 -40 -40 -80 -12 -92 Z" fill="#b86a3a" stroke="{Ink}" stroke-width="3"/>"""
        + """<path d="M -12 -110 H 12 V -92 C 40 -80 46 -40 30 -10 C 20 8 -20 8 -30 -10 C -46 -40 -40 -80 -12 -92 Z" fill="url(#stone)"/>"""
        + $"""<path d="M -12 -96 C -34 -96 -36 -70 -22 -66 M 12 -96 C 34 -96 36 -70 22 -66" stroke="{Ink}" stroke-width="5" fill="none"/>"""
        + """<path d="M -30 -50 H 30 M -26 -40 H 26" stroke="#4a2010" stroke-width="3" opacity=".6"/><path d="M -22 -76 C -30 -56 -30 -36 -22 -20" stroke="#fff" stroke-width="4" fill="none" opacity=".35"/></g>""";

    /// <summary>An open clam holding pearls that catch the lamp light.</summary>
    private static string Pearls(float x, float y) => $"""<g transform="translate({F(x)} {F(y)})">"""
        + """<ellipse cx="6" cy="6" rx="60" ry="12" fill="#000" opacity=".3"/>"""
        + $"""<path d="M -56 0 C -50 -70 50 -70 56 0 Z" fill="#6a5aa8" stroke="{Ink}" stroke-width="3"/><path d="M -56 0 C -50 -70 50 -70 56 0 Z" fill="url(#stone)"/>"""
        + string.Concat(Enumerable.Range(0, 6).Select(i => $"""<path d="M 0 -2 L {F(-46 + (i * 18.4f))} -46" stroke="#3a2a78" stroke-width="2.5" opacity=".6"/>"""))
        + $"""<path d="M -58 0 C -40 20 40 20 58 0 Z" fill="#4a3a88" stroke="{Ink}" stroke-width="3"/>"""
        + $"""<circle cx="-6" cy="-6" r="24" fill="url(#lamp)"/><circle cx="-6" cy="-4" r="11" fill="#f4eeff" stroke="{Ink}" stroke-width="2"/><circle cx="14" cy="-2" r="8" fill="#e8e0ff" stroke="{Ink}" stroke-width="2"/><circle cx="-10" cy="-9" r="3.5" fill="#fff"/></g>""";
}
