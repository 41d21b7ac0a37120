namespace Korvani.GameNetwork;

/// <summary>The kind of device that asks for the latest version.</summary>
public enum GamePlatform
{
    MobileAndroid = 1,
    MobileWinEditor = 2,
    MobileIOS = 3,
    MobileMacEditor = 4,
    StationWin = 5,
}

/// <summary>The release channel that a version belongs to.</summary>
public enum VersionState
{
    InternalLatest = 0,
    InternalRelease = 1,
    LatestRelease = 2,
    Releasing = 3,
    retired = 4,
}

/// <summary>The verdict on a version: <c>HasUpdte</c> offers an update, <c>OutDated</c> and <c>Unknown</c> demand one.</summary>
public enum VersionResult
{
    OutDated = 1,
    UpToDate = 2,
    HasUpdte = 3,
    Unknown = 4,
}

/// <summary>Asks whether this version of the application is current.</summary>
public sealed record C2S_CheckAppVersionMsg(GamePlatform Platform, string CurrentAppVersion, VersionState VerstionType)
    : Request<S2C_CheckAppVersionReplyMsg>(NetMessageId.CheckAppVersion);

/// <summary>The verdict, and where the newest package lies.</summary>
public sealed record S2C_CheckAppVersionReplyMsg(VersionResult AppVerResult, string LatestAppUrl)
    : IGameMessage(NetMessageId.CheckAppVersionReply);

/// <summary>Registers the device; its code is empty the first time.</summary>
public sealed record C2S_CheckDeviceInfoMsg(
    string CurrentDeviceCode,
    string DeviceName,
    string OSVersion,
    string DeviceInfo,
    string UID) : Request<S2C_CheckDeviceInfoReplyMsg>(NetMessageId.CheckDeviceInfo);

/// <summary>The device's code, a GUID.</summary>
public sealed record S2C_CheckDeviceInfoReplyMsg(string DeviceCode) : IGameMessage(NetMessageId.CheckDeviceInfoReply);
