namespace Korvani.Game.Mahjong;

/// <summary>What the human must decide before a hand goes on; the driver sets the answer and then resumes the hand.</summary>
public enum QuestionKind
{
    /// <summary>Win, kong or pass on the seat's own draw.</summary>
    OwnDraw,

    /// <summary>Which of two or more concealed kongs; there is no time limit.</summary>
    KongChoice,

    /// <summary>Which tile to discard.</summary>
    Discard,

    /// <summary>Win, peng, kong or pass on another seat's discard, or win or pass on its added kong.</summary>
    Claim,

    /// <summary>Which face-down award horses to take.</summary>
    Horses,
}

/// <summary>A moment of a hand: something that happened, which the table shows, or a question to the human.</summary>
public record HandStep(GameAction Action, MjDirection Seat, MahjongData? Tile = null);

/// <summary>An added kong called, before the other seats may rob it.</summary>
public sealed record KongCall(MjDirection Seat, MahjongData Tile) : HandStep(GameAction.MingGang, Seat, Tile);

public sealed record Question(QuestionKind Kind, MjDirection Seat, List<GameAction> Offer, MahjongData? Tile, bool IsRobbingKong)
    : HandStep(GameAction.Pass, Seat, Tile)
{
    /// <summary>The offer's pass unless the human chooses otherwise, as when the time runs out.</summary>
    public GameAction Answer { get; set; } = GameAction.Pass;

    /// <summary>The discard, or the kong's tile.</summary>
    public MahjongData? ChosenTile { get; set; }

    /// <summary>For <see cref="QuestionKind.Horses"/>: the face-down tiles to choose among, and how many.</summary>
    public List<MahjongData> Choices { get; init; } = [];

    public int ChoiceCount { get; init; }

    public List<MahjongData> Chosen { get; } = [];
}

/// <summary>
/// The rules of one hand after another at a table of the human and three robots: the dealer, the deal, the turns with
/// their claims, kong robbing, wins, award horses and every payment. Robots decide at once; the human's choices are asked
/// as <see cref="Question"/> steps, unless the table plays itself.
/// </summary>
public sealed class HandFlow
{
    private static readonly MjDirection[] Seats = Enum.GetValues<MjDirection>();

    private readonly Func<int, int, int> draw;
    private readonly HandChecks[] checks;
    private readonly bool[] hasPassedHu = new bool[4];
    private bool firstGame = true;
    private MjDirection dealer;

    public HandFlow(Func<int, int, int> draw, RunningData settings)
    {
        this.draw = draw;
        Settings = settings;
        Table = new GameDataManager(draw);
        Robots = [.. Seats.Select(seat => new RobotPlayer(seat, Table, settings))];
        checks = [.. Seats.Select(seat => new HandChecks(Table.GetPlayer(seat)))];
        Table.OnManagerAction += Pay;
    }

    /// <summary>Each change of a seat's credit, gains after commission.</summary>
    public event Action<MjDirection, CreditChangeType, float, MahjongData?>? OnCreditChange;

    public GameDataManager Table { get; }

    public RunningData Settings { get; }

    public RobotPlayer[] Robots { get; }

    public List<MjDirection> WinnerList { get; } = [];

    public WindPosition[] WindPositions { get; } = new WindPosition[4];

    /// <summary>The hand from the dealer's choice to its end, step by step.</summary>
    public IEnumerable<HandStep> PlayHand()
    {
        StartHand();
        yield return new HandStep(GameAction.NewGame, dealer);
        for (var pass = 0; pass < 4; pass++)
        {
            foreach (var seat in Seats.Select(offset => (MjDirection)(((int)dealer + (int)offset) % 4)))
            {
                Table.DistributeNToStanding(seat, pass < 3 ? 4 : 1);
                yield return new HandStep(GameAction.DealToStanding, seat);
            }
        }

        var mustDraw = true;
        while (true)
        {
            var seat = Table.CurrentDirection;
            if (mustDraw)
            {
                if (Table.InitList.Count == 0)
                {
                    yield return EndDrawn();
                    yield break;
                }

                Table.DistributeOneToPending();
                hasPassedHu[(int)seat] = false;
                yield return new HandStep(GameAction.DealToPending, seat, Table.GetPlayer(seat).PandingTile);
                var turn = new Question(QuestionKind.OwnDraw, seat, [], Table.GetPlayer(seat).PandingTile, false);
                foreach (var step in DecideOwnDraw(turn))
                {
                    yield return step;
                }

                switch (turn.Answer)
                {
                    case GameAction.GenericHu:
                        foreach (var step in WinSelfDrawn(seat))
                        {
                            yield return step;
                        }

                        yield break;
                    case GameAction.AnGang:
                        Table.PlayerGang(seat, turn.ChosenTile);
                        yield return new HandStep(GameAction.AnGang, seat, turn.ChosenTile);
                        continue;
                    case GameAction.MingGang:
                        yield return new KongCall(seat, turn.ChosenTile!);
                        foreach (var step in AskClaims(turn.ChosenTile!, isRobbing: true))
                        {
                            yield return step;
                        }

                        if (WinnerList.Count > 0)
                        {
                            yield return WinOnTile(turn.ChosenTile);
                            yield break;
                        }

                        Table.PlayerGang(seat, null);
                        yield return new HandStep(GameAction.MingGang, seat, turn.ChosenTile);
                        continue;
                }
            }

            var discard = new Question(QuestionKind.Discard, seat, [], null, false);
            if (IsAsked(seat))
            {
                yield return discard;
            }
            else
            {
                discard.ChosenTile = Robots[(int)seat].ThinkDiscardOne();
            }

            var hand = Table.GetPlayer(seat);
            var tile = discard.ChosenTile ?? hand.PandingTile ?? hand.StandingList[^1];
            hand.PendingToStanding();
            Table.DiscardOneTile(tile);
            yield return new HandStep(GameAction.Discard, seat, tile);

            var claims = new Dictionary<MjDirection, GameAction>();
            foreach (var step in AskClaims(tile, isRobbing: false, claims))
            {
                yield return step;
            }

            if (WinnerList.Count > 0)
            {
                yield return WinOnTile(null);
                yield break;
            }

            if (Table.InitList.Count == 0)
            {
                yield return EndDrawn();
                yield break;
            }

            var claimer = Seats.FirstOrDefault(other => claims.GetValueOrDefault(other) != GameAction.Pass, seat);
            var claim = claims.GetValueOrDefault(claimer);
            if (claim == GameAction.DianGang)
            {
                Table.PlayerGang(claimer, null);
                mustDraw = true;
            }
            else if (claim == GameAction.Peng)
            {
                Table.PlayerPeng(claimer);
                mustDraw = false;
            }
            else
            {
                Table.ConfirmDiscard();
                yield return new HandStep(GameAction.ConfirmDiscard, seat, tile);
                mustDraw = true;
                continue;
            }

            yield return new HandStep(claim, claimer, tile);
        }
    }

    /// <summary>Robots and the self-playing table decide at once; the human is asked.</summary>
    private bool IsAsked(MjDirection seat) => seat == MjDirection.DOWN && !Settings.isAutoPlay;

    private void StartHand()
    {
        // The first hand is the human's to deal; then the first winner deals, and after a drawn hand the dealer stays.
        // The streak counts the hands in a row the human deals, the first one included.
        dealer = firstGame ? MjDirection.DOWN : WinnerList.Count > 0 ? WinnerList[0] : dealer;
        firstGame = false;
        Table.winGameCount = dealer == MjDirection.DOWN ? Math.Min(Table.winGameCount + 1, 3) : 0;
        Table.CurrentDirection = dealer;
        foreach (var seat in Seats)
        {
            WindPositions[(int)seat] = (WindPosition)((4 + (int)seat - (int)dealer) % 4);
        }

        WinnerList.Clear();
        Array.Clear(hasPassedHu);
        Table.Reset();
        Settings.ResetGameResult();
        Table.ShuffleMahjongs();
    }

    private IEnumerable<HandStep> DecideOwnDraw(Question turn)
    {
        var seat = turn.Seat;
        var pending = turn.Tile!;
        List<MeldData> kongs = [];
        turn.Offer.AddRange(Offers.CheckNewGangHu(checks[(int)seat], pending, kongs));
        if (turn.Offer.Count == 0)
        {
            yield break;
        }

        if (IsAsked(seat))
        {
            yield return turn;
        }
        else
        {
            turn.Answer = Robots[(int)seat].ThinkAction(turn.Offer, pending, isRobbingKong: false);
        }

        if (turn.Answer != GameAction.AnGang)
        {
            turn.ChosenTile = pending;
        }
        else if (kongs.Count > 1 && seat == MjDirection.DOWN)
        {
            // Even a self-playing table leaves this choice to a click.
            var choice = new Question(QuestionKind.KongChoice, seat, [GameAction.AnGang], null, false);
            choice.Choices.AddRange(kongs.Select(kong => kong.MahjongList[0]));
            yield return choice;
            turn.ChosenTile = choice.ChosenTile ?? kongs[0].MahjongList[0];
        }
        else
        {
            turn.ChosenTile = kongs[0].MahjongList[0];
        }
    }

    /// <summary>Asks every seat but the one on turn, in seat order, whether it claims the tile; those who win are the winners.</summary>
    private IEnumerable<HandStep> AskClaims(MahjongData tile, bool isRobbing, Dictionary<MjDirection, GameAction>? claims = null)
    {
        foreach (var seat in Seats)
        {
            if (seat == Table.CurrentDirection)
            {
                continue;
            }

            var offer = Offers.CheckOtherPengGangHu(checks[(int)seat], tile, isRobbing, hasPassedHu[(int)seat]);
            if (offer.Count == 0)
            {
                continue;
            }

            // A seat that lets a win go may not win on a discard again until its own next draw.
            hasPassedHu[(int)seat] |= offer.Contains(GameAction.GenericHu);
            var question = new Question(QuestionKind.Claim, seat, offer, tile, isRobbing);
            if (IsAsked(seat))
            {
                yield return question;
            }
            else
            {
                question.Answer = Robots[(int)seat].ThinkAction(offer, tile, isRobbing);
            }

            if (question.Answer == GameAction.GenericHu)
            {
                WinnerList.Add(seat);
            }
            else if (!isRobbing && claims is not null)
            {
                claims[seat] = question.Answer;
            }
        }
    }

    private HandStep WinOnTile(MahjongData? robbedKong)
    {
        var isMulit = WinnerList.Count > 1;
        GameAction action = default;
        foreach (var winner in WinnerList)
        {
            action = Table.PlayerHu(winner, isMulit, robbedKong);
        }

        Table.ConfirmDiscard();
        if (isMulit)
        {
            Settings.MultiHuLoser = Table.CurrentDirection;
        }

        return new HandStep(action, WinnerList[0], Table.GetPlayer(WinnerList[0]).PandingTile);
    }

    private IEnumerable<HandStep> WinSelfDrawn(MjDirection seat)
    {
        Table.PlayerHu(seat, false, null);
        WinnerList.Add(seat);
        yield return new HandStep(GameAction.ZimoHu, seat, Table.GetPlayer(seat).PandingTile);
        if (Settings.HorseCount <= 0)
        {
            yield break;
        }

        var count = Table.InitHorseMahjongs(5);
        if (count == 0)
        {
            // The win took the wall's last tile: every horse counts as won.
            Table.PlayerChoseHorse(seat, null, null, Settings.HorseCount);
            yield return new HandStep(GameAction.HorseChosen, seat);
            yield break;
        }

        var wind = WindPositions[(int)seat];
        var question = new Question(QuestionKind.Horses, seat, [], null, false)
        {
            Choices = [.. Table.HorseList],
            ChoiceCount = Math.Min(Settings.HorseCount, count),
        };
        if (IsAsked(seat))
        {
            yield return question;
        }

        // Picks not made, by a robot or when the time ran out, are made at random among the face-down tiles.
        List<MahjongData> faceDown = [.. question.Choices.Except(question.Chosen)];
        while (question.Chosen.Count < question.ChoiceCount)
        {
            var pick = faceDown[draw(0, faceDown.Count)];
            faceDown.Remove(pick);
            question.Chosen.Add(pick);
        }

        Table.PlayerChoseHorse(seat, question.Chosen, [.. question.Chosen.Where(tile => Horses.IsWinning(tile, wind))], 0);
        yield return new HandStep(GameAction.HorseChosen, seat);
    }

    private HandStep EndDrawn()
    {
        if (Table.DiscardTile is not null)
        {
            Table.ConfirmDiscard();
        }

        Table.EndWithoutWinner();
        return new HandStep(GameAction.NoWinerGameEnd, Table.CurrentDirection);
    }

    private void Pay(GameAction action, MjDirection win, MjDirection lost, MahjongData? mj)
    {
        var tile = action == GameAction.HorseChosen ? null : mj;
        if (Payouts.ResultCounter(action, win, lost, Table.winHorseCount) is var (counter, increase))
        {
            Settings.IncreaseGameResultNumber(counter, increase);
        }

        foreach (var (seat, type, amount) in Payouts.For(action, win, lost, Table.winHorseCount, Settings.CreditBase))
        {
            var paid = Payouts.AfterCommission(amount, Settings.Commission);
            Robots[(int)seat].AdjustCriteria(seat, type, paid, tile);
            OnCreditChange?.Invoke(seat, type, paid, tile);
        }
    }
}
