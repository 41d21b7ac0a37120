using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Makes the button on its node lead to another panel of the lobby, choosing a game on the way if asked to.</summary>
public sealed class GameSelectButton : Component
{
    private const string NotOnThisPlatform = "暫不支持進入此遊戲";

    public required SelectGameUI NextUI { get; init; }

    public bool IsSelectGame { get; init; }

    public GameScense Scene { get; init; }

    public bool IOSEnabled { get; init; } = true;

    public bool AndroidEnabled { get; init; } = true;

    private bool IsBarred => Device.Platform switch
    {
        DevicePlatform.Ios => !IOSEnabled,
        DevicePlatform.Android => !AndroidEnabled,
        _ => false,
    };

    public void OnClicked()
    {
        var uiControl = Node.FindAbove<SelectGameUIControl>()!;
        if (IsSelectGame)
        {
            if (IsBarred)
            {
                uiControl.ShowMessage(NotOnThisPlatform);
                return;
            }

            uiControl.SelectedGameScene = Scene;
        }

        uiControl.SwitchUI(NextUI);
    }

    protected override void OnCreate() => Node.Get<Button>()!.Clicked += OnClicked;
}
