using System.Numerics;
using Korvani.Game.Mahjong;
using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Dev;

/// <summary>Plays mahjong: the stakes on the set-up panel, then a whole hand by taps, drags and claim buttons.</summary>
public sealed class MahjongPlay(Rig rig) : Play(rig)
{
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
        Rig.ScriptDraws(Wall(MjDirection.DOWN, ReadyHands, 17));
        Rig.Click("SetUp/Panel/Start");
        Rig.WaitFor("HandStarts");
        Shot("hand-starts", after: 0.3f);
        Rig.WaitUntil(() => Rig.Sees("ClaimButtons"), 60);
        Shot("own-draw", after: 0.4f);
        Rig.Click("ClaimButtons/GenericHu");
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
        Rig.Click("Summary/Again");
        Rig.WaitUntil(() => Flow.Asking is { Kind: QuestionKind.Discard } || Rig.Sees("ClaimButtons"), 120);
        Answer();
        while (Flow.Asking is not { Kind: QuestionKind.Discard })
        {
            Answer();
            Rig.Frames();
        }

        Shot("discard", after: 0.5f);
        var tile = Flow.players[0].selfHoldingLayout!.Tiles[3];
        Rig.Click(tile);
        Shot("raised", after: 0.3f);
        Rig.Click("ExitButton");
        Shot("exit-dialog", after: 0.4f);
        Rig.Click("No");
        Rig.Click(tile);
        Shot("discarded", after: 0.4f);
        FinishHand();
        Shot("summary-2", after: 0.6f);
        Rig.Click("Summary/End");
        Begin();
    }

    private void Shot(string state, float after)
    {
        Rig.Wait(after);
        Rig.Shot(state);
    }

    /// <summary>The human holds one to nine of characters with a pair of ones and nines waiting, and draws a five.</summary>
    private static int[][] ReadyHands =>
    [
        [0, 1, 2, 4, 8, 12, 16, 20, 24, 32, 33, 34, 28],
        [36, 37, 40, 44, 48, 52, 56, 60, 64, 68, 72, 76, 80],
        [38, 41, 45, 49, 53, 57, 61, 65, 69, 73, 77, 81, 84],
        [39, 42, 46, 50, 54, 58, 62, 66, 70, 74, 78, 82, 85],
    ];
}
