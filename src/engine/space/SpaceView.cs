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

        var pixels = painter.Canvas.TotalMatrix.MapRect(painter.Bounds);
        var (width, height) = ((int)MathF.Round(pixels.Width), (int)MathF.Round(pixels.Height));
        if (width < 1 || height < 1)
        {
            return;
        }

        drawing ??= new SpaceDrawing(gpu);
        SKImage? image = null;
        gpu.Borrow(() => image = drawing.Draw(Space, Branch ?? Space.Root, width, height, painter));
        if (image is not null)
        {
            painter.Canvas.DrawImage(image, painter.Bounds, Painter.Smooth, painter.Tinted(Color));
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
