namespace Korvani.Game.Common;

/// <summary>The frame rates that a game asks for in its busy and quiet phases.</summary>
public static class FrameRate
{
    private const int Full = 60;
    private const int Saving = 30;
    private const int Waiting = 15;
    private const float LowBattery = 0.5f;

    public static void RaiseToFull() => App.TargetFrameRate = Full;

    /// <summary>The full rate, or half of it on a battery that is half empty and not charging.</summary>
    public static void RaiseAsBatteryAllows() =>
        App.TargetFrameRate = Device.Battery.IsCharging || Device.Battery.Level > LowBattery ? Full : Saving;

    public static void Lower() => App.TargetFrameRate = Waiting;
}
