using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tramello.Engine;

/// <summary>Turns a picture into pixels, through the disk cache. Runs on worker threads.</summary>
internal static class Rasteriser
{
    private const uint AlphaBits = 0xFF000000;

    /// <summary>Null for a picture that cannot be drawn, which is reported.</summary>
    public static SKImage? Make(Picture picture, SKSizeI size, PictureCache? cache)
    {
        try
        {
            using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            var key = cache is null ? null : picture.Source.Fingerprint();
            if (key is null || !cache!.TryRead(key, bitmap))
            {
                Paint(picture, bitmap);
                if (key is not null)
                {
                    cache!.Write(key, bitmap);
                }
            }

            // A picture known to be opaque is drawn without blending, which matters for backgrounds.
            var info = IsOpaque(bitmap) ? bitmap.Info.WithAlphaType(SKAlphaType.Opaque) : bitmap.Info;
            return SKImage.FromPixelCopy(info, bitmap.GetPixels());
        }
        catch (Exception error)
        {
            var failure = new InvalidDataException($"The picture {picture.Name} cannot be drawn: {error.Message}", error);
            App.Post(() => Stage.Current.Report(failure));
            return null;
        }
    }

    private static void Paint(Picture picture, SKBitmap bitmap)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(bitmap.Width / picture.Size.X, bitmap.Height / picture.Size.Y);
        picture.Paint(canvas);
    }

    private static bool IsOpaque(SKBitmap bitmap) =>
        !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyInRange(0u, AlphaBits - 1);
}
