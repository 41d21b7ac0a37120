using System.Numerics;

namespace Korvani.Game.Holdem;

/// <summary>
/// The endless row of table cards on the carousel's content. Four cards serve any number of tables: a card that scrolls
/// out at one end moves one pitch beyond the other end and is bound to the table that belongs there. The create-table
/// card follows the last table once the row has reached it.
/// </summary>
public sealed class InfintyLayoutGroup : Component
{
    public const float Pitch = 960;

    /// <summary>How far right of the last table's card the create card sits while the row holds all tables at once.</summary>
    public const float CreateCardOffset = 730;

    private const string FillerName = "Table00";
    private const string CreateCardName = "Table001";
    private const int FewestRecycledTables = 4;

    /// <summary>How much of the next card's pitch lies beyond the left edge before the last card comes round to the left.</summary>
    private const float LeftReserve = 400;

    private const float CardWidth = 800;
    private const float CreateCardWidth = 400;

    public int minAmount = 4;
    public int amount = 6;
    public int realIndex = -1;
    public bool hasInit;
    public List<Node> children = [];
    public Vector2 startPosition;
    public float _recordOffsetX;
    public Node? firstChildren;
    public Node? endChildren;
    public Action<int, Node>? updateChildrenCallback;

    private readonly Dictionary<Node, Vector2> childsAnchoredPosition = [];
    private readonly Dictionary<Node, int> childsSiblingIndex = [];
    private Vector2 hrztLayoutPos;
    private Vector2 hrztLayoutSize;

    public required ScrollView scrollRect { get; init; }

    protected override void OnFrame()
    {
        if (hasInit && Node.Position.X != startPosition.X)
        {
            ScrollUpdate();
        }
    }

    public void SetAmount(int count)
    {
        amount = count;
        InitChildren();
    }

    public void InitChildren()
    {
        if (!hasInit)
        {
            (hrztLayoutPos, hrztLayoutSize) = (Node.Position, Node.Size);
            foreach (var child in Node.Children)
            {
                childsAnchoredPosition[child] = child.Position;
                childsSiblingIndex[child] = child.SiblingIndex;
            }
        }
        else
        {
            (Node.Position, Node.Size) = (hrztLayoutPos, hrztLayoutSize);
            children.Clear();
            realIndex = -1;
            foreach (var child in Node.Children)
            {
                if (childsAnchoredPosition.TryGetValue(child, out var first))
                {
                    child.Position = first;
                }
                else
                {
                    Log.Info("childsAnchoredPosition no contain " + child.Name);
                }
            }

            // Lowest first, so that each child's move leaves those before it in place.
            foreach (var (child, sibling) in childsSiblingIndex.OrderBy(pair => pair.Value))
            {
                child.SiblingIndex = sibling;
            }
        }

        hasInit = true;
        foreach (var child in Node.Children)
        {
            child.Active = true;
            if (child.Name is not (FillerName or CreateCardName))
            {
                children.Add(child);
                updateChildrenCallback?.Invoke(children.Count - 1, child);
            }
        }

        startPosition = Node.Position;
        realIndex = children.Count - 1;
        _recordOffsetX = children[1].Position.X - children[0].Position.X;
        (firstChildren, endChildren) = (Node.Children[0], Node.Children[^1]);
        Node.Width = (amount + 1) * Pitch;
        if (amount <= FewestRecycledTables - 1)
        {
            for (var index = 0; index < FewestRecycledTables; index++)
            {
                var card = Node.Children.First(child => child.Name == $"Table0{index + 1}");
                card.Active = index < amount;
                if (card.Active)
                {
                    updateChildrenCallback?.Invoke(index, card);
                }
            }

            endChildren.Position = new Vector2(amount * Pitch + CreateCardOffset, 0);
        }
    }

    /// <summary>Moves cards that have scrolled out at one end round to the other, as many as the move since the last call needs.</summary>
    public void ScrollUpdate()
    {
        if (children.Count < minAmount || amount < FewestRecycledTables)
        {
            startPosition = Node.Position;
            return;
        }

        // The view's left edge in the row's own units: cards left of it have gone out.
        var a = Node.ToLocal(scrollRect.Node.ToWorld(new Vector2(scrollRect.Node.Rect.Min.X, 0))).X;
        if (Node.Position.X < startPosition.X)
        {
            while (realIndex < amount - 1 && a >= children[0].LocalPosition.X + _recordOffsetX)
            {
                var moved = children[0];
                moved.Position = children[^1].Position + new Vector2(_recordOffsetX, 0);
                moved.BringToFront();
                realIndex++;
                updateChildrenCallback?.Invoke(realIndex, moved);
                endChildren!.Active = realIndex >= amount - 1;
                endChildren.Position = new Vector2(moved.Position.X + (CreateCardWidth + 1.2f * CardWidth) * 0.5f, moved.Position.Y);
                UpdateChildren();
            }
        }
        else
        {
            while (children.Count < realIndex + 1 && a < children[0].LocalPosition.X + _recordOffsetX - LeftReserve)
            {
                var moved = children[^1];
                moved.Position = children[0].Position - new Vector2(_recordOffsetX, 0);
                moved.SiblingIndex = firstChildren!.SiblingIndex + 1;
                moved.Active = true;
                updateChildrenCallback?.Invoke(realIndex - children.Count, moved);
                realIndex--;
                endChildren!.Active = realIndex >= amount - 1;
                UpdateChildren();
            }
        }

        startPosition = Node.Position;
    }

    /// <summary>The cards in drawing order, without the filler and the create card.</summary>
    public void UpdateChildren()
    {
        children.Clear();
        children.AddRange(Node.Children.Where(child => !child.Name.Contains(FillerName, StringComparison.Ordinal)));
        firstChildren!.Active = realIndex < minAmount + 1;
    }
}
