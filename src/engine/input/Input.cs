using System.Numerics;

namespace Tramello.Engine;

/// <summary>This frame's input, for components that look at it rather than wait for events.</summary>
public static class Input
{
    public static Pointer Pointer => Router.Pointer;

    /// <summary>The keys and texts of this frame, in the order typed.</summary>
    public static IReadOnlyList<InputEvent> Typed => Router.Typed;

    /// <summary>A key, mouse button or touch went down in this frame.</summary>
    public static bool AnyPressed => Pointer.WasPressed || Typed.Count > 0;

    /// <summary>The node that has the keyboard: the control pressed last, or none after a press elsewhere.</summary>
    public static Node? Selected
    {
        get => Router.Selected;
        set => Router.Select(value);
    }

    private static InputRouter Router => Stage.Current.Input;

    /// <summary>The topmost node that takes the pointer at a point of the world.</summary>
    public static Node? HitTest(Vector2 world) => Router.HitTest(world);
}
