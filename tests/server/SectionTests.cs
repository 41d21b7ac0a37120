/*
 * Tests how a section, known by its code, carries a sign-in from one link to the next. Most tests
 * cut or replace the player's link, present the code on a new client and see whether it resumes or
 * a new section is handed out. A TillService added to the server supplies requests that book
 * credit, and its Hooks list records what the section reported: "down" for a lost link, "up" for a
 * resumed one and "out" for an ended sign-in.
 */
using System.Net;
using Korvani.GameNetwork;

namespace Tramello.Server.Tests;

public sealed class SectionTests : IDisposable
{
    private const long Account = 7;

    private readonly TestServer server = new();
    private readonly TillService till;
    private readonly TestClient player;

    public SectionTests()
    {
        till = TillService.AddTo(server.Core);
        player = server.SignIn(Account, credit: 100);
    }

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_known_code_resumes_the_sign_in_and_closes_the_older_link()
    {
        using var resumed = Resume();

        Assert.False(player.KeepAlive());
        Assert.NotNull(resumed.TrySend(TillService.Win(1)));
        // The link already has its section, so a further check answers with that one and ignores
        // the code it was given.
        Assert.Equal(new(player.SectionCode, false), resumed.CheckSection("a second check"));
        Assert.Equal(["down 7", "up 7"], till.Hooks);
    }

    /// <summary>
    /// The rows lie one second either side of 600 seconds.
    /// </summary>
    [Theory]
    [InlineData(599, false)]
    [InlineData(601, true)]
    public void A_section_lasts_ten_minutes_without_a_link(int seconds, bool isGone)
    {
        server.Disconnect(player);
        server.Time.Advance(TimeSpan.FromSeconds(seconds));

        using var client = new TestClient(server.Server.Address);
        var reply = client.CheckSection(player.SectionCode);

        Assert.Equal(isGone, reply.NeedReInit);
        Assert.Equal(isGone, reply.SectionCode != player.SectionCode);
        // A client given a fresh section is not signed in, so its booking request gets no reply.
        Assert.Equal(isGone, client.TrySend(TillService.Win(1)) is null);
        Assert.Equal(["down 7", isGone ? "out 7" : "up 7"], till.Hooks);
    }

    [Fact]
    public void Signing_in_elsewhere_ends_the_first_section()
    {
        server.SignIn(Account, credit: 100);

        Assert.False(player.KeepAlive());
        using var returning = new TestClient(server.Server.Address);
        Assert.True(returning.CheckSection(player.SectionCode).NeedReInit);
        // There is no "down 7" before it: being replaced by another sign-in ends the section at
        // once instead of leaving it to wait for a link.
        Assert.Equal(["out 7"], till.Hooks);
    }

    [Fact]
    public void A_request_sent_again_after_each_of_two_broken_links_is_booked_once()
    {
        // The booking goes through and only the reply is lost, twice. The server must therefore
        // remember the request across two changes of link, or the 5 would be booked again.
        server.Faults.Inject(NetMessageId.SangongSingleInsertGame, Fault.DropAfterBooking, times: 2);
        Assert.Null(player.TrySend(TillService.Win(5)));
        using var second = Resume();
        Assert.Null(second.TrySend(TillService.Win(5)));

        using var third = Resume();

        Assert.NotNull(third.TrySend(TillService.Win(5)));
        Assert.Equal(Money.From(105), server.Balance(Account));
    }

    [Fact]
    public void Equal_requests_on_an_unbroken_link_are_each_booked()
    {
        // Resuming first puts the section through the path that looks for resent requests. As no
        // reply was lost, the two equal wins must both count: 100 + 5 + 5 = 110.
        using var resumed = Resume();

        Assert.NotEqual(resumed.Send(TillService.Win(5)), resumed.Send(TillService.Win(5)));
        Assert.Equal(Money.From(110), server.Balance(Account));
    }

    [Fact]
    public void An_address_that_opens_section_after_section_keeps_only_its_share_and_others_keep_theirs()
    {
        server.Disconnect(player);
        var flood = IPAddress.Parse("127.0.6.2");
        // One section more than the share is opened, so just the oldest has to give way. ToList
        // makes the connections happen here, before any code is checked.
        var codes = Enumerable.Range(0, new LinkLimits().SectionsPerAddress + 1).Select(_ =>
        {
            var client = server.Connect(flood);
            server.Disconnect(client);
            return client.SectionCode;
        }).ToList();

        Assert.False(CheckSection(codes[1], flood).NeedReInit);
        Assert.False(CheckSection(player.SectionCode).NeedReInit);
        // Only the first two entries are compared, because the helper closes its link on return
        // and that may add another "down 7".
        Assert.Equal(["down 7", "up 7"], till.Hooks.Take(2));
        // The dropped code is tried last, since a failed check hands out a new section to the same
        // address.
        Assert.True(CheckSection(codes[0], flood).NeedReInit);
    }

    [Fact]
    public void A_neighbour_behind_the_players_address_who_opens_section_after_section_leaves_the_players_sign_in()
    {
        server.Disconnect(player);
        // These connections never sign in. Twice the share would push out the player's section if
        // it were weighed like theirs.
        for (var i = 0; i < 2 * new LinkLimits().SectionsPerAddress; i++)
        {
            server.Disconnect(server.Connect());
        }

        using var resumed = Resume();
        Assert.NotNull(resumed.TrySend(TillService.Win(1)));
        Assert.Equal(["down 7", "up 7"], till.Hooks);
    }

    /// <summary>
    /// The client is closed on return, so a section resumed here is without a link again
    /// afterwards.
    /// </summary>
    private S2C_CheckSectionIdReplyMsg CheckSection(string code, IPAddress? from = null)
    {
        using var client = new TestClient(server.Server.Address, from);
        return client.CheckSection(code);
    }

    /// <summary>
    /// Fails the calling test at once if the code was not accepted. The caller owns the returned
    /// client and has to dispose it.
    /// </summary>
    private TestClient Resume()
    {
        var client = new TestClient(server.Server.Address);
        Assert.Equal(new(player.SectionCode, false), client.CheckSection(player.SectionCode));
        return client;
    }
}
