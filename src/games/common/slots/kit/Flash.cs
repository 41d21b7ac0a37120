using System.Numerics;

namespace Korvani.Game.Common;

/// <summary>Makes its node throb a few times, lighting a halo as it swells.</summary>
public sealed class Flash : Component
{
    private const float BeatSeconds = 0.25f;
    private const int Beats = 6;
    private const float Swell = 0.14f;

    public required Node Halo { get; init; }

    public void Play()
    {
        Node.StopTweens();
        Node.Tween(BeatSeconds, Light, Ease.InOutSine).PingPong(Beats);
    }

    protected override void OnCreate() => Light(0);

    private void Light(float share) => (Node.Scale, Halo.Alpha) = (new Vector2(1 + Swell * share), share);
}
