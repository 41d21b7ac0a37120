using System.Net;
using System.Security.Cryptography;
using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>One run of a client. It outlives its links, so a player stays signed in across a reconnect.</summary>
public sealed class Section
{
    private const int CodeHexDigits = 32;

    private readonly Turns turns;

    internal Section(Turns turns, IPAddress origin)
    {
        this.turns = turns;
        Origin = origin;
    }

    public bool IsSignedIn => SignedInAs is not null;

    /// <summary>The signed-in player's account. Asking a signed-out section refuses the request.</summary>
    public long AccountId => SignedInAs ?? throw new RefusedException("not signed in");

    public bool IsConnected => Link is not null;

    /// <summary>Whoever knows the code can resume the sign-in, so it is never logged.</summary>
    internal string Code { get; } = RandomNumberGenerator.GetHexString(CodeHexDigits, lowercase: true);

    internal long? SignedInAs { get; set; }

    /// <summary>The address that opened it, whose share of sections it takes.</summary>
    internal IPAddress Origin { get; }

    internal Link? Link { get; set; }

    /// <summary>Where its link comes from. A request always comes on a link, so in a handler there is one.</summary>
    internal Link CurrentLink => Link ?? throw new RefusedException("no link");

    internal Alarm? Expiry { get; set; }

    internal Exchange? LastExchange { get; set; }

    /// <summary>A request whose answer is waiting for a password hash, until it is answered.</summary>
    internal Task? Unfinished { get; set; }

    /// <summary>True from a resumption until the next request, which may be one whose reply was lost with the old link.</summary>
    internal bool AwaitsResend { get; set; }

    /// <summary>Sends a message once the current turn is committed. Without a link it is dropped.</summary>
    public void Push(IGameMessage message)
    {
        if (Link is { } link)
        {
            turns.Push(link, NetBaseMessage.Wrap(message).ToString());
        }
    }

    public override string ToString() => IsSignedIn ? $"account {AccountId}" : "signed out";
}
