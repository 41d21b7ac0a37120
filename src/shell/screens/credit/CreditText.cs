namespace Tramello.Shell;

/// <summary>The wording of amounts on the credit panels.</summary>
internal static class CreditText
{
    /// <summary>As in "100 credits".</summary>
    public static string Credits(int amount) => LocalizationManager.GetText("General.nCredits", amount);

    /// <summary>At most seven digits, and no trailing zeros.</summary>
    public static string Plain(float amount) => amount.ToString("G7");
}
