using System.Numerics;

namespace Tramello.Engine;

/// <summary>
/// A flat body that is told when it begins to touch another. It moves with its node and is tested along the whole way
/// it went in a step, so a fast body cannot pass through a thin one unseen. It takes part while it is live: disabling
/// it, or its node, takes it out, and it touches afresh what it overlaps when it comes back.
/// </summary>
public sealed class ContactBody : Component
{
    private ContactField? home;

    public required ContactShape Shape { get; set; }

    /// <summary>The layers this body belongs to, as bits.</summary>
    public int Layers { get; init; } = 1;

    /// <summary>The layers whose bodies this one is told about; none for a body that is only touched.</summary>
    public int Touches { get; init; }

    /// <summary>Where the body stood when the field last looked, which is where its next sweep starts.</summary>
    internal Vector2 From { get; set; }

    internal Vector2 To { get; set; }

    internal int Order { get; set; }

    internal bool IsInField => home is not null;

    internal override bool WantsFrames => false;

    /// <summary>Raised once for each body that this one begins to touch, in the order in which they were reached.</summary>
    public event Action<ContactBody>? Entered;

    /// <summary>The body was put somewhere, not moved: its next sweep starts where it now is.</summary>
    public void Jump() => From = Node.WorldPosition;

    internal void RaiseEntered(ContactBody other) => Entered?.Invoke(other);

    protected internal override void OnActivate()
    {
        home = Node.FindAbove<ContactField>();
        if (home is null)
        {
            Log.Warning($"{Node.Path} has a contact body but no contact field above it");
            return;
        }

        From = To = Node.WorldPosition;
        home.Add(this);
    }

    protected internal override void OnDeactivate()
    {
        home?.Remove(this);
        home = null;
    }
}
