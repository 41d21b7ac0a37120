namespace Korvani.Game.Fish;

/// <summary>One server seed waiting to become a fish.</summary>
public readonly record struct GeneratorData(int FishID, int RandInitVal, int FishSortID = 0);

/// <summary>
/// The room's shared data: the server's settings, the free-game and card state, the spend counters, the queue of fish
/// seeds and the events the room's parts tell each other by.
/// </summary>
public sealed class GameRunningData : Component
{
    public int AlgorithmVerNo = 10;

    /// <summary>Kept across visits, so the last figure the server sent holds until it sends another.</summary>
    public static float RtpSetting { get; set; } = 90;

    public float RtpCardSetting = 20;
    public int MaxWinCard = 100;
    public int ScoreForBuyCard = 1;
    public int MaxBulletScore = 20;

    /// <summary>The play field, centred on the origin.</summary>
    public static Rect worldUnit { get; set; } = new(new Vector2(-1218, -562.5f), new Vector2(1218, 562.5f));

    public static int NumFishAlive { get; set; }

    /// <summary>The seats' and fish pictures' fit to the canvas.</summary>
    public static float scaleRatio { get; set; }

    public static int startFishID { get; set; }

    public int NumBulletFired;
    public int testMode;
    public int TotalBulletCredit;
    public int TotalBulletScoreForCard;
    public int lastPlaceID = -1;
    public int lastSeatID = -1;
    public bool isSelectingFreegame;
    public int fgBulletVaue;
    public int fgBulletCount;
    public int fgOddsMultiplier;
    public bool isPlayingFreeGame;
    public bool isHasFreeGameFish;
    public int freeGameTypeIndex;

    public readonly Queue<GeneratorData> fishGenDataQueue = new();

    public static event Action<bool, BulletAttr, FishAttr>? EvtFishKilled;

    public event Action<FishAttr>? EvtFishSuccessKilled;

    public event Action<FishAttr>? EvtFishInstance;

    public event Action<FishAttr>? EvtFishClear;

    public event Action<FishPlayer, Gun>? EvtStartFire;

    public event Action<GameSoundEffect>? EvtPlaySound;

    public static bool HasFishKilledSubscriber => EvtFishKilled is not null;

    public bool HasStartFireSubscriber => EvtStartFire is not null;

    public static void RaiseFishKilled(bool isMiss, BulletAttr bullet, FishAttr fish) => EvtFishKilled?.Invoke(isMiss, bullet, fish);

    /// <summary>Only the named gun fires for the main seat, whatever subscribed before.</summary>
    public void SetStartFire(Action<FishPlayer, Gun>? fire) => EvtStartFire = fire;

    public void RaiseStartFire(FishPlayer player, Gun gun) => EvtStartFire?.Invoke(player, gun);

    public void RaiseFishSuccessKilled(FishAttr fish) => EvtFishSuccessKilled?.Invoke(fish);

    public void RaiseFishInstance(FishAttr fish) => EvtFishInstance?.Invoke(fish);

    public void RaiseFishClear(FishAttr fish) => EvtFishClear?.Invoke(fish);

    public void PlaySound(GameSoundEffect effect) => EvtPlaySound?.Invoke(effect);

    /// <summary>The card and free-game state as it travels with every shot report.</summary>
    public uint GameDataCode(int freezeCount, int lockCount) =>
        new FishGameData(freezeCount, lockCount, fgBulletVaue, fgOddsMultiplier, fgBulletCount).Code;

    protected override void OnCreate()
    {
        // The statics outlive the scene: a new visit starts its counters afresh and hears no earlier subscriber.
        NumFishAlive = 0;
        startFishID = 0;
        TotalBulletCredit = 0;
        NumBulletFired = 0;
        EvtFishKilled = null;
    }
}
