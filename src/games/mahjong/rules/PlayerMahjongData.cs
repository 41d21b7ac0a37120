namespace Korvani.Game.Mahjong;

/// <summary>One seat's tiles: the sorted concealed hand, the tile outside it, the melds and the confirmed discards.</summary>
public sealed class PlayerMahjongData
{
    public List<MeldData> MeldList { get; } = [];

    /// <summary>Kept in ascending id order.</summary>
    public List<MahjongData> StandingList { get; } = [];

    public List<MahjongData> DiscardList { get; } = [];

    /// <summary>The fresh draw during the seat's turn, or its winning tile at the end.</summary>
    public MahjongData? PandingTile { get; set; }

    public void Reset()
    {
        MeldList.Clear();
        StandingList.Clear();
        DiscardList.Clear();
        PandingTile = null;
    }

    public void AddToStanding(MahjongData mj)
    {
        StandingList.Add(mj);
        mj.State = MjState.HOLDING;
        StandingList.Sort(MahjongData.ById);
    }

    public void PendingToStanding()
    {
        if (PandingTile is { } pending)
        {
            AddToStanding(pending);
            PandingTile = null;
        }
    }

    /// <summary>Takes a tile out of the hand; the tile left outside, if any, joins the sorted hand.</summary>
    public void DiscardOne(MahjongData? mj)
    {
        if (mj is not null && mj.Equals(PandingTile))
        {
            PandingTile = null;
        }
        else
        {
            var index = mj is null ? -1 : StandingList.FindIndex(tile => tile.Id == mj.Id);
            if (StandingList.Count == 0 || mj is null)
            {
                Log.Warning($"Error:StandingList Count:{StandingList.Count},mj is null:{mj is null}");
            }

            try
            {
                StandingList.RemoveAt(index);
            }
            catch (ArgumentOutOfRangeException exception)
            {
                Log.Warning($"{index}:Discard Error:{exception.Message}");
                return;
            }

            if (PandingTile is { } pending)
            {
                StandingList.Add(pending);
                StandingList.Sort(MahjongData.ById);
                PandingTile = null;
            }
        }

        mj!.State = MjState.DISCARDED;
    }

    /// <summary>Claims a discard with two matching tiles; with three, the lowest stays in the hand.</summary>
    public MeldData Peng(MahjongData mj)
    {
        var matching = StandingList.Where(mj.Matches).ToList();
        if (matching.Count is not (2 or 3))
        {
            throw new InvalidOperationException($"Peng error: tiles to peng({matching.Count}");
        }

        var taken = matching.Skip(matching.Count - 2).ToList();
        taken.ForEach(tile => StandingList.Remove(tile));
        var meld = new MeldData(MjMeldType.PENG, [.. taken, mj]);
        MeldList.Add(meld);
        return meld;
    }

    /// <summary>The first face, in hand order, of which the hand holds four.</summary>
    public List<MahjongData> Gang()
    {
        var face = StandingList.FirstOrDefault(tile => StandingList.Count(tile.Matches) == 4)
            ?? throw new InvalidOperationException("Gang error: no 4xtiles to Gang");
        return SelectAnGang(face);
    }

    public List<MahjongData> SelectAnGang(MahjongData selectMJ)
    {
        var four = StandingList.Where(selectMJ.Matches).ToList();
        if (four.Count != 4)
        {
            throw new InvalidOperationException("Gang error: no 4xtiles to Gang");
        }

        four.ForEach(tile => StandingList.Remove(tile));
        return four;
    }

    /// <summary>Claims a discard with three matching tiles; the claimed tile comes last in the meld.</summary>
    public MeldData DianGang(MahjongData mj)
    {
        StandingList.Add(mj);
        var meld = new MeldData(MjMeldType.DIAN_GANG, SelectAnGang(mj));
        MeldList.Add(meld);
        return meld;
    }

    public MeldData AnGang(MahjongData? mj)
    {
        PendingToStanding();
        var meld = new MeldData(MjMeldType.AN_GANG, mj is null ? Gang() : SelectAnGang(mj));
        MeldList.Add(meld);
        return meld;
    }

    /// <summary>Adds the tile just drawn to the peng of its face; nothing without such a peng.</summary>
    public MahjongData? MingGang()
    {
        if (PandingTile is not { } pending || MeldList.Find(meld => meld.MahjongList[0].Matches(pending)) is not { } meld)
        {
            return null;
        }

        meld.MahjongList.Add(pending);
        meld.Type = MjMeldType.MING_GANG;
        PandingTile = null;
        return pending;
    }
}
