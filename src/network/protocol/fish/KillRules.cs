namespace Korvani.Game.Fish;

/// <summary>What a hit of the own gun decides and what a kill pays.</summary>
public static class KillRules
{
    /// <summary>A fish dies from a hit with the return rate over its odds, so a paid hit returns the rate on average.</summary>
    public static double Chance(float rtpSetting, int odds) => rtpSetting / 100 / odds;

    /// <summary>
    /// A bomb and every ordinary fish of its group die together, with the rate over their summed odds. Group fish that
    /// are already dying count in the sum, though they pay nothing twice.
    /// </summary>
    public static double BombChance(float rtpSetting, int bombOdds, IEnumerable<int> groupOdds) =>
        rtpSetting / 100 / (bombOdds + groupOdds.Sum());

    /// <summary>The bullet's value times the odds, times the free game's multiplier for a free bullet; a free-game fish
    /// pays its offer instead.</summary>
    public static int Win(int bulletValue, FishKind kind, bool isFreeBullet, int fgOddsMultiplier) =>
        kind.IsFreeGameFish ? 0 : bulletValue * kind.Odds * (isFreeBullet ? fgOddsMultiplier : 1);
}
