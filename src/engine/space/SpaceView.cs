using SkiaSharp;

namespace Tramello.Engine;

/// <summary>
/// Shows a space, or one branch of it, in its node's rectangle, which is what the space's camera sees. It draws with
/// OpenGL into a picture of its own, so that it takes its place among the 2D graphics in front and behind; a host without
/// a graphics card shows nothing, while picking and motion go on.
/// </summary>
public sealed class SpaceView : Graphic
{
    private SpaceDrawing? drawing;

    public required Space Space { get; init; }

    /// <summary>The branch that this view draws; the whole space when null.</summary>
    public SpaceNode? Branch { get; init; }

    /// <summary>
    /// True for a branch that fills the view, such as a room: its whole picture is kept, rather than only where its meshes
    /// show. Either way a view draws again only what has moved or changed, or all of it when the camera moves.
    /// </summary>
    public bool Still { get; init; }

    /// <summary>Samples per pixel for smooth edges: 1 for none, up to 4.</summary>
    public int Smoothing { get; init; } = 4;

    internal override bool KeepsInside => true;

    protected internal override void OnAnimate()
    {
        Space.Camera.Screen = Node.WorldBounds;
        Space.Animate();
    }

    protected internal override void Draw(Painter painter)
    {
        if (Renderer.Current.Gpu is not { } gpu)
        {
            return;
        }

        // Only the part of the view inside the window is drawn, and of that only what has changed. What covers the view cuts
        // it into parts, each drawn with its own clip; they all show one picture of the whole, which is drawn again only where
        // something changed, rather than each part anew.
        var pixels = painter.Canvas.TotalMatrix.MapRect(painter.Bounds);
        var window = Viewport.Current.PixelSize;
        var shown = SKRect.Intersect(pixels, SKRect.Create(window.X, window.Y));
        if (shown.Width < 1 || shown.Height < 1)
        {
            return;
        }

        var part = new SKRect(
            (shown.Left - pixels.Left) / pixels.Width, (shown.Top - pixels.Top) / pixels.Height,
            (shown.Right - pixels.Left) / pixels.Width, (shown.Bottom - pixels.Top) / pixels.Height);
        var (width, height) = ((int)MathF.Ceiling(shown.Width), (int)MathF.Ceiling(shown.Height));
        drawing ??= new SpaceDrawing(gpu, Smoothing);
        var drawn = gpu.Borrow(
            (drawing, Space, Branch ?? Space.Root, new SpaceDrawing.Frame(width, height, part, Still)),
            static view => view.drawing.Draw(view.Space, view.Item3, view.Item4));
        if (drawn is var (image, seen))
        {
            // The picture may be larger than the view, whose pixels then start lower in it.
            var (top, bounds) = (image.Height - height, painter.Bounds);
            var place = new SKRect(
                bounds.Left + ((part.Left + (seen.Left / (float)width * part.Width)) * bounds.Width),
                bounds.Top + ((part.Top + ((seen.Top - top) / (float)height * part.Height)) * bounds.Height),
                bounds.Left + ((part.Left + (seen.Right / (float)width * part.Width)) * bounds.Width),
                bounds.Top + ((part.Top + ((seen.Bottom - top) / (float)height * part.Height)) * bounds.Height));
            var source = SKRect.Create(seen.Left, seen.Top, seen.Width, seen.Height);
            painter.Canvas.DrawImage(image, source, place, Painter.Smooth, painter.Tinted(Color));
        }
    }

    protected internal override void Prepare(PictureOrder order)
    {
        Space.Visit(Branch ?? Space.Root, System.Numerics.Matrix4x4.Identity, (node, _) =>
        {
            if (node.Material.Picture is { } picture)
            {
                order.Add(picture, SpaceDrawing.PixelsOf(node.Material) / order.PixelScale);
            }
        });
    }

    protected internal override void OnDestroy()
    {
        drawing?.Dispose();
        drawing = null;
    }
}
