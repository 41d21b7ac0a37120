/*
 * The constructor registers a handler for each message, and later requests reach the service only
 * through these.
 */
using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>Answers heartbeats, and keeps the lines that clients log.</summary>
internal sealed class ConnectionService : Service
{
    private readonly LogFile clientLog;

    public ConnectionService(ServerCore core)
        : base(core)
    {
        clientLog = new LogFile(Path.Combine(core.Folder, "client.log"), Time);
        // The request's content is ignored; the reply carries the section's own code.
        HandleSignedOut<C2S_HeartBeatMsg, S2C_HeartBeatReplyMsg>((section, _) => new(section.Code));
        HandleSignedOut<C2S_ClientLogMsg, S2C_ClientLogReplyMsg>(KeepLogLine);
    }

    private S2C_ClientLogReplyMsg KeepLogLine(Section section, C2S_ClientLogMsg line)
    {
        // All clients share one file, so the section in brackets tells their lines apart.
        clientLog.Append($"{line.Type} [{section}] {line.Message}");
        return new S2C_ClientLogReplyMsg();
    }
}
