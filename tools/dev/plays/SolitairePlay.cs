using Korvani.Game.Solitaire;
using Korvani.GameNetwork;
using Tramello.Engine;
using static Korvani.Game.Solitaire.SolMahjong;

namespace Tramello.Dev;

/// <summary>
/// Plays mahjong solitaire by tapping tiles: a level cleared by its recorded solution, with the tools used now and then, or
/// a board that is let run out of time or pairs. A round ends on the start screen again.
/// </summary>
public sealed class SolitairePlay(Rig rig) : Play(rig)
{
    /// <summary>A level's building, a full clock and the panels after it, with room to spare.</summary>
    private const float LongestRound = 600;

    public override float Credit => Rig.ReadNumber("Info/Credit/Value");

    public MjGameControl Flow => field is { IsDestroyed: false } ? field : field = Rig.WaitFor<MjGameControl>();

    public MahjongBoard Board => field is { IsDestroyed: false } ? field : field = Rig.WaitFor<MahjongBoard>();

    public bool IsOnStartScreen => Flow.playingState == GamePlayingState.WaitStart && Rig.Sees("StartPanel/Panel/Start");

    public bool IsPlaying => Flow.playingState == GamePlayingState.GameStart && Board.hasfinishBuilding;

    public override void Begin() => Rig.WaitUntil(() => IsOnStartScreen, LongestRound, "the start screen");

    public override void PlayRound()
    {
        Start();
        switch (Rig.Dice.Next(4))
        {
            case 0:
                TakeRandomPairs(Rig.Dice.Next(3, 12));
                ExitGame();
                break;
            case 1:
                TakeRandomPairs(int.MaxValue);
                if (Rig.CanClick("NoMovePanel/Panel/no"))
                {
                    Rig.Click("NoMovePanel/Panel/no");
                }

                break;
            default:
                ClearLevel(useTools: true);
                ExitGame();
                break;
        }

        Begin();
    }

    public override void BeBusy()
    {
        Start();
        ClearLevel(useTools: false);
        ExitGame();
        Begin();
    }

    /// <summary>Starts a game from the start screen, and waits for the board to be built.</summary>
    public void Start()
    {
        Begin();
        Rig.Click("StartPanel/Panel/Start");
        WaitForPlay();
    }

    public void WaitForPlay() => Rig.WaitUntil(() => IsPlaying, LongestRound, "the board");

    /// <summary>Taps a tile as a person would, where it shows.</summary>
    public void Tap(SolMahjongTile tile) => Rig.Click(Board.View(tile).btn);

    /// <summary>Takes the level's pairs in the order the deal recorded, which clears it; tools now and then.</summary>
    public void ClearLevel(bool useTools)
    {
        var solution = Board.Rules.showSloQueue.ToList();
        for (var i = 0; i < solution.Count; i += 2)
        {
            if (useTools && Rig.Dice.Next(12) == 0 && Rig.CanClick("Tools/Gray"))
            {
                Rig.Click("Tools/Gray");
            }

            Tap(solution[i]);
            Tap(solution[i + 1]);
            if (useTools && i > 0 && Rig.Dice.Next(10) == 0 && Rig.CanClick("Tools/Undo"))
            {
                Rig.Click("Tools/Undo");
                Rig.Wait(MjTileView.UndoSeconds + 0.1f);
                Tap(solution[i]);
                Tap(solution[i + 1]);
            }
        }

        Rig.WaitUntil(() => Flow.playingState == GamePlayingState.Pass, LongestRound, "the level's end");
        WaitForPlay();
    }

    /// <summary>Takes free pairs at random until the board is stuck or the count is reached.</summary>
    public void TakeRandomPairs(int pairs)
    {
        for (var taken = 0; taken < pairs && IsPlaying && Board.FindCheckPair() > 0; taken++)
        {
            var pair = Board.Rules.canPairList[Rig.Dice.Next(Board.Rules.canPairList.Count)];
            Tap(pair[0]);
            Tap(pair[1]);
        }

        // A stuck or cleared board leaves play at the flow's next look.
        Rig.WaitUntil(() => Flow.playingState != GamePlayingState.GameStart || (Board.hasfinishBuilding && Board.FindCheckPair() > 0),
            LongestRound, "the board");
    }

    /// <summary>Leaves the game by its exit button, confirming the question.</summary>
    public void ExitGame()
    {
        if (Flow.playingState is GamePlayingState.GameStart or GamePlayingState.ShowSoluation)
        {
            Rig.Click("Tools/Exit");
            Rig.Click("TimeOutPanel/Panel/yes");
        }

        Begin();
    }

    public override void Tour()
    {
        Begin();
        Shot("start", after: 0.5f);
        Rig.Click("Tools/Demo");
        Rig.WaitUntil(() => Flow.playingState == GamePlayingState.Demo, what: "the demonstration");
        Shot("demo", after: 4.5f);
        Begin();
        Rig.Click("StartPanel/Panel/Start");
        Shot("building", after: 2.5f);
        WaitForPlay();
        Shot("playing", after: 0.3f);
        var solution = Board.Rules.showSloQueue.ToList();
        Tap(solution[0]);
        Shot("selected", after: 0.3f);
        Tap(solution[1]);
        Shot("fly-out", after: 0.15f);
        Rig.Click("Tools/Hint");
        Shot("hint", after: 0.3f);
        Rig.Click("Tools/Gray");
        Shot("gray", after: 0.3f);
        Rig.Click("Tools/Exit");
        Shot("exit-question", after: 0.5f);
        Rig.Click("TimeOutPanel/Panel/no");
        Rig.WaitUntil(() => Flow.playingState == GamePlayingState.TimeOut, LongestRound, "the time to run out");
        Shot("time-up", after: 0.5f);
        Rig.Click("TimeOutPanel/Panel/yes");
        WaitForPlay();
        while (Flow.playingState != GamePlayingState.NoClear)
        {
            TakeRandomPairs(int.MaxValue);
            if (Flow.playingState == GamePlayingState.Pass)
            {
                WaitForPlay();
            }
        }

        Shot("no-move", after: 0.5f);
        Rig.Click("NoMovePanel/Panel/SolutionBtn");
        Shot("solution", after: 6);
        ExitGame();
        Start();
        TourLevel();
        Shot("next-level", after: 3);

        // Every further level once built, for a look at its layout; the first shows in play above.
        for (var level = 2; level <= MjLayoutData.LevelCount; level++)
        {
            WaitForPlay();
            Shot($"level-{level:D2}", after: 1.2f);
            ClearLevel(useTools: false);
        }

        ExitGame();
    }

    // Clears a level by its solution, stopping for a look at the first bonus tip, time pop-up and the level's end.
    private void TourLevel()
    {
        var solution = Board.Rules.showSloQueue.ToList();
        var (seenBonus, seenTime) = (false, false);
        for (var i = 0; i < solution.Count; i += 2)
        {
            if (!seenBonus && Board.Rules.mjTileList.Exists(tile => Board.View(tile).isSpecialMj))
            {
                seenBonus = true;
                Shot("bonus-tip", after: 0.4f);
            }

            Tap(solution[i]);
            Tap(solution[i + 1]);
            if (!seenTime && solution[i].isHua)
            {
                seenTime = true;
                Shot("add-time", after: 0.45f);
            }
        }

        Rig.WaitUntil(() => Flow.playingState == GamePlayingState.Pass, LongestRound, "the level's end");
        Shot("level-end", after: 0.6f);
        WaitForPlay();
    }

    /// <summary>
    /// The game sends each record once and reads no answer, as its server books every record it is sent; and a record needs
    /// a game number that the server gave.
    /// </summary>
    public override bool MayBeRefused(NetMessageId request) =>
        request is not (NetMessageId.SolMahjongInsertAction or NetMessageId.SolMahjongStartNewGame);
}
