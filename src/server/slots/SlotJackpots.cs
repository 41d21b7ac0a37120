using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>What a scene's four jackpot pools have gathered from all stakes. The client adds their fixed parts.</summary>
internal sealed class SlotJackpots
{
    /// <summary>Pools are stored in thousandths of a hundredth, so that small stakes add up.</summary>
    private const int PartsPerHundredth = 1000;

    /// <summary>In the order of the pool string: each pool's share of a stake, and the gold level that feeds it.</summary>
    private static readonly (JackpotType Pool, int PerMille, int FromLevel)[] Pools =
    [
        (JackpotType.Mini, 8, 2),
        (JackpotType.Minor, 6, 3),
        (JackpotType.Major, 4, 4),
        (JackpotType.Grand, 2, 5),
    ];

    private readonly Store store;

    public SlotJackpots(Store store)
    {
        this.store = store;
        store.Define("""
            CREATE TABLE IF NOT EXISTS slot_jackpots (
                scene INTEGER NOT NULL,
                pool INTEGER NOT NULL,
                parts INTEGER NOT NULL,
                PRIMARY KEY (scene, pool));
            """);
    }

    /// <summary>"MINI;MINOR;MAJOR;GRAND" in whole hundredths; empty for a scene without jackpots.</summary>
    public string Describe(GameScense scene) =>
        HasJackpots(scene) ? string.Join(';', Pools.Select(entry => Parts(scene, entry.Pool) / PartsPerHundredth)) : "";

    /// <summary>Feeds the pools from a game's stake, and empties the one that it won.</summary>
    public void Settle(GameScense scene, Money bet, uint goldLevel, JackpotType won)
    {
        if (!HasJackpots(scene))
        {
            return;
        }

        foreach (var (pool, perMille, fromLevel) in Pools)
        {
            var share = goldLevel >= fromLevel ? bet.Hundredths * perMille : 0;
            var parts = pool == won ? 0 : Parts(scene, pool) + share;
            store.Execute($"REPLACE INTO slot_jackpots (scene, pool, parts) VALUES ({scene}, {pool}, {parts})");
        }
    }

    private static bool HasJackpots(GameScense scene) => scene is GameScense.Corvanda or GameScense.Orchavel;

    private long Parts(GameScense scene, JackpotType pool) =>
        store.Scalar<long>($"SELECT parts FROM slot_jackpots WHERE scene = {scene} AND pool = {pool}");
}
