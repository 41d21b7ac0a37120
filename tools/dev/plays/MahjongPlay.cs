using System.Numerics;
using Korvani.Game.Mahjong;
using Korvani.GameNetwork;
using Tramello.Engine;
using Tramello.Shell;

namespace Tramello.Dev;

/// <summary>Plays mahjong: the stakes on the set-up panel, then a whole hand by taps, drags and claim buttons.</summary>
public sealed class MahjongPlay(Rig rig) : Play(rig)
{
    // Hands by seat for the human as dealer: DOWN, RIGHT, UP, LEFT.

    /// <summary>The human holds one to nine of characters with three ones and three nines, waiting on any character.</summary>
    public static readonly int[][] HumanReady =
    [
        [0, 1, 2, 4, 8, 12, 16, 20, 24, 28, 32, 33, 34],
        [36, 37, 40, 44, 48, 52, 56, 60, 64, 68, 72, 76, 80],
        [38, 41, 45, 49, 53, 57, 61, 65, 69, 73, 77, 81, 84],
        [39, 42, 46, 50, 54, 58, 62, 66, 70, 74, 78, 82, 85],
    ];

    /// <summary>The human holds four Easts among singles; the right-hand seat waits on any character.</summary>
    public static readonly int[][] HumanKongRightReady =
    [
        [108, 109, 110, 111, 36, 48, 60, 76, 88, 100, 112, 116, 120],
        [0, 1, 2, 4, 8, 12, 16, 20, 24, 28, 32, 33, 34],
        [37, 41, 45, 53, 57, 65, 69, 73, 81, 85, 93, 97, 105],
        [38, 42, 46, 49, 54, 61, 66, 74, 77, 82, 89, 101, 106],
    ];

    /// <summary>The right-hand and opposite seats both wait on the nine of bamboo, of which the human draws one.</summary>
    public static readonly int[][] TwoWaitOnOneTile =
    [
        [72, 80, 88, 96, 112, 116, 120, 124, 128, 132, 68, 1, 39],
        [0, 4, 8, 12, 16, 20, 24, 28, 32, 36, 37, 38, 104],
        [40, 44, 48, 52, 56, 60, 64, 65, 66, 108, 109, 110, 105],
        [2, 5, 9, 13, 17, 21, 25, 29, 33, 41, 45, 49, 53],
    ];

    /// <summary>
    /// The human holds a pair of nine characters, and the right-hand seat discards the third; the opposite seat then
    /// waits on the fourth, which the human draws and adds to its peng.
    /// </summary>
    public static readonly int[][] RobbedKong =
    [
        [33, 34, 108, 112, 116, 124, 128, 132, 104, 96, 80, 84, 92],
        [0, 1, 2, 4, 5, 6, 8, 9, 10, 36, 37, 38, 32],
        [24, 28, 40, 44, 48, 52, 56, 60, 72, 73, 74, 88, 120],
        [12, 16, 29, 45, 49, 53, 61, 65, 76, 81, 85, 93, 97],
    ];

    /// <summary>The human holds four Easts and four Souths, and draws a red honour: two concealed kongs to choose from.</summary>
    public static readonly int[][] TwoConcealedKongs =
    [
        [108, 109, 110, 111, 112, 113, 114, 115, 36, 48, 60, 76, 88],
        [0, 1, 2, 4, 8, 12, 16, 20, 24, 28, 32, 33, 34],
        [37, 41, 45, 53, 57, 65, 69, 73, 81, 85, 93, 97, 105],
        [38, 42, 46, 49, 54, 61, 66, 74, 77, 82, 89, 101, 106],
    ];

    /// <summary>Seeds a shuffle after which nobody wins while the human lets everything go: the wall runs out.</summary>
    private const int DrawnWallSeed = 114;

    private const float LongestHand = 900;

    /// <summary>The credit the table keeps; its meter shows it to one decimal, as the table's rules ask.</summary>
    public override float Credit => Flow.Credit;

    public GameControl Flow => field is { IsDestroyed: false } ? field : field = Rig.WaitFor<GameControl>();

    public bool IsAtSetUp => Rig.CanClick("SetUp/Panel/Start") || (Flow.State == PlayingState.SingleGameSelect && Rig.Sees("SetUp"));

    public bool IsAtSummary => Rig.CanClick("Summary/End");

    /// <summary>
    /// The draws that stack the wall: the four hands of 13 as the deal gives them from the dealer on, then the tiles drawn
    /// in turn. Tiles not named follow in order of id.
    /// </summary>
    public static int[] Wall(MjDirection dealer, int[][] hands, params int[] draws)
    {
        var order = new int[52];
        for (var seat = 0; seat < 4; seat++)
        {
            var hand = hands[((int)dealer + seat) % 4];
            for (var i = 0; i < 13; i++)
            {
                // Three passes of four from the dealer on, then one each.
                order[i < 12 ? (i / 4 * 16) + (seat * 4) + (i % 4) : 48 + seat] = hand[i];
            }
        }

        List<int> wall = [.. order, .. draws];
        wall.AddRange(Enumerable.Range(0, GameDataManager.TotalMjCount).Except(wall));
        var remaining = Enumerable.Range(0, GameDataManager.TotalMjCount).ToList();
        return [.. wall.Select(id =>
        {
            var k = remaining.IndexOf(id);
            remaining.RemoveAt(k);
            return k;
        })];
    }

    /// <summary>The draws of the shuffle that runs the wall out, for a human who discards each drawn tile and claims nothing.</summary>
    public static int[] DrawnWall()
    {
        var random = new Random(DrawnWallSeed);
        return [.. Enumerable.Range(0, GameDataManager.TotalMjCount).Select(i => random.Next(0, GameDataManager.TotalMjCount - i))];
    }

    /// <summary>Discards each drawn tile and lets every offer go, until the condition holds.</summary>
    public void LetEverythingGo(Func<bool> until)
    {
        var end = Clock.Now + LongestHand;
        while (!until())
        {
            if (Clock.Now > end)
            {
                throw new TimeoutException("The hand did not end.");
            }

            switch (Flow.Asking)
            {
                case { Kind: QuestionKind.Discard } when Flow.players[0].selfHoldingLayout!.isWaitDiscard:
                    var question = Flow.Asking;
                    var tiles = Flow.players[0].selfHoldingLayout!.Tiles;
                    Rig.Click(tiles[^1]);
                    Rig.Click(tiles[^1]);
                    Rig.WaitUntil(() => Flow.Asking != question, what: "the discard to be taken");
                    break;
                case { Kind: QuestionKind.OwnDraw or QuestionKind.Claim } offer when Rig.Sees("ClaimButtons"):
                    Rig.Click("ClaimButtons/Pass");
                    Rig.WaitUntil(() => Flow.Asking != offer, what: "the pass to be taken");
                    break;
            }

            Rig.Frames();
        }
    }

    public override void Begin() => Rig.WaitUntil(() => IsAtSetUp, what: "the set-up panel");

    public override void PlayRound()
    {
        ChooseStakes(Rig.Dice.Next(5), Rig.Dice.Next(2));
        Rig.Click("SetUp/Panel/Start");
        FinishHand();
        Rig.Click("Summary/End");
        Begin();
    }

    /// <summary>Steps the base from its lowest to the given index, lowered while the credit cannot cover it.</summary>
    public void ChooseStakes(int baseIndex, int horses)
    {
        for (var i = 0; i < 4; i++)
        {
            Rig.Click("Base/BaseDown");
        }

        for (var i = 0; i < baseIndex; i++)
        {
            Rig.Click("Base/BaseUp");
        }

        while (!Rig.CanClick("SetUp/Panel/Start") && Rig.ReadNumber("Base/Plate/Value") > 1)
        {
            Rig.Click("Base/BaseDown");
        }

        Rig.Click(horses > 0 ? "HorseCount/HorseUp" : "HorseCount/HorseDown");
    }

    /// <summary>Answers everything the hand asks until its summary shows.</summary>
    public void FinishHand()
    {
        var end = Clock.Now + LongestHand;
        while (!IsAtSummary)
        {
            if (Clock.Now > end)
            {
                throw new TimeoutException("The hand did not end.");
            }

            Answer();
            Rig.Frames();
        }
    }

    /// <summary>Answers the question of the moment, if there is one, as a person would.</summary>
    public void Answer()
    {
        switch (Flow.Asking)
        {
            case { Kind: QuestionKind.Discard } when Flow.players[0].selfHoldingLayout!.isWaitDiscard:
                Discard();
                break;
            case { Kind: QuestionKind.OwnDraw or QuestionKind.Claim } question when Rig.Sees("ClaimButtons"):
                var offer = question.Offer;
                var action = offer.Contains(GameAction.GenericHu) && Rig.Dice.Next(4) > 0 ? GameAction.GenericHu
                    : offer[Rig.Dice.Next(offer.Count)];
                Rig.Click($"ClaimButtons/{action}");
                Rig.WaitUntil(() => Flow.Asking != question, what: "the claim to be taken");
                break;
            case { Kind: QuestionKind.KongChoice } when Rig.CanClick("KongChooser/Row/Kong0"):
                Rig.Click("KongChooser/Row/Kong0");
                break;
            case { Kind: QuestionKind.Horses } question when Rig.CanClick("Horses/Panel/Row/Horse0"):
                var faceDown = Enumerable.Range(0, question.Choices.Count).Where(i => Rig.CanClick($"Row/Horse{i}")).ToList();
                if (faceDown.Count > 0)
                {
                    Rig.Click($"Row/Horse{faceDown[Rig.Dice.Next(faceDown.Count)]}");
                }

                break;
        }
    }

    /// <summary>Discards a tile by two taps, or by a drag up towards the table.</summary>
    public void Discard(int? index = null)
    {
        var hand = Flow.players[0].selfHoldingLayout!;
        var tiles = hand.Tiles.Where(tile => !tile.IsDestroyed).ToList();
        var tile = tiles[index ?? Rig.Dice.Next(tiles.Count)];
        var question = Flow.Asking;
        if (Rig.Dice.Next(3) == 0)
        {
            Rig.Drag(tile, new Vector2(0, 200));
        }
        else
        {
            Rig.Click(tile);
            Rig.Click(tile);
        }

        Rig.WaitUntil(() => Flow.Asking != question, what: "the discard to be taken");
    }

    public override bool MayBeRefused(NetMessageId request) =>
        request is not (NetMessageId.MahjongInsertAction or NetMessageId.MahjongSetDisconnectPenalty);

    public override void Tour()
    {
        Begin();
        Shot("set-up", after: 0.6f);
        Rig.Click("Base/BaseUp");
        Shot("rates", after: 0.4f);
        Rig.Click("SetUp/Panel/Rules");
        Shot("rules", after: 0.6f);
        Rig.Click("RulesPage/Panel/Close");
        TourSelfDrawnWin();
        TourConcealedKongs();
        TourRobbedKong();
        TourDrawnHand();
        TourMultipleWin();
        TourTestPause();
    }

    private void TourSelfDrawnWin()
    {
        Rig.ScriptDraws(Wall(MjDirection.DOWN, HumanReady, 17, 3));
        Rig.Click("SetUp/Panel/Start");
        Rig.WaitFor("HandStarts");
        Shot("hand-starts", after: 0.3f);
        Rig.WaitUntil(() => Rig.Sees("ClaimButtons"), 60);
        Shot("own-draw", after: 0.4f);
        Rig.Click("ClaimButtons/GenericHu");
        Shot("win", after: 0.3f);
        Rig.WaitUntil(() => Rig.CanClick("Horses/Panel/Row/Horse0"), 60);
        Shot("horses", after: 0.4f);
        Rig.Click("Row/Horse0");
        Shot("horse-picked", after: 0.6f);
        Rig.WaitUntil(() => IsAtSummary, 60);
        Shot("summary", after: 0.6f);
        Rig.Click("Summary/SwitchView");
        Shot("summary-table", after: 0.3f);
        Rig.Click("Summary/SwitchView");
        Rig.Click("HorseDetail");
        Shot("summary-horses", after: 0.3f);
        NextTable();
    }

    private void TourConcealedKongs()
    {
        Rig.ScriptDraws(Wall(MjDirection.DOWN, TwoConcealedKongs, 124, 128, 17, 3));
        Rig.Click("SetUp/Panel/Start");
        Rig.WaitUntil(() => Rig.Sees("ClaimButtons"), 60);
        Rig.Click("ClaimButtons/AnGang");
        Rig.WaitUntil(() => Rig.CanClick("KongChooser/Row/Kong1"), 30);
        Shot("kong-chooser", after: 0.4f);
        Rig.Click("KongChooser/Row/Kong1");
        Shot("concealed-kong", after: 1.2f);
        Rig.WaitUntil(() => Flow.Asking is { Kind: QuestionKind.Discard } && Flow.players[0].selfHoldingLayout!.isWaitDiscard, 60);
        Shot("discard", after: 0.5f);
        var tiles = Flow.players[0].selfHoldingLayout!.Tiles;
        Rig.Click(tiles[2]);
        Shot("raised", after: 0.3f);
        Rig.Drag(tiles[^1], new Vector2(0, 220));
        Shot("discarded", after: 0.15f);
        Rig.WaitUntil(() => Rig.Sees("Horses/Panel"), 60);
        Shot("robot-horses", after: 1.6f);
        Rig.WaitUntil(() => IsAtSummary, 60);
        Shot("summary-kongs", after: 0.6f);
        Rig.Click("GangDetail");
        Shot("summary-kong-details", after: 0.3f);
        NextTable();
    }

    private void TourRobbedKong()
    {
        Rig.ScriptDraws(Wall(MjDirection.DOWN, RobbedKong, 100, 68, 41, 89, 117, 35));
        Rig.Click("SetUp/Panel/Start");
        WaitForDiscard();
        Rig.Click("ExitButton");
        Shot("exit-dialog", after: 0.4f);
        Rig.Click("No");
        Discard(Flow.players[0].selfHoldingLayout!.Tiles.Count - 1);
        Rig.WaitUntil(() => Rig.Sees("ClaimButtons/Peng"), 60);
        Shot("claim", after: 0.4f);
        Rig.Click("ClaimButtons/Peng");
        Shot("peng", after: 0.5f);
        WaitForDiscard();
        Discard(Flow.players[0].selfHoldingLayout!.Tiles.Count - 1);
        Rig.WaitUntil(() => Rig.Sees("ClaimButtons/MingGang"), 60);
        Shot("added-kong", after: 0.4f);
        Rig.Click("ClaimButtons/MingGang");
        Rig.WaitUntil(() => Rig.SeesText("搶槓胡"), 60);
        Shot("robbed-kong", after: 0.4f);
        Rig.WaitUntil(() => IsAtSummary, 60);
        Shot("summary-robbed", after: 0.6f);
        NextTable();
    }

    private void TourDrawnHand()
    {
        Rig.ScriptDraws(DrawnWall());
        Rig.Click("SetUp/Panel/Start");
        LetEverythingGo(() => Rig.SeesText("流局"));
        Shot("drawn", after: 0.3f);
        Rig.WaitUntil(() => IsAtSummary, 60);
        Shot("summary-drawn", after: 0.6f);
        NextTable();
    }

    private void TourMultipleWin()
    {
        Rig.ScriptDraws(Wall(MjDirection.DOWN, TwoWaitOnOneTile, 106));
        Rig.Click("SetUp/Panel/Start");
        WaitForDiscard();
        Discard(Flow.players[0].selfHoldingLayout!.Tiles.Count - 1);
        Rig.WaitUntil(() => Rig.SeesText("一炮多響"), 60);
        Shot("multiple-win", after: 0.3f);
        Rig.WaitUntil(() => IsAtSummary, 60);
        Shot("summary-multiple", after: 0.6f);
        Rig.Click("Summary/End");
        Begin();
    }

    private void TourTestPause()
    {
        GlobalData.PlayerData.UseTestMode = true;
        try
        {
            Rig.Click("SetUp/Panel/Start");
            Rig.WaitUntil(() => Rig.CanClick("Pause") && Flow.IsHandRunning, 60);
            Rig.Click("Pause");
            Rig.WaitUntil(() => Flow.State == PlayingState.DealOneMahjong, 60);
            Shot("test-pause", after: 0.5f);
            Rig.Click("Pause");
        }
        finally
        {
            GlobalData.PlayerData.UseTestMode = false;
        }
    }

    private void WaitForDiscard() => Rig.WaitUntil(
        () => Flow.Asking is { Kind: QuestionKind.Discard } && Flow.players[0].selfHoldingLayout!.isWaitDiscard, 60);

    // The stacked walls assume the human deals, as at a table just opened.
    private void NextTable()
    {
        Rig.Click("Summary/End");
        Begin();
        Rig.ReturnToLobby();
        Rig.Open(GameScense.Mahjong);
        Begin();
    }
}
