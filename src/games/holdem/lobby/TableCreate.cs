/*
 * Lets the player choose small blind, buy-in multiple and seat count for a new table and hands the
 * choice to OnComfirmCreateTable. OnStart merges the server's blinds and multiples into the
 * built-in lists and selects the first blind. The six step buttons move through those lists with
 * TableBaseScoreSelect.Step, which stays put at either end. Changes of blind or multiple redraw
 * the amounts and recheck whether the player's credit covers the largest buy-in.
 */
namespace Korvani.Game.Holdem;

/// <summary>The create-table dialog: small blind, the largest buy-in as a multiple of it, and the seat count.</summary>
public sealed class TableCreate : Component
{
    public int baseScore = 1;
    public int playerCount = 9;
    public int maxIn = 40;
    public int[] baseScoreNum = [1, 5, 10, 50, 100, 200, 500, 1000];
    public int[] maxInNum = [40, 50, 100];
    public int[] playerCountNum = [3, 5, 9];

    public GeneralHandler<(int BaseScore, int MaxIn, int PlayerCount)>? OnComfirmCreateTable;
    public GeneralCmdHandler? OnExitCreateTable;

    public required Label baseScoreText { get; init; }

    public required Label maxInText { get; init; }

    public required Label playerCountText { get; init; }

    public required Label playerCreditText { get; init; }

    /// <summary>Add, then subtract.</summary>
    public required IReadOnlyList<Button> baseScoreBtn { get; init; }

    public required IReadOnlyList<Button> maxInBtn { get; init; }

    public required IReadOnlyList<Button> playerCountBtn { get; init; }

    public required Button comfirmBtn { get; init; }

    public required Button exitBtn { get; init; }

    private TexasGlobalData gmData => field ??= Scenes.Require<TexasGlobalData>();

    protected override void OnCreate()
    {
        baseScoreBtn[0].Clicked += () => StepBlind(up: true);
        baseScoreBtn[1].Clicked += () => StepBlind(up: false);
        maxInBtn[0].Clicked += () => StepMultiple(up: true);
        maxInBtn[1].Clicked += () => StepMultiple(up: false);
        playerCountBtn[0].Clicked += () => StepSeats(up: true);
        playerCountBtn[1].Clicked += () => StepSeats(up: false);
        comfirmBtn.Clicked += OnComfirmBtnClick;
        exitBtn.Clicked += OnExitCreateBtnClick;
        playerCountText.Text = HoldemText.Whole(playerCount);
    }

    protected override void OnStart()
    {
        baseScoreNum = MergedBlinds(gmData.smallBlindList, baseScoreNum);
        // A null or empty list from the server leaves the built-in multiples in place.
        if (gmData.maxBuyInMulitplyList is { Length: > 0 } multiples)
        {
            maxInNum = multiples;
        }

        // The merged list may start with another blind than the field's initial 1, so the
        // selection is taken from it before anything is drawn or checked.
        baseScore = baseScoreNum[0];
        playerCreditText.Text = "$" + HoldemText.Whole(gmData.GetPlayerCredit());
        ShowBaseScore();
        CheckConfirmBtn();
    }

    /// <summary>The server's positive blinds take the built-in ones' places from the first on.</summary>
    public static int[] MergedBlinds(int[]? server, int[] builtIn)
    {
        // Offers of 0, 2 and 4 leave 2 and 4, which displace the built-in 1 and 5, so the result
        // runs 2, 4, 10, 50 and so on. A null list leaves the built-in blinds unchanged.
        var offered = (server ?? []).Where(blind => blind > 0).ToArray();
        return [.. offered, .. builtIn.Skip(offered.Length)];
    }

    public void ShowBaseScore()
    {
        baseScoreText.Text = HoldemText.Fill("${0}/{1}", baseScore, 2 * baseScore);
        // The least buy-in is 20 small blinds: blind 5 with multiple 40 fills in 100 and 200.
        maxInText.Text = HoldemText.Fill("${0}/{1}", 20 * baseScore, baseScore * maxIn);
    }

    /// <summary>
    /// Credit equal to the largest buy-in is enough: blind 5 with multiple 40 needs 200.
    /// </summary>
    public void CheckConfirmBtn() => comfirmBtn.Interactive = gmData.GetPlayerCredit() >= baseScore * maxIn;

    private void StepBlind(bool up)
    {
        baseScore = TableBaseScoreSelect.Step(baseScoreNum, baseScore, up);
        ShowBaseScore();
        CheckConfirmBtn();
    }

    private void StepMultiple(bool up)
    {
        maxIn = TableBaseScoreSelect.Step(maxInNum, maxIn, up);
        ShowBaseScore();
        CheckConfirmBtn();
    }

    /// <summary>
    /// The seat count does not enter the buy-in, so the confirm button needs no recheck here.
    /// </summary>
    private void StepSeats(bool up)
    {
        playerCount = TableBaseScoreSelect.Step(playerCountNum, playerCount, up);
        playerCountText.Text = HoldemText.Whole(playerCount);
    }

    /// <summary>
    /// The second value is the multiple, such as 40, and not the buy-in amount.
    /// </summary>
    public void OnComfirmBtnClick() => OnComfirmCreateTable?.Invoke((baseScore, maxIn, playerCount));

    public void OnExitCreateBtnClick() => OnExitCreateTable?.Invoke();
}
