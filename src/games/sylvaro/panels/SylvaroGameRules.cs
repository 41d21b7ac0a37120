/*
 * Keeps the flag isGameRulesOpened, by which the button panel knows that the help is open. The
 * help button arrives through the flow and toggles it, while the Close button and the panel's
 * OnQuitHelp lead to QuitHelp. Each change of the flag is followed by UpdateGUIButton, so that the
 * buttons are worked out from the new value.
 */
namespace Korvani.Game.Sylvaro;

/// <summary>Opens and closes the help. It is made at the first opening and kept.</summary>
public sealed class SylvaroGameRules : Component
{
    private readonly SylvaroGlobalData GlobalData = SylvaroGlobalData.GetInstance();
    private Node? gameRules;

    /// <summary>The help, with its button "Close".</summary>
    public required Template<Node> HelpTemplate { get; init; }

    private SylvaroGameflow Gameflow => field ??= Scenes.Require<SylvaroGameflow>();

    private SylvaroGameButton GameButton => field ??= Scenes.Require<SylvaroGameButton>();

    protected override void OnStart()
    {
        Gameflow.OnUpdateHelpClick += OnHelpButtonClick;
        GameButton.OnQuitHelp += QuitHelp;
    }

    private void OnHelpButtonClick()
    {
        if (GlobalData.isGameRulesOpened)
        {
            QuitHelp();
            return;
        }

        GlobalData.isGameRulesOpened = true;
        if (gameRules is null)
        {
            gameRules = HelpTemplate.Instantiate(Node);
            // Subscribed only when the node is made; doing so at each opening would run the
            // handler several times per press. The template must have a button at this path.
            gameRules.Find("Panel/Close")!.Get<Button>()!.Clicked += OnExitBtnClicked;
        }

        gameRules.Active = true;
        Gameflow.UpdateGUIButton();
    }

    private void OnExitBtnClicked()
    {
        Gameflow.UpdateButtonSoundEffect(ButtonSoundEffect.Button_Start);
        QuitHelp();
    }

    private void QuitHelp()
    {
        // A call with the help closed does nothing, which also keeps the line below from using a
        // node not yet made.
        if (!GlobalData.isGameRulesOpened)
        {
            return;
        }

        GlobalData.isGameRulesOpened = false;
        gameRules!.Active = false;
        Gameflow.UpdateGUIButton();
    }
}
