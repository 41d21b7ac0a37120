namespace Korvani.Game.Vexmir;

/// <summary>
/// The free-game option panel: five options, seven with the extra bet, each trading games against the wild multipliers.
/// It records the choice, plays its reveal, and then tells the flow.
/// </summary>
public sealed class VexmirFreeGame : Component
{
    private const float RevealSeconds = 2;
    private const string Disable = "wordDisable";

    /// <summary>The texts of each set's multipliers, for a theme that stacks them one to a line.</summary>
    private static readonly string[] StackedMultiplierTexts =
        ["X2\nX3\nX5", "X3\nX5\nX8", "X5\nX8\nX10", "X8\nX10\nX15", "X10\nX15\nX30", "X15\nX30\nX40"];

    private readonly VexmirGlobalData GlobalData = VexmirGlobalData.GetInstance();

    /// <summary>By <see cref="FreeGameSelectItem"/>, from White20 to Purple_Random.</summary>
    public required IReadOnlyList<FreeGameOption> options { get; init; }

    public required MysteryOption mystery { get; init; }

    /// <summary>Takes the colour of the chosen option's count, in the themes that have one.</summary>
    public Image? vexmirHeadSpr { get; init; }

    /// <summary>Grey covers and highlights stand in for the greying of the labels.</summary>
    public bool isCovered { get; init; }

    private VexmirGameflow Gameflow => field ??= Scenes.Require<VexmirGameflow>();

    private VexmirGameSound GameSound => field ??= Scenes.Require<VexmirGameSound>();

    private FreeGame freeGame => GlobalData.freeGame;

    private bool isExtra => GlobalData.gameBetInfo.isBet5ReelExtra;

    protected override void OnCreate()
    {
        foreach (var (item, option) in options.Index())
        {
            option.Button.Clicked += () => OnFreeGameSelected((FreeGameSelectItem)item);
            option.Picture.Enabled = option.Word.Enabled = false;
            if (item <= (int)FreeGameSelectItem.Yellow5)
            {
                option.Count.Text = $"{RecordCodes.extraFreeCount[item] - RecordCodes.PlainGamesLess}";
            }
        }

        vexmirHeadSpr?.Node.Active = false;
        mystery.Texts.ToList().ForEach(text => text.Node.Active = false);
        mystery.InitState.Active = mystery.Cover1.Active = mystery.Cover2.Active = false;
    }

    protected override void OnStart()
    {
        foreach (var (item, option) in options.Index().Skip((int)FreeGameSelectItem.Green6))
        {
            option.Button.Node.Active = option.Button.Interactive = isExtra;
        }

        if (isExtra)
        {
            foreach (var (item, option) in options.Index().Take((int)FreeGameSelectItem.Green6))
            {
                option.Count.Text = $"{RecordCodes.extraFreeCount[item]}";
            }

            mystery.InitState.Active = true;
        }

        if (Tramello.Shell.GlobalData.PlayerData.UseTestMode)
        {
            GlobalData.isTestAutoRepeat = true;
            OnFreeGameSelected(isExtra ? FreeGameSelectItem.Purple_Random : FreeGameSelectItem.White20);
        }
    }

    private void OnFreeGameSelected(FreeGameSelectItem item)
    {
        Log.Info($"Free game option {item}");
        if (item <= FreeGameSelectItem.Yellow5)
        {
            OnClick(item);
        }
        else if (item == FreeGameSelectItem.Green6)
        {
            freeGame.selectItem = FreeGameSelectItem.Green6;
            freeGame.selectFreeGameCount = freeGame.lastFreeGameCount = RecordCodes.extraFreeCount[(int)item];
            freeGame.selectBonusType = WinWildBonusType.Value_15_30_40;
            Reveal(item);
        }
        else
        {
            RandomFreeGame();
            DisableOptions();
            Run(SelectRandomFreeGame());
            freeGame.lastFreeGameCount = freeGame.selectFreeGameCount;
        }
    }

    private void OnClick(FreeGameSelectItem item)
    {
        freeGame.selectFreeGameCount =
            RecordCodes.extraFreeCount[(int)item] - (isExtra ? 0 : RecordCodes.PlainGamesLess);
        freeGame.selectBonusType = (WinWildBonusType)item;
        freeGame.selectItem = item;
        freeGame.lastFreeGameCount = freeGame.selectFreeGameCount;
        Reveal(item);
    }

    /// <summary>The mystery draws its count and multiplier set at once; the reveal only shows them.</summary>
    private void RandomFreeGame()
    {
        freeGame.selectItem = FreeGameSelectItem.Purple_Random;
        freeGame.selectfreeRecordID = Gameflow.ulvessaAlg.GetMysteryChoice();
        var count = (freeGame.selectfreeRecordID - (UlvessaALG.MysteryIdBase - 1)) / 10;
        freeGame.selectFreeGameCount = UlvessaALG.MysteryCounts[count];
        freeGame.selectBonusType = (WinWildBonusType)(freeGame.selectfreeRecordID % 10 - 1);
    }

    private void Reveal(FreeGameSelectItem item)
    {
        // The panel's looping music gives way to the chosen option's chord.
        GameSound.PlayButtonSound(ButtonSoundEffect.Snd_End, loop: false);
        Run(ShowVexmirAni(item));
    }

    private IEnumerator<Wait> ShowVexmirAni(FreeGameSelectItem item)
    {
        var option = options[(int)item];
        option.Picture.Enabled = option.Word.Enabled = true;
        option.Picture.Restart();
        option.HL?.Active = true;
        DisableOptions();
        yield return Wait.Seconds(RevealSeconds);
        Gameflow.bFinishedCurrGameState = true;
    }

    /// <summary>Greys every option but the chosen one, and takes no more choices.</summary>
    private void DisableOptions()
    {
        var chosen = (int)freeGame.selectItem;
        if (vexmirHeadSpr is { } head)
        {
            head.Node.Active = true;
            head.Color = options[chosen].Count.Color;
        }

        foreach (var (item, option) in options.Index())
        {
            option.Button.Interactive = false;

            // The chosen option takes no more clicks, but must not look greyed.
            option.Button.Face.Greyed = item != chosen;
            if (item == chosen || (item > (int)FreeGameSelectItem.Yellow5 && !isExtra))
            {
                continue;
            }

            if (isCovered)
            {
                option.Hui?.Active = true;
            }
            else
            {
                option.Word.Enabled = true;
                option.Word.Play(Disable);
            }
        }
    }

    private IEnumerator<Wait> SelectRandomFreeGame()
    {
        var set = (int)freeGame.selectBonusType;
        var multipliers = isCovered
            ? StackedMultiplierTexts[set]
            : LocalizationManager.GetText("Ulvessa.MysteryMultipliers", [.. FreeGame.winWildBonusAreList[set].Cast<object>()]);
        var texts = mystery.Texts;
        mystery.InitState.Active = false;
        mystery.Cover1.Active = mystery.Cover2.Active = true;
        yield return Wait.Seconds(1);

        // The stacked multipliers of the covered theme need the third line under the second cover.
        var firstCover = isCovered ? 2 : 3;
        mystery.Cover1.Active = false;
        texts[0].Text = $"{freeGame.selectFreeGameCount}";
        texts[4].Text = multipliers;
        texts.Take(firstCover).ToList().ForEach(text => text.Node.Active = true);
        yield return Wait.Seconds(0.5f);

        mystery.Cover2.Active = false;
        texts.Skip(firstCover).ToList().ForEach(text => text.Node.Active = true);
        yield return Wait.Seconds(0.5f);

        Reveal(FreeGameSelectItem.Purple_Random);
    }
}
