using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>A component that wants to know when its node leaves and returns to a <see cref="Pool_GameObj"/>.</summary>
public interface IPoolObj
{
    /// <summary>The template that the node was made from; the pool sets it.</summary>
    Template<Node>? Template { get; set; }

    /// <summary>The node is handed out again, and should reset and show itself.</summary>
    void On_Reuse(Template<Node> template);

    /// <summary>The node is being given back, and should stop and hide itself.</summary>
    void On_Recycle();
}
