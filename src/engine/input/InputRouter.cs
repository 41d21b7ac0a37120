/*
 * Holds the host's events in a queue until Dispatch, which clears the last frame's flags and typed
 * list and then handles events in the order they came. Moves, presses and releases update the
 * pointer's position and hover; the node under the pointer, or the nearest one above it that
 * handles the matter, is then called. Keys and text go to the selected node instead. Handlers are
 * called through Send with the one Pointer object, whose state later steps share.
 */
using System.Numerics;

namespace Tramello.Engine;

/// <summary>Queues the host's input and hands it to the components that it concerns.</summary>
public sealed class InputRouter
{
    /// <summary>Canvas units that a press may wander and still be a click.</summary>
    private const float DragThreshold = 14;

    // Things also move under a resting pointer, but looking every frame would slow a headless run for little.
    private const double HoverRefreshSeconds = 0.2;

    private readonly Stage stage;
    private readonly DrawList list;
    private readonly Queue<InputEvent> queue = new();
    private readonly List<Node> hovered = [];
    private bool isInWindow;
    private double hoverTime;

    internal InputRouter(Stage stage)
    {
        this.stage = stage;
        list = new DrawList(stage);
    }

    /// <summary>The place of the field being typed in, in window pixels, for the system's input method; null if none.</summary>
    public Rect? TextInputArea =>
        Selected?.Get<ITextHandler>() is null ? null : Selected.WorldBounds.Transformed(stage.Viewport.WorldToPixels);

    internal Pointer Pointer { get; } = new();

    internal List<InputEvent> Typed { get; } = [];

    internal Node? Selected { get; private set; }

    public void Post(InputEvent input) => queue.Enqueue(input);

    internal Node? HitTest(Vector2 world) => list.HitTest(world);

    internal void Select(Node? node)
    {
        if (node != Selected)
        {
            (var old, Selected) = (Selected, node);
            // Selected already holds the new node here, so a handler that asks sees the new state.
            // The old node may be losing the selection because it was switched off, so its
            // handlers are told even if they are not live.
            Send<ISelectHandler>(old, static (handler, _) => handler.OnDeselect(), alsoIfInactive: true);
            Send<ISelectHandler>(node, static (handler, _) => handler.OnSelect());
        }
    }

    /// <summary>Lets go of the nodes that are gone, as a scene ends.</summary>
    internal void Forget()
    {
        list.Clear();
        hovered.RemoveAll(static node => node.IsDestroyed);
        if (Selected is { IsDestroyed: true })
        {
            Select(null);
        }

        (Pointer.Over, Pointer.Pressed, Pointer.Dragged) = (Kept(Pointer.Over), Kept(Pointer.Pressed), Kept(Pointer.Dragged));
    }

    internal void Dispatch()
    {
        (Pointer.WasPressed, Pointer.WasReleased, Pointer.WasMovedWhileHeld) = (false, false, false);
        Typed.Clear();
        // Done before the queue is read, so that this frame's keys do not go to a node that has
        // been switched off.
        if (Selected is { IsActiveInTree: false })
        {
            Select(null);
        }

        // A new press waits for the next frame, so that code which looks once a frame sees every one.
        while (queue.TryPeek(out var next) && !(next is InputEvent.PointerPressed && Pointer.WasReleased))
        {
            // With press, release, press in the queue, the first two are handled now; the second
            // press waits with everything behind it, so the order holds.
            Handle(queue.Dequeue());
        }

        if (isInWindow && Clock.HasReached(hoverTime + HoverRefreshSeconds))
        {
            Hover(HitTest(Pointer.Position));
        }
    }

    private static Node? Kept(Node? node) => node is { IsDestroyed: true } ? null : node;

    /// <summary>
    /// Climbs from the node through its parents to the first with a live T, so a press on a label
    /// inside a button can reach the button. Gives null if there is none.
    /// </summary>
    private static Node? Nearest<T>(Node? node)
        where T : class
    {
        while (node is not null && node.Get<T>() is not Component { IsLive: true })
        {
            node = node.Parent;
        }

        return node;
    }

    private void Handle(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerMoved moved:
                Move(moved.Pixels);
                break;
            case InputEvent.PointerPressed pressed:
                // If a press is still held, it ends here, where the pointer last was, before Move
                // could drag it to the new place.
                Release();
                Move(pressed.Pixels);
                Press();
                break;
            case InputEvent.PointerReleased released:
                // The pointer moves first, because Release compares what is under it now.
                Move(released.Pixels);
                Release();
                break;
            case InputEvent.PointerLeft:
                isInWindow = false;
                Hover(null);
                break;
            case InputEvent.WheelTurned wheel:
                Pointer.Wheel = wheel.Notches;
                Send<IWheelHandler>(Nearest<IWheelHandler>(Pointer.Over), static (handler, pointer) => handler.OnWheel(pointer));
                break;
            default:
                Type(input);
                break;
        }
    }

    private void Move(Vector2 pixels)
    {
        var position = stage.Viewport.ToWorld(pixels);
        (Pointer.Delta, Pointer.Position, isInWindow) = (position - Pointer.Position, position, true);
        Hover(HitTest(position));
        if (Pointer.IsHeld && Pointer.Delta != Vector2.Zero)
        {
            Pointer.WasMovedWhileHeld = true;
            Drag();
        }
    }

    private void Hover(Node? over)
    {
        (Pointer.Over, hoverTime) = (over, Clock.Now);
        // Backwards, since nodes are removed on the way. A node that still has the pointer over
        // something beneath it stays, so going from one child to another sends their parent
        // neither an exit nor an enter.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var node = hovered[i];
            if (over is null || !over.IsUnder(node))
            {
                hovered.RemoveAt(i);
                Send<IHoverHandler>(node, static (handler, pointer) => handler.OnPointerExit(pointer));
            }
        }

        for (var node = Nearest<IHoverHandler>(over); node is not null; node = Nearest<IHoverHandler>(node.Parent))
        {
            if (!hovered.Contains(node))
            {
                hovered.Add(node);
                Send<IHoverHandler>(node, static (handler, pointer) => handler.OnPointerEnter(pointer));
            }
        }
    }

    private void Press()
    {
        (Pointer.IsHeld, Pointer.WasPressed, Pointer.PressPosition) = (true, true, Pointer.Position);
        // The three targets are sought separately and may differ: with a button in a scrolling
        // list, the button can take the press and the list the drag. If nothing here can be
        // selected, the selection is dropped.
        Pointer.Pressed = Nearest<IPressHandler>(Pointer.Over);
        Pointer.Dragged = Nearest<IDragHandler>(Pointer.Over);
        Select(Nearest<ISelectHandler>(Pointer.Over));
        Send<IPressHandler>(Pointer.Pressed, static (handler, pointer) => handler.OnPress(pointer));
        Send<IDragHandler>(Pointer.Dragged, static (handler, pointer) => handler.OnDragPossible(pointer));
    }

    private void Drag()
    {
        if (!Pointer.IsDragging)
        {
            // Without a drag handler, a press can wander any distance and still be a click.
            // Otherwise, going from (0, 0) to (10, 9) is about 13.5 units and starts nothing,
            // while (10, 10) is about 14.1 and starts the drag.
            if (Pointer.Dragged is null || Vector2.Distance(Pointer.Position, Pointer.PressPosition) < DragThreshold)
            {
                return;
            }

            Pointer.IsDragging = true;
            // The drag takes the press away from another node, which gets its OnRelease now;
            // clearing Pressed keeps Release from sending it again.
            if (Pointer.Pressed != Pointer.Dragged)
            {
                Send<IPressHandler>(Pointer.Pressed, static (handler, pointer) => handler.OnRelease(pointer));
                Pointer.Pressed = null;
            }

            Send<IDragHandler>(Pointer.Dragged, static (handler, pointer) => handler.OnDragBegin(pointer));
        }

        Send<IDragHandler>(Pointer.Dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void Release()
    {
        if (!Pointer.IsHeld)
        {
            return;
        }

        (Pointer.IsHeld, Pointer.WasReleased) = (false, true);
        Send<IPressHandler>(Pointer.Pressed, static (handler, pointer) => handler.OnRelease(pointer));
        if (Pointer.IsDragging)
        {
            // The drop comes before OnDragEnd, and Dragged is cleared only after both, so a drop
            // target can read what was dropped.
            Send<IDropHandler>(Nearest<IDropHandler>(Pointer.Over), static (handler, pointer) => handler.OnDrop(pointer));
            Send<IDragHandler>(Pointer.Dragged, static (handler, pointer) => handler.OnDragEnd(pointer));
        }
        else if (Pointer.Pressed == Nearest<IPressHandler>(Pointer.Over))
        {
            Send<IPressHandler>(Pointer.Pressed, static (handler, pointer) => handler.OnClick(pointer));
        }

        (Pointer.IsDragging, Pointer.Pressed, Pointer.Dragged) = (false, null, null);
    }

    private void Type(InputEvent input)
    {
        if (input is InputEvent.TextComposing composing)
        {
            Send<ITextHandler>(Selected, (handler, _) => handler.OnComposing(composing.Text));
            return;
        }

        Typed.Add(input);
        if (input is InputEvent.TextEntered entered)
        {
            Send<ITextHandler>(Selected, (handler, _) => handler.OnText(entered.Text));
        }
        else if (input is InputEvent.KeyPressed { Key: var key })
        {
            Send<ITextHandler>(Selected, (handler, _) => handler.OnKey(key));
            // Selected is read again, so if OnKey moved the selection, the newly selected node
            // gets the navigation.
            Send<ISelectHandler>(Selected, (handler, _) => Navigate(handler, key));
        }
    }

    private static void Navigate(ISelectHandler handler, Key key)
    {
        switch (key)
        {
            case Key.Enter:
                handler.OnSubmit();
                break;
            case Key.Escape:
                handler.OnCancel();
                break;
            case Key.Left or Key.Right:
                handler.OnNavigate(key == Key.Right ? Vector2.UnitX : -Vector2.UnitX);
                break;
            case Key.Up or Key.Down:
                handler.OnNavigate(key == Key.Up ? Vector2.UnitY : -Vector2.UnitY);
                break;
        }
    }

    private void Send<T>(Node? node, Action<T, Pointer> deliver, bool alsoIfInactive = false)
    {
        // A null node makes the comparison false, so callers may pass null. Count is read on each
        // pass, since a handler may change it.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            var component = node.Components[i];
            if (component is not T handler || component.IsDestroyed || !(component.IsLive || alsoIfInactive))
            {
                continue;
            }

            try
            {
                deliver(handler, Pointer);
            }
            catch (Exception error)
            {
                // A failing handler is reported and the loop goes on, so that the router still
                // finishes its own changes, such as letting go of a press.
                stage.Report(error);
            }
        }
    }
}
