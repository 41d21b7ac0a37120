using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tramello.Engine;

/// <summary>
/// Keeps contacts with triggers out of the solver, and tells after each step which bodies began or ceased to overlap one.
/// </summary>
internal sealed class TriggerFilter(INarrowPhaseFilter? inner) : INarrowPhaseFilter
{
    private HashSet<(PhysicsBody Trigger, PhysicsBody Other)> overlapping = [];
    private HashSet<(PhysicsBody Trigger, PhysicsBody Other)> seen = [];

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal,
        ref float penetration)
    {
        if (shapeA.RigidBody.Tag is not PhysicsBody a || shapeB.RigidBody.Tag is not PhysicsBody b || !(a.IsTrigger || b.IsTrigger))
        {
            return inner?.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration) ?? true;
        }

        // Contacts are also found a little before the shapes meet; only a true overlap counts.
        if (penetration >= 0)
        {
            seen.Add(a.IsTrigger ? (a, b) : (b, a));
        }

        return false;
    }

    /// <summary>Raises the events for what changed since the step before, then starts afresh.</summary>
    public void Report()
    {
        foreach (var pair in seen)
        {
            if (!overlapping.Contains(pair))
            {
                pair.Trigger.RaiseEntered(pair.Other);
                pair.Other.RaiseEntered(pair.Trigger);
            }
        }

        foreach (var pair in overlapping)
        {
            if (!seen.Contains(pair))
            {
                pair.Trigger.RaiseLeft(pair.Other);
                pair.Other.RaiseLeft(pair.Trigger);
            }
        }

        (overlapping, seen) = (seen, overlapping);
        seen.Clear();
    }
}
