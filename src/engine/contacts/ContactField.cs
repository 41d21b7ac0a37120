namespace Tramello.Engine;

/// <summary>
/// Finds, after every step, which of the bodies under its node began to touch, and tells them one contact at a time in
/// the order in which they were reached, so that what a handler does (spending a bullet, marking a fish) holds for the
/// contacts after it. It simulates nothing: bodies go where their nodes go.
/// </summary>
public sealed class ContactField : Component
{
    private readonly List<ContactBody> bodies = [];
    private readonly List<Contact> found = [];
    private readonly List<(ContactBody, ContactBody)> parted = [];
    private HashSet<(ContactBody, ContactBody)> touching = [];
    private HashSet<(ContactBody, ContactBody)> stillTouching = [];
    private int nextOrder;

    /// <summary>After every other component's step, so that every body has made its move.</summary>
    protected internal override int FrameOrder => int.MaxValue;

    internal void Add(ContactBody body)
    {
        body.Order = nextOrder++;
        bodies.Add(body);
    }

    internal void Remove(ContactBody body)
    {
        bodies.Remove(body);

        // Gathered first, without a closure, since bullets and fish leave all the time.
        foreach (var pair in touching)
        {
            if (pair.Item1 == body || pair.Item2 == body)
            {
                parted.Add(pair);
            }
        }

        foreach (var pair in parted)
        {
            touching.Remove(pair);
        }

        parted.Clear();
    }

    protected internal override void OnStep()
    {
        foreach (var body in bodies)
        {
            body.To = body.Node.WorldPosition;
        }

        Find();
        (touching, stillTouching) = (stillTouching, touching);
        stillTouching.Clear();
        found.Sort(Contact.Earliest);
        foreach (var contact in found)
        {
            // An earlier handler may have taken either body out.
            if (contact.Body.IsInField && contact.Other.IsInField)
            {
                contact.Body.RaiseEntered(contact.Other);
            }
        }

        found.Clear();
        foreach (var body in bodies)
        {
            body.From = body.Node.WorldPosition;
        }
    }

    private void Find()
    {
        foreach (var body in bodies)
        {
            if (body.Touches == 0)
            {
                continue;
            }

            foreach (var other in bodies)
            {
                if (other == body || (body.Touches & other.Layers) == 0
                    || ContactSweep.FirstTouch(body, other) is not { } share)
                {
                    continue;
                }

                stillTouching.Add((body, other));
                if (!touching.Contains((body, other)))
                {
                    found.Add(new Contact(share, body, other));
                }
            }
        }
    }

    private readonly record struct Contact(float Share, ContactBody Body, ContactBody Other)
    {
        // A comparison rather than a comparer: sorting with a comparer makes a delegate of it on every sort.
        public static readonly Comparison<Contact> Earliest = static (a, b) =>
            a.Share != b.Share ? a.Share.CompareTo(b.Share)
            : a.Body.Order != b.Body.Order ? a.Body.Order - b.Body.Order
            : a.Other.Order - b.Other.Order;
    }
}
