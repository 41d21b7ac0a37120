namespace Korvani.GameNetwork;

/// <summary>The rules of the id scheme.</summary>
public static class MessageIds
{
    public static NetMessageId ReplyId(this NetMessageId request) => request + 1;

    /// <summary>Whether the server sends this id on its own; whatever else it sends is a reply.</summary>
    public static bool IsPush(this NetMessageId id) => id
        is NetMessageId.PartnerConnected
        or NetMessageId.PartnerDisconnected
        or NetMessageId.CreditUpdated
        or NetMessageId.BaccaratStopBet
        or NetMessageId.BaccaratInfoUpdate
        or NetMessageId.FishingOtherFire
        or NetMessageId.FishingOtherKillFish
        or NetMessageId.FishingOhterEnterGame
        or NetMessageId.FishingNewFish
        or NetMessageId.FishingNewFishGroup
        or NetMessageId.FishingOtherExitGame
        or NetMessageId.FishingOtherLockFire
        or NetMessageId.FishingOtherFreeze
        or NetMessageId.TxHoldemStartGame
        or NetMessageId.TxHoldemStartGameData
        or NetMessageId.TxHoldemTableStateUpdated
        or NetMessageId.TxHoldemStartThinking
        or NetMessageId.TxHoldemOtherFinishThink
        or NetMessageId.TxHoldemOpenOneCommonCard
        or NetMessageId.TxHoldemGameOver;

    /// <summary>Whether this request only serves the link itself, with no scene waiting for its reply.</summary>
    public static bool IsHousekeeping(this NetMessageId id) =>
        id is NetMessageId.HeartBeat or NetMessageId.CheckSectionId or NetMessageId.ClientLogMessage;
}
