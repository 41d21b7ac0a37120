using SkiaSharp;

namespace Tramello.Engine;

/// <summary>
/// Shows a space, or one branch of it, in its node's rectangle, which is what the space's camera sees. It draws with
/// OpenGL into a picture of its own, so that it takes its place among the 2D graphics in front and behind; a host without
/// a graphics card shows nothing, while picking and motion go on.
/// </summary>
public sealed class SpaceView : Graphic
{
    /// <summary>Pixels kept around what a moving branch shows, for smoothed edges.</summary>
    private const float Margin = 3;

    private SpaceDrawing? drawing;

    public required Space Space { get; init; }

    /// <summary>The branch that this view draws; the whole space when null.</summary>
    public SpaceNode? Branch { get; init; }

    /// <summary>
    /// True for a branch that moves only with the camera, such as a room: its picture is drawn again only when the camera
    /// or the view changes.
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

        // Only the part of the view inside the window is drawn.
        var pixels = painter.Canvas.TotalMatrix.MapRect(painter.Bounds);
        var shown = SKRect.Intersect(pixels, painter.Canvas.DeviceClipBounds);
        if (shown.Width < 1 || shown.Height < 1)
        {
            return;
        }

        // A branch that moves by itself is drawn only where it can show, which is often a small part of the window.
        var capacity = shown;
        if (!Still)
        {
            if (Space.SeenExtent(Branch ?? Space.Root) is not { } extent)
            {
                return;
            }

            var screen = Space.Camera.Screen;
            var seen = new SKRect(
                pixels.Left + ((extent.Min.X - screen.Min.X) / screen.Width * pixels.Width) - Margin,
                pixels.Top + ((screen.Max.Y - extent.Max.Y) / screen.Height * pixels.Height) - Margin,
                pixels.Left + ((extent.Max.X - screen.Min.X) / screen.Width * pixels.Width) + Margin,
                pixels.Top + ((screen.Max.Y - extent.Min.Y) / screen.Height * pixels.Height) + Margin);
            shown = SKRect.Intersect(shown, seen);
            if (shown.Width < 1 || shown.Height < 1)
            {
                return;
            }
        }

        var part = new SKRect(
            (shown.Left - pixels.Left) / pixels.Width, (shown.Top - pixels.Top) / pixels.Height,
            (shown.Right - pixels.Left) / pixels.Width, (shown.Bottom - pixels.Top) / pixels.Height);
        var (width, height) = ((int)MathF.Ceiling(shown.Width), (int)MathF.Ceiling(shown.Height));
        var frame = new SpaceDrawing.Frame(
            width, height, (int)MathF.Ceiling(capacity.Width), (int)MathF.Ceiling(capacity.Height), part, Still);
        drawing ??= new SpaceDrawing(gpu, Smoothing);
        var image = gpu.Borrow(
            (drawing, Space, Branch ?? Space.Root, frame), static view => view.drawing.Draw(view.Space, view.Item3, view.frame));
        if (image is not null)
        {
            // The texture's rows run from the bottom, where the drawn part starts.
            var source = new SKRect(0, image.Height - height, width, image.Height);
            var bounds = painter.Bounds;
            var place = new SKRect(
                bounds.Left + (part.Left * bounds.Width), bounds.Top + (part.Top * bounds.Height),
                bounds.Left + (part.Right * bounds.Width), bounds.Top + (part.Bottom * bounds.Height));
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
