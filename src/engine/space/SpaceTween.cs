using System.Numerics;

namespace Tramello.Engine;

/// <summary>A straight move from one point to another over a time.</summary>
internal readonly record struct SpaceTween(Vector3 From, Vector3 To, double Start, float Seconds, Ease Ease)
{
    public bool IsOver => Clock.HasReached(Start + Seconds);

    public Vector3 At(double now) =>
        IsOver ? To : Vector3.Lerp(From, To, Ease.At((float)((now - Start) / Seconds)));
}
