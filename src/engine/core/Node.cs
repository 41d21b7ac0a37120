namespace Tramello.Engine;

/// <summary>One object of a scene: a named rectangle in a tree, which carries components.</summary>
public sealed partial class Node : IPlaceable
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    internal Node(string name, Node? parent)
    {
        Name = name;
        Parent = parent;
        parent?.children.Add(this);
        IsDestroyed = parent is { IsDestroyed: true };
        IsActiveInTree = parent?.IsActiveInTree ?? true;
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>In drawing order. A destroyed child stays listed until the end of the frame.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>An inactive node, with everything under it, is not drawn, clicked, found or run.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInTree { get; private set; }

    /// <summary>True from the call of <see cref="Destroy()"/> on this node or one above it.</summary>
    public bool IsDestroyed { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    Node IPlaceable.Node => this;

    /// <summary>Adds an empty node, centred, with no size.</summary>
    public Node Child(string name) => new(name, this);

    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        Stage.Current.Lifecycle.Admit(component);
        return component;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Makes this the last child of another node, staying where it is on screen unless told otherwise.</summary>
    public void MoveUnder(Node parent, bool keepWorldPosition = true)
    {
        var world = WorldPosition;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        if (keepWorldPosition)
        {
            WorldPosition = world;
        }

        RefreshActivity();
    }

    /// <summary>Lets the node outlive its scene. Persistent nodes are drawn above every scene.</summary>
    public void Persist() => MoveUnder(Stage.Current.Scenes.PersistentRoot, keepWorldPosition: false);

    /// <summary>Takes the node out of play at once; it leaves the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            MarkDestroyed();
            RefreshActivity();
            Stage.Current.Lifecycle.Doom(this);
        }
    }

    public void Destroy(float afterSeconds) => this.Tween(afterSeconds, static _ => { }).Then(Destroy);

    public void DestroyChildren()
    {
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Destroy();
        }
    }

    /// <summary>The first component of a type on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted && !component.IsDestroyed)
            {
                return wanted;
            }
        }

        return null;
    }

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of a type on this node or, depth first, under it.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class
    {
        if (!IsActiveInTree && !includeInactive)
        {
            return null;
        }

        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].Find<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every component of a type on this node and, depth first, under it.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [.. AllComponents().Where(found => !found.IsDestroyed && (includeInactive || found.Node.IsActiveInTree)).OfType<T>()];

    /// <summary>The node at a path of child names such as "Panel/Title", active or not.</summary>
    public Node? Find(string path) => path.Split('/').Aggregate(
        (Node?)this, (node, name) => node?.children.Find(child => child.Name == name && !child.IsDestroyed));

    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>This node and everything under it, depth first.</summary>
    public List<Node> Subtree()
    {
        var nodes = new List<Node>();
        Add(this);
        return nodes;

        void Add(Node node)
        {
            nodes.Add(node);
            node.children.ForEach(Add);
        }
    }

    public override string ToString() => Path;

    internal List<Component> AllComponents() => [.. Subtree().SelectMany(node => node.components)];

    internal void Detach() => Parent?.children.Remove(this);

    internal void Detach(Component component) => components.Remove(component);

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        children.ForEach(static child => child.MarkDestroyed());
    }

    private void RefreshActivity()
    {
        if (UpdateActivityFlags())
        {
            RefreshComponents();
        }
    }

    // Every flag is set before any component hears of it, so that a component finds its children already active.
    private bool UpdateActivityFlags()
    {
        var active = Active && !IsDestroyed && (Parent?.IsActiveInTree ?? true);
        if (active == IsActiveInTree)
        {
            return false;
        }

        IsActiveInTree = active;
        children.ForEach(static child => child.UpdateActivityFlags());
        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].RefreshComponents();
        }
    }
}
