using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>Answers every request exactly once: a client that hears nothing would send it again for ever.</summary>
internal sealed class Dispatcher(ServerCore core, FaultSwitches faults, Action<Exchange> tap)
{
    private const string Nothing = "null";

    public void Receive(Link link, string text) => core.Turns.Take(() =>
    {
        // What was still buffered on a replaced link is being sent again on the new one.
        if (link.IsClosed || core.IsStopped || !IGameMessage.TryGetMessage<NetBaseMessage>(text, out var request)
            || request.MessageId == default)
        {
            link.Close();
            return;
        }

        var fault = faults.Next(request.MessageId);
        if (fault?.Kind == FaultKind.DropBeforeBooking)
        {
            link.Close();
            return;
        }

        Deliver(link, Replay(link, request) ?? Answer(link, request, fault), fault);
        link.CountHandled();
    });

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

    private NetBaseMessage Answer(Link link, NetBaseMessage request, Fault? fault)
    {
        var isSectionCheck = request.MessageId == NetMessageId.CheckSectionId;
        var reply = fault?.Kind switch
        {
            FaultKind.Answer => fault.Reply,
            FaultKind.Refuse => Refuse(link, request),
            _ when isSectionCheck => Attempt(link, request, () => CheckSection(link, request)),
            _ => Attempt(link, request, () => Handle(link, request)) ?? Refuse(link, request),
        };

        var exchange = new Exchange(request, new NetBaseMessage(request.MessageId.ReplyId(), reply?.ToString() ?? Nothing));
        if (!isSectionCheck)
        {
            link.Section?.LastExchange = exchange;
        }

        tap(exchange);
        return exchange.Reply;
    }

    private S2C_CheckSectionIdReplyMsg CheckSection(Link link, NetBaseMessage request) =>
        core.Sections.Check(link, request.Open<C2S_CheckSectionIdMsg>()?.SectionCode ?? throw new RefusedException("unreadable"));

    private IGameMessage Handle(Link link, NetBaseMessage request)
    {
        var section = link.Section ?? throw new RefusedException("no section check yet");
        var handler = core.Handlers.GetValueOrDefault(request.MessageId) ?? throw new RefusedException("unknown request");
        return handler.Answer(section, request);
    }

    private IGameMessage? Refuse(Link link, NetBaseMessage request) =>
        link.Section is { } section && core.Handlers.TryGetValue(request.MessageId, out var handler)
            ? Attempt(link, request, () => handler.Refuse(section, request))
            : null;

    private IGameMessage? Attempt(Link link, NetBaseMessage request, Func<IGameMessage?> work)
    {
        try
        {
            return core.Run(work);
        }
        catch (RefusedException refused)
        {
            if (refused is not LimitedException || link.LogsLimit())
            {
                core.Log.Info($"Refused {request.MessageId} ({link.Section}, {link.Origin}): {refused.Message}");
            }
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
}
