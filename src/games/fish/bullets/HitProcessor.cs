namespace Korvani.Game.Fish;

/// <summary>Decides on the device whether a hit of the main seat kills, from the server's return rate and the odds.</summary>
public sealed class HitProcessor : Component
{
    private FishGenerator fishGenerator = null!;
    private RandGenerator random = null!;

    public bool ProcessHit(BulletAttr b, FishAttr f) => f.fishType switch
    {
        FishType.Normal => HitNormalFish(b, f),
        FishType.SameTypeBomb => HitFishTypeBomb(b, f),
        _ => false,
    };

    public bool HitNormalFish(BulletAttr b, FishAttr f)
    {
        if (Draw() >= KillRules.Chance(GameRunningData.RtpSetting, f.Odds))
        {
            return false;
        }

        GameRunningData.RaiseFishKilled(IsMiss(b, f), b, f);
        return true;
    }

    /// <summary>The bomb and its group die together; each is reported as a kill of its own with the same bullet.</summary>
    public bool HitFishTypeBomb(BulletAttr b, FishAttr f)
    {
        var list = new List<FishAttr> { f };
        if (f.sameTypeIndex >= 0 && fishGenerator.FishTypeIndexMap[f.sameTypeIndex] is { } group)
        {
            list.AddRange(group.Fish.Where(fish => fish.fishType == FishType.Normal));
        }

        if (Draw() >= KillRules.BombChance(GameRunningData.RtpSetting, f.Odds, list.Skip(1).Select(fish => fish.Odds)))
        {
            return false;
        }

        GameRunningData.RaiseFishKilled(IsMiss(b, f), b, f);
        foreach (var victim in list.Skip(1))
        {
            victim.isDeadForSameBomb = true;
            if (GameRunningData.HasFishKilledSubscriber && !victim.bReadyToDie)
            {
                victim.bReadyToDie = true;
                GameRunningData.RaiseFishKilled(false, b, victim);
            }
        }

        return true;
    }

    protected override void OnStart()
    {
        fishGenerator = Scenes.Require<FishGenerator>();
        random = Scenes.Require<RandGenerator>();
    }

    private static bool IsMiss(BulletAttr b, FishAttr f) => b.IsLockingFish && b.mTargetFish is { IsGone: false } target && target.ID == f.ID;

    private float Draw() => random.GetNumfloatRange(0, 1);
}
