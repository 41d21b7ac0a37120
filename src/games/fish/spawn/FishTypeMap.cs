namespace Korvani.Game.Fish;

/// <summary>
/// The live fish of one type, in slot order. A new fish takes the slot freed last, so that every client lists the same
/// fish in the same order, which lock-on and the bombs walk through.
/// </summary>
public sealed class FishTypeMap
{
    private readonly List<FishAttr?> slots = [];
    private readonly Stack<int> freed = new();

    /// <summary>The fish in a slot, or null for a freed one; for walks that must not allocate.</summary>
    public FishAttr? this[int slot] => slots[slot];

    public void Add(FishAttr fish)
    {
        if (slots.Contains(fish))
        {
            return;
        }

        if (freed.TryPop(out var slot))
        {
            slots[slot] = fish;
        }
        else
        {
            slots.Add(fish);
        }

    }

    public void Remove(FishAttr fish)
    {
        var slot = slots.IndexOf(fish);
        if (slot >= 0)
        {
            slots[slot] = null;
            freed.Push(slot);
        }
    }

    /// <summary>The fish in slot order. Callers that clear fish while walking take a copy first.</summary>
    public IEnumerable<FishAttr> Fish
    {
        get
        {
            for (var i = 0; i < slots.Count; i++)
            {
                if (slots[i] is { } fish)
                {
                    yield return fish;
                }
            }
        }
    }
}
