using System.Numerics;

namespace Tramello.Engine;

// Components take input by implementing these. An event goes to every such component of the nearest node, at or above the
// one under the pointer, that has any.

/// <summary>Hears the pointer come onto and leave its node or one under it, pressed or not.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(Pointer pointer)
    {
    }

    void OnPointerExit(Pointer pointer)
    {
    }
}

/// <summary>Hears presses. A click is a press and release on the same handler, with no drag between.</summary>
public interface IPressHandler
{
    void OnPress(Pointer pointer)
    {
    }

    /// <summary>The press has ended, or turned into another node's drag.</summary>
    void OnRelease(Pointer pointer)
    {
    }

    void OnClick(Pointer pointer)
    {
    }
}

/// <summary>Hears drags. There is always at least one <see cref="OnDrag"/> between begin and end.</summary>
public interface IDragHandler
{
    /// <summary>A press that may become a drag.</summary>
    void OnDragPossible(Pointer pointer)
    {
    }

    void OnDragBegin(Pointer pointer)
    {
    }

    void OnDrag(Pointer pointer)
    {
    }

    void OnDragEnd(Pointer pointer)
    {
    }
}

/// <summary>Hears a drag end over its node.</summary>
public interface IDropHandler
{
    void OnDrop(Pointer pointer);
}

/// <summary>Hears the mouse wheel.</summary>
public interface IWheelHandler
{
    void OnWheel(Pointer pointer);
}

/// <summary>Makes its node selectable by a press, and hears the keyboard while it is selected.</summary>
public interface ISelectHandler
{
    void OnSelect()
    {
    }

    void OnDeselect()
    {
    }

    /// <summary>An arrow key, as a direction with y up.</summary>
    void OnNavigate(Vector2 direction)
    {
    }

    void OnSubmit()
    {
    }

    void OnCancel()
    {
    }
}

/// <summary>Takes typing while its node is selected.</summary>
public interface ITextHandler
{
    void OnText(string text);

    void OnComposing(string text);

    void OnKey(Key key);
}
