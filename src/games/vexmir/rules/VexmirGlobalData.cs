namespace Korvani.Game.Vexmir;

/// <summary>
/// What the components of a scene share: the credit shown, the bet, the free games, the gamble, the last result and the
/// requests that pass between them. Each visit to a scene starts afresh.
/// </summary>
public sealed class VexmirGlobalData
{
    public const int Vexmir_GambleBetMaximun = 50000;

    public const float DefaultCreditValue = 0.1f;

    private static VexmirGlobalData? Instance;

    private static readonly GambleSelectItem[] resultNumShow = [.. GamblePot.Cards];

    public static bool isVexmirEnableExtraBonus { get; } = true;

    public float playerCredit { get; set; }

    public bool isGameRulesGuiOpened { get; set; }

    public GameState gameState { get; set; } = GameState.SelectBet;

    public BetInfo gameBetInfo { get; } = new();

    public GameResult gameResult { get; } = new();

    public FreeGame freeGame { get; } = new();

    public GambleInfo winGamble { get; } = new();

    /// <summary>For each winning symbol of the last spin, the number of reels that its win covers.</summary>
    public Dictionary<ResultType, List<int>> winResultDic { get; } = [];

    public bool hasAutoRepeat { get; set; }

    /// <summary>The win's count-up has ended or was skipped.</summary>
    public bool isWinCreditAniSkip { get; set; }

    public bool isSelectStart { get; set; }

    public bool isEnableGambleButton { get; set; }

    public bool isHongBaoAniFinished { get; set; }

    /// <summary>The big-win coin shower plays, with its own tune.</summary>
    public bool isPlayJinAni { get; set; }

    public bool isTakeWin { get; set; }

    /// <summary>The tune of the coin shower, which sets the length of its count-up.</summary>
    public ButtonSoundEffect jinbiSoundEffect { get; set; } = ButtonSoundEffect.March1;

    /// <summary>Test play keeps playing once a series ends.</summary>
    public bool isTestAutoRepeat { get; set; }

    /// <summary>The server booked the last spin.</summary>
    public bool isGetGameRecordId { get; set; }

    /// <summary>Index of the bet base in the button panel's table.</summary>
    public int betbaseIndex { get; set; }

    /// <summary>1 to 5 reels bought, or 6 with the extra bet: set as each spin starts.</summary>
    public int betTypeID { get; set; }

    /// <summary>Credits per coin.</summary>
    public float ulvessaCreditValue { get; set; } = DefaultCreditValue;

    /// <summary>The last cards of the gamble, oldest first.</summary>
    public List<GambleSelectItem> gambleResultList { get; } = [.. resultNumShow];

    public static VexmirGlobalData GetInstance() => Instance ??= new VexmirGlobalData();

    public static void DeleteInstance() => Instance = null;
}
