using System.Numerics;
using SkiaSharp;

namespace Tramello.Engine;

/// <summary>How a picture is laid into a rectangle of another shape.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>As large as fits inside, keeping its shape.</summary>
    Contain,

    /// <summary>As small as covers the rectangle, keeping its shape.</summary>
    Cover,
}

/// <summary>The way in which an image appears as its fill grows. The radial ones start at the top.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a picture, tinted by <see cref="Graphic.Color"/>.</summary>
public sealed class Image : Graphic
{
    private const float SmallestDrawnSide = 0.5f;

    private Travel travel = new();

    public Picture? Picture { get; set; }

    /// <summary>Other pictures that this image will show, to be made ready with the scene.</summary>
    public IEnumerable<Picture> Alternatives { get; set; } = [];

    public ImageFit Fit { get; set; }

    /// <summary>The share of the picture that shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public FillDirection FillDirection { get; set; }

    internal override bool WantsFrames => false;

    internal override bool KeepsInside => true;

    internal override bool CanBeKept => !Glows;

    internal override Core FindCore(Painter painter)
    {
        if (Picture is not { } picture || Fill < 1)
        {
            return default;
        }

        var (size, place) = Lay(picture, painter.Bounds);
        if (painter.PixelsAndCore(picture, size) is not var (image, (area, isSolid)) || area.IsEmpty)
        {
            return default;
        }

        // Margins in the picture's own units. Those that reach into a stretched middle would grow with it.
        var (across, down) = (picture.Size.X / image.Width, picture.Size.Y / image.Height);
        var (left, right) = (area.Left * across, (image.Width - area.Right) * across);
        var (top, bottom) = (area.Top * down, (image.Height - area.Bottom) * down);
        if (picture.Slices is { } slices && ((slices.Width > 0 && (left > slices.Left || right > slices.Right))
            || (slices.Height > 0 && (top > slices.Top || bottom > slices.Bottom))))
        {
            return default;
        }

        var (x, y) = (size.X / picture.Size.X, size.Y / picture.Size.Y);
        var core = new SKRect(place.Left + left * x, place.Top + top * y, place.Right - right * x, place.Bottom - bottom * y);
        return new Core(SKRect.Intersect(core, painter.Bounds), isSolid);
    }

    protected internal override void Prepare(PictureOrder order)
    {
        foreach (var picture in Alternatives.Append(Picture).OfType<Picture>())
        {
            order.Add(picture, PictureSize(picture, Node.Size));
        }
    }

    protected internal override void Draw(Painter painter)
    {
        var bounds = painter.Bounds;
        if (Picture is not { } picture || Fill <= 0 || Math.Min(bounds.Width, bounds.Height) < SmallestDrawnSide)
        {
            return;
        }

        var (size, place) = Lay(picture, bounds);
        if (painter.Canvas.QuickReject(place) || painter.PixelsAndCore(picture, size) is not { Image: var pixels } made)
        {
            return;
        }

        if (Fill < 1)
        {
            ClipToFill(painter.Canvas, place);
        }

        var isSnapped = TrySnap(painter.Canvas, pixels, ref size, ref place, ref bounds);
        if (picture.Slices is { } slices)
        {
            DrawSliced(painter, pixels, picture.Size, slices, size, bounds);
            return;
        }

        var shown = SKRect.Intersect(place, bounds);
        var (across, down) = (pixels.Width / size.X, pixels.Height / size.Y);
        // Smoothed from a sheet, a pixel here and there would come out a level apart from the picture's own.
        var (source, spot) = isSnapped ? made.Source : (pixels, default);
        var part = SKRect.Create(
            spot.X + (shown.Left - place.Left) * across, spot.Y + (shown.Top - place.Top) * down,
            shown.Width * across, shown.Height * down);
        painter.Canvas.DrawImage(
            source, part, shown, isSnapped ? SKSamplingOptions.Default : Painter.Smooth, painter.Tinted(Color));
    }

    private static float SliceScale(Vector2 natural, Insets slices, Vector2 room) =>
        slices.Height == 0 ? room.Y / natural.Y
        : slices.Width == 0 ? room.X / natural.X
        : Math.Min(1, Math.Min(room.X / slices.Width, room.Y / slices.Height));

    private (Vector2 Size, SKRect Place) Lay(Picture picture, SKRect bounds)
    {
        var size = PictureSize(picture, new Vector2(bounds.Width, bounds.Height));
        var centred = SKRect.Create(bounds.MidX - size.X / 2, bounds.MidY - size.Y / 2, size.X, size.Y);
        return (size, picture.Slices is null ? centred : bounds);
    }

    /// <summary>The size of the whole picture; for a sliced one, before its middle is stretched.</summary>
    private Vector2 PictureSize(Picture picture, Vector2 room)
    {
        if (picture.Slices is { } slices)
        {
            return picture.Size * SliceScale(picture.Size, slices, room);
        }

        var ratio = room / picture.Size;
        return Fit switch
        {
            ImageFit.Contain => picture.Size * Math.Min(ratio.X, ratio.Y),
            ImageFit.Cover => picture.Size * Math.Max(ratio.X, ratio.Y),
            _ => room,
        };
    }

    /// <summary>
    /// Changes the canvas and the measures to whole window pixels, if the picture shows upright at the size it was rasterised
    /// for. Copied pixel for pixel it is sharper, and a third cheaper in software. One that creeps would judder, so it is not.
    /// </summary>
    private bool TrySnap(SKCanvas canvas, SKImage pixels, ref Vector2 size, ref SKRect place, ref SKRect bounds)
    {
        var toPixels = canvas.TotalMatrix;
        var spot = toPixels.MapPoint(place.MidX, place.MidY);
        travel.Note(spot);

        var (own, shown) = (new Vector2(pixels.Width, pixels.Height), size * new Vector2(toPixels.ScaleX, toPixels.ScaleY));
        var isUpright = toPixels is { SkewX: 0, SkewY: 0 };
        if (travel.Distance is > 0 and < 1 || !isUpright || !Vector2.LessThanAll(Vector2.Abs(own - shown), Vector2.One))
        {
            return false;
        }

        canvas.ResetMatrix();
        place = SKRect.Create(MathF.Floor(spot.X - own.X / 2 + 0.5f), MathF.Floor(spot.Y - own.Y / 2 + 0.5f), own.X, own.Y);
        bounds = Fit == ImageFit.Cover || Picture!.Slices is not null ? SKRectI.Round(toPixels.MapRect(bounds)) : place;
        size = own;
        return true;
    }

    private void DrawSliced(Painter painter, SKImage pixels, Vector2 natural, Insets slices, Vector2 size, SKRect bounds)
    {
        var (across, down) = (pixels.Width / natural.X, pixels.Height / natural.Y);
        var (left, top) = ((int)(slices.Left * across), (int)(slices.Top * down));
        var middle = new SKRectI(
            left, top,
            Math.Max(left + 1, pixels.Width - (int)(slices.Right * across)),
            Math.Max(top + 1, pixels.Height - (int)(slices.Bottom * down)));

        // The borders are drawn at one canvas unit a pixel, so the canvas is scaled to the pixels.
        var (unitsAcross, unitsDown) = (size.X / pixels.Width, size.Y / pixels.Height);
        var place =
            new SKRect(bounds.Left / unitsAcross, bounds.Top / unitsDown, bounds.Right / unitsAcross, bounds.Bottom / unitsDown);
        painter.Canvas.Scale(unitsAcross, unitsDown);
        painter.Canvas.DrawImageNinePatch(pixels, middle, place, SKFilterMode.Linear, painter.Tinted(Color));
    }

    private void ClipToFill(SKCanvas canvas, SKRect place)
    {
        if (FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise)
        {
            Sectors.Clip(canvas, place, FillDirection == FillDirection.Clockwise ? 360 * Fill : -360 * Fill);
            return;
        }

        var (width, height) = (place.Width * Fill, place.Height * Fill);
        canvas.ClipRect(FillDirection switch
        {
            FillDirection.Right => place with { Right = place.Left + width },
            FillDirection.Left => place with { Left = place.Right - width },
            FillDirection.Up => place with { Top = place.Bottom - height },
            _ => place with { Bottom = place.Top + height },
        });
    }
}
