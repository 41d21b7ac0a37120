namespace Korvani.Game.Corvanda;

/// <summary>The four jackpot pools as the player sees them, and the draw that awards one.</summary>
public sealed class JackpotPools
{
    /// <summary>Both draws take a whole number from 0 up to this one.</summary>
    public const int DrawRange = 10000;

    /// <summary>The return that the entry chance aims at, jackpots included.</summary>
    private const float rtpSetting = 0.92f;

    /// <summary>
    /// Mean win and mean stake, in units, from one spin that shows a wild to the next, for gold levels 5 down to 2.
    /// Their ratio is the return without jackpots.
    /// </summary>
    private static readonly float[] jpNumA = [236.2186f, 214.53435f, 119.7541f, 57.079998f];
    private static readonly float[] jpNumB = [288.402f, 260.83786f, 145.76233f, 69.04532f];

    /// <summary>The fixed part of each pool, in units of the bet base.</summary>
    private static readonly float[] jpWinCreditNum = [200000, 75000, 3750, 2000];

    private readonly float[] jpWinCreditUpdateNum = [.. jpWinCreditNum];

    public static IReadOnlyList<JpType> All { get; } = Enum.GetValues<JpType>();

    /// <summary>The pool in credits.</summary>
    public float this[JpType jackpot] => jpWinCreditUpdateNum[(int)jackpot - 1];

    /// <summary>Reads the server's "MINI;MINOR;MAJOR;GRAND", in hundredths, as the credits each pool has accumulated.</summary>
    public static Dictionary<JpType, float>? ParseAccumulated(string? jackpotStr)
    {
        var fields = (jackpotStr ?? "").Split(';');
        var accumulated = new Dictionary<JpType, float>();
        foreach (var jackpot in All)
        {
            if (!int.TryParse(fields.ElementAtOrDefault(JpType.MINI - jackpot), out var hundredths))
            {
                return null;
            }

            accumulated[jackpot] = hundredths * 0.01f;
        }

        return accumulated;
    }

    public void Set(JpType jackpot, float accumulated, float betBase) =>
        jpWinCreditUpdateNum[(int)jackpot - 1] = accumulated + jpWinCreditNum[(int)jackpot - 1] * betBase;

    /// <summary>
    /// The chance that a spin with a wild wins a jackpot. It falls as the pools grow, which keeps the return steady.
    /// </summary>
    public float EntryChance(int goldLevel, float betBase)
    {
        var open = OpenAt(goldLevel);
        var meanJackpotUnits = open.Count / open.Sum(Weight) / betBase;
        var column = GoldLevel.Max - goldLevel;
        return (rtpSetting * jpNumB[column] - jpNumA[column]) / meanJackpotUnits;
    }

    /// <summary>Which jackpot a draw gives: the smaller a pool, the likelier it is.</summary>
    public JpType Choose(int goldLevel, int draw)
    {
        var open = OpenAt(goldLevel);
        var totalWeight = open.Sum(Weight);
        var threshold = 0f;
        foreach (var jackpot in open)
        {
            threshold += Weight(jackpot) / totalWeight * DrawRange;
            if (draw < threshold)
            {
                return jackpot;
            }
        }

        return open[^1];
    }

    private static List<JpType> OpenAt(int goldLevel) =>
        [.. All.Reverse().Where(jackpot => !GoldLevel.Locks(goldLevel, jackpot))];

    private float Weight(JpType jackpot) => 1 / this[jackpot];
}
