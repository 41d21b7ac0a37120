namespace Korvani.Game.Solitaire;

/// <summary>
/// The rules of a solitaire board: which tiles are free, which two match, and a deal that plays the board forward while
/// it hands out the faces, so that every deal can be cleared in the order it records.
/// </summary>
public sealed class MahjongLayout
{
    /// <summary>Attempts of one deal; a board the forward play cannot clear stops here.</summary>
    public const int AttemptCap = 5001;

    /// <summary>Deals tried in turn before a board that keeps stopping at the cap is left as it was.</summary>
    public const int DealTries = 100;

    public const int HiddenCount = 4;

    private readonly MjLayoutData layoutData;
    private readonly Random random;

    public MahjongLayout(MjLayoutData layoutData, Random random)
    {
        this.layoutData = layoutData;
        this.random = random;
    }

    /// <summary>The level on the board, 0 to 27.</summary>
    public int layerID { get; set; }

    /// <summary>All the tiles of the level, in id order.</summary>
    public List<SolMahjongTile> mjInitTileList { get; } = [];

    /// <summary>The tiles still on the board; during a deal, those not yet dealt.</summary>
    public List<SolMahjongTile> mjTileList { get; } = [];

    /// <summary>Disjoint free matching pairs found by the last search.</summary>
    public List<SolMahjongTile[]> canPairList { get; } = [];

    /// <summary>The last full deal's tiles in the order that clears the board, two to a pair.</summary>
    public Queue<SolMahjongTile> showSloQueue { get; } = new();

    /// <summary>The last full deal's face values in tile-id order, which the solution replay starts from.</summary>
    public Queue<int> mjInitData { get; } = new();

    /// <summary>Removed tiles, two to a pair, for undo.</summary>
    public Stack<SolMahjongTile> removeStack { get; } = new();

    /// <summary>The selection: none, one or two tiles.</summary>
    public List<SolMahjongTile> pairList { get; } = [];

    /// <summary>Attempts that the last deal took.</summary>
    public int LastDealAttempts { get; private set; }

    /// <summary>Deals that the last call tried before one went through, or all of them.</summary>
    public int DealsTried { get; private set; }

    private bool bUpdateSloQueue;

    /// <summary>Lays out the level <see cref="layerID"/> and deals it in full.</summary>
    public void InitMjLayout()
    {
        mjInitTileList.Clear();
        var level = layoutData.layoutList[layerID];
        for (var i = 0; i < level.Length; i++)
        {
            var (x, y, z) = (level[i].X, level[i].Y, level[i].Z);
            mjInitTileList.Add(new() { mahjongID = i, row = (int)y - 2, column = (int)z - 2, layer = (int)x });
        }

        ShuffleTiles(mjInitTileList);
        mjTileList.Clear();
        mjTileList.AddRange(mjInitTileList);
        mjInitData.Clear();
        foreach (var tile in mjInitTileList)
        {
            mjInitData.Enqueue(tile.points);
        }
    }

    /// <summary>Shows the hidden face on four tiles that start blocked.</summary>
    public void HideFaces()
    {
        List<int> blocked = [.. Enumerable.Range(0, mjTileList.Count).Where(i => !CheckMahjongCanSelected(mjTileList[i]))];
        for (var n = 0; n < HiddenCount && blocked.Count > 0; n++)
        {
            var at = random.Next(0, blocked.Count);
            mjTileList[blocked[at]].isUnknownMj = true;
            blocked.RemoveAt(at);
        }
    }

    /// <summary>
    /// A tile is free unless a tile of its layer lies against it on both sides, or one of the layer directly above
    /// covers any part of it. Only tiles still on the board count.
    /// </summary>
    public bool CheckMahjongCanSelected(SolMahjongTile tile) => CanSelect(tile, mjTileList);

    /// <summary>The same face, any two seasons, or any two flowers; never a tile with itself.</summary>
    public static bool CheckMahjongSameType(SolMahjongTile a, SolMahjongTile b)
    {
        if (a.mahjongID == b.mahjongID)
        {
            return false;
        }

        return (int)a.type switch
        {
            <= 33 => a.type == b.type,
            <= 37 => b.type is >= SolMahjongType.SPRING and <= SolMahjongType.WINTER,
            _ => b.type >= SolMahjongType.PLUMBLOSSOM,
        };
    }

    /// <summary>Marks the free tiles, and a hidden one that has come free shows its face.</summary>
    public void Refresh()
    {
        foreach (var tile in mjTileList)
        {
            tile.bActive = CheckMahjongCanSelected(tile);
            if (tile.bActive)
            {
                tile.isUnknownMj = false;
            }
        }
    }

    /// <summary>Collects disjoint free matching pairs, and gives their number: 0 exactly when the board is stuck.</summary>
    public int FindCheckPair()
    {
        Refresh();
        canPairList.Clear();
        foreach (var first in mjTileList.Where(tile => tile.bActive))
        {
            var second = mjTileList.FirstOrDefault(tile => tile.bActive && CheckMahjongSameType(first, tile));
            if (first.bActive && second is not null)
            {
                canPairList.Add([first, second]);
                (first.bActive, second.bActive) = (false, false);
            }
        }

        Refresh();
        return canPairList.Count;
    }

    public bool CheckHasCanPaired() => canPairList.Count > 0;

    /// <summary>Takes a matched pair off the board, keeping it for undo.</summary>
    public void RemovePair(SolMahjongTile first, SolMahjongTile second)
    {
        mjTileList.Remove(first);
        mjTileList.Remove(second);
        removeStack.Push(first);
        removeStack.Push(second);
        pairList.Clear();
    }

    /// <summary>
    /// Puts the last removed pair back. The selection goes, since a selected tile may now be covered, and the pair search
    /// runs again, so that a board that was stuck before the undo no longer reads as stuck.
    /// </summary>
    public bool Undo(SolMjGameData gameData)
    {
        if (removeStack.Count < 2)
        {
            return false;
        }

        var (second, first) = (removeStack.Pop(), removeStack.Pop());
        mjTileList.Add(second);
        mjTileList.Add(first);
        pairList.Clear();
        gameData.currScore -= 2;
        gameData.resetScore = mjTileList.Count;
        FindCheckPair();
        return true;
    }

    /// <summary>The free tiles whose partners are all blocked: the ones worth a bonus.</summary>
    public List<SolMahjongTile> BonusCandidates()
    {
        Refresh();
        return [.. mjTileList.Where(tile => tile.bActive
            && !mjTileList.Any(other => other.bActive && CheckMahjongSameType(tile, other)))];
    }

    /// <summary>Deals the tiles still on the board again: the same faces in new places, solvable again.</summary>
    public bool ReShuffle()
    {
        List<SolMahjongTile> mjReShuffleList = [.. mjTileList];
        var dealt = ShuffleTiles(mjReShuffleList);
        mjTileList.Clear();
        mjTileList.AddRange(mjReShuffleList);
        FindCheckPair();
        return dealt;
    }

    /// <summary>
    /// Deals the tiles: all 144 of a new level, recording the solution, or those left on the board. A deal that stops
    /// at the cap puts the faces back and deals again, so no board mixes faces of two deals.
    /// </summary>
    public bool ShuffleTiles(List<SolMahjongTile> tiles)
    {
        var before = tiles.Select(tile => tile.points).ToArray();
        var full = tiles.Count == MjLayoutData.TileCount;
        for (var attempt = 0; attempt < DealTries; attempt++)
        {
            DealsTried = attempt + 1;
            bUpdateSloQueue = full;
            if (full)
            {
                showSloQueue.Clear();
            }

            if (Deal(tiles, full))
            {
                return true;
            }

            for (var i = 0; i < tiles.Count; i++)
            {
                tiles[i].SetMahjongImg(before[i]);
            }
        }

        return false;
    }

    private static bool CanSelect(SolMahjongTile tile, List<SolMahjongTile> board)
    {
        var (left, right) = (false, false);
        foreach (var other in board)
        {
            var nearRow = Math.Abs(other.row - tile.row) <= 1;
            if (other.layer == tile.layer + 1 && nearRow && Math.Abs(other.column - tile.column) <= 1)
            {
                return false;
            }

            if (other.layer == tile.layer && nearRow)
            {
                left |= other.column == tile.column - 2;
                right |= other.column == tile.column + 2;
            }
        }

        return !(left && right);
    }

    private bool Deal(List<SolMahjongTile> tiles, bool full)
    {
        var faces = PairFaces([.. tiles.Select(tile => full ? tile.mahjongID : tile.points)], tiles.Count / 2);
        var left = mjTileList;
        left.Clear();
        left.AddRange(tiles);
        var (n, attempts) = (left.Count - 1, 0);
        while (faces.Count > 0)
        {
            var first = left[n];
            if (!CanSelect(first, left))
            {
                n--;
            }
            else if (Candidates(left) is { Count: > 0 } candidates)
            {
                var second = candidates[random.Next(0, candidates.Count)];
                if (second != first)
                {
                    first.SetMahjongImg(faces.Dequeue());
                    second.SetMahjongImg(faces.Dequeue());
                    left.Remove(first);
                    left.Remove(second);
                    n = left.Count - 1;
                    if (bUpdateSloQueue)
                    {
                        showSloQueue.Enqueue(first);
                        showSloQueue.Enqueue(second);
                    }
                }
            }
            else
            {
                n--;
            }

            attempts++;

            // Index 0 is never the first tile of a pair, only the second.
            if (n <= 0)
            {
                n = left.Count - 1;
                Log.Info("reset");
            }

            if (attempts == AttemptCap)
            {
                break;
            }
        }

        LastDealAttempts = attempts;
        return faces.Count == 0;
    }

    // The free tiles from the start of the list, the walk stopping at a random length so that early tiles come first.
    private List<SolMahjongTile> Candidates(List<SolMahjongTile> left)
    {
        List<SolMahjongTile> found = [];
        foreach (var tile in left)
        {
            if (CanSelect(tile, left))
            {
                found.Add(tile);
            }

            if (found.Count >= random.Next(1, 30))
            {
                break;
            }
        }

        return found;
    }

    // Two values of one group to each pair, in the order the deal hands them out.
    private Queue<int> PairFaces(List<int> pool, int pairs)
    {
        var faces = new Queue<int>();
        for (var p = 0; p < pairs; p++)
        {
            var v = pool[random.Next(0, pool.Count)];
            List<int> partners = [.. pool.Where(w => w != v && SameGroup(v, w))];
            if (partners.Count == 0)
            {
                // A pool of broken groups cannot be dealt in matching pairs; the lone value goes with face 0.
                Log.Info($"EX:>>>{pairList.Count};;;{v}");
            }

            var w = partners.Count > 0 ? partners[random.Next(0, partners.Count)] : 0;
            faces.Enqueue(v);
            faces.Enqueue(w);
            pool.Remove(v);
            pool.Remove(w);
        }

        return faces;
    }

    private static bool SameGroup(int v, int w) => v >= SolMahjongTile.SeasonPoints
        ? (v < SolMahjongTile.FlowerPoints ? w is >= SolMahjongTile.SeasonPoints and < SolMahjongTile.FlowerPoints
            : w >= SolMahjongTile.FlowerPoints)
        : w < SolMahjongTile.SeasonPoints && w / 4 == v / 4;
}
