namespace Tramello.Engine;

/// <summary>The part of a device that differs between the desktop and the headless host.</summary>
public interface IDeviceServices
{
    BatteryState Battery { get; }

    HttpClient Web { get; }

    void KeepAwake(bool awake);

    bool OpenLink(Uri address);

    void HandOverPackage(string path);
}
