using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The buttons that a dialog offers.</summary>
public enum WarningDialogType
{
    YesAndNo = 0,
    ConfirmOK = 1,
}

/// <summary>The answer to a dialog; the single button of a notice gives <c>Yes</c>.</summary>
public enum WarningDialogResult
{
    Yes = 0,
    No = 1,
}

/// <summary>
/// A modal question or notice. A routine asks like this:
/// <code>
/// var dialog = Popups.Dialog.Instantiate(Node);
/// yield return dialog.ShowDialog(WarningDialogType.YesAndNo, text);
/// if (dialog.Result == WarningDialogResult.Yes) ...
/// </code>
/// </summary>
public sealed class WarningDialog : Component
{
    public required Label TextObj { get; init; }

    public required Button YesButtonObj { get; init; }

    public required Button NoButtonObj { get; init; }

    public WarningDialogResult Result { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>Waits for the answer. A time-out other than 0 answers No when it runs out.</summary>
    public Wait ShowDialog(WarningDialogType type, string text, float timeoutSecond = 0)
    {
        IsDone = false;
        TextObj.Text = text;
        if (type == WarningDialogType.ConfirmOK)
        {
            NoButtonObj.Node.Active = false;
            YesButtonObj.Node.X = 0;
            YesButtonObj.Caption.Text = LocalizationManager.GetText("General.OK");
        }

        return Wait.For(AwaitAnswer(timeoutSecond));
    }

    public void OnClicked(bool yes)
    {
        (IsDone, Result) = (true, yes ? WarningDialogResult.Yes : WarningDialogResult.No);
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        YesButtonObj.Clicked += () => OnClicked(true);
        NoButtonObj.Clicked += () => OnClicked(false);
    }

    private IEnumerator<Wait> AwaitAnswer(float timeoutSecond)
    {
        var start = Clock.Now;
        while (!IsDone)
        {
            if (timeoutSecond != 0 && Clock.Now - start > timeoutSecond)
            {
                OnClicked(false);
            }

            yield return Wait.NextFrame;
        }
    }
}
