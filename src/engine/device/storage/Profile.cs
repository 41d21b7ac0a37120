using System.Security.Cryptography;

namespace Tramello.Engine;

/// <summary>One player's folder on this machine, locked against a second client for as long as it is open.</summary>
public sealed class Profile : IDisposable
{
    private const int DeviceIdBytes = 16;

    private readonly FileStream held;

    private Profile(string folder, FileStream held)
    {
        Folder = folder;
        this.held = held;
    }

    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "tramello");

    public string Folder { get; }

    /// <exception cref="StartupException">The folder cannot be written, or another client has it open.</exception>
    public static Profile Open(string folder)
    {
        folder = Prepare(folder);
        try
        {
            return new Profile(folder, File.Open(Path.Combine(folder, "client.lock"), FileMode.OpenOrCreate, FileAccess.Write));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"The profile {folder} is in use by another client. Close that one, or choose another with --profile DIR.");
        }
    }

    /// <summary>Makes the folder, without locking it, and returns its full path.</summary>
    /// <exception cref="StartupException">The folder cannot be written.</exception>
    public static string Prepare(string folder)
    {
        try
        {
            var made = OperatingSystem.IsWindows()
                ? Directory.CreateDirectory(folder)
                : Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            File.Create(Path.Combine(made.FullName, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return made.FullName;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The profile folder {folder} cannot be written. Choose another with --profile DIR.");
        }
    }

    public Preferences OpenPreferences() => new(new StoreFile(Path.Combine(Folder, "preferences.json")));

    public Preferences OpenProtectedStore() =>
        new(new SealedFile(Path.Combine(Folder, "protected.bin"), ReadRandomBytes("protected.key", SealedFile.KeyBytes)));

    public Guid ReadDeviceId() => new(ReadRandomBytes("device.id", DeviceIdBytes));

    public void Dispose() => held.Dispose();

    /// <summary>Random bytes that are drawn at first use and stay the same from then on.</summary>
    private byte[] ReadRandomBytes(string name, int count)
    {
        var file = new StoreFile(Path.Combine(Folder, name));
        var bytes = file.Read(stored => stored.Length == count ? stored : throw new FormatException("Wrong length."));
        if (bytes is null)
        {
            bytes = RandomNumberGenerator.GetBytes(count);
            file.Write(bytes);
        }

        return bytes;
    }
}
