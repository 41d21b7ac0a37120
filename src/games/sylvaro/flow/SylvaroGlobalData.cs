namespace Korvani.Game.Sylvaro;

/// <summary>
/// What the parts of one visit to the game share: the credit as it is shown and played, the bet, the free games, the
/// gamble, and the flags by which the flow and the views keep step. Each visit starts from a fresh one.
/// </summary>
public sealed class SylvaroGlobalData
{
    /// <summary>The credit values that the player can step through, from the smallest.</summary>
    public static readonly IReadOnlyList<float> CreditValues = [0.01f, 0.02f, 0.05f, 0.1f];

    public static bool isVexmirEnableExtraBonus { get; set; } = true;

    private static SylvaroGlobalData? instance;

    public static SylvaroGlobalData GetInstance() => instance ??= new SylvaroGlobalData();

    public float playerCredit { get; set => field = Money.Round(value); }

    public BetInfo betInfo { get; } = new();

    public FreeGameInfo freeGameInfo { get; } = new();

    public GambleInfo gambleInfo { get; private set; } = new();

    /// <summary>The result of the last spin or gamble, as its record carries it.</summary>
    public string resultStr { get; set; } = "";

    /// <summary>What the server remembered of the last visit; empty until it has answered.</summary>
    public FreeGamePowerOff freeGamePowerOff { get; set; } = new();

    public GameState gameState { get; set; } = GameState.SelectBet;

    public float fiftyLinesCreditValue { get; set; } = 0.05f;

    public bool hasAutoRepeat { get; set; }

    /// <summary>The resume is over: the game may take stakes.</summary>
    public bool isResumed { get; set; }

    public bool isWinDigitAniStart { get; set; }

    /// <summary>The win's count-up has ended, or is to end at once.</summary>
    public bool isWinDigitAniSkip { get; set; }

    public bool isGameRulesOpened { get; set; }

    /// <summary>The gamble panel lets the player take the win.</summary>
    public bool isEnableGambleButton { get; set; }

    /// <summary>A symbol's own sound plays, which the count-up waits for.</summary>
    public bool isPlaySpecialSound { get; set; }

    public bool isPlayJinBiAni { get; set; }

    /// <summary>How long the coin shower's march lasts, which the count-up then takes.</summary>
    public float jinbiSoundLength { get; set; }

    /// <summary>The server booked the last spin.</summary>
    public bool isGetGameRecordId { get; set; }

    /// <summary>Test play switched auto play on for a series, and will again after it.</summary>
    public bool isTestAutoRepeat { get; set; }

    /// <summary>The last four cards of the gamble, oldest first.</summary>
    public List<GambleSelectItem> gambleResultList { get; } = [.. GamblePot.Cards];

    /// <summary>Each symbol that won on a line in the last spin, with its runs.</summary>
    public IReadOnlyDictionary<ResultType, List<int>> winResultDic { get; set; } = new Dictionary<ResultType, List<int>>();

    /// <summary>A stake of the next spin is covered by the credit.</summary>
    public bool CanAfford => playerCredit >= betInfo.needBet;

    /// <summary>In a series of free games, or about to choose one.</summary>
    public bool IsInFreeGames => freeGameInfo.isfreeGame || freeGameInfo.isWinFreeGame;

    public static void DeleteInstance() => instance = null;

    /// <summary>Ends the gamble's accounts once they are paid.</summary>
    public void ResetGamble() => gambleInfo = new GambleInfo();
}
