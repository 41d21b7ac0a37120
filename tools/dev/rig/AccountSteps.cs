using Tramello.Engine;
using Tramello.Server;
using Tramello.Shell;

namespace Tramello.Dev;

/// <summary>What a player does on the account and credit panels, for tours and tests alike.</summary>
public static class AccountSteps
{
    public const string Phone = "91234567";
    public const string Password = "24681357";
    public const string Name = "Mei Lin";

    /// <summary>Replaces the text of a number field by clicking the keypad's keys.</summary>
    public static void Enter(this Rig rig, string field, string digits)
    {
        rig.WaitFor(field);
        rig.Frames();
        if (rig.Sees($"{field}/Clear"))
        {
            rig.Click($"{field}/Clear");
        }

        rig.Click($"{field}/Open");
        foreach (var digit in digits)
        {
            rig.Click($"Keypad/Key{digit}");
        }

        rig.Click("Keypad/Done");
    }

    /// <summary>Goes from the sign-in panel, by its button "Register" or "Forgot", as far as asking for an SMS code.</summary>
    public static void AskForCode(this Rig rig, string entry, string phone = Phone)
    {
        rig.Click($"Login/{entry}");
        rig.Enter("InputPhoneNum/Phone", phone);
        rig.Click("InputPhoneNum/Next");
    }

    /// <summary>Copies the code from the SMS banner, and enters a password twice.</summary>
    public static void FillPasswordForm(this Rig rig, string password = Password)
    {
        rig.Enter("SmsCode", rig.Read("SmsBanner/Code"));
        rig.Enter("Password", password);
        rig.Enter("Password2", password);
    }

    public static void TypeName(this Rig rig, string text)
    {
        rig.Click("Card/Name");
        rig.Press(Key.End);
        rig.Type(text);
    }

    /// <summary>Registers without an inviter, and waits for the lobby.</summary>
    public static void Register(this Rig rig, string phone = Phone)
    {
        rig.AskForCode("Register", phone);
        rig.FillPasswordForm();
        rig.TypeName(Name);
        rig.Click("PlayerRegister/Next");
        rig.Click("InputInviterNum/Next");
        rig.WaitForLobby();
    }

    /// <summary>Has the server issue a gift card, and enters it on the gift card panel.</summary>
    public static GiftCard EnterNewGiftCard(this Rig rig, int credits)
    {
        var card = rig.Server.Core.Run(() => rig.Server.Core.Get<CreditService>().GiftCards.Issue(credits));
        rig.Enter("InputGiftCard/Number", card.Number.ToString());
        rig.Enter("InputGiftCard/Password", card.Password);
        return card;
    }

    /// <summary>Clicks an entry of the main panel's side menu: "Profile", "Transfer", "Support", "SignOut"…</summary>
    public static void ChooseFromMenu(this Rig rig, string entry)
    {
        rig.WaitForLobby();
        rig.Click("TopBar/Menu");
        rig.WaitUntil(() => rig.Find("SideMenu") is { X: 0 });
        rig.Click($"SideMenu/{entry}");
    }

    /// <summary>Shows a panel of the lobby without any click, whether or not this player has an entry for it.</summary>
    public static void ForcePanel(this Rig rig, SelectGameUI panel)
    {
        rig.WaitFor<SelectGameUIControl>().SwitchUI(panel);
        rig.Frames(2);
    }
}
