namespace Korvani.GameNetwork;

/// <summary>How serious a client log line is.</summary>
public enum LogType
{
    Error = 1,
    Info = 2,
    Debug = 3,
}

/// <summary>Which side wrote a log line.</summary>
public enum LogSource
{
    Server = 1,
    Client = 2,
}

/// <summary>Keeps a quiet link open.</summary>
public sealed record C2S_HeartBeatMsg(string SectionCode) : Request<S2C_HeartBeatReplyMsg>(NetMessageId.HeartBeat);

/// <summary>Answers a heartbeat.</summary>
public sealed record S2C_HeartBeatReplyMsg(string SectionCode) : IGameMessage(NetMessageId.HeartBeatReply);

/// <summary>Opens every link: resumes the section of this code, or asks for a new one with an empty code.</summary>
public sealed record C2S_CheckSectionIdMsg(string SectionCode) : Request<S2C_CheckSectionIdReplyMsg>(NetMessageId.CheckSectionId);

/// <summary>The link's section; <c>NeedReInit</c> when the old one is gone and the client must start afresh.</summary>
public sealed record S2C_CheckSectionIdReplyMsg(string SectionCode, bool NeedReInit)
    : IGameMessage(NetMessageId.CheckSectionIdReply);

/// <summary>One line of the client's log.</summary>
public sealed record C2S_ClientLogMsg(LogType Type, string Message)
    : Request<S2C_ClientLogReplyMsg>(NetMessageId.ClientLogMessage);

/// <summary>Acknowledges a log line.</summary>
public sealed record S2C_ClientLogReplyMsg() : IGameMessage(NetMessageId.ClientLogMessageReply);
