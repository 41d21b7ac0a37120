/*
 * Draws SVG pictures with their names onto one PNG sheet for the art command. Write finds the
 * files, has Render turn each into an image no larger than a given limit, sorts the images by
 * height, and has Arrange place them in rows. Only then is the height of the sheet known, so the
 * surface is made after the layout and the images and captions are drawn last.
 */
using System.CommandLine;
using SkiaSharp;
using Tramello.Engine;

namespace Tramello.Dev;

/// <summary>A contact sheet of the SVG pictures under a folder, or one picture alone.</summary>
public static class ArtSheet
{
    private const int SheetWidth = 1920;
    private const int LargestPicture = 940;
    private const int SmallestCell = 110;
    private const int Gap = 12;
    private const int CaptionHeight = 20;

    public static Command Command()
    {
        var path =
            new Argument<FileSystemInfo>("PATH") { Description = "A folder of SVG files, or one file." }.AcceptExistingOnly();
        var output = new Option<string>("--out") { HelpName = "FILE", Description = "The PNG file to write.", Required = true };
        var command = new Command("art", "Draws a contact sheet of pictures.") { path, output };
        command.SetAction(parsed => Write(parsed.GetRequiredValue(path).FullName, parsed.GetRequiredValue(output)));
        return command;
    }

    private static void Write(string path, string outFile)
    {
        string[] files = File.Exists(path) ? [path] : Directory.GetFiles(path, "*.svg", SearchOption.AllDirectories);
        // A lone file may fill the sheet's width, 1920 - 24 = 1896. Files are counted before the
        // names that start with an underscore are dropped.
        var largest = files.Length == 1 ? SheetWidth - 2 * Gap : LargestPicture;
        var cells = files.Where(file => !Path.GetFileName(file).StartsWith('_'))
            .AsParallel().Select(file => Render(file, largest)).ToList()
            .OrderBy(cell => cell.Image.Height).ThenBy(cell => cell.Name, StringComparer.Ordinal).ToList();
        var places = Arrange(cells.Select(cell => cell.Image));

        // The extra height leaves room for the captions under the lowest row.
        using var sheet = SKSurface.Create(new SKImageInfo(SheetWidth, places.Max(place => place.Bottom) + CaptionHeight + Gap));
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans"), 13);
        using var ink = new SKPaint { Color = SKColors.LightGray, IsAntialias = true };
        sheet.Canvas.Clear(new SKColor(0x2a, 0x22, 0x30));
        foreach (var ((name, image), place) in cells.Zip(places))
        {
            sheet.Canvas.DrawImage(image, place.Left, place.Top, SKSamplingOptions.Default);
            sheet.Canvas.DrawText(name, place.Left, place.Bottom + CaptionHeight - 5, SKTextAlign.Left, font, ink);
        }

        File.WriteAllBytes(outFile, sheet.Snapshot().Encode().ToArray());
    }

    private static (string Name, SKImage Image) Render(string file, int largest)
    {
        try
        {
            var picture = Picture.FromFile(Path.GetFullPath(file));
            // Pictures are only ever shrunk: with a limit of 940, one of 1880 by 940 is drawn at
            // 0.5, as 940 by 470, and a smaller one keeps its size.
            var scale = Math.Min(1, largest / Math.Max(picture.Size.X, picture.Size.Y));
            using var surface = SKSurface.Create(new SKImageInfo((int)(picture.Size.X * scale), (int)(picture.Size.Y * scale)));
            surface.Canvas.Scale(scale);
            picture.Paint(surface.Canvas);
            return (picture.Name, surface.Snapshot());
        }
        catch (Exception error) when (error is InvalidDataException or System.Xml.XmlException)
        {
            // The parser's message alone would not tell which of many files is broken.
            throw new InvalidDataException($"{file}: {error.Message}");
        }
    }

    /// <summary>
    /// Fills rows from left to right. Two pictures of 940 fit in one, at 12 and 964, as the second
    /// ends at 1904.
    /// </summary>
    private static List<SKRectI> Arrange(IEnumerable<SKImage> images)
    {
        var places = new List<SKRectI>();
        var (x, y) = (Gap, Gap);
        foreach (var image in images)
        {
            // The first picture is at most 1896 wide and ends by 1908, so it never wraps and a
            // last place exists here. With heights rising, that last place is the tallest of its
            // row, and the next row clears them all.
            if (x + image.Width > SheetWidth)
            {
                (x, y) = (Gap, places[^1].Bottom + CaptionHeight + Gap);
            }

            places.Add(SKRectI.Create(x, y, image.Width, image.Height));
            // A narrow picture still takes up 110, to give its caption some room.
            x += Math.Max(image.Width, SmallestCell) + Gap;
        }

        return places;
    }
}
