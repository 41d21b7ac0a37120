/*
 * Builds SVG markup for three pictures, each handed to Picture.Composed with a name, a size and a
 * function that returns the drawing. Shapes are painted in the order they are written, so a later
 * one covers those before it. Burst takes its rays from Rays and its scattered specks from Sparks,
 * while Sparkle draws glints for Coin, Ring and Sparks alike. These helpers return bare fragments
 * without definitions, so a gradient named in a fill must be defined by the picture that uses it.
 */
using System.Text;

namespace Korvani.Game.Fish;

/// <summary>What a catch throws off: the coins, the burst of a big kill and its shock ring.</summary>
public static partial class SeaArt
{
    /// <summary>
    /// The darker disc sits 3.5 units below the gold one, so its lower rim shows as the coin's
    /// thickness. The mark in the middle is drawn twice, first as a pale copy shifted up and left
    /// by 1, which leaves a lit edge along that side.
    /// </summary>
    public static Picture Coin { get; } = Picture.Composed("coin", 64, 64, Folder, () => $"""
        <defs>
          <radialGradient id="gold" cx=".36" cy=".3" r=".8"><stop offset="0" stop-color="#fffbe0"/><stop offset=".35" stop-color="#ffd84a"/><stop offset=".8" stop-color="#d88a12"/><stop offset="1" stop-color="#9a5a06"/></radialGradient>
          <radialGradient id="field" cx=".6" cy=".65" r=".8"><stop offset="0" stop-color="#ffe27a"/><stop offset="1" stop-color="#c07810"/></radialGradient>
        </defs>
        <ellipse cx="33" cy="36" rx="28" ry="27" fill="#000" opacity=".3"/>
        <circle cx="32" cy="34.5" r="28" fill="#8a4e08" stroke="{Ink}" stroke-width="3"/>
        <circle cx="32" cy="31" r="28" fill="url(#gold)" stroke="{Ink}" stroke-width="3"/>
        <circle cx="32" cy="31" r="21" fill="url(#field)" stroke="#8a4e08" stroke-width="2.5"/>
        <path d="M 17.5 24 A 16 16 0 0 1 38 15.5" stroke="#fff6c8" stroke-width="1.8" fill="none" opacity=".9"/>
        <g transform="translate(32 31)">
          <path d="M -13 1 C -8 -8 4 -9 9 0 L 15 -6 L 14 1 L 15 8 L 9 2 C 4 10 -8 9 -13 1 Z" fill="#fff3b0" opacity=".7" transform="translate(-1 -1)"/>
          <path d="M -13 1 C -8 -8 4 -9 9 0 L 15 -6 L 14 1 L 15 8 L 9 2 C 4 10 -8 9 -13 1 Z" fill="#9a5a06"/>
          <circle cx="-7" cy="-1" r="1.8" fill="#fff3b0"/>
        </g>
        <path d="M 12 22 A 21 21 0 0 1 28 9" stroke="#fff" stroke-width="4" fill="none" stroke-linecap="round" opacity=".85"/>
        {Sparkle(47, 15, 7)}
        """);

    /// <summary>The flash of a big kill: a white core, long and short rays fading to gold, and sparks flung outward.</summary>
    public static Picture Burst { get; } = Picture.Composed("burst", 400, 400, Folder, () => $"""
        <defs>
          <radialGradient id="flash" cx=".5" cy=".5" r=".5">
            <stop offset="0" stop-color="#ffffff"/><stop offset=".22" stop-color="#fff4b0" stop-opacity=".95"/>
            <stop offset=".55" stop-color="#ffae2a" stop-opacity=".4"/><stop offset="1" stop-color="#ff5a00" stop-opacity="0"/></radialGradient>
          <radialGradient id="ray" gradientUnits="userSpaceOnUse" cx="200" cy="200" r="200">
            <stop offset=".1" stop-color="#ffffff"/><stop offset=".5" stop-color="#ffe27a" stop-opacity=".85"/><stop offset="1" stop-color="#ff9a1f" stop-opacity="0"/></radialGradient>
          <radialGradient id="core" cx=".5" cy=".5" r=".5"><stop offset=".3" stop-color="#fff"/><stop offset="1" stop-color="#fff6c0" stop-opacity="0"/></radialGradient>
        </defs>
        <circle cx="200" cy="200" r="200" fill="url(#flash)"/>
        {Rays(200, 200, 196, 8, "url(#ray)", 1)}
        <g transform="rotate(22.5 200 200)">{Rays(200, 200, 140, 8, "url(#ray)", 0.8f)}</g>
        <g transform="rotate(11.25 200 200)">{Rays(200, 200, 100, 16, "#fff8d8", 0.5f)}</g>
        <circle cx="200" cy="200" r="70" fill="url(#core)"/>
        {Sparks()}
        """);

    /// <summary>The shock ring of a big kill: a bright rim with a soft pink wake inside and gold sparks riding it.</summary>
    public static Picture Ring { get; } = Picture.Composed("ring", 400, 400, Folder, () => $"""
        <defs><radialGradient id="wake" gradientUnits="userSpaceOnUse" cx="200" cy="200" r="196">
          <stop offset=".66" stop-color="#ff7ad9" stop-opacity="0"/><stop offset=".82" stop-color="#ff7ad9" stop-opacity=".3"/>
          <stop offset=".87" stop-color="#ffffff" stop-opacity=".95"/><stop offset=".91" stop-color="#ffe27a" stop-opacity=".8"/>
          <stop offset="1" stop-color="#ffb21f" stop-opacity="0"/></radialGradient></defs>
        <circle cx="200" cy="200" r="196" fill="url(#wake)"/>
        <circle cx="200" cy="200" r="171" fill="none" stroke="#ffffff" stroke-width="5"/>
        <circle cx="200" cy="200" r="122" fill="none" stroke="#ffd75e" stroke-width="4" stroke-dasharray="18 14" opacity=".75"/>
        {string.Concat(Enumerable.Range(0, 12).Select(i => Sparkle(200 + (MathF.Cos(i * MathF.PI / 6) * 171), 200 + (MathF.Sin(i * MathF.PI / 6) * 171), i % 2 == 0 ? 14 : 9)))}
        """);

    /// <summary>
    /// Spreads the rays evenly about (cx, cy), with the first pointing right. The colour goes into
    /// the fill as written, so it can be a plain colour or a reference such as url(#ray). The tip
    /// distance r must exceed 30, where the base sits, for a ray to point outward; a count of 0
    /// gives an empty string. Burst turns its second set of 8 by 22.5 degrees, half their 45 degree
    /// step, to drop the shorter rays midway between the long ones.
    /// </summary>
    private static string Rays(float cx, float cy, float r, int count, string colour, float opacity) => string.Concat(Enumerable.Range(0, count).Select(i =>
    {
        var a = i * 2 * MathF.PI / count;
        var (c, s) = (MathF.Cos(a), MathF.Sin(a));
        // The base corners lie 30 out along the ray and 10 to either side, stepping sideways along
        // (-s, c). For the first long ray of Burst, a is 0, so the corners are (230, 210) and
        // (230, 190) and the tip is (396, 200).
        return $"""<path d="M {F(cx + (c * 30) - (s * 10))} {F(cy + (s * 30) + (c * 10))} L {F(cx + (c * r))} {F(cy + (s * r))} L {F(cx + (c * 30) + (s * 10))} {F(cy + (s * 30) - (c * 10))} Z" fill="{colour}" opacity="{F(opacity)}"/>""";
    }));

    /// <summary>A four-pointed glint with a soft centre.</summary>
    private static string Sparkle(float x, float y, float size) =>
        $"""<circle cx="{F(x)}" cy="{F(y)}" r="{F(size * 0.45f)}" fill="#fff6c0" opacity=".5"/>"""
        + $"""<path d="M {F(x)} {F(y - size)} Q {F(x + (size * 0.14f))} {F(y - (size * 0.14f))} {F(x + size)} {F(y)} Q {F(x + (size * 0.14f))} {F(y + (size * 0.14f))} {F(x)} {F(y + size)} """
        + $"""Q {F(x - (size * 0.14f))} {F(y + (size * 0.14f))} {F(x - size)} {F(y)} Q {F(x - (size * 0.14f))} {F(y - (size * 0.14f))} {F(x)} {F(y - size)} Z" fill="#fff"/>""";

    private static string Sparks()
    {
        var sparks = new StringBuilder();
        // The fixed seed repeats the same scatter on each run. Angle, distance and size draw from
        // one sequence, so adding, removing or reordering a draw moves the sparks that follow.
        var random = new Random(19);
        for (var i = 0; i < 22; i++)
        {
            var a = random.NextSingle() * 2 * MathF.PI;
            // Distances run from 90 up to 185, clear of the white core of radius 70. The longest
            // glint arm is 15, so even the farthest spark stays within 200 of the centre, the edge
            // of the picture.
            var r = 90 + (random.NextSingle() * 95);
            var (x, y) = (200 + (MathF.Cos(a) * r), 200 + (MathF.Sin(a) * r));
            // Every third spark, starting with the first, is a glint, which makes 8 glints and 14
            // round dots of radius 2 to 5.
            sparks.Append(i % 3 == 0
                ? Sparkle(x, y, 8 + random.Next(8))
                : $"""<circle cx="{F(x)}" cy="{F(y)}" r="{F(2 + (random.NextSingle() * 3))}" fill="{(i % 2 == 0 ? "#fff6c0" : "#ffc84a")}"/>""");
        }

        return sparks.ToString();
    }
}
