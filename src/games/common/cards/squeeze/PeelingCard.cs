using System.Numerics;
using SkiaSharp;

namespace Korvani.Game.Common;

/// <summary>A face-down card whose near edge is lifted and rolled over, until it lies face up in the same place.</summary>
public sealed class PeelingCard : Graphic
{
    /// <summary>The radius of the roll, as a share of the card's height.</summary>
    private const float Bend = 0.085f;

    /// <summary>How much wider the card looks at the top of the roll, where it is nearer the eye.</summary>
    private const float Perspective = 0.06f;

    private const int StripsPerQuarterTurn = 12;
    private const float EdgeOnLight = 0.5f;

    public Picture Face { get; set; } = CardPictures.Back;

    /// <summary>From 0, flat on its face, to 1, flat on its back.</summary>
    public float Progress { get; set; }

    protected override void Draw(Painter painter)
    {
        var size = new Vector2(painter.Bounds.Width, painter.Bounds.Height);
        if (painter.Pixels(CardPictures.Back, size) is not { } back)
        {
            return;
        }

        // A face is made when it is first shown; until it is ready, the card lies there with its back up.
        var face = painter.Pixels(Face, size) ?? back;

        var roll = new Roll(Progress);
        DrawShadow(painter, roll.HeightOf(roll.Fold - roll.Arc / 2), Math.Max(roll.HeightOf(0), roll.HeightOf(1)));
        DrawStrip(painter, back, roll, roll.Fold, 1, 1);
        for (var strip = 0; strip < 2 * StripsPerQuarterTurn; strip++)
        {
            var step = roll.Arc / (2 * StripsPerQuarterTurn);
            var light = float.Lerp(EdgeOnLight, 1, Math.Abs(float.CosPi((strip + 0.5f) / (2 * StripsPerQuarterTurn))));
            var far = roll.Fold - strip * step;
            DrawStrip(painter, strip < StripsPerQuarterTurn ? back : face, roll, far - step, far, light);
        }

        DrawStrip(painter, face, roll, 0, roll.Fold - roll.Arc, 1);
    }

    private static void DrawShadow(Painter painter, float bottom, float top)
    {
        var card = painter.Bounds;
        var size = new Vector2(card.Width, card.Height) * CardPictures.Shadow.Size / CardPictures.Size;
        var (margin, drop) = ((size.X - card.Width) / 2, card.Height * 0.02f);
        var place = new SKRect(
            card.Left - margin, card.Bottom - top * card.Height - margin + drop,
            card.Right + margin, card.Bottom - bottom * card.Height + margin + drop);
        if (painter.Pixels(CardPictures.Shadow, size) is { } shadow)
        {
            painter.Canvas.DrawImage(shadow, place, Painter.Smooth, painter.Tinted(Color.White));
        }
    }

    /// <summary>Draws the band of the card between two distances from its lifted edge, as shares of its height.</summary>
    private static void DrawStrip(Painter painter, SKImage side, Roll roll, float near, float far, float light)
    {
        (near, far) = (Math.Max(near, 0), Math.Min(far, 1));
        if (far <= near)
        {
            return;
        }

        var card = painter.Bounds;
        var (from, to) = (card.Bottom - roll.HeightOf(near) * card.Height, card.Bottom - roll.HeightOf(far) * card.Height);
        var swell = card.Width * Perspective / 2 * roll.LiftOf((near + far) / 2);

        // The lifted edge is the bottom of the back, and becomes the top of the face.
        var (top, bottom) = from < to ? (near, far) : (1 - far, 1 - near);
        painter.Canvas.DrawImage(
            side,
            new SKRect(0, top * side.Height, side.Width, bottom * side.Height),
            new SKRect(card.Left - swell, Math.Min(from, to), card.Right + swell, Math.Max(from, to)),
            Painter.Smooth,
            painter.Tinted(Color.Grey(light)));
    }

    /// <summary>The card seen from the side: flat up to the fold, then half a circle, then flat again on top.</summary>
    private readonly struct Roll(float progress)
    {
        private readonly float radius = Bend * (1 - MathF.Pow(progress, 6));

        public float Arc => MathF.PI * radius;

        public float Fold => progress * (1 + Arc);

        /// <summary>The card slides towards the player as it turns, so that it ends where it began.</summary>
        private float Slide => progress * progress * (1 + Arc);

        public float HeightOf(float along)
        {
            var bent = Fold - along;
            return (bent <= 0 ? along : bent < Arc ? Fold - radius * MathF.Sin(bent / radius) : Fold + bent - Arc) - Slide;
        }

        public float LiftOf(float along) =>
            radius > 0 ? radius / Bend * (1 - MathF.Cos(Math.Clamp(Fold - along, 0, Arc) / radius)) / 2 : 0;
    }
}
