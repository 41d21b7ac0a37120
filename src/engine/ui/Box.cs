using SkiaSharp;

namespace Tramello.Engine;

/// <summary>A flat rectangle, optionally rounded and edged: covers, dividers, highlights.</summary>
public sealed class Box : Graphic
{
    public float Radius { get; set; }

    /// <summary>A line just inside the rectangle. It fades with the node, not with the fill's colour.</summary>
    public Outline Border { get; set; }

    internal override bool WantsFrames => false;

    internal override bool IsInvisible => Alpha <= 0 && Border.Width <= 0;

    internal override bool KeepsInside => true;

    internal override bool CanBeKept => !Glows;

    internal override int Version => HashCode.Combine(Radius, Border);

    internal override Core FindCore(Painter painter) => new(SKRect.Inflate(painter.Bounds, 0, -Radius), IsSolid: true);

    protected internal override void Draw(Painter painter)
    {
        var fill = painter.Solid(Color);
        fill.IsAntialias = Radius > 0 || Node.Rotation != 0;
        painter.Canvas.DrawRoundRect(painter.Bounds, Radius, Radius, fill);
        if (Border.Width > 0)
        {
            var inset = Border.Width / 2;
            var radius = Math.Max(0, Radius - inset);
            painter.Canvas.DrawRoundRect(
                SKRect.Inflate(painter.Bounds, -inset, -inset), radius, radius, painter.Stroke(Border.Color, Border.Width));
        }
    }
}
