namespace Korvani.GameNetwork;

/// <summary>The kind of an account; <c>NotVerified</c> is quick start and <c>Unknown</c> is signed out.</summary>
public enum PlayerType
{
    unregistered = -1,
    Unknown = 0,
    Demo = 1,
    NotVerified = 2,
    Verified = 3,
    Station = 4,
    BlackListed = 5,
}

/// <summary>The outcome of a sign-in. Players see these names.</summary>
public enum LoginResult
{
    Success = 0,
    UserDisabled = 1,
    NeedReauth = 2,
    LoginByOther = 3,
}

/// <summary>The outcome of a registration. Players see these names.</summary>
public enum RegisterResult
{
    Success = 0,
    PhoneNumberExisted = 1,
    OtherError = 2,
}

/// <summary>The outcome of asking for an SMS code.</summary>
public enum RequestSmsCodeResult
{
    Success = 0,
    SmsServerFail = 1,
    NumberIncorrect = 2,
    UnknownError = 3,
}

/// <summary>The outcome of an action confirmed by an SMS code. Players see these names.</summary>
public enum SmsCodeActionResult
{
    WrongCode = 0,
    NoCode = 1,
    ProcessActionSuccess = 2,
    ProcessActionFail = 3,
}

/// <summary>Creates a demo or quick-start account.</summary>
public sealed record C2S_RequestNewPlayerMsg(PlayerType Type)
    : Request<S2C_RequestNewPlayerReplyMsg>(NetMessageId.RequestNewPlayer);

/// <summary>The new account's login code.</summary>
public sealed record S2C_RequestNewPlayerReplyMsg(string AuthCode) : IGameMessage(NetMessageId.RequestNewPlayerReply);

/// <summary>Trades a phone number and password for a login code.</summary>
public sealed record C2S_CheckCredentialMsg(string PhoneNumber, string Passwrod)
    : Request<S2C_CheckCredentialReplyMsg>(NetMessageId.CheckCredential);

/// <summary>Whether they match an account, and if so its login code.</summary>
public sealed record S2C_CheckCredentialReplyMsg(bool Result, string AuthCode) : IGameMessage(NetMessageId.CheckCredentialdReply);

/// <summary>Signs in with a login code.</summary>
public sealed record C2S_LoginMsg(string AuthCode, PlayerType PlayerType) : Request<S2C_LoginReplyMsg>(NetMessageId.PlayerLogin);

/// <summary>The signed-in player, or why the sign-in was refused.</summary>
public sealed record S2C_LoginReplyMsg(LoginResult Result, string PlayerName, string MobileNumber, PlayerGroupInfo? GroupInfo)
    : IGameMessage(NetMessageId.PlayerLoginReply);

/// <summary>Registers a verified account with the code sent to its phone.</summary>
public sealed record C2S_PlayerRegisterationMsg(string SMSCode, string PlayerName, string Password, string PhoneNumber)
    : Request<S2C_PlayerRegisterationReplyMsg>(NetMessageId.PlayerRegistration);

/// <summary>The new account's login code, or why there is none.</summary>
public sealed record S2C_PlayerRegisterationReplyMsg(string AuthCode, RegisterResult Result)
    : IGameMessage(NetMessageId.PlayerRegistrationReply);

/// <summary>Signs out; the credit is always sent as 0.</summary>
public sealed record C2S_LogoutMsg(float CurrentCredit) : Request<S2C_LogoutReplyMsg>(NetMessageId.playerLogout);

/// <summary>Whether the server signed the player out.</summary>
public sealed record S2C_LogoutReplyMsg(bool Result) : IGameMessage(NetMessageId.playerLogoutReply);

/// <summary>Has a four-digit code sent to a phone.</summary>
public sealed record C2S_RequestSMSCodeMsg(string MobileNumber)
    : Request<S2C_RequestSMSCodeReplyMsg>(NetMessageId.RequestSMSCode);

/// <summary>Whether the code was sent.</summary>
public sealed record S2C_RequestSMSCodeReplyMsg(RequestSmsCodeResult Result) : IGameMessage(NetMessageId.RequestSMSCodeReply);

/// <summary>Sets a new password, confirmed by an SMS code.</summary>
public sealed record C2S_ChangePassowrdMsg(string MobileNumber, string SMSCode, string NewPassword)
    : Request<S2C_ChangePassowrdReplyMsg>(NetMessageId.ChangePassword);

/// <summary>Whether the password was changed.</summary>
public sealed record S2C_ChangePassowrdReplyMsg(SmsCodeActionResult Result) : IGameMessage(NetMessageId.ChangePasswordReply);

/// <summary>Joins the inviter's group; an empty number means no inviter.</summary>
public sealed record C2S_JoinPlayerGroupMsg(string RecommenderNum)
    : Request<S2C_JoinPlayerGroupReplyMsg>(NetMessageId.JoinPlayerGroup);

/// <summary>The player's group from now on.</summary>
public sealed record S2C_JoinPlayerGroupReplyMsg(bool Result, PlayerGroupInfo? GroupInfo)
    : IGameMessage(NetMessageId.JoinPlayerGroupReply);

/// <summary>Looks a phone number up.</summary>
public sealed record C2S_CheckMobileNumberVerifiedMsg(string MobileNumber)
    : Request<S2C_CheckMobileNumberVerifiedReplyMsg>(NetMessageId.CheckMobileNumberVerified);

/// <summary>Whether the number belongs to a registered account.</summary>
public sealed record S2C_CheckMobileNumberVerifiedReplyMsg(bool Result)
    : IGameMessage(NetMessageId.CheckMobileNumberVerifiedReply);

/// <summary>Changes the display name.</summary>
public sealed record C2S_ChangePlayerNameMsg(string NewName)
    : Request<S2C_ChangePlayerNameReplyMsg>(NetMessageId.ChangePlayerName);

/// <summary>Whether the name was changed.</summary>
public sealed record S2C_ChangePlayerNameReplyMsg(bool Result) : IGameMessage(NetMessageId.ChangePlayerNameReply);

/// <summary>Removes the signed-in account.</summary>
public sealed record C2S_PlayerUnregisterMsg() : Request<S2C_PlayerUnregisterReplyMsg>(NetMessageId.PlayerUnregister);

/// <summary>Whether the account was removed.</summary>
public sealed record S2C_PlayerUnregisterReplyMsg(bool Result) : IGameMessage(NetMessageId.PlayerUnregisterReply);

/// <summary>Asks for the player's stored settings.</summary>
public sealed record C2S_PlayerGetSettingsMsg() : Request<S2C_PlayerGetSettingsReplyMsg>(NetMessageId.PlayerGetSettings);

/// <summary>The player's picture, and the favourites as a <see cref="GameIconSwitch"/> code.</summary>
public sealed record S2C_PlayerGetSettingsReplyMsg(int PictureId, uint FavorateCode)
    : IGameMessage(NetMessageId.PlayerGetSettingsReply);

/// <summary>Stores the player's picture.</summary>
public sealed record C2S_PlayerUpdatePictureMsg(int PictureId)
    : Request<S2C_PlayerUpdatePictureReplyMsg>(NetMessageId.ChangePlayerPicture);

/// <summary>Whether the picture was stored.</summary>
public sealed record S2C_PlayerUpdatePictureReplyMsg(bool Result) : IGameMessage(NetMessageId.ChangePlayerPictureReply);

/// <summary>Stores the favourites, a <see cref="GameIconSwitch"/> code.</summary>
public sealed record C2S_PlayerUpdateFavoriteMsg(uint FavoriteCode)
    : Request<S2C_PlayerUpdateFavoriteReplyMsg>(NetMessageId.ChangePlayerFavorite);

/// <summary>Whether the favourites were stored.</summary>
public sealed record S2C_PlayerUpdateFavoriteReplyMsg(bool Result) : IGameMessage(NetMessageId.ChangePlayerFavoriteReply);
