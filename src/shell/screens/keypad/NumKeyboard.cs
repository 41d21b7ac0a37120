using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>A scene's one on-screen keypad. It serves the <see cref="NumericInput"/> that opened it last.</summary>
public sealed class NumKeyboard : Component
{
    /// <summary>The key code that removes the last digit. A digit's code is its value.</summary>
    public const int Delete = -1;

    /// <summary>The key code that ends the entry.</summary>
    public const int Done = -2;

    private Node? activator;

    /// <summary>The part that shows and hides. The keys are its direct children.</summary>
    public required Node BoardObj { get; init; }

    public Action<int>? OnKeyPressed { get; set; }

    public void OnKeyDown(int code)
    {
        if (BoardObj.Active)
        {
            OnKeyPressed?.Invoke(code);
        }
    }

    /// <summary>Shows or hides the keys; the activator is the button of the field that they serve.</summary>
    public void SetShowState(bool showing, Node? activator)
    {
        this.activator = activator;
        BoardObj.Active = showing;
    }

    /// <summary>Ends the entry unless the player has only moved to a key or to the open field.</summary>
    internal void OnSelectionChanged()
    {
        if (Input.Selected is not { } selected || (selected.Parent != BoardObj && selected != activator))
        {
            OnKeyDown(Done);
        }
    }
}
