using Korvani.Game.Fish;
using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>
/// A house player in a fish room, named as such, so that one person never plays alone: it fires twice a second, now and
/// then locks on a big fish or freezes the room, kills fish of a few seconds' age by the table's odds, and leaves and
/// comes back. Its purse is its own and never touches the ledger.
/// </summary>
public sealed class FishHouse(long accountId, Random dice)
{
    public const float Purse = 50_000;

    private const int LockEvery = 9;
    private const double FreezeChance = 0.004;
    private const double LeaveChance = 0.002;
    private const double ReturnChance = 0.05;

    private static readonly TimeSpan YoungestKill = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan OldestKill = TimeSpan.FromSeconds(8);
    private static readonly int[] Values = [1, 2, 5, 10, 15, 20, 25, 50, 100, 500, 1000];

    private int shots;

    public long AccountId => accountId;

    public int Location { get; set; } = -1;

    public float Credit { get; private set; } = Purse;

    public int Value { get; private set; } = 1;

    public bool IsSeated => Location >= 0;

    /// <summary>What the house does in one half second of a seat, as pushes for the room's players.</summary>
    public IEnumerable<IGameMessage> Act(FishPool pool, DateTimeOffset now, float rtpSetting, int maxBulletValue, bool isInTide)
    {
        if (Credit < Purse / 10)
        {
            Credit = Purse;
        }

        if (dice.NextDouble() < 0.1)
        {
            Value = Values.Where(value => value <= maxBulletValue).ElementAt(dice.Next(Values.Count(value => value <= maxBulletValue)));
        }

        Credit -= Value;
        var young = pool.LiveFish(now - OldestKill, now - YoungestKill);
        if (++shots % LockEvery == 0 && young.Find(fish => fish.Kind.IsLockable) is { Id: > 0 } target)
        {
            yield return new S2C_FishOtherLockFireMsg(pool.Id, Location, target.Id, Value, Value, Credit);
        }
        else
        {
            yield return new S2C_FishOtherFireMsg(pool.Id, Location, dice.Next(-70, 71), Value, Value, Credit);
        }

        if (young.Count > 0 && young[dice.Next(young.Count)] is var fish && dice.NextDouble() < Chance(pool, fish, rtpSetting)
            && pool.Claim(fish.Id, accountId) == FishClaim.Paid)
        {
            var win = KillRules.Win(Value, fish.Kind, isFreeBullet: false, fgOddsMultiplier: 0);
            yield return new S2C_FishOtherKillFishMsg(pool.Id, Location, fish.Id, win, Credit);
            Credit += win;
        }

        if (!isInTide && dice.NextDouble() < FreezeChance)
        {
            yield return new S2C_FishOtherFreezeMsg(pool.Id, Location, 0, FishService.FreezeTime);
        }
    }

    /// <summary>Whether the house gets up for a while, or sits down again.</summary>
    public bool WantsToLeave() => dice.NextDouble() < LeaveChance;

    public bool WantsToReturn() => dice.NextDouble() < ReturnChance;

    // A bomb takes its whole kind with it, so it dies as seldom as the kind's odds together would have it.
    private static double Chance(FishPool pool, FishPool.IssuedFish fish, float rtpSetting) => fish.Kind.BombedType is { } bombed
        ? KillRules.BombChance(rtpSetting, fish.Kind.Odds, pool.LiveFish(DateTimeOffset.MinValue, DateTimeOffset.MaxValue)
            .Where(other => other.Kind.TypeIndex == bombed).Select(other => other.Kind.Odds))
        : KillRules.Chance(rtpSetting, fish.Kind.Odds);
}
