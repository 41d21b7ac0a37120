/*
 * Keeps a list of live particles that Burst fills and OnAnimate moves, ages and thins out. Draw
 * and Reach only read that list and work out scale from a particle's age, Draw also its opacity
 * and angle. Prepare orders each picture at the largest size the style allows, the same size that
 * Draw asks for.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tramello.Engine;

/// <summary>Small pictures that are born anywhere in the node's rectangle, fly and fade: coins, sparks, bubbles.</summary>
public sealed class Particles(ParticleStyle style) : Graphic
{
    /// <summary>
    /// A tumbling picture seen edge-on would have no width; it keeps this share instead.
    /// </summary>
    private const float ThinnestEdge = 0.12f;

    // Its own generator: decoration must not change the draws of a game.
    private readonly SeededRandom random = new((int)Clock.Frame);
    private readonly List<Particle> particles = [];
    /// <summary>
    /// The part of a particle that Rate has earned but not yet borne. At 0.32 a frame, the fourth
    /// frame reaches 1.28: one is born and 0.28 stays.
    /// </summary>
    private float owed;

    /// <summary>Particles born a second; 0 for bursts only.</summary>
    public float Rate { get; set; }

    public int Count => particles.Count;

    /// <summary>Bears particles at once: around a point of the node's frame, or anywhere in its rectangle.</summary>
    public void Burst(int count, Vector2? at = null)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = float.SinCos(float.DegreesToRadians(Pick(style.Direction)));
            particles.Add(new Particle
            {
                Picture = style.Pictures[random.Range(0, style.Pictures.Count)],
                Position = at ?? Node.Rect.At(new Vector2(random.Value(), random.Value())),
                Velocity = new Vector2(cos, sin) * Pick(style.Speed),
                Life = Pick(style.Seconds),
                Size = Pick(style.Size),
                Spin = Pick(style.Spin),
                Tumble = Pick(style.Tumble),
                Phase = Pick((0, 10)),
            });
        }
    }

    public void Clear() => particles.Clear();

    protected internal override void OnDeactivate() => Clear();

    protected internal override void OnAnimate()
    {
        owed += Rate * Clock.Delta;
        Burst((int)owed);
        owed %= 1;
        // Exponential, so the loss over a second does not depend on the frame rate: a Drag of 0.1
        // keeps about 0.905 of the speed, and 1 keeps about 0.37.
        var kept = MathF.Exp(-style.Drag * Clock.Delta);
        // The particles are structs, so they are changed by reference in the list's own storage.
        // The list must not grow or shrink during the loop, which is why the dead are removed
        // after it.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity + style.Gravity * Clock.Delta) * kept;
            particle.Position += particle.Velocity * Clock.Delta;
            particle.Age += Clock.Delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    protected internal override void Prepare(PictureOrder order)
    {
        foreach (var picture in style.Pictures)
        {
            order.Add(picture, Largest(picture));
        }
    }

    // However it spins and tumbles, a particle stays within the circle through its picture's corners.
    internal override Rect? Reach(Rect rectangle)
    {
        if (particles.Count == 0)
        {
            return new Rect(rectangle.Center, rectangle.Center);
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var picture = particle.Picture.Size;
            var growth = MathF.Abs(style.Growth.At(particle.Age / particle.Life));
            // Half the diagonal of the picture as drawn. A 30 by 40 picture shown 60 wide is
            // doubled, so its diagonal of 50 becomes 100 and the radius 50.
            var radius = new Vector2(particle.Size * growth / 2 * picture.Length() / picture.X);
            (min, max) = (Vector2.Min(min, particle.Position - radius), Vector2.Max(max, particle.Position + radius));
        }

        return new Rect(min, max);
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            if (painter.Pixels(particle.Picture, Largest(particle.Picture)) is not { } pixels)
            {
                continue;
            }

            // Phase shifts the angle only, not the life, so particles born together do not turn in
            // step.
            var (life, time) = (particle.Age / particle.Life, particle.Age + particle.Phase);
            var half = particle.Picture.Size * (particle.Size * style.Growth.At(life) / particle.Picture.Size.X / 2);
            // With a Tumble of 0.5 the picture is edge-on at a time of 0.5, where the cosine is 0
            // and the width falls to its least share.
            half.X *= Math.Max(ThinnestEdge, Math.Abs(float.CosPi(2 * particle.Tumble * time)));
            var paint = painter.Tinted(Color.WithAlpha(Alpha * style.Fade.At(life)));
            painter.Canvas.Save();
            // Positions have y up and the canvas has y down, so the height and the angle are both
            // negated.
            painter.Canvas.Translate(particle.Position.X, -particle.Position.Y);
            painter.Canvas.RotateDegrees(-particle.Spin * time);
            painter.Canvas.DrawImage(pixels, new SKRect(-half.X, -half.Y, half.X, half.Y), Painter.Smooth, paint);
            painter.Canvas.Restore();
        }
    }

    private Vector2 Largest(Picture picture) => picture.Size * (style.Size.Max / picture.Size.X);

    private float Pick((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.Value());

    private struct Particle
    {
        public Picture Picture;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Spin;
        public float Tumble;
        public float Phase;
    }
}
