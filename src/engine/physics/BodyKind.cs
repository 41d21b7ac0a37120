namespace Tramello.Engine;

/// <summary>How a body moves: by the simulation, only by the velocities that code gives it, or not at all.</summary>
public enum BodyKind
{
    Dynamic,
    Kinematic,
    Fixed,
}
