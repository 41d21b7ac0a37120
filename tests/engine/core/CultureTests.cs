/*
 * Checks that a German culture cannot even be made, so its decimal comma cannot reach written
 * numbers.
 */
using System.Globalization;

namespace Tramello.Engine.Tests;

public sealed class CultureTests
{
    [Fact]
    public void No_system_language_can_change_how_numbers_are_written() =>
        Assert.Throws<CultureNotFoundException>(() => CultureInfo.CurrentCulture = new CultureInfo("de-DE"));
}
