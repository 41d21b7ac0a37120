/*
 * Drives the account panels by clicks and typing, and takes a picture at each state worth seeing.
 * The four parts must run in this order, as each starts on the panel where the one before it
 * ended: a refused sign-in leaves the sign-in panel, registering leads into the lobby, and the
 * profile returns there before the support page is opened.
 */
using Tramello.Shell;

namespace Tramello.Dev;

/// <summary>Walks through signing in, registering, the profile and the support page.</summary>
internal static class AccountTour
{
    private const int VersionTaps = 11;

    public static void Walk(Rig rig)
    {
        SignIn(rig);
        Register(rig);
        Profile(rig);
        Support(rig);
    }

    /// <summary>
    /// Signs in before the phone number has been registered by this tour, to get the toast of a
    /// refused sign-in.
    /// </summary>
    private static void SignIn(Rig rig)
    {
        rig.WaitForSignInPanel();
        rig.CalmShot("sign-in");
        rig.Enter("Login/Phone", AccountSteps.Phone);
        rig.Click("Login/Password/Open");
        rig.Type("1234");
        rig.CalmShot("keypad");
        rig.Click("Keypad/Done");
        rig.Click("Login/SignIn");
        rig.WaitFor("Toast");
        rig.CalmShot("wrong-password");
        // Lets the message run out, so that it doesn't show in the pictures of registering.
        rig.Wait(PopUpMessage.DefaultSeconds);
    }

    /// <summary>
    /// Types no phone number of its own: the keypad is only opened for its picture and closed
    /// again.
    /// </summary>
    private static void Register(Rig rig)
    {
        rig.Click("Login/Register");
        rig.CalmShot("phone");
        rig.Click("InputPhoneNum/Phone/Open");
        rig.CalmShot("phone-keypad");
        rig.Click("Keypad/Done");
        rig.Click("InputPhoneNum/Next");
        rig.WaitFor("PlayerRegister");
        rig.CalmShot("register");
        rig.FillPasswordForm();
        rig.TypeName(AccountSteps.Name);
        rig.CalmShot("register-filled");
        rig.Click("PlayerRegister/Next");
        rig.WaitFor("InputInviterNum");
        rig.CalmShot("registered");
        // Waits a second longer than a message lasts, so that the same panel is taken once just
        // after registering and once at rest.
        rig.Wait(PopUpMessage.DefaultSeconds + 1);
        rig.CalmShot("inviter");
        rig.Click("InputInviterNum/Next");
        rig.WaitForLobby();
    }

    /// <summary>
    /// Goes as far as the form for a new password and leaves it by Back without filling it in, but
    /// does choose another picture.
    /// </summary>
    private static void Profile(Rig rig)
    {
        rig.ChooseFromMenu("Profile");
        rig.CalmShot("profile");
        rig.Click("ChangePassword");
        rig.CalmShot("confirm-number");
        rig.Click("Dialog/Yes");
        rig.WaitFor("ResetPassword");
        rig.CalmShot("new-password");
        rig.Click("Back");
        // The banner has to be gone before the tour goes on to the picture panel.
        rig.WaitUntil(() => !rig.Sees("SmsBanner"));
        rig.Click("Setting/Picture");
        rig.Click("Picture4");
        rig.CalmShot("picture");
        rig.Click("SelectPicture/Next");
        rig.WaitForLobby();
    }

    private static void Support(Rig rig)
    {
        rig.ChooseFromMenu("Support");
        rig.CalmShot("support");
        for (var tap = 0; tap < VersionTaps; tap++)
        {
            rig.Click("Version");
        }

        rig.CalmShot("developer");
    }
}
