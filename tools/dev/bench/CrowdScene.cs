/*
 * Builds a scene whose images and labels are each moved by a Wanderer of their own, so that every
 * frame has 330 nodes to move; Bench loads it by name and takes its frames as the crowd's.
 */
using System.Numerics;
using Tramello.Engine;
using Tramello.Shell;

namespace Tramello.Dev;

/// <summary>300 moving images and 30 labels on a backdrop: the load that the engine alone must carry within budget.</summary>
internal static class CrowdScene
{
    private const int Images = 300;
    private const int Labels = 30;

    private static readonly Picture[] Pictures = [HouseArt.Coin, HouseArt.Sparkle, Icons.Home, Icons.Person, Icons.Lock];

    public static Scene Scene { get; } = new("Crowd", root =>
    {
        root.HouseBackdrop();
        for (var i = 0; i < Images; i++)
        {
            root.Image("Image", Pictures[Rng.Range(0, Pictures.Length)]).Sized(72).Node.Attach(new Wanderer());
        }

        for (var i = 0; i < Labels; i++)
        {
            root.Label("Label", Theme.Strong, $"WIN {i * 88.8:F2}").Node.Attach(new Wanderer());
        }
    });

    private sealed class Wanderer : Component
    {
        private readonly Vector2 home = new(Rng.Range(-800f, 800f), Rng.Range(-420f, 420f));
        private readonly float speed = Rng.Range(0.5f, 2f);

        protected override void OnFrame()
        {
            // The place follows from the clock, not from the last frame, so slow frames do not
            // slow the circle of radius 100: at speed 2 a round takes about 3.1 seconds, at 0.5
            // about 12.6.
            var (sine, cosine) = MathF.SinCos(Clock.Time * speed);
            Node.Position = home + new Vector2(cosine, sine) * 100;
        }
    }
}
