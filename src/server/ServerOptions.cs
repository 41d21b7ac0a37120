using System.Net;
using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>How a <see cref="LocalServer"/> is set up.</summary>
public sealed record ServerOptions
{
    /// <summary>Holds the certificate, the database and the logs; made when missing.</summary>
    public required string Folder { get; init; }

    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; } = ServerAddress.DefaultPort;

    /// <summary>Takes a free port when <see cref="Port"/> is in use, in place of failing to start.</summary>
    public bool FallBackToFreePort { get; init; }

    /// <summary>
    /// Hands the memory that a flood of links took back to the system once it is over. Off where the server shares the
    /// game's process, whose frames the full collection that it takes would stall.
    /// </summary>
    public bool ReturnsMemoryAfterFloods { get; init; } = true;

    /// <summary>The clock of every timer and time stamp.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes the games' draws repeatable. Secrets never come from this seed.</summary>
    public int? Seed { get; init; }

    /// <summary>The group of every new account but the demo ones.</summary>
    public PlayerGroup NewPlayerGroup { get; init; } = PlayerGroup.Standard;

    /// <summary>The pairing code of the station, the transfer partner that is always there.</summary>
    public string StationCode { get; init; } = "0000";

    /// <summary>Off, a booking still survives a killed process but not a power cut, and throw-away servers run faster.</summary>
    public bool FlushToDisk { get; init; } = true;

    /// <summary>How many links and sections an address may hold, and what their unfinished frames may hold.</summary>
    public LinkLimits Links { get; init; } = new();

    /// <summary>The stake limits and betting time of roulette, Sicbo and fish-prawn-crab.</summary>
    public BetTableRules BetTables { get; init; } = new();

    /// <summary>The clock, tools and charges of mahjong solitaire.</summary>
    public SolitaireRules Solitaire { get; init; } = new();

    /// <summary>How far anyone may go with accounts that are not theirs.</summary>
    public AccountLimits AccountLimits { get; init; } = new();

    /// <summary>The threads that work out password hashes, so that a flood of sign-ins holds up nobody else.</summary>
    public int HashThreads { get; init; } = 2;
}
