namespace Korvani.Game.Vexmir;

/// <summary>
/// The weighted draws of the free games: a free spin's wild multiplier, its extra games under the extra bet, the mystery
/// option, and the red packet. Record ids choose the tables: 1 to 5 without the extra bet, 11 to 16 with it, and 21 + 10 x
/// count index + set for the mystery option.
/// </summary>
/// <param name="randomOneByCost">Draws an index by weights that sum to 1.</param>
public sealed class UlvessaALG(Func<float[], int> randomOneByCost)
{
    public const int MysteryIdBase = 21;
    public const int FeatureIdBase = 11;

    /// <summary>Games of each mystery count index.</summary>
    public static readonly int[] MysteryCounts = [25, 20, 15, 13, 10, 6];

    private static readonly int[][] NormalMultipier = [.. FreeGame.winWildBonusAreList];

    /// <summary>By (reels bought - 1) x 5 + option; the weights of the set's three multipliers.</summary>
    private static readonly float[][] NormalGameMultipiers =
    [
        [0.70f, 0.23f, 0.07f], [0.68f, 0.25f, 0.07f], [0.55f, 0.25f, 0.20f], [0.73f, 0.20f, 0.07f], [0.55f, 0.25f, 0.20f],
        [0.74f, 0.19f, 0.07f], [0.74f, 0.19f, 0.07f], [0.60f, 0.30f, 0.10f], [0.82f, 0.13f, 0.05f], [0.54f, 0.30f, 0.16f],
        [0.80f, 0.12f, 0.08f], [0.77f, 0.16f, 0.07f], [0.70f, 0.20f, 0.10f], [0.96f, 0.03f, 0.01f], [0.60f, 0.29f, 0.11f],
        [0.77f, 0.15f, 0.08f], [0.77f, 0.15f, 0.08f], [0.62f, 0.28f, 0.10f], [0.92f, 0.05f, 0.03f], [0.57f, 0.30f, 0.13f],
        [0.80f, 0.14f, 0.06f], [0.80f, 0.14f, 0.06f], [0.67f, 0.25f, 0.08f], [0.96f, 0.03f, 0.01f], [0.59f, 0.30f, 0.11f],
    ];

    /// <summary>By option, with the extra bet.</summary>
    private static readonly float[][] FeatureGameMultipiers =
    [
        [0.26f, 0.38f, 0.36f], [0.45f, 0.30f, 0.25f], [0.47f, 0.30f, 0.23f],
        [0.86f, 0.10f, 0.04f], [0.85f, 0.10f, 0.05f], [0.70f, 0.20f, 0.10f],
    ];

    private static readonly float[] FeatureGameMysteryMultipiers = [0.79f, 0.12f, 0.09f];

    /// <summary>Weights of 0 to 3 extra games: for the chosen options, then for the mystery one.</summary>
    private static readonly float[][] FreeGameBonusCost = [[0.4f, 0.3f, 0.2f, 0.1f], [0.2f, 0.4f, 0.3f, 0.1f]];

    private static readonly float[] MisteryFGCountCost = [0.13f, 0.15f, 0.16f, 0.17f, 0.18f, 0.21f];
    private static readonly float[] MisteryFGMultipierCost = [0.21f, 0.18f, 0.17f, 0.16f, 0.15f, 0.13f];

    private static readonly int[] RedPocketMultipier = [2, 5, 10, 15, 20, 50];
    private static readonly float[] RedPocketMultipierCost = [0.55f, 0.21f, 0.10f, 0.07f, 0.05f, 0.02f];

    /// <summary>How often each of a set's three multipliers was drawn without the extra bet, to watch the weights.</summary>
    private readonly float[] mpDebug = new float[3];

    /// <summary>The multiplier of a free spin's wild ways, from the chosen set; 0 when the id does not fit the bet.</summary>
    public int GetFreeGameMultipier(int betTypeID, int recordId, WinWildBonusType set)
    {
        if (betTypeID <= ReelStrips.Reels)
        {
            if (recordId is < 1 or > ReelStrips.Reels)
            {
                Log.Error("Error: betTypeId & freeGameType not match1");
                return 0;
            }

            var weights = NormalGameMultipiers[(betTypeID - 1) * ReelStrips.Reels + recordId - 1];
            Log.Info($"NormalFreeGameMultipier: Bet:{betTypeID},FGType:{recordId}, cost:{weights[0]},{weights[1]},{weights[2]}");
            var drawn = randomOneByCost(weights);
            mpDebug[drawn]++;
            return NormalMultipier[recordId - 1][drawn];
        }

        switch (recordId)
        {
            case >= FeatureIdBase and <= FeatureIdBase + 5:
            {
                var weights = FeatureGameMultipiers[recordId - FeatureIdBase];
                Log.Info(
                    $"NormalFeatureGameMultipier: Bet:{betTypeID},FGType:{recordId}, cost:{weights[0]},{weights[1]},{weights[2]}");
                var drawn = randomOneByCost(weights);
                var sum = mpDebug.Sum();
                Log.Info($"mpDebug:{mpDebug[0] / sum},{mpDebug[1] / sum},{mpDebug[2] / sum}");
                return NormalMultipier[recordId - FeatureIdBase][drawn];
            }

            case >= MysteryIdBase and <= MysteryIdBase + 55:
                return NormalMultipier[(int)set][randomOneByCost(FeatureGameMysteryMultipiers)];
            default:
                Log.Error("Error: betTypeId & freeGameType not match 3");
                return 0;
        }
    }

    public int GetFreeGameBonusCount(int recordId) => randomOneByCost(FreeGameBonusCost[recordId >= MysteryIdBase ? 1 : 0]);

    /// <summary>A mystery record id: 21 + 10 x count index + multiplier set.</summary>
    public int GetMysteryChoice()
    {
        var count = randomOneByCost(MisteryFGCountCost);
        var set = randomOneByCost(MisteryFGMultipierCost);
        var id = MysteryIdBase + 10 * count + set;
        Log.Info($"GetMysteryChoice: count {count} mp {set} id {id}");
        return id;
    }

    public int GetRedPocketMultipier() => RedPocketMultipier[randomOneByCost(RedPocketMultipierCost)];
}
