using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>A panel on which an SMS code lets the player choose a password.</summary>
public abstract class PasswordForm : LobbyPanel
{
    public required NumericInput VerifyCodeInputObj { get; init; }

    public required NumericInput PasswordObj { get; init; }

    public required NumericInput Password2Obj { get; init; }

    /// <summary>The text key of what is wrong with the form's further fields, if anything is.</summary>
    protected virtual string? OwnMistake => null;

    private string? Mistake =>
        VerifyCodeInputObj.GetInput().Length != FieldLength.SmsCode ? "General.VerifyCodeLengthError"
        : OwnMistake is { } own ? own
        : PasswordObj.GetInput() == "" ? "General.InputPassword"
        : PasswordObj.GetInput() != Password2Obj.GetInput() ? "General.PasswordNotMatch"
        : null;

    public void OnNextClicked()
    {
        if (Mistake is { } key)
        {
            Toast(key);
        }
        else
        {
            RunAlone(Submit(VerifyCodeInputObj.GetInput(), PasswordObj.GetInput()));
        }
    }

    protected abstract IEnumerator<Wait> Submit(string smsCode, string password);
}
