namespace Tramello.Engine;

/// <summary>
/// A recipe for a piece of scene that is made at run time. The builder adds nodes under the parent it is given and returns
/// what the caller needs: the new node, or its main component.
/// </summary>
public sealed class Template<T>(Func<Node, T> build)
    where T : class
{
    /// <summary>Builds a copy. Its components are created before this returns, unless a larger build is going on.</summary>
    public T Instantiate(Node parent)
    {
        T? made = null;
        var lifecycle = Stage.Current.Lifecycle;
        lifecycle.Collect(() => made = build(parent)).ForEach(lifecycle.Admit);
        return made!;
    }
}
