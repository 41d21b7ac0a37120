using System.Numerics;

namespace Tramello.Engine;

/// <summary>The mouse or the first touch. Positions are in the world: canvas units from the window's centre, y up.</summary>
public sealed class Pointer
{
    public Vector2 Position { get; internal set; }

    /// <summary>Where the present or last press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The last movement.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The last turn of the wheel, in notches.</summary>
    public Vector2 Wheel { get; internal set; }

    public bool IsHeld { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>A press began in this frame. It may have ended in it too.</summary>
    public bool WasPressed { get; internal set; }

    public bool WasReleased { get; internal set; }

    /// <summary>The pointer moved in this frame while it was held.</summary>
    public bool WasMovedWhileHeld { get; internal set; }

    /// <summary>The topmost node under the pointer that takes it.</summary>
    public Node? Over { get; internal set; }

    /// <summary>The node whose handlers took the present press.</summary>
    public Node? Pressed { get; internal set; }

    /// <summary>The node whose handlers take the present press if it is dragged.</summary>
    public Node? Dragged { get; internal set; }
}
