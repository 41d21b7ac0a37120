namespace Korvani.Game.Mahjong;

/// <summary>
/// The table: the 136 tiles, the wall, the four seat hands and the tiles every seat has seen. It is decided entirely on the
/// device; the seat on turn is <see cref="CurrentDirection"/>.
/// </summary>
public sealed class GameDataManager
{
    public const int TotalMjCount = 136;

    private readonly Func<int, int, int> draw;

    /// <param name="draw">A whole number from the first bound up to but excluding the second.</param>
    public GameDataManager(Func<int, int, int> draw)
    {
        this.draw = draw;
        Data = [.. Enumerable.Range(0, TotalMjCount).Select(id => new MahjongData(id))];
        PlayerData = [new(), new(), new(), new()];
    }

    /// <summary>Every claim, kong, win and horse result: the action, the seat that gains, the seat that loses, the tile.</summary>
    public event Action<GameAction, MjDirection, MjDirection, MahjongData?>? OnManagerAction;

    public MahjongData[] Data { get; }

    public PlayerMahjongData[] PlayerData { get; }

    /// <summary>The wall, drawn from the front. There is no dead wall.</summary>
    public List<MahjongData> InitList { get; } = [];

    /// <summary>The tile just discarded and not yet confirmed or claimed.</summary>
    public MahjongData? DiscardTile { get; private set; }

    /// <summary>The tile of a kong declared since the last discard.</summary>
    public MahjongData? LastGangMj { get; private set; }

    public List<MahjongData> HorseList { get; } = [];

    public List<MahjongData>? WinHorseList { get; private set; }

    public List<MahjongData>? SelectedHorseList { get; private set; }

    public int winHorseCount { get; private set; }

    /// <summary>The tiles that every seat has seen: confirmed discards and melded tiles.</summary>
    public List<MahjongData> DiscardedList { get; } = [];

    public MjDirection CurrentDirection { get; set; }

    public GameAction GameEndAction { get; private set; }

    /// <summary>The hands in a row the human deals, 1 to 3, else 0; it picks the colours of the table and the tile backs.</summary>
    public int winGameCount { get; set; }

    public PlayerMahjongData GetPlayer(MjDirection dir) => PlayerData[(int)dir];

    public void Reset()
    {
        DiscardedList.Clear();
        HorseList.Clear();
        Array.ForEach(PlayerData, player => player.Reset());
        WinHorseList = null;
        SelectedHorseList = null;
        winHorseCount = 0;
    }

    /// <summary>Builds the wall in a uniformly random order of all 136 tiles.</summary>
    public void ShuffleMahjongs()
    {
        Array.ForEach(Data, tile => tile.State = MjState.INIT);
        var indices = Enumerable.Range(0, TotalMjCount).ToList();
        InitList.Clear();
        while (indices.Count > 0)
        {
            var k = draw(0, indices.Count);
            InitList.Add(Data[indices[k]]);
            indices.RemoveAt(k);
        }
    }

    /// <summary>The wall's first tile, now held; nothing from an empty wall.</summary>
    public MahjongData? GetOneFromInit()
    {
        if (InitList.Count == 0)
        {
            return null;
        }

        var tile = InitList[0];
        InitList.RemoveAt(0);
        tile.State = MjState.HOLDING;
        return tile;
    }

    public void DistributeOneToPending() => GetPlayer(CurrentDirection).PandingTile = GetOneFromInit();

    public void DistributeNToStanding(MjDirection dir, int n)
    {
        for (var i = 0; i < n; i++)
        {
            if (GetOneFromInit() is { } tile)
            {
                GetPlayer(dir).AddToStanding(tile);
            }
        }
    }

    public void DiscardOneTile(MahjongData? mj)
    {
        LastGangMj = null;
        if (mj is null)
        {
            Log.Warning("Error:Discard Mj Null");
            return;
        }

        DiscardTile = mj;
        GetPlayer(CurrentDirection).DiscardOne(mj);
    }

    /// <summary>Lays the discard with the others and passes the turn; after a robbed kong there is none, and only the turn passes.</summary>
    public void ConfirmDiscard()
    {
        if (DiscardTile is { } discard)
        {
            DiscardedList.Add(discard);
            GetPlayer(CurrentDirection).DiscardList.Add(discard);
            DiscardTile = null;
        }

        CurrentDirection = Next(CurrentDirection);
    }

    public void PlayerPeng(MjDirection toDir)
    {
        if (toDir == CurrentDirection)
        {
            Log.Warning("SELF PENG???");
            return;
        }

        var discard = DiscardTile ?? throw new InvalidOperationException("Peng error: tiles to peng(0");

        GetPlayer(toDir).Peng(discard);
        CurrentDirection = toDir;
        DiscardTile = null;
        DiscardedList.AddRange([discard, discard, discard]);
        OnManagerAction?.Invoke(GameAction.Peng, toDir, toDir, discard);
    }

    /// <summary>A kong from the seat's own hand, or on the discard of the seat on turn.</summary>
    public GameAction PlayerGang(MjDirection toDir, MahjongData? selectMahjong)
    {
        var lost = CurrentDirection;
        GameAction action;
        var hand = GetPlayer(toDir);
        if (toDir == CurrentDirection)
        {
            lost = MjDirection.DOWN;

            // A drawn tile that matches a peng always goes to that peng, whatever tile was chosen.
            if (hand.MingGang() is { } added)
            {
                LastGangMj = added;
                DiscardedList.Add(added);
                action = GameAction.MingGang;
            }
            else
            {
                LastGangMj = selectMahjong;
                DiscardedList.AddRange(hand.AnGang(selectMahjong).MahjongList);
                action = GameAction.AnGang;
            }
        }
        else
        {
            var discard = DiscardTile ?? throw new InvalidOperationException("Gang error: no 4xtiles to Gang");
            LastGangMj = discard;
            hand.DianGang(discard);
            CurrentDirection = toDir;
            DiscardTile = null;
            DiscardedList.Add(discard);
            action = GameAction.DianGang;
        }

        OnManagerAction?.Invoke(action, toDir, lost, selectMahjong);
        return action;
    }

    /// <summary>Seat dir wins: by its own draw, by robbing the added kong qiangGangMj, or on the discard.</summary>
    public GameAction PlayerHu(MjDirection dir, bool isMulit, MahjongData? qiangGangMj)
    {
        var hand = GetPlayer(dir);
        GameAction action;
        if (hand.PandingTile is not null)
        {
            action = GameAction.ZimoHu;
        }
        else if (qiangGangMj is not null)
        {
            GetPlayer(CurrentDirection).PandingTile = null;
            hand.PandingTile = qiangGangMj;
            action = isMulit ? GameAction.QiangGangMultiHu : GameAction.QiangGangHu;
        }
        else
        {
            hand.PandingTile = DiscardTile;
            action = isMulit ? GameAction.MultiHu : GameAction.ChuchongHu;
        }

        GameEndAction = action;
        OnManagerAction?.Invoke(action, dir, CurrentDirection, hand.PandingTile);
        return action;
    }

    /// <summary>Sets up to n tiles from the front of the wall aside as award horses; gives how many.</summary>
    public int InitHorseMahjongs(int n)
    {
        var count = Math.Min(n, InitList.Count);
        for (var i = 0; i < count; i++)
        {
            HorseList.Add(GetOneFromInit()!);
        }

        return count;
    }

    public void PlayerChoseHorse(MjDirection dir, List<MahjongData>? selectedList, List<MahjongData>? winList, int defalutWin)
    {
        winHorseCount = selectedList is null ? defalutWin : winList?.Count ?? 0;
        WinHorseList = winList;
        SelectedHorseList = selectedList;
        OnManagerAction?.Invoke(GameAction.HorseChosen, dir, CurrentDirection, null);
    }

    /// <summary>A hand ended by an empty wall.</summary>
    public void EndWithoutWinner() => GameEndAction = GameAction.NoWinerGameEnd;

    public static MjDirection Next(MjDirection dir) => (MjDirection)(((int)dir + 1) % 4);
}
