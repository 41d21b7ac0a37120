/*
 * Brings the title screen into states that normally pass quickly, by making the server withhold or
 * replace its answers. Walk covers the checks, the forced update and the console; WalkDownload is
 * a tour of its own, which needs a fresh rig. Both use Answer to bring up an update dialog.
 */
using Korvani.GameNetwork;
using Tramello.Engine;
using Tramello.Server;

namespace Tramello.Dev;

/// <summary>The title screen with its update dialogs, and what lies above every scene: the spinner and the console.</summary>
internal static class StartUpTour
{
    private const float Settled = 0.6f;
    private const int HiddenTaps = 7;

    public static void Walk(Rig rig)
    {
        // With no answer to the version check, the title stays in its checking state for the
        // picture.
        rig.Server.Faults.Inject(NetMessageId.CheckAppVersion, Fault.AnswerNothing, FaultSwitches.Always);
        rig.Wait(6);
        rig.Shot("checking");

        // The fault is in place before the links are cut, so that the client meets it when it
        // connects again.
        rig.Server.Faults.Inject(NetMessageId.CheckSectionId, Fault.DropBeforeBooking, FaultSwitches.Always);
        rig.Server.Faults.CutLinks();
        rig.Wait(1);
        rig.Shot("connecting");
        // Lifts the lasting faults, or the version reply injected next would have to compete with
        // them.
        rig.Server.Faults.Clear();

        Answer(rig, VersionResult.OutDated);
        rig.Shot("update-required");
        WalkConsole(rig);
    }

    public static void WalkDownload(Rig rig)
    {
        // The stalled download must be in place before Yes is clicked; it stands still at 62
        // percent, so the picture doesn't depend on timing.
        rig.Services.Web = new HttpClient(new StalledWeb(percent: 62));
        Answer(rig, VersionResult.HasUpdte);
        rig.Shot("update-offered");
        rig.Click("Dialog/Yes");
        rig.Wait(Settled);
        rig.Shot("download-starting");
        rig.Wait(2);
        rig.Shot("downloading");
    }

    private static void Answer(Rig rig, VersionResult verdict)
    {
        var reply = new S2C_CheckAppVersionReplyMsg(verdict, "https://example.com/Tramello.apk");
        rig.Server.Faults.Inject(NetMessageId.CheckAppVersion, Fault.Answer(reply));
        rig.WaitFor("Dialog");
        rig.Wait(Settled);
    }

    private static void WalkConsole(Rig rig)
    {
        for (var tap = 0; tap < HiddenTaps; tap++)
        {
            rig.Click("HiddenButton");
        }

        // Logged before the console is opened, so that there is an error entry to show.
        Log.Error("An error, with its stack trace:");
        rig.Click("ConsoleToggle");
        rig.Wait(2);
        rig.Shot("console");
        rig.Click("OpenScreenshots");
        rig.Wait(Settled);
        rig.Shot("screenshots");
    }
}
