/*
 * Flattens the scene tree and the persistent tree into one list sorted by layer. Rebuild walks
 * both from the root, deriving each node's place from its parent's, and records the walk in
 * inTreeOrder; order then holds sorted indices into it. HitTest rebuilds first and searches from
 * the top down, so indices and refs taken before it no longer hold.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Tramello.Engine;

/// <summary>A node as it shows: its place in the world and what it inherits from the nodes above it.</summary>
internal readonly record struct Placed(
    Node Node, Rect Rect, Matrix3x2 World, Rect Clip, Color Shade, bool Greyed, int Layer, Mounting? Mount = null,
    Node? Keeper = null);

/// <summary>The visible nodes from back to front. Drawing and hit testing share it, so they cannot disagree.</summary>
internal sealed class DrawList(Stage stage)
{
    private const int PersistentLayer = 1_000_000;

    /// <summary>
    /// List.Sort does not keep equal items in order, so the index settles ties: within a layer,
    /// parents stay below their children and earlier siblings below later ones.
    /// </summary>
    private static readonly Comparison<(int Layer, int Index)> BackToFront =
        static (a, b) => a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer) : a.Index - b.Index;

    private readonly List<Placed> inTreeOrder = [];
    private readonly List<(int Layer, int Index)> order = [];
    private readonly Dictionary<Node, Placed> keepers = [];

    public int Count => order.Count;

    public ref readonly Placed this[int index] => ref CollectionsMarshal.AsSpan(inTreeOrder)[order[index].Index];

    public void Rebuild()
    {
        Clear();
        AddTree(stage.Scenes.Root, 0);
        AddTree(stage.Scenes.PersistentRoot, PersistentLayer);
        order.Sort(BackToFront);
    }

    public void Clear()
    {
        inTreeOrder.Clear();
        order.Clear();
        keepers.Clear();
    }

    /// <summary>Where a node that keeps its drawing shows in this frame.</summary>
    public ref readonly Placed Keeper(Node keeper) => ref CollectionsMarshal.GetValueRefOrNullRef(keepers, keeper);

    /// <summary>The topmost node that takes the pointer at a point of the world.</summary>
    public Node? HitTest(Vector2 point)
    {
        Rebuild();
        for (var i = Count - 1; i >= 0; i--)
        {
            ref readonly var placed = ref this[i];
            var seen = placed.Mount?.Undo(point) ?? point;
            // A matrix that cannot be inverted, as at zero scale, leaves the node out of the
            // pointer's reach.
            if (placed.Node.TakesPointer && placed.Clip.Contains(seen) && Matrix3x2.Invert(placed.World, out var inverse))
            {
                var local = Vector2.Transform(seen, inverse);
                if (placed.Rect.Contains(local) && (placed.Node.HitShape?.Invoke(local) ?? true))
                {
                    return placed.Node;
                }
            }
        }

        return null;
    }

    private void AddTree(Node root, int baseLayer) =>
        Add(root, new Placed(root, default, Matrix3x2.Identity, Rect.Everything, Color.White, false, baseLayer), baseLayer);

    private void Add(Node node, in Placed parent, int baseLayer)
    {
        if (!node.IsActiveInTree || !node.Visible)
        {
            return;
        }

        var rect = node.RectIn(parent.Rect);
        var world = node.LocalMatrix(parent.Rect) * parent.World;
        var clip = node.Layer is null ? parent.Clip : Rect.Everything;
        // The sum binds before the ??, so layer 5 under the persistent root gives 1,000,005, while
        // a null layer makes the sum null and takes the parent's. A node with its own layer has no
        // keeper, not even itself; one with only its own mount drops the keeper above it.
        var placed = new Placed(
            node, rect, world,
            node.Clips ? clip.Intersect(rect.Transformed(world)) : clip,
            parent.Shade * node.Shade * Color.White.WithAlpha(node.Alpha),
            parent.Greyed || node.Greyed,
            baseLayer + node.Layer ?? parent.Layer,
            node.Mount ?? parent.Mount,
            node.Layer is not null ? null : node.KeepsDrawing ? node : node.Mount is null ? parent.Keeper : null);
        // Noted even without components, since Keeper must find nodes that the list below leaves
        // out.
        if (node.KeepsDrawing)
        {
            keepers[node] = placed;
        }

        if (node.Components.Count > 0 || node.TakesPointer)
        {
            order.Add((placed.Layer, inTreeOrder.Count));
            inTreeOrder.Add(placed);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Add(node.Children[i], placed, baseLayer);
        }
    }
}
