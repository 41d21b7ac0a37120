using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>What a panel of the lobby works with: the connection, the player record and the lobby's root.</summary>
public abstract class LobbyPanel : Component
{
    private Routine? errand;

    protected static GamePlayer Player => GlobalData.PlayerData;

    protected GameServer Server { get; private set; } = null!;

    protected SelectGameUIControl UiControl { get; private set; } = null!;

    protected override void OnCreate() =>
        (Server, UiControl) = (Scenes.Require<GameServer>(), Scenes.Require<SelectGameUIControl>());

    /// <summary>Runs the steps unless earlier ones are still waiting, so that a double click asks the server once.</summary>
    protected void RunAlone(IEnumerator<Wait> steps)
    {
        if (errand is not { IsDone: false })
        {
            errand = Run(steps);
        }
    }

    /// <summary>Shows the text of a localisation key for a moment.</summary>
    protected void Toast(string key) => UiControl.ShowMessage(LocalizationManager.GetText(key));
}
