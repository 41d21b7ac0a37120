/*
 * Copies vectors and quaternions component by component between System.Numerics and Jitter2,
 * keeping their order, with no change of axes or units.
 */
using System.Numerics;
using Jitter2.LinearMath;

namespace Tramello.Engine;

/// <summary>Between the engine's vectors and the simulation's.</summary>
internal static class PhysicsMath
{
    public static JVector ToJ(this Vector3 v) => new(v.X, v.Y, v.Z);

    public static Vector3 ToV(this JVector v) => new(v.X, v.Y, v.Z);

    public static JQuaternion ToJ(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static Quaternion ToQ(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);
}
