namespace Korvani.GameNetwork;

/// <summary>The memory that the frames still arriving on a link may take, shared with the other links of its reader.</summary>
public interface IFrameBudget
{
    /// <summary>Whether the link's unfinished frame may hold this many more bytes. Once refused, its link is done.</summary>
    bool TryTake(int bytes);

    /// <summary>Hands back every byte that the link's unfinished frame held.</summary>
    void ReturnAll();
}
