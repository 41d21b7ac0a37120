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
        Assert.NotEqual(Guid.Parse(issued), Guid.Parse(Register("' OR '1'='1")));
    }
}
