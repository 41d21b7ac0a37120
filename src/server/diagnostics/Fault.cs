using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>A way in which the server mistreats one request, on the orders of a test.</summary>
public sealed class Fault
{
    private Fault(FaultKind kind) => Kind = kind;

    /// <summary>Closes the link without handling the request.</summary>
    public static Fault DropBeforeBooking { get; } = new(FaultKind.DropBeforeBooking);

    /// <summary>Handles the request, then closes the link without replying.</summary>
    public static Fault DropAfterBooking { get; } = new(FaultKind.DropAfterBooking);

    /// <summary>Gives the service's refusal without handling the request.</summary>
    public static Fault Refuse { get; } = new(FaultKind.Refuse);

    /// <summary>Handles the request, and replies under an id that belongs to no reply.</summary>
    public static Fault WrongReplyId { get; } = new(FaultKind.WrongReplyId);

    /// <summary>Gives a reply that the client reads as nothing, without handling the request.</summary>
    public static Fault AnswerNothing { get; } = new(FaultKind.Answer);

    internal FaultKind Kind { get; }

    internal TimeSpan Duration { get; private init; }

    internal IGameMessage? Reply { get; private init; }

    /// <summary>Handles the request at once, and replies late. After 3 s the client sends it again on a new link.</summary>
    public static Fault Delay(TimeSpan duration) => new(FaultKind.Delay) { Duration = duration };

    /// <summary>Gives this reply without handling the request.</summary>
    public static Fault Answer(IGameMessage reply) => new(FaultKind.Answer) { Reply = reply };
}

internal enum FaultKind
{
    DropBeforeBooking,
    DropAfterBooking,
    Refuse,
    WrongReplyId,
    Delay,
    Answer,
}
