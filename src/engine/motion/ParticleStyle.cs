using System.Numerics;

namespace Tramello.Engine;

/// <summary>How the particles of one effect are born, move and fade. Each pair is a range that is drawn from.</summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle shows one of these.</summary>
    public required IReadOnlyList<Picture> Pictures { get; init; }

    public (float Min, float Max) Seconds { get; init; } = (1, 1);

    /// <summary>Width in canvas units.</summary>
    public (float Min, float Max) Size { get; init; } = (40, 40);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Turns a second about the particle's upright axis, as a tossed coin makes.</summary>
    public (float Min, float Max) Tumble { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; init; }

    /// <summary>Opacity over a life that runs from 0 to 1.</summary>
    public Curve Fade { get; init; } = new((0, 0), (0.1f, 1), (0.75f, 1), (1, 0));

    /// <summary>Scale over a life that runs from 0 to 1.</summary>
    public Curve Growth { get; init; } = new((0, 1));
}
