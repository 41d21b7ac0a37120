using System.Numerics;

namespace Tramello.Engine;

/// <summary>The keys that the program tells apart. Characters arrive as text.</summary>
public enum Key
{
    Other,
    Enter,
    Escape,
    Backspace,
    Delete,
    Tab,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    F1,
    F2,
    F3,
    F4,
    F5,
    F6,
    F7,
    F8,
    F9,
    F10,
    F11,
    F12,
}

/// <summary>Something the player did, as the host reports it. Positions are window pixels, y down.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Pixels) : InputEvent;

    /// <summary>The left mouse button or the first touch went down.</summary>
    public sealed record PointerPressed(Vector2 Pixels) : InputEvent;

    public sealed record PointerReleased(Vector2 Pixels) : InputEvent;

    /// <summary>The pointer left the window, or the finger the screen.</summary>
    public sealed record PointerLeft : InputEvent;

    /// <summary>Positive notches are up and to the right.</summary>
    public sealed record WheelTurned(Vector2 Notches) : InputEvent;

    public sealed record KeyPressed(Key Key) : InputEvent;

    /// <summary>Text typed, pasted, or confirmed in an input method.</summary>
    public sealed record TextEntered(string Text) : InputEvent;

    /// <summary>An input method's text so far; empty when it is given up.</summary>
    public sealed record TextComposing(string Text) : InputEvent;
}
