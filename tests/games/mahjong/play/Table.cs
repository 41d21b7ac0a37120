using Tramello.Server;

namespace Korvani.Game.Mahjong.Tests;

/// <summary>A signed-in player at the mahjong table's set-up panel.</summary>
internal sealed class Table : IDisposable
{
    public Table(float credit = 10_000)
    {
        Rig = new Rig();
        Rig.SignInWithCredit(credit);
        Rig.Open(GameScense.Mahjong);
        Play = new MahjongPlay(Rig);
        Play.Begin();
    }

    public Rig Rig { get; }

    public MahjongPlay Play { get; }

    public GameControl Flow => Play.Flow;

    public List<C2S_MahjongInsertActionMsg> Records => Rig.Requests<C2S_MahjongInsertActionMsg>();

    /// <summary>Starts a hand at a stake of 10 with one horse, on a wall stacked from the human's deal.</summary>
    public void Start(int[][] hands, params int[] draws)
    {
        Play.ChooseStakes(baseIndex: 3, horses: 1);
        Rig.ScriptDraws(MahjongPlay.Wall(MjDirection.DOWN, hands, draws));
        Rig.Click("SetUp/Panel/Start");
    }

    /// <summary>Starts a hand on the wall that runs out while the human lets everything go.</summary>
    public void StartDrawnWall()
    {
        Play.ChooseStakes(baseIndex: 3, horses: 1);
        Rig.ScriptDraws(MahjongPlay.DrawnWall());
        Rig.Click("SetUp/Panel/Start");
    }

    public Question WaitToBeAsked(params QuestionKind[] kinds)
    {
        Rig.WaitUntil(() => Flow.Asking is { } asking && kinds.Contains(asking.Kind) && Ready(), 120, $"a question of {kinds[0]}");
        return Flow.Asking!;
    }

    /// <summary>Presses a claim button when the hand offers it, on the own draw or on another seat's tile.</summary>
    public void Claim(GameAction action)
    {
        WaitToBeAsked(QuestionKind.OwnDraw, QuestionKind.Claim);
        Rig.Click($"ClaimButtons/{action}");
    }

    /// <summary>Discards the drawn tile, the rightmost, by two taps.</summary>
    public void DiscardRightmost()
    {
        WaitToBeAsked(QuestionKind.Discard);
        Play.Discard(Flow.players[0].selfHoldingLayout!.Tiles.Count - 1);
    }

    public void WaitForSummary() => Rig.WaitUntil(() => Play.IsAtSummary, 120, "the summary");

    public float[] Changes(CreditChangeType type) => [.. Records.Where(r => r.ActionType == type).Select(r => r.CreditChange)];

    /// <summary>The amounts of the summary's lines.</summary>
    public string[] Lines(params string[] names) => [.. names.Select(line => Rig.Read($"{line}/Value"))];

    public void Dispose() => Rig.Dispose();

    private bool Ready() => Flow.Asking switch
    {
        { Kind: QuestionKind.Discard } => Flow.players[0].selfHoldingLayout!.isWaitDiscard,
        { Kind: QuestionKind.OwnDraw or QuestionKind.Claim } => Rig.Sees("ClaimButtons"),
        _ => true,
    };
}
