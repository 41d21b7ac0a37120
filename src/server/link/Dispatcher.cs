using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>Answers every request exactly once: a client that hears nothing would send it again for ever.</summary>
internal sealed class Dispatcher(ServerCore core, FaultSwitches faults, Action<Exchange> tap)
{
    private const string Nothing = "null";

    /// <summary>Answers a frame. One whose answer needs a password hash is finished in a later turn, and the link waits.</summary>
    public async Task ReceiveAsync(Link link, string text)
    {
        // Read before the turn, so that a large request holds up its own link and nobody else.
        var request = Read(text);

        // A request that its client sends again on a new link waits for the first, so that it is answered once.
        while (core.Turns.Take(() => link.Section?.Unfinished) is { } unfinished)
        {
            await unfinished;
        }

        if (core.Turns.Take(() => Begin(link, request)) is { } finishing)
        {
            await finishing;
        }
    }

    /// <summary>The envelope and what it carries, read without the turn: the handlers stay as they were made at the start.</summary>
    private Incoming? Read(string text) =>
        IGameMessage.TryGetMessage<NetBaseMessage>(text, out var envelope) && envelope.MessageId != default
            ? new Incoming(envelope, core.Handlers.GetValueOrDefault(envelope.MessageId)?.Read(envelope))
            : null;

    private Task? Begin(Link link, Incoming? incoming)
    {
        // What was still buffered on a replaced link is being sent again on the new one.
        if (link.IsClosed || core.IsStopped || incoming is not (var request, var body))
        {
            link.Close();
            return null;
        }

        var fault = faults.Next(request.MessageId);
        if (fault?.Kind == FaultKind.DropBeforeBooking)
        {
            link.Close();
            return null;
        }

        if (Replay(link, request) is { } earlier)
        {
            Deliver(link, earlier, fault);
            link.CountHandled();
            return null;
        }

        Func<Func<IGameMessage>>? slow = null;
        var reply = fault?.Kind switch
        {
            FaultKind.Answer => fault.Reply,
            FaultKind.Refuse => Refuse(link, request, body),
            _ when request.MessageId == NetMessageId.CheckSectionId => Attempt(link, request, () => CheckSection(link, request)),
            _ => Attempt(link, request, () => Handle(link, request, body, out slow)) ?? (slow is null ? Refuse(link, request, body) : null),
        };

        if (slow is null)
        {
            Finish(link, request, reply, fault);
            return null;
        }

        var section = link.Section!;
        section.Unfinished = FinishLaterAsync(link, section, incoming, slow, fault);
        return section.Unfinished;
    }

    private async Task FinishLaterAsync(
        Link link, Section section, Incoming incoming, Func<Func<IGameMessage>> slow, Fault? fault)
    {
        var (request, body) = incoming;
        var then = await core.Hashing.Run(link.Origin, slow);
        core.Turns.Take(() =>
        {
            section.Unfinished = null;
            if (!core.IsStopped)
            {
                Finish(link, request, Attempt(link, request, then) ?? Refuse(link, request, body), fault);
            }
        });
    }

    private void Finish(Link link, NetBaseMessage request, IGameMessage? reply, Fault? fault)
    {
        var exchange = new Exchange(request, new NetBaseMessage(request.MessageId.ReplyId(), reply?.ToString() ?? Nothing));
        if (request.MessageId != NetMessageId.CheckSectionId)
        {
            link.Section?.LastExchange = exchange;
        }

        tap(exchange);
        Deliver(link, exchange.Reply, fault);
        link.CountHandled();
    }

    /// <summary>The earlier reply, when this is the request that the section's last link broke on.</summary>
    private static NetBaseMessage? Replay(Link link, NetBaseMessage request)
    {
        if (request.MessageId == NetMessageId.CheckSectionId || link.Section is not { AwaitsResend: true } section)
        {
            return null;
        }

        section.AwaitsResend = false;
        return section.LastExchange?.Request == request ? section.LastExchange.Reply : null;
    }

    private S2C_CheckSectionIdReplyMsg CheckSection(Link link, NetBaseMessage request) =>
        core.Sections.Check(link, request.Open<C2S_CheckSectionIdMsg>()?.SectionCode ?? throw new RefusedException("unreadable"));

    /// <summary>The reply now; or null, and the slow part of the answer, whose outcome then gives the reply.</summary>
    private IGameMessage? Handle(Link link, NetBaseMessage request, IGameMessage? body, out Func<Func<IGameMessage>>? slow)
    {
        var section = link.Section ?? throw new RefusedException("no section check yet");
        var handler = core.Handlers.GetValueOrDefault(request.MessageId) ?? throw new RefusedException("unknown request");
        var answer = handler.Answer(section, body ?? throw new RefusedException("unreadable"));
        slow = answer.Slow;
        return answer.Now;
    }

    private IGameMessage? Refuse(Link link, NetBaseMessage request, IGameMessage? body) =>
        link.Section is { } section && core.Handlers.TryGetValue(request.MessageId, out var handler)
            ? Attempt(link, request, () => handler.Refuse(section, body))
            : null;

    private IGameMessage? Attempt(Link link, NetBaseMessage request, Func<IGameMessage?> work)
    {
        try
        {
            return core.Run(work);
        }
        catch (RefusedException refused)
        {
            // A limit's reason is the server's own text; other reasons may carry what the client sent.
            core.Refusals.Note(
                link.Origin,
                refused is LimitedException ? refused.Message : nameof(Attempt),
                $"Refused {request.MessageId} ({link.Section}, {link.Origin}): {refused.Message}");
        }
        catch (Exception failure)
        {
            core.Log.Error(failure);
        }

        return null;
    }

    private void Deliver(Link link, NetBaseMessage reply, Fault? fault)
    {
        switch (fault?.Kind)
        {
            case FaultKind.DropAfterBooking:
                link.Close();
                break;
            case FaultKind.Delay:
                _ = new Alarm(core, fault.Duration, () => link.Send(reply.ToString()));
                break;
            case FaultKind.WrongReplyId:
                link.Send((reply with { MessageId = NetMessageId.HeartBeat }).ToString());
                break;
            default:
                link.Send(reply.ToString());
                break;
        }
    }

    /// <summary>A request's envelope, and the request that it carries; null when that could not be read.</summary>
    private sealed record Incoming(NetBaseMessage Envelope, IGameMessage? Body);
}
