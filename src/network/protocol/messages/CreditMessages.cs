namespace Korvani.GameNetwork;

/// <summary>Redeems a gift card.</summary>
public sealed record C2S_AddCreditByGiftCardMsg(int CardNumber, string Password)
    : Request<S2C_AddCreditByGiftCardReplyMsg>(NetMessageId.AddCreditByGiftCard);

/// <summary>Whether the card was accepted, and the credits it added.</summary>
public sealed record S2C_AddCreditByGiftCardReplyMsg(bool Result, int Credit)
    : IGameMessage(NetMessageId.AddCreditByGiftCardReply);

/// <summary>Asks for the player's credit.</summary>
public sealed record C2S_RequestUserCreditMsg(float LocalCredit)
    : Request<S2C_RequestUserCreditReplyMsg>(NetMessageId.RequestUserCredit);

/// <summary>The credit on the server, which the caller adopts.</summary>
public sealed record S2C_RequestUserCreditReplyMsg(float ServerCredit) : IGameMessage(NetMessageId.RequestUserCreditReply);

/// <summary>Enters the partner exchange.</summary>
public sealed record C2S_EnterCreditExchangeMsg(float LocalCredit)
    : Request<S2C_EnterCreditExchangeReplyMsg>(NetMessageId.EnterCreditExchange);

/// <summary>The code that a partner types to pair with this player.</summary>
public sealed record S2C_EnterCreditExchangeReplyMsg(string ConnectCode) : IGameMessage(NetMessageId.EnterCreditExchangeReply);

/// <summary>Leaves the partner exchange.</summary>
public sealed record C2S_ExitCreditExchangeMsg(float LocalCredit)
    : Request<S2C_ExitCreditExchangeReplyMsg>(NetMessageId.ExitCreditExchange);

/// <summary>The credit on leaving.</summary>
public sealed record S2C_ExitCreditExchangeReplyMsg(float ServerCredit) : IGameMessage(NetMessageId.ExitCreditExchangeReply);

/// <summary>Pairs with the player who shows this code.</summary>
public sealed record C2S_ConnectPartnerMsg(string PartnerConnectCode)
    : Request<S2C_ConnectPartnerReplyMsg>(NetMessageId.ConnectPartner);

/// <summary>Whether the two are paired, and who the partner is.</summary>
public sealed record S2C_ConnectPartnerReplyMsg(bool Result, string PartnerName, PlayerType PartnerType)
    : IGameMessage(NetMessageId.ConnectPartnerReply);

/// <summary>Transfers credit to the partner.</summary>
public sealed record C2S_SendCreditToPartnerrMsg(float Credit)
    : Request<S2C_SendCreditToParenerReplyMsg>(NetMessageId.SendCreditToPartner);

/// <summary>Whether the transfer was made, and what the sender has left.</summary>
public sealed record S2C_SendCreditToParenerReplyMsg(bool Result, float RemainCredit, long TransactionId)
    : IGameMessage(NetMessageId.SendCreditToPartnerReply);

/// <summary>Push: another player has paired with this one.</summary>
public sealed record S2C_PartnerConnectedMsg(string PartnerName, PlayerType PartnerType)
    : IGameMessage(NetMessageId.PartnerConnected);

/// <summary>Push: the partner has left the exchange.</summary>
public sealed record S2C_PartnerDisconnectedMsg() : IGameMessage(NetMessageId.PartnerDisconnected);

/// <summary>Push: the player's new total after a transfer from the partner.</summary>
public sealed record S2C_CreditUpdatedMsg(float Credit, long TransactionId) : IGameMessage(NetMessageId.CreditUpdated);

/// <summary>
/// Reports a store purchase. <c>IAPType</c> is 2 on Android, 1 on iOS, else 0; each transaction id ends in ";".
/// </summary>
public sealed record C2S_AddCreditByIAPMsg(float AddedCredit, float EndCredit, int IAPType, string TransactionId)
    : Request<S2C_AddCreditByIAPReplyMsg>(NetMessageId.AddCreditByIAP);

/// <summary>Whether the purchase was recorded.</summary>
public sealed record S2C_AddCreditByIAPReplyMsg(bool Result) : IGameMessage(NetMessageId.AddCreditByIAPReply);
