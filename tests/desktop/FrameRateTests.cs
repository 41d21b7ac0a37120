namespace Tramello.Desktop.Tests;

public sealed class FrameRateTests
{
    [Theory]
    [InlineData(15, true, true, 30)]
    [InlineData(60, true, true, 60)]
    [InlineData(15, false, true, 15)]
    [InlineData(15, true, false, 15)]
    public void A_low_rate_is_raised_only_while_focused_and_on_mains(int asked, bool hasFocus, bool onMains, int kept) =>
        Assert.Equal(kept, DesktopHost.FrameRate(asked, hasFocus, new BatteryState(1, onMains)));
}
