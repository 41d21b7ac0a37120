using System.Net;
using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>Answers the start-up checks: every version is current, and every device gets a code that it keeps.</summary>
internal sealed class StartUpService : Service
{
    private readonly Quota<IPAddress> devicesFromAddress;

    public StartUpService(ServerCore core)
        : base(core)
    {
        devicesFromAddress = new Quota<IPAddress>(core.Options.AccountLimits.DevicesFromAddress, Time);
        Store.Define("CREATE TABLE IF NOT EXISTS devices (code TEXT PRIMARY KEY)");
        HandleSignedOut<C2S_CheckAppVersionMsg, S2C_CheckAppVersionReplyMsg>((_, _) => new(VersionResult.UpToDate, ""));
        HandleSignedOut<C2S_CheckDeviceInfoMsg, S2C_CheckDeviceInfoReplyMsg>(RegisterDevice);
    }

    private S2C_CheckDeviceInfoReplyMsg RegisterDevice(Section section, C2S_CheckDeviceInfoMsg device)
    {
        var code = Store.Scalar<string>($"SELECT code FROM devices WHERE code = {device.CurrentDeviceCode}");
        if (code is null)
        {
            // Each new code is a row kept for good, so one machine may not mint them without end.
            devicesFromAddress.Take(section.CurrentLink.Origin, "too many new devices");
            code = Guid.NewGuid().ToString();
            Store.Execute($"INSERT INTO devices (code) VALUES ({code})");
        }

        return new S2C_CheckDeviceInfoReplyMsg(code);
    }
}
