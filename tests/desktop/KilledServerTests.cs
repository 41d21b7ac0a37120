/*
 * Kills the server process while one client books bets without pause, starts it again on the same
 * profile folder, and checks the credit it then reports against the bookings it had answered.
 * StartAndSignIn replaces the server process and signs in with the login code kept from the first
 * start, so the account and its credit carry over from one kill to the next.
 */
using Tramello.Server.Tests;

namespace Tramello.Desktop.Tests;

public sealed class KilledServerTests : IDisposable
{
    private const int Kills = 3;
    private const int BookingsBeforeKill = 20;

    private readonly string profile = Directory.CreateTempSubdirectory("tramello-kill-").FullName;
    private ProgramRun? server;
    private string? loginCode;

    public void Dispose()
    {
        server?.Dispose();
        Directory.Delete(profile, recursive: true);
    }

    [Fact]
    public async Task Killing_the_server_in_a_stream_of_bookings_loses_none_that_it_acknowledged()
    {
        var client = StartAndSignIn();
        var (credit, game) = (Credit(client), 0);
        for (var kill = 0; kill < Kills; kill++)
        {
            Task? killing = null;
            // A bet of 1 that wins 2 raises the credit by 1, hence the end credit sent. With
            // booked counted from 0, the kill starts after the 21st answer, on another thread, so
            // that bookings go on while it strikes.
            for (var booked = 0; client.TrySend(WinOfOne(++game, credit + 1)) is { Result: true }; booked++)
            {
                credit++;
                killing ??= booked == BookingsBeforeKill ? Task.Run(server!.Kill) : null;
            }

            Assert.NotNull(killing);
            await killing;
            client = StartAndSignIn();

            // The one request that was not answered may have been booked too.
            Assert.InRange(Credit(client), credit, credit + 1);
            // The server's figure becomes the new base, or the next end credit would be one too
            // low after an unanswered booking that did count.
            credit = Credit(client);
        }
    }

    private static C2S_SlotInsertGameMsg WinOfOne(int game, float endCredit) => new(
        GameScense.Corvanda, game, new SlotGameBetInfo(SlotGameBetType.Bet1Gold, 1, 1).Code, FreeGameCode: 0,
        Bet: 1, Win: 2, endCredit, ResultStr: "", JackpotType.NoJackpot);

    private static float Credit(TestClient client) => client.Send(new C2S_RequestUserCreditMsg(0)).ServerCredit;

    private TestClient StartAndSignIn()
    {
        server?.Dispose();
        server = new ProgramRun($"serve --profile {profile} --port 0");
        var words = server.ReadLine()!.Split(' ', ':');
        var client = new TestClient(new ServerAddress(words[2], int.Parse(words[3]), Pin: words[5]));
        client.CheckSection();
        loginCode ??= client.Send(new C2S_RequestNewPlayerMsg(PlayerType.NotVerified)).AuthCode;
        Assert.Equal(LoginResult.Success, client.Send(new C2S_LoginMsg(loginCode, PlayerType.NotVerified)).Result);
        return client;
    }
}
