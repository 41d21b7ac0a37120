namespace Korvani.GameNetwork;

/// <summary>Asks for a seat, naming the room (pool) and seat (location) of the previous visit.</summary>
public sealed record C2S_FishingEnterGameMsg(int LastPoolId, int LastLocationId, float CurrentCredit, int AlgVersion)
    : Request<S2C_FishingEnterGameReplyMsg>(NetMessageId.FishingEnterGame);

/// <summary>The room and seat given, each seat's credit (negative when empty) and the seconds left of a tide.</summary>
public sealed record S2C_FishingEnterGameReplyMsg(
    int PoolId,
    int LocationId,
    float[] LocationsCredit,
    int FishGroupRemainTime,
    int BackgroundId) : IGameMessage(NetMessageId.FishingEnterGameReply);

/// <summary>Push: another player has taken a seat.</summary>
public sealed record S2C_FishOtherEnterGameMsg(int PoolId, int LocationId, float Credit)
    : IGameMessage(NetMessageId.FishingOhterEnterGame);

/// <summary>Leaves the room.</summary>
public sealed record C2S_FishingExitGameMsg(int PoolId, int LocationId, float CurrentCredit)
    : Request<S2C_FishingExitGameReplyMsg>(NetMessageId.FishingExitGame);

/// <summary>Whether the player left.</summary>
public sealed record S2C_FishingExitGameReplyMsg(bool Result) : IGameMessage(NetMessageId.FishingExitGameReply);

/// <summary>Push: another player has left a seat.</summary>
public sealed record S2C_FishOtherExitGameMsg(int PoolId, int LocationId) : IGameMessage(NetMessageId.FishingOtherExitGame);

/// <summary>Asks for the cards kept from the previous visit, and for the room's settings.</summary>
public sealed record C2S_FishingGetGameDataMsg(int PoolId, int LocationId)
    : Request<S2C_FishingGetGameDataReplyMsg>(NetMessageId.FishingGetGameData);

/// <summary>The kept <see cref="FishGameData"/> code, valid with <c>Result</c>; the return rate is in percent.</summary>
public sealed record S2C_FishingGetGameDataReplyMsg(
    uint DataCode,
    bool Result,
    int RTPSetting,
    int MaxBulletValue,
    int FeatureCardMinCredit,
    int FeatureCardPrice) : IGameMessage(NetMessageId.FishingGetGameDataReply);

/// <summary>Push: a new fish, whose kind and path every client derives from the seed.</summary>
public sealed record S2C_FishNewFishMsg(int PoolId, int FishId, int RandomSeed) : IGameMessage(NetMessageId.FishingNewFish);

/// <summary>Push: a tide of consecutively numbered fish, and the background after it.</summary>
public sealed record S2C_FishNewFishGroupMsg(
    int PoolId,
    int GroupId,
    int FishStartId,
    int FishCount,
    int TimeLimit,
    int RandomSeed,
    int BackgroundId) : IGameMessage(NetMessageId.FishingNewFishGroup);

/// <summary>Reports a shot, with the player's <see cref="FishGameData"/> code.</summary>
public sealed record C2S_FishingSelfFireMsg(
    int PoolId,
    int LocationId,
    float Direction,
    int BulletValue,
    float RemainCredit,
    uint GameData) : Request<S2C_FishingSelfFireReplyMsg>(NetMessageId.FishingSelfFire);

/// <summary>Whether the shot was recorded.</summary>
public sealed record S2C_FishingSelfFireReplyMsg(bool Result) : IGameMessage(NetMessageId.FishingSelfFireReply);

/// <summary>Push: another player's shot.</summary>
public sealed record S2C_FishOtherFireMsg(
    int PoolId,
    int LocationId,
    float Direction,
    int Value,
    int BulletValue,
    float RemainCredit) : IGameMessage(NetMessageId.FishingOtherFire);

/// <summary>Reports a shot locked on a fish.</summary>
public sealed record C2S_FishingSelfLockFireMsg(
    int PoolId,
    int LocationId,
    int LockedFishId,
    int BulletValue,
    float RemainCredit,
    uint GameData) : Request<S2C_FishingSelfLockFireReplyMsg>(NetMessageId.FishingSelfLockFire);

/// <summary>Whether the locked shot was recorded.</summary>
public sealed record S2C_FishingSelfLockFireReplyMsg(bool Result) : IGameMessage(NetMessageId.FishingSelfLockFireReply);

/// <summary>Push: another player's locked shot.</summary>
public sealed record S2C_FishOtherLockFireMsg(
    int PoolId,
    int LocationId,
    int LockedFishId,
    int Value,
    int BulletValue,
    float RemainCredit) : IGameMessage(NetMessageId.FishingOtherLockFire);

/// <summary>
/// Reports a kill with the spending since the last report. Without a fish, its id and type both say what happened: -1
/// settlement, -2 cards bought, -4 freeze card used, -5 lock-on card used.
/// </summary>
public sealed record C2S_FishingSelfKillFishMsg(
    int PoolId,
    int LocationId,
    int FishId,
    int FishType,
    float UsedCredit,
    float AddedCredit,
    float RemainCredit) : Request<S2C_FishingSelfKillFishReplyMsg>(NetMessageId.FishingSelfKillFish);

/// <summary>Whether the report was recorded.</summary>
public sealed record S2C_FishingSelfKillFishReplyMsg(bool Result) : IGameMessage(NetMessageId.FishingSelfKillFishReply);

/// <summary>Push: another player's kill.</summary>
public sealed record S2C_FishOtherKillFishMsg(int PoolId, int LocationId, int FishId, float AddedCredit, float RemainCredit)
    : IGameMessage(NetMessageId.FishingOtherKillFish);

/// <summary>Asks to freeze the fish for some seconds.</summary>
public sealed record C2S_FishingSelfFreezeMsg(int PoolId, int LocationId, int FreezeTime)
    : Request<S2C_FishingSelfFreezeReplyMsg>(NetMessageId.FishingSelfFreeze);

/// <summary>Whether the freeze is granted.</summary>
public sealed record S2C_FishingSelfFreezeReplyMsg(bool Result) : IGameMessage(NetMessageId.FishingSelfFreezeReply);

/// <summary>Push: another player has frozen the fish.</summary>
public sealed record S2C_FishOtherFreezeMsg(int PoolId, int LocationId, int FishId, int FreezeTime)
    : IGameMessage(NetMessageId.FishingOtherFreeze);
