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

    /// <summary>
    /// How many sections one address may keep, each living ten minutes after its link is lost. A new one beyond them makes
    /// the server forget the address's section that lost its link longest ago, those signed out first.
    /// </summary>
    public int SectionsPerAddress { get; init; } = 64;

    internal void Check()
    {
        if (PerAddress < 1 || SectionsPerAddress < 1 || UnfinishedFrameBytes < Link.MaxFrameBytes)
        {
            throw new ArgumentOutOfRangeException(nameof(ServerOptions.Links), this, "Each must let one link, one section and the largest frame through");
        }
    }
}
