namespace Tramello.Engine;

/// <summary>
/// Labels that read as one row, such as a row of keys: each shows at the size of the member that had to shrink most, so
/// that one long text does not leave its neighbours larger than itself.
/// </summary>
public sealed class TextSizeGroup
{
    private readonly List<Label> members = [];

    internal int Version { get; private set; }

    private TextSizeGroup()
    {
    }

    /// <summary>Makes the labels show at one size from now on.</summary>
    public static void Join(params IEnumerable<Label> labels)
    {
        var group = new TextSizeGroup();
        foreach (var label in labels)
        {
            label.SizeGroup = group;
            group.members.Add(label);
        }
    }

    internal void Changed() => Version++;

    /// <summary>The smallest scale that a member needs to fit its own rectangle, other than the one asking.</summary>
    internal float ScaleBeside(Label asking)
    {
        var smallest = 1f;
        foreach (var member in members)
        {
            if (member != asking)
            {
                smallest = MathF.Min(smallest, member.FittedScale);
            }
        }

        return smallest;
    }
}
