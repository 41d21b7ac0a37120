namespace Tramello.Shell.Tests;

/// <summary>Facts about the lobby's panels that the account and credit tests wait for.</summary>
internal static class Expect
{
    /// <summary>Waits for a toast with a key's text, and until it has gone.</summary>
    public static void ExpectToast(this Rig rig, string key, string suffix = "")
    {
        Assert.Equal(LocalizationManager.GetText(key) + suffix, rig.Read("Toast"));
        rig.WaitUntil(() => !rig.Sees("Toast"));
    }

    public static void ConfirmNotice(this Rig rig, string key)
    {
        Assert.Equal(LocalizationManager.GetText(key), rig.Read("Dialog/Text"));
        rig.Click("Dialog/Yes");
    }

    /// <summary>Clicks twice, the second time before the server's reply to the first.</summary>
    public static void DoubleClick(this Rig rig, string path, NetMessageId request)
    {
        rig.Server.Faults.Inject(request, Fault.Delay(TimeSpan.FromSeconds(1)));
        rig.Click(path);
        rig.ClickAt(rig.Find(path)!.WorldBounds.Center);
    }

    /// <summary>Signs in as a guest who holds a given credit.</summary>
    public static void SignInWith(this Rig rig, float credit)
    {
        rig.SignIn();
        rig.ServerCredit = credit;
        rig.Restart();
        rig.SignIn();
    }
}
