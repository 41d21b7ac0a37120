/*
 * Ties one Messager at a time to the connection and handles what it reports. Adopt subscribes to a
 * new link, whose events pass through WhileCurrent under the lock. The first text must be the
 * greeting; later ones are pushes for the queue or the reply to the pending request. Failures only
 * set a flag, on which the network thread drops the link.
 */
namespace Korvani.GameNetwork;

internal sealed partial class Connection
{
    private void Adopt(Messager link)
    {
        connecting = null;
        messager = link;
        tally = new LinkTally(link.LocalPort, Sent: 0, Received: 0);
        // Subscribed before Listen, so that the greeting cannot arrive unheard.
        link.OnRecieveMsg += text => WhileCurrent(link, () => Receive(text));
        link.OnDisconnect += () => WhileCurrent(link, Messager_OnDisconnect);
        link.Listen();
    }

    /// <summary>Closes the link and puts an unanswered request back. An answered one stays with its caller.</summary>
    private void DropLink()
    {
        // Every link opens with a section check of its own.
        if (pendingMessage is { ReplyMessage: null, Id: not NetMessageId.CheckSectionId })
        {
            messageList.PutFirst(pendingMessage);
        }

        var link = messager;
        // An attempt still under way cannot be recalled, so its link is closed once it arrives.
        connecting?.ContinueWith(attempt => attempt.Result?.Close(), TaskScheduler.Default);
        (connecting, messager, pendingMessage) = (null, null, null);
        // Must read isReady before the next line clears it.
        wasLost |= isReady;
        isReady = gotHello = hasFailed = isCut = false;
        // Closed after messager is cleared, so WhileCurrent ignores a disconnect that this causes.
        link?.Close();
    }

    /// <summary>A link that has been dropped may still report; nothing it says counts.</summary>
    private void WhileCurrent(Messager link, Action handle) => Change(() =>
    {
        if (link == messager)
        {
            handle();
        }
    });

    private void Receive(string text)
    {
        tally = tally with { Received = tally.Received + 1 };
        if (gotHello)
        {
            Messager_OnRecieveMsg(IGameMessage.GetMessage<NetBaseMessage>(text));
        }
        else
        {
            Messager_CheckHelloeMsg(text);
        }
    }

    private void Messager_CheckHelloeMsg(string text)
    {
        gotHello = text == Frame.Greeting;
        if (!gotHello)
        {
            Fail("wait hello error");
        }
    }

    private void Messager_OnRecieveMsg(NetBaseMessage envelope)
    {
        if (envelope.MessageId.IsPush())
        {
            if (!isPaused)
            {
                serverMessages.Enqueue(envelope);
            }
        }
        else if (pendingMessage is { ReplyMessage: null } request && !hasFailed)
        {
            if (envelope.MessageId == request.Id.ReplyId())
            {
                request.ReplyMessage = envelope;
            }
            else
            {
                // Replies carry no other match than their kind, so a wrong one means the pairing
                // is lost.
                Fail("Send Reply Id not correct");
            }
        }
    }

    private void Messager_OnDisconnect()
    {
        log("Messager_OnDisconnect");
        isCut = true;
        // A cut during a pause is no failure yet; isCut alone records it, and IsQuiet then stops
        // waiting for the server.
        hasFailed |= !isPaused;
    }

    private void Fail(string reason)
    {
        log(reason);
        hasFailed = true;
    }
}
