using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>
/// Shares out what the unfinished frames of all links may hold. When a frame needs more than is left, links holding more
/// than that frame would are closed, the largest first; when none does, the link of the frame itself is closed.
/// </summary>
internal sealed class FrameBudget(int total, Action<Link> cut)
{
    private readonly Lock gate = new();
    private readonly HashSet<Share> holders = [];
    private int free = total;

    public IFrameBudget For(Link link) => new Share(this, link);

    private bool TryTake(Share asker, int bytes)
    {
        List<Share> cuts = [];
        bool isTaken;
        lock (gate)
        {
            while (free < bytes && holders.Where(holder => holder != asker).MaxBy(holder => holder.Held) is { } largest
                && largest.Held > asker.Held + bytes)
            {
                Release(largest);
                largest.IsCut = true;
                cuts.Add(largest);
            }

            isTaken = !asker.IsCut && free >= bytes;
            if (isTaken)
            {
                free -= bytes;
                asker.Held += bytes;
                holders.Add(asker);
            }
            else if (!asker.IsCut)
            {
                Release(asker);
                asker.IsCut = true;
                cuts.Add(asker);
            }
        }

        cuts.ForEach(share => cut(share.Link));
        return isTaken;
    }

    private void ReturnAll(Share share)
    {
        lock (gate)
        {
            Release(share);
        }
    }

    private void Release(Share share)
    {
        free += share.Held;
        share.Held = 0;
        holders.Remove(share);
    }

    /// <summary>One link's part, which only its reader thread asks for, and the gate guards.</summary>
    private sealed class Share(FrameBudget budget, Link link) : IFrameBudget
    {
        public Link Link => link;

        public int Held { get; set; }

        public bool IsCut { get; set; }

        public bool TryTake(int bytes) => budget.TryTake(this, bytes);

        public void ReturnAll() => budget.ReturnAll(this);
    }
}
