namespace Korvani.GameNetwork;

/// <summary>The stored settings. A member's name is its key, and a login code's number is that of its player type.</summary>
public enum PlayerConfig
{
    CurrentPlayerType = 0,
    DemoUserAuthCode = 1,
    NotVerifiedAuthCode = 2,
    RegisteredPlayerAuthCode = 3,
    CurrentDeviceCode = 4,
    AccountPolicy = 5,
    MobileNunber = 6,
    HideSettings = 7,
    GetBetaVersion = 8,
    DefaultPictureId = 9,
    FavoriteCode = 10,
    BaccaratHasCommission = 11,
}

/// <summary>What the device keeps of a verified account: login code and mobile number, the number only, or neither.</summary>
public enum PlayerAccountPolicy
{
    AutoLogin = 0,
    KeepMobile = 1,
    KeepNone = 2,
}

/// <summary>The tabs of the lobby; <c>Init</c> means that none has been chosen yet.</summary>
public enum GameType
{
    Init = 0,
    All = 1,
    Favorites = 2,
    Poker = 3,
    Slot = 4,
    Table = 5,
    Others = 6,
}
