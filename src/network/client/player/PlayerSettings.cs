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
