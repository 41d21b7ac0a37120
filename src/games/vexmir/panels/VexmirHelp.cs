/*
 * Toggles the rules page from the game buttons' help events. The open state lives in the shared
 * VexmirGlobalData, where RollManager reads it too, while the page itself is kept here. The help
 * button closes a page that is open, and each way of closing goes through QuitHelp.
 */
namespace Korvani.Game.Vexmir;

/// <summary>Opens and closes the rules. The page is made at its first opening and kept.</summary>
public sealed class VexmirHelp : Component
{
    private readonly VexmirGlobalData GlobalData = VexmirGlobalData.GetInstance();
    private Node? gameRules;

    /// <summary>The rules, with a button "Close" on their panel.</summary>
    public required Template<Node> HelpTemplate { get; init; }

    public required Node Overlay { get; init; }

    private VexmirGameflow Gameflow => field ??= Scenes.Require<VexmirGameflow>();

    public void QuitHelp()
    {
        // OnQuitHelp can arrive before the page was ever made; this guard keeps the null page from
        // being touched below.
        if (!GlobalData.isGameRulesGuiOpened)
        {
            return;
        }

        GlobalData.isGameRulesGuiOpened = false;
        gameRules!.Active = false;
        Gameflow.UpdateGUIButton();
    }

    protected override void OnStart()
    {
        var buttons = Scenes.Require<VexmirGameButton>();
        buttons.OnHelpClicked += OnHelpButtonClick;
        buttons.OnQuitHelp += QuitHelp;
    }

    private void OnHelpButtonClick()
    {
        if (GlobalData.isGameRulesGuiOpened)
        {
            QuitHelp();
            return;
        }

        GlobalData.isGameRulesGuiOpened = true;
        if (gameRules is null)
        {
            var page = HelpTemplate.Instantiate(Overlay);
            // Attached only when the page is made, so reopening it does not stack up handlers.
            page.Find("Panel/Close")!.Get<Button>()!.Clicked += () =>
            {
                Gameflow.UpdateButtonSoundEffect(ButtonSoundEffect.Button_Start);
                QuitHelp();
            };
            gameRules = page;
        }

        gameRules.Active = true;
    }
}
