/*
 * Pins two rules of the desktop host as tables of cases: which frame rate is kept for the one
 * asked, and how a system power report becomes a BatteryState.
 */
using SDL;

namespace Tramello.Desktop.Tests;

public sealed class FrameRateTests
{
    /// <summary>
    /// The 30 is a floor, not a cap: 15 rises to it, 60 passes unchanged. Losing either focus or
    /// mains leaves 15 as asked.
    /// </summary>
    [Theory]
    [InlineData(15, true, true, 30)]
    [InlineData(60, true, true, 60)]
    [InlineData(15, false, true, 15)]
    [InlineData(15, true, false, 15)]
    public void A_low_rate_is_raised_only_while_focused_and_on_mains(int asked, bool hasFocus, bool onMains, int kept) =>
        Assert.Equal(kept, DesktopHost.FrameRate(asked, hasFocus, new BatteryState(1, onMains)));

    /// <summary>
    /// A percent of -1 comes with no known battery and must give level 1, not a negative one;
    /// otherwise 40 becomes 0.4.
    /// </summary>
    [Theory]
    [InlineData(SDL_PowerState.SDL_POWERSTATE_NO_BATTERY, -1, 1, true)]
    [InlineData(SDL_PowerState.SDL_POWERSTATE_UNKNOWN, -1, 1, true)]
    [InlineData(SDL_PowerState.SDL_POWERSTATE_ON_BATTERY, 40, 0.4f, false)]
    [InlineData(SDL_PowerState.SDL_POWERSTATE_CHARGING, 70, 0.7f, true)]
    [InlineData(SDL_PowerState.SDL_POWERSTATE_CHARGED, 100, 1, true)]
    public void The_battery_is_as_the_system_says_and_a_machine_without_one_is_charging_and_full(SDL_PowerState state, int percent, float level, bool charging) =>
        Assert.Equal(new BatteryState(level, charging), DesktopServices.BatteryOf(state, percent));
}
