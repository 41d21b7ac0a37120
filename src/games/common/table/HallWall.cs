/*
 * Composes one wide SVG picture of a wall from a single bay, which is defined once and repeated
 * side by side by reference. The static property holds the result, and the public constants give
 * its measures to whoever places it or lines something up with it. Paint order matters within the
 * markup: plaster first, then the bays, then the skirting over their feet, and last a shade that
 * darkens the top.
 */
namespace Korvani.Game.Common;

/// <summary>
/// The far wall of the hall in which a table stands: dark lacquer panels in gold frames, each under a warm lamp, so that
/// what the camera sees beyond the table has the depth of a room.
/// </summary>
public static class HallWall
{
    public const float Width = 3600;
    /// <summary>
    /// The shade at the top fades out at 0.35 of this height, which is 315.
    /// </summary>
    public const float Height = 900;

    /// <summary>Where the skirting below the panels begins, from the top.</summary>
    public const float SkirtingTop = 700;
    /// <summary>
    /// More bays make narrower panels and gaps, but the lamps' bodies and all heights are fixed
    /// numbers and keep their size.
    /// </summary>
    private const int Bays = 9;

    public static Picture Picture { get; } = Picture.Composed("hall-wall", Width, Height, "games/common", () =>
    {
        // 3600 / 9 = 400. The panel runs from 0.2 to 0.8 of this, so from 80 to 320, which leaves
        // 160 between neighbouring panels.
        const float bay = Width / Bays;
        // The bays start at 0, 400 and so on up to 3200, so the last one ends at the picture's
        // edge. A lamp's glow has a radius of 248 around the bay's middle at 200, and so spills 48
        // into each neighbour.
        var bays = string.Concat(Enumerable.Range(0, Bays).Select(i => $"""<use href="#hallBay" x="{i * bay}"/>"""));
        // The panels' feet stand at a literal 700, equal to SkirtingTop, so the two must change
        // together. The skirting hides the lower half of the frame's bottom stroke. The gradient
        // hallFade may follow its use, since SVG looks up ids in the whole document.
        return $"""
            <defs>
              <linearGradient id="hallPlaster" x2="0" y2="1">
                <stop stop-color="#12030a"/><stop offset=".45" stop-color="#3a0b16"/><stop offset="1" stop-color="#1c040b"/>
              </linearGradient>
              <linearGradient id="hallPanel" x2="0" y2="1">
                <stop stop-color="#2a0710"/><stop offset=".6" stop-color="#4e1220"/><stop offset="1" stop-color="#240610"/>
              </linearGradient>
              <radialGradient id="hallLamp" cy=".3" r=".6">
                <stop stop-color="#ffd28a" stop-opacity=".55"/><stop offset=".45" stop-color="#e0782a" stop-opacity=".18"/>
                <stop offset="1" stop-color="#e0782a" stop-opacity="0"/>
              </radialGradient>
              <linearGradient id="hallGold" x2="0" y2="1">
                <stop stop-color="#f7d98a"/><stop offset=".5" stop-color="#b07a26"/><stop offset="1" stop-color="#6a4210"/>
              </linearGradient>
              <g id="hallBay">
                <ellipse cx="{bay / 2}" cy="250" rx="{bay * 0.62}" ry="420" fill="url(#hallLamp)"/>
                <path d="M{bay * 0.2} 700V300Q{bay * 0.2} 140 {bay / 2} 120Q{bay * 0.8} 140 {bay * 0.8} 300V700Z"
                    fill="url(#hallPanel)" stroke="url(#hallGold)" stroke-width="10"/>
                <path d="M{bay * 0.26} 690V310Q{bay * 0.26} 190 {bay / 2} 174Q{bay * 0.74} 190 {bay * 0.74} 310V690"
                    fill="none" stroke="#d9a441" stroke-width="3" opacity=".55"/>
                <path d="M{bay * 0.32} 640L{bay * 0.68} 330M{bay * 0.32} 330L{bay * 0.68} 640M{bay * 0.32} 485H{bay * 0.68}"
                    stroke="#d9a441" stroke-width="3" opacity=".22"/>
                <circle cx="{bay / 2}" cy="485" r="30" fill="none" stroke="#d9a441" stroke-width="4" opacity=".4"/>
                <path d="M{bay / 2 - 18} 96h36l-8 22h-20Z" fill="url(#hallGold)"/>
                <ellipse cx="{bay / 2}" cy="70" rx="34" ry="30" fill="#c21a22"/>
                <ellipse cx="{bay / 2}" cy="66" rx="20" ry="24" fill="#ff7a3a" opacity=".7"/>
                <path d="M{bay / 2 - 30} 48h60M{bay / 2 - 30} 92h60" stroke="url(#hallGold)" stroke-width="6"/>
                <path d="M{bay / 2} 0V40" stroke="#6a4210" stroke-width="3"/>
              </g>
            </defs>
            <rect width="{Width}" height="{Height}" fill="url(#hallPlaster)"/>
            {bays}
            <rect y="{SkirtingTop}" width="{Width}" height="{Height - SkirtingTop}" fill="#1a050a"/>
            <rect y="{SkirtingTop}" width="{Width}" height="12" fill="url(#hallGold)"/>
            <rect y="{SkirtingTop + 36}" width="{Width}" height="3" fill="#d9a441" opacity=".5"/>
            <rect width="{Width}" height="{Height}" fill="url(#hallFade)"/>
            <linearGradient id="hallFade" x2="0" y2="1">
              <stop stop-color="#000" stop-opacity=".55"/><stop offset=".35" stop-color="#000" stop-opacity="0"/>
            </linearGradient>
            """;
    });
}
