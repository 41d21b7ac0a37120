namespace Tramello.Server;

/// <summary>What the links may take of the server, so that one hostile client cannot take its memory from the others.</summary>
public sealed record LinkLimits
{
    /// <summary>How many links one address may hold open at once. One beyond them is closed as it arrives.</summary>
    public int PerAddress { get; init; } = 16;

    /// <summary>
    /// The bytes that all the frames still arriving may hold between them. Beyond them the link that holds the most is closed,
    /// so the small frames of players go on.
    /// </summary>
    public int UnfinishedFrameBytes { get; init; } = 16 * 1024 * 1024;

    internal void Check()
    {
        if (PerAddress < 1 || UnfinishedFrameBytes < Link.MaxFrameBytes)
        {
            throw new ArgumentOutOfRangeException(nameof(ServerOptions.Links), this, "A link could not send its largest frame");
        }
    }
}
