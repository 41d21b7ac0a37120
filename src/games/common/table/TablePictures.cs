namespace Korvani.Game.Common;

/// <summary>Card tables seen from above: felt inside a padded rail, on the hall's carpet.</summary>
public static class TablePictures
{
    private const float Width = 2560;
    private const float Height = 1440;

    /// <summary>
    /// The whole background of a landscape scene as one picture. Show it at its natural size, which reaches beyond the canvas
    /// and fades to black there. Coordinates are the canvas's, from its centre, but with y down.
    /// </summary>
    /// <param name="outline">The closed SVG path along the middle of the rail, which is 84 wide.</param>
    /// <param name="markings">SVG elements printed on the felt.</param>
    /// <param name="fittings">SVG elements that stand on the table or the floor.</param>
    /// <param name="folder">The folder under src/ whose shared definitions the elements use.</param>
    public static Picture Table(
        Cloth cloth, string outline, string markings = "", string fittings = "", string folder = "games/common") =>
        Picture.Composed("table", Width, Height, folder, () => $"""
            <defs>
              <path id="tableOutline" d="{outline}"/><clipPath id="tableTop"><path d="{outline}"/></clipPath>
              <radialGradient id="tableCloth" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="1150"
                  gradientTransform="translate(0 -70) scale(1 .66)">
                <stop stop-color="{cloth.Light}"/><stop offset=".55" stop-color="{cloth.Body}"/>
                <stop offset="1" stop-color="{cloth.Dark}"/>
              </radialGradient>
              <radialGradient id="tableNight" r=".62"><stop offset=".6" stop-opacity="0"/><stop offset=".84"/></radialGradient>
              <rect id="tableFloor" x="{-Width / 2}" y="{-Height / 2}" width="{Width}" height="{Height}"/>
            </defs>
            <g transform="translate({Width / 2} {Height / 2})">
              <use href="#tableFloor" fill="#35060e"/><use href="#tableFloor" fill="url(#waves)"/>
              <use href="#tableOutline" fill="url(#tableCloth)"/>
              <g clip-path="url(#tableTop)">{markings}</g>
              <use href="#tableOutline" filter="url(#feltGrain)"/>
              <g fill="none" stroke-linejoin="round">
                <use href="#tableOutline" stroke="#000" stroke-width="112" opacity=".6" filter="url(#railBlur)" y="8"/>
                <use href="#tableOutline" stroke="#4a2404" stroke-width="86"/>
                <use href="#tableOutline" stroke="url(#gold)" stroke-width="82"/>
                <use href="#tableOutline" stroke="#1c0306" stroke-width="70"/>
                <use href="#tableOutline" stroke="#6e1019" stroke-width="46" filter="url(#railBlur)" y="-3"/>
                <use href="#tableOutline" stroke="#ff9c84" stroke-width="9" opacity=".6" filter="url(#railBlur)" x="-5" y="-11"/>
                <use href="#tableOutline" stroke="#120103" stroke-width="68" stroke-dasharray="2.5 190" opacity=".55"/>
                <use href="#tableOutline" stroke="#e8b55a" stroke-width="2" stroke-dasharray="9 7" opacity=".5"/>
              </g>
              {fittings}
              <use href="#tableFloor" fill="url(#tableNight)"/>
            </g>
            """);
}
