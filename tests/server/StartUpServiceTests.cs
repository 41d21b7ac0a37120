/*
 * Tests how the server issues device codes and limits how many new ones a machine can obtain. An
 * empty or unknown code is answered with a new one, a known code with itself. The second test
 * floods the server from its own loopback address and checks that the limit holds without
 * hindering others.
 */
using System.Net;
using Korvani.GameNetwork;

namespace Tramello.Server.Tests;

public sealed class StartUpServiceTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_device_keeps_its_code_and_an_invented_one_is_replaced()
    {
        string Register(string code) => server.Connect().Send(new C2S_CheckDeviceInfoMsg(code, "", "", "", "")).DeviceCode;

        var issued = Register("");
        server.Restart();

        Assert.Equal(issued, Register(issued));
        // Parsing both sides compares values rather than spelling, and it throws if the server
        // echoes the invented text, which is no Guid.
        Assert.NotEqual(Guid.Parse(issued), Guid.Parse(Register("' OR '1'='1")));
    }

    [Fact]
    public void A_flood_of_new_devices_from_one_machine_gets_a_few_codes_a_minute_while_known_devices_and_other_machines_go_on()
    {
        // The pattern also counts files beside the database whose names begin alike, so growth
        // cannot hide in them.
        long Bytes() => Directory.GetFiles(server.Folder, "server.db*").Sum(path => new FileInfo(path).Length);
        var known = server.Connect().Send(new C2S_CheckDeviceInfoMsg("", "", "", "", "")).DeviceCode;
        var before = Bytes();
        var flooder = server.Connect(IPAddress.Parse("127.0.0.2"));
        var issued = 0;
        for (var second = 0; second < 60; second++, server.Time.Advance(TimeSpan.FromSeconds(1)))
        {
            // 100 requests in each of 60 seconds make 6000, of which about 20 may be answered with
            // a code.
            for (var i = 0; i < 100; i++)
            {
                issued += flooder.TrySend(new C2S_CheckDeviceInfoMsg("", "", "", "", "")) is not null ? 1 : 0;
            }
        }

        Assert.InRange(issued, 20, 21);
        Assert.InRange(Bytes() - before, 0, 200_000);
        // The known device asks over the flooder's own link, so the limit falls on new codes and
        // not on the address as a whole.
        Assert.Equal(known, flooder.Send(new C2S_CheckDeviceInfoMsg(known, "", "", "", "")).DeviceCode);
        Assert.NotNull(server.Connect().TrySend(new C2S_CheckDeviceInfoMsg("", "", "", "", "")));
    }
}
