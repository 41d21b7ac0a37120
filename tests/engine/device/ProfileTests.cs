/*
 * Checks what a profile folder keeps between runs, using a temporary folder of its own for each
 * test. Start plays a launch of the client: it opens the profile, builds the device from it and
 * closes it again, so a second Start sees only what was saved to disk.
 */
namespace Tramello.Engine.Tests;

public sealed class ProfileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tramello-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Saved_values_and_the_device_id_survive_a_restart_and_secrets_are_not_readable()
    {
        var first = Start();
        first.Preferences.SetInt("Picture", 7);
        first.Preferences.SetString("Favourites", "4294967295");
        first.ProtectedStore.SetString("Code", "open-sesame");
        first.Preferences.Save();
        first.ProtectedStore.Save();

        var second = Start();

        Assert.Equal(7, second.Preferences.GetInt("Picture"));
        Assert.Equal("4294967295", second.Preferences.GetString("Favourites"));
        // The text was stored as a string and is above the largest int, 2147483647, so reading it
        // as an int gives the default passed in.
        Assert.Equal(-1, second.Preferences.GetInt("Favourites", -1));
        Assert.Equal("open-sesame", second.ProtectedStore.GetString("Code"));
        Assert.Equal(first.Identity.UniqueId, second.Identity.UniqueId);
        // Looks for the plain secret in each file of the folder, whichever store wrote it.
        Assert.All(Directory.GetFiles(folder), file => Assert.DoesNotContain("open-sesame", File.ReadAllText(file)));
    }

    [Theory]
    [InlineData("preferences.json", "{\"Picture\": 7")]
    [InlineData("preferences.json", "[7]")]
    [InlineData("preferences.json", "{\"Picture\": 7.5}")]
    [InlineData("protected.bin", "short")]
    [InlineData("protected.bin", "long enough to hold a nonce and a tag, but forged")]
    [InlineData("protected.key", "")]
    public void A_damaged_file_reads_as_empty_and_is_set_aside_each_time(string name, string damage)
    {
        // The second round shows that a new damaged file gets the next number, and that the one
        // set aside earlier is not overwritten.
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(Path.Combine(folder, name), damage);

            var device = Start();

            Assert.False(device.Preferences.Has("Picture"));
            Assert.Equal(damage, File.ReadAllText(Path.Combine(folder, $"{name}.damaged-{time}")));
        }
    }

    [Fact]
    public void A_profile_takes_one_client_at_a_time()
    {
        using (Profile.Open(folder))
        {
            Assert.Contains("in use", Assert.Throws<StartupException>(() => Profile.Open(folder)).Message);
        }

        // Opens only if disposing the first profile has let go of the folder.
        Profile.Open(folder).Dispose();
    }

    private DeviceSetup Start()
    {
        // Closed on return, or the next Start on this folder would throw as in use. The stores
        // handed back must therefore still save after the profile is closed.
        using var profile = Profile.Open(folder);
        return DeviceSetup.InProfile(profile, new HeadlessServices());
    }
}
