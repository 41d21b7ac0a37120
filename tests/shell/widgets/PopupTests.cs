/*
 * Checks toasts and warning dialogs by letting a driver pass time, click and read what an empty
 * scene shows. The constructor loads the English texts, since the tests find buttons by the words
 * Yes and No. The dialog tests go through Ask, which runs ShowDialog as a routine of a caller
 * component, so that a test holds both the dialog and the routine still waiting for its answer.
 */
namespace Tramello.Shell.Tests;

public sealed class PopupTests : IDisposable
{
    private readonly EmptyScene scene = new();

    public PopupTests() => LocalizationManager.Load(DeviceLanguage.English);

    private Driver Player => scene.Player;

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Each_toast_lasts_its_own_time()
    {
        Scenes.Root.ShowToast("first");
        Player.Wait(1);
        Scenes.Root.ShowToast("second");
        // The list is evaluated from left to right, so its waits end 1.45, 1.55, 2.4 and 2.6
        // seconds after the first toast. The first goes between 1.45 and 1.55, the second, shown
        // at 1, between 2.4 and 2.6.
        Assert.Equal(["first second", "second", "second", ""], [After(0.45f), After(0.1f), After(0.85f), After(0.2f)]);

        string After(float seconds)
        {
            Player.Wait(seconds);
            return string.Join(' ', Player.Labels().Select(label => label.Text));
        }
    }

    [Theory]
    [InlineData(WarningDialogType.YesAndNo, "Yes", WarningDialogResult.Yes)]
    [InlineData(WarningDialogType.YesAndNo, "No", WarningDialogResult.No)]
    [InlineData(WarningDialogType.ConfirmOK, "Yes", WarningDialogResult.Yes)]
    public void A_dialog_blocks_the_screen_until_it_is_answered(WarningDialogType type, string button, WarningDialogResult result)
    {
        // With a timeout of 0 the dialog sets no limit: the routine is still waiting after 20
        // seconds.
        var (dialog, asking) = Ask(type, timeout: 0);
        Scenes.Root.Button("Later", Theme.PrimaryButton).At(Anchor.TopLeft, 0, 0);
        Player.Wait(20);
        var isNotice = type == WarningDialogType.ConfirmOK;
        Assert.Equal((false, false), (asking.IsDone, Player.CanClick("Later")));
        // A notice hides No and centres Yes at 0, although its caller stands at 700.
        Assert.Equal((isNotice, isNotice), (!Player.Sees("No"), dialog.YesButtonObj.Node.WorldPosition.X == 0));

        Player.Click(button);
        Player.Frames();
        Assert.Equal((true, result, true), (asking.IsDone, dialog.Result, Player.CanClick("Later")));
    }

    [Fact]
    public void A_dialog_that_times_out_answers_no()
    {
        var (dialog, asking) = Ask(WarningDialogType.YesAndNo, timeout: 5);
        Player.Wait(4.9f);
        Assert.False(asking.IsDone);
        Player.Wait(0.2f);
        Assert.Equal((true, WarningDialogResult.No, false), (asking.IsDone, dialog.Result, Player.Sees("Dialog")));
    }

    private static (WarningDialog Dialog, Routine Asking) Ask(WarningDialogType type, float timeout)
    {
        var caller = Scenes.Root.Child("Caller").At(700, -300).Attach(new Caller());
        var dialog = Popups.Dialog.Instantiate(caller.Node);
        return (dialog, caller.Run(Steps()));

        IEnumerator<Wait> Steps()
        {
            yield return dialog.ShowDialog(type, "Sure?", timeout);
        }
    }

    private sealed class Caller : Component;
}
