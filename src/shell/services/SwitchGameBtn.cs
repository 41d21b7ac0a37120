using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Drives the button on its node that leaves a game. The game's own click handler decides when to leave.</summary>
public sealed class SwitchGameBtn : Component
{
    public void SetState(bool interactive) => Node.Get<Button>()!.Interactive = interactive;

    public void BackToSelectGame()
    {
        SetState(false);
        Scenes.Load(GlobalData.LobbyScene);
    }
}
