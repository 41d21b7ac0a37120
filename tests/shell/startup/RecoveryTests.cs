/*
 * Checks that the client recovers when the server restarts, the link is cut or its section is
 * forgotten. The rig is new for each test and starts at the first scene, so a test first brings it
 * to the moment of failure, then breaks something and waits for the expected panel.
 */
namespace Tramello.Shell.Tests;

public sealed class RecoveryTests : IDisposable
{
    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    public void After_a_restart_of_the_server_the_player_passes_the_update_check_to_the_lobby_and_the_same_credit(int downSeconds)
    {
        rig.SignIn();
        var account = rig.AccountId;
        rig.ServerCredit = 1234.5f;

        rig.RestartServer(downSeconds);
        rig.WaitForScene("CheckUpdate");
        rig.WaitForLobby();

        Assert.Equal((account, 1234.5f), (rig.AccountId, rig.LobbyCredit));
    }

    [Fact]
    public void The_spinner_takes_every_click_until_the_link_is_back()
    {
        rig.WaitForSignInPanel();
        // Keeps reconnection failing until Clear, so the spinner stays long enough to be examined.
        rig.Server.Faults.Inject(NetMessageId.CheckSectionId, Fault.DropBeforeBooking, FaultSwitches.Always);

        rig.Server.Faults.CutLinks();
        rig.WaitFor("NetworkSpinner");
        Assert.Equal(["HiddenButton"], rig.Controls().Select(control => control.Node.Name));

        rig.Server.Faults.Clear();
        rig.SignIn();
        Assert.False(rig.Sees("NetworkSpinner"));
        // A cut link alone must not send the player through the update check again.
        Assert.Single(rig.Requests<C2S_CheckAppVersionMsg>());
    }

    [Fact]
    public void A_section_forgotten_during_the_update_check_does_not_hang_the_start()
    {
        rig.Server.Faults.Inject(NetMessageId.CheckAppVersion, Fault.Delay(TimeSpan.FromSeconds(2)));
        // The request must have arrived before the sections are forgotten, while its reply is
        // still held back.
        rig.WaitUntil(() => rig.Requests<C2S_CheckAppVersionMsg>().Count == 1);

        rig.Server.Faults.ForgetSections();

        rig.WaitForSignInPanel();
    }
}
