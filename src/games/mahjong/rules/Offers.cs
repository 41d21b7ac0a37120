namespace Korvani.Game.Mahjong;

/// <summary>What a seat may do with a tile: its own draw, or another seat's discard or added kong.</summary>
public static class Offers
{
    /// <summary>
    /// On the seat's own draw: an added kong, else the concealed kongs (left in <paramref name="meldAnGangList"/>), a win of
    /// either form, and a pass whenever anything is offered.
    /// </summary>
    public static List<GameAction> CheckNewGangHu(HandChecks checks, MahjongData pending, List<MeldData> meldAnGangList)
    {
        List<GameAction> offer = [];
        meldAnGangList.Clear();
        try
        {
            if (checks.HasMingGang(pending))
            {
                offer.Add(GameAction.MingGang);
            }
            else if (checks.HasAnGang() is { Count: > 0 } kongs)
            {
                meldAnGangList.AddRange(kongs);
                offer.Add(GameAction.AnGang);
            }

            if (checks.HasHu(pending) != HuType.NoHu)
            {
                offer.Add(GameAction.GenericHu);
            }
        }
        catch (InvalidOperationException error)
        {
            Log.Warning($"CheckNewGangHu Error:{error.Message}");
        }

        return WithPass(offer);
    }

    /// <summary>
    /// On another seat's tile. Thirteen orphans is won only self-drawn, and a seat that has let a win go may win again on
    /// a discard only after its own next draw, though it may still rob a kong.
    /// </summary>
    public static List<GameAction> CheckOtherPengGangHu(HandChecks checks, MahjongData mj, bool isQiangGang, bool hasPassedHu)
    {
        List<GameAction> offer = [];
        if (checks.HasPeng(mj))
        {
            offer.Add(GameAction.Peng);
        }

        if (checks.HasDianGang(mj))
        {
            offer.Add(GameAction.DianGang);
        }

        if (checks.HasHu(mj) == HuType.NomralHu && (isQiangGang || !hasPassedHu))
        {
            offer.Add(GameAction.GenericHu);
        }

        return WithPass(offer);
    }

    private static List<GameAction> WithPass(List<GameAction> offer) => offer.Count > 0 ? [.. offer, GameAction.Pass] : offer;
}
