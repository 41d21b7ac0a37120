using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tramello.Engine;

/// <summary>
/// Plays as a person does: through the host's input queue and the real hit test. Nodes are named by the end of their path,
/// where names may be skipped: "Login/Confirm" is an active node "Confirm" somewhere under one called "Login".
/// </summary>
public class Driver(IHost host)
{
    /// <summary>Game seconds after which a wait counts as a stall.</summary>
    public const float Patience = 30;

    private const int DragSteps = 8;
    private const float StillSeconds = 0.1f;
    private const float StillDistance = 10;

    /// <summary>Where a node is tried, as shares of its rectangle, when its middle is covered.</summary>
    private static readonly Vector2[] AimPoints =
        [new(0.5f, 0.5f), new(0.2f, 0.8f), new(0.8f, 0.8f), new(0.2f, 0.2f), new(0.8f, 0.2f)];

    public IHost Host => host;

    private IEnumerable<Node> ActiveNodes => host.Stage.Scenes.Root.Subtree()
        .Concat(host.Stage.Scenes.PersistentRoot.Subtree()).Where(node => node.IsActiveInTree);

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            host.RunFrame();
        }
    }

    /// <summary>Lets game time pass.</summary>
    public void Wait(float seconds)
    {
        var end = Clock.Now + seconds;
        WaitUntil(() => Clock.HasReached(end), seconds + 1);
    }

    public void WaitUntil(
        Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var end = Clock.Now + seconds;
        while (!condition())
        {
            if (Clock.HasReached(end) || host.Stage.QuitRequested || host.Stage.IsPaused)
            {
                throw new TimeoutException($"Waited in vain in {Scenes.ActiveName} for {what}");
            }

            host.RunFrame();
        }
    }

    public void WaitForScene(string name) => WaitUntil(() => Scenes.ActiveName == name, what: $"the scene {name}");

    /// <summary>Waits until a node is active, and returns it.</summary>
    public Node WaitFor(string path, float seconds = Patience)
    {
        Node? found = null;
        WaitUntil(() => (found = Find(path)) is not null, seconds, path);
        return found!;
    }

    /// <summary>Waits until a component of a type is on an active node, and returns it.</summary>
    public T WaitFor<T>(float seconds = Patience)
        where T : class
    {
        WaitUntil(() => Scenes.Find<T>() is not null, seconds, typeof(T).Name);
        return Scenes.Require<T>();
    }

    /// <summary>The first active node with the path, or null.</summary>
    public Node? Find(string path)
    {
        var names = path.Split('/');
        return ActiveNodes.FirstOrDefault(node => node.Name == names[^1] && HasAncestors(node, names.AsSpan(..^1)));
    }

    public bool Sees(string path) => Find(path) is not null;

    /// <summary>The text of the first label on or under a node.</summary>
    public string Read(string path) =>
        WaitFor(path).Find<Label>()?.Text ?? throw new InvalidOperationException($"{path} shows no text.");

    /// <summary>Every label with a text on an active node.</summary>
    public List<Label> Labels() =>
        [.. ActiveNodes.Select(node => node.Get<Label>()).OfType<Label>().Where(label => label.Text != "")];

    public bool SeesText(string text) => Labels().Exists(label => label.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>Every interactive control that the pointer can reach now.</summary>
    public List<Control> Controls() => [.. ActiveNodes.Select(node => node.Get<Control>()).OfType<Control>().Where(CanClick)];

    /// <summary>True when the pointer can reach the node and, if it is a control, it is interactive.</summary>
    public bool CanClick(IPlaceable target) =>
        target.Node.Get<Control>() is not { Interactive: false } && Aim(target.Node) is not null;

    public bool CanClick(string path) => Find(path) is { } node && CanClick(node);

    /// <summary>Waits until the node can be clicked, and clicks it.</summary>
    public void Click(string path)
    {
        WaitUntil(() => CanClick(path), what: $"{path} to take a click");
        Click(Find(path)!);
    }

    public void Click(IPlaceable target)
    {
        WaitUntil(() => CanClick(target), what: $"{target.Node.Path} to take a click");
        ClickAt(Aim(target.Node)!.Value);
    }

    /// <summary>Presses and releases at a point of the world within one frame, whatever is there.</summary>
    public void ClickAt(Vector2 world) =>
        Send(new InputEvent.PointerPressed(Pixels(world)), new InputEvent.PointerReleased(Pixels(world)));

    public void MoveTo(Vector2 world) => Send(new InputEvent.PointerMoved(Pixels(world)));

    public void PressAt(Vector2 world) => Send(new InputEvent.PointerPressed(Pixels(world)));

    public void ReleaseAt(Vector2 world) => Send(new InputEvent.PointerReleased(Pixels(world)));

    /// <summary>Drags in a straight line, one step a frame.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = DragSteps)
    {
        PressAt(from);
        for (var step = 1; step <= steps; step++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)step / steps));
        }

        ReleaseAt(to);
    }

    public void Drag(IPlaceable target, Vector2 by, int steps = DragSteps) =>
        Drag(target.Node.WorldBounds.Center, target.Node.WorldBounds.Center + by, steps);

    /// <summary>Turns the wheel over a node; positive notches are upwards.</summary>
    public void Wheel(IPlaceable target, float notches) => Send(
        new InputEvent.PointerMoved(Pixels(target.Node.WorldBounds.Center)), new InputEvent.WheelTurned(new Vector2(0, notches)));

    /// <summary>Turns the wheel over the list that holds a node, until the node is in view.</summary>
    public void ScrollTo(IPlaceable target)
    {
        var end = Clock.Now + Patience;
        while (target.Node.FindAbove<ScrollView>() is { } list && !Clock.HasReached(end))
        {
            WaitUntilStill(target.Node);
            var (view, place) = (list.Node.WorldBounds, target.Node.WorldBounds.Center);
            if (view.Contains(place))
            {
                return;
            }

            Wheel(list, place.X < view.Min.X || place.Y > view.Max.Y ? 1 : -1);
        }
    }

    public void Type(string text) => Send([.. text.EnumerateRunes().Select(rune => new InputEvent.TextEntered(rune.ToString()))]);

    public void Press(Key key) => Send(new InputEvent.KeyPressed(key));

    /// <summary>Takes the pointer out of the window, so that nothing is hovered.</summary>
    public void MoveAway() => Send(new InputEvent.PointerLeft());

    private static bool HasAncestors(Node node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node.Parent is { } parent && HasAncestors(parent, parent.Name == names[^1] ? names[..^1] : names));

    private void WaitUntilStill(Node node)
    {
        Vector2 last;
        do
        {
            last = node.WorldPosition;
            Wait(StillSeconds);
        }
        while (Vector2.Distance(last, node.WorldPosition) > StillDistance);
    }

    private Vector2? Aim(Node node)
    {
        var window = host.Stage.Scenes.Root.Rect;
        foreach (var share in AimPoints)
        {
            var point = node.ToWorld(node.Rect.At(share));
            if (window.Contains(point) && Input.HitTest(point) is { } hit && hit.IsUnder(node)
                && (node.Get<Control>() is not { } control || hit.FindAbove<Control>() == control))
            {
                return point;
            }
        }

        return null;
    }

    private Vector2 Pixels(Vector2 world) => host.Stage.Viewport.ToPixels(world);

    private void Send(params InputEvent[] inputs)
    {
        Array.ForEach(inputs, host.Post);
        host.RunFrame();
    }
}
