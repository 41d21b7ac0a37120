using SkiaSharp;

namespace Tramello.Engine;

/// <summary>
/// Small pictures copied side by side onto shared sheets. Skia draws many pictures of one sheet in one call, where each
/// picture of its own costs a call and a change of texture, and a software card pays dearly for those. Main thread only.
/// </summary>
internal sealed class PictureSheets
{
    private readonly List<PictureSheet> sheets = [];

    private const int Side = 1024;
    private const int MostSheets = 4;

    /// <summary>The longest side that goes on a sheet: larger pictures are few, and each is a call's worth anyway.</summary>
    private const int LargestSide = 128;

    public static bool Suits(SKSizeI size) => size.Width <= LargestSide && size.Height <= LargestSide;

    /// <summary>Copies pictures' pixels onto the sheets, and shows each changed sheet anew, before anything draws from it.</summary>
    public void Add(List<PicturePixels> arrived)
    {
        foreach (var pixels in arrived)
        {
            if (pixels.Image.AlphaType == SKAlphaType.Opaque || pixels.Sheet is not null)
            {
                // Opaque pictures are drawn without blending, which a sheet would lose.
                continue;
            }

            var isPlaced = false;
            for (var i = 0; i < sheets.Count && !isPlaced; i++)
            {
                isPlaced = sheets[i].TryAdd(pixels);
            }

            if (!isPlaced && sheets.Count < MostSheets)
            {
                sheets.Add(new PictureSheet(Side));
                sheets[^1].TryAdd(pixels);
            }
        }

        foreach (var sheet in sheets)
        {
            sheet.Show();
        }
    }

    /// <summary>Lets go of the sheets, whose pictures are then drawn from their own pixels.</summary>
    public void Clear()
    {
        sheets.ForEach(static sheet => sheet.Dispose());
        sheets.Clear();
    }
}
