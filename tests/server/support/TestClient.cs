using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using Korvani.GameNetwork;

namespace Tramello.Server.Tests;

/// <summary>A client at the level of the protocol, over real TLS: it sends a request and blocks until the reply.</summary>
public sealed class TestClient : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Messager link;
    private readonly BlockingCollection<string> replies = [];
    private readonly ConcurrentQueue<NetBaseMessage> pushes = [];

    /// <param name="server">The server to connect to.</param>
    /// <param name="from">A loopback address other than the usual, to stand for another machine.</param>
    public TestClient(ServerAddress server, IPAddress? from = null)
    {
        link = Task.Run(() => from is null ? NetConnector.ConnectAsync(server, _ => { }) : ConnectAsync(server, from)).Result
            ?? throw new IOException("No connection.");
        link.OnRecieveMsg += Receive;
        link.OnDisconnect += replies.CompleteAdding;
        link.Listen();
        Assert.Equal(Frame.Greeting, NextFrame());
    }

    public string SectionCode { get; private set; } = "";

    public static void WaitUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, Patience), "Waited in vain.");

    /// <summary>Opens a new section, or resumes the one of an earlier client.</summary>
    public S2C_CheckSectionIdReplyMsg CheckSection(string code = "")
    {
        var reply = Send(new C2S_CheckSectionIdMsg(code));
        SectionCode = reply.SectionCode;
        return reply;
    }

    public TReply Send<TReply>(Request<TReply> request)
        where TReply : IGameMessage
    {
        return TrySend(request) ?? throw new IOException($"No readable reply to {request.MessageId}.");
    }

    /// <summary>The reply; null when it reads as nothing, or the link closes first.</summary>
    public TReply? TrySend<TReply>(Request<TReply> request)
        where TReply : IGameMessage
    {
        var reply = SendFrame(NetBaseMessage.Wrap(request).ToString());
        Assert.True(reply is null || reply.MessageId == request.MessageId.ReplyId(), "The reply has the wrong id.");
        return reply?.Open<TReply>();
    }

    /// <summary>Sends any text as a frame, and gives the envelope that answers it; null when the link closes first.</summary>
    public NetBaseMessage? SendFrame(string text)
    {
        link.SendMessage(text);
        return NextFrame() is { } frame ? IGameMessage.GetMessage<NetBaseMessage>(frame) : null;
    }

    /// <summary>Whether the link still answers. Its reply also follows every push sent so far.</summary>
    public bool KeepAlive() => TrySend(new C2S_HeartBeatMsg(SectionCode)) is not null;

    /// <summary>Takes every push that the server has sent so far, oldest first.</summary>
    public List<NetBaseMessage> TakePushes()
    {
        KeepAlive();
        List<NetBaseMessage> taken = [];
        while (pushes.TryDequeue(out var push))
        {
            taken.Add(push);
        }

        return taken;
    }

    public void Dispose() => link.Close();

    private static async Task<Messager?> ConnectAsync(ServerAddress server, IPAddress from)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        socket.Bind(new IPEndPoint(from, 0));
        await socket.ConnectAsync(IPAddress.Loopback, server.Port);
        var stream = new SslStream(new NetworkStream(socket, ownsSocket: true));
        await stream.AuthenticateAsClientAsync(new SslClientAuthenticationOptions
        {
            TargetHost = server.Host,
            RemoteCertificateValidationCallback = (_, certificate, _, _) => certificate?.GetCertHashString() == server.Pin,
        });
        return new Messager(stream, _ => { });
    }

    private void Receive(string text)
    {
        if (IGameMessage.TryGetMessage<NetBaseMessage>(text, out var envelope) && envelope.MessageId.IsPush())
        {
            pushes.Enqueue(envelope);
        }
        else
        {
            replies.Add(text);
        }
    }

    private string? NextFrame() =>
        replies.TryTake(out var text, Patience) || replies.IsCompleted
            ? text
            : throw new TimeoutException("The server is silent.");
}
