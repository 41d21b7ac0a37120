using System.Numerics;

namespace Tramello.Engine;

/// <summary>A screen of the program: a name, and the code that builds its nodes under a root that covers the window.</summary>
public sealed record Scene(string Name, Action<Node> Build)
{
    public static readonly Vector2 Landscape = new(1920, 1080);
    public static readonly Vector2 Portrait = new(1080, 1920);

    /// <summary>The area that always fits inside the window; null for whichever standard canvas has the window's shape.</summary>
    public Vector2? Canvas { get; init; } = Landscape;
}
