using System.Numerics;

namespace Tramello.Engine;

/// <summary>Where a camera stands, the point it looks at, and its vertical field of view in degrees.</summary>
public readonly record struct CameraPose(Vector3 Eye, Vector3 Target, float FieldOfView = 40)
{
    public static CameraPose Lerp(CameraPose from, CameraPose to, float t) => new(
        Vector3.Lerp(from.Eye, to.Eye, t), Vector3.Lerp(from.Target, to.Target, t),
        float.Lerp(from.FieldOfView, to.FieldOfView, t));
}
