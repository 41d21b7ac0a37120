using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using Tramello.Engine;

namespace Tramello.Dev;

/// <summary>
/// An X display of this process's own, which windows opened from now on appear on, with its mouse and keyboard.
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    /// <summary>The display ends by itself this long after its last window, should its owner be killed.</summary>
    private const string LingerSeconds = "60";
    private const int Width = 2560;
    private const int Height = 2048;

    private readonly string folder = Directory.CreateTempSubdirectory("tramello-screen-").FullName;
    private readonly Process server;

    public VirtualScreen()
    {
        server = Start(
            "Xvfb",
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder, "-terminate", LingerSeconds]);
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine()
            ?? throw new StartupException("Xvfb did not start. Try running it by hand.");
        SetVariable("DISPLAY", $":{number}");
        SetVariable("SDL_VIDEO_DRIVER", "x11");
    }

    /// <summary>Null where there is a display already.</summary>
    public static VirtualScreen? IfNeeded() =>
        OperatingSystem.IsLinux() && !HasVariable("DISPLAY") && !HasVariable("WAYLAND_DISPLAY") ? new VirtualScreen() : null;

    /// <summary>Runs xdotool, which makes real input, and returns what it prints.</summary>
    public static string Do(params object[] words)
    {
        using var tool = Start("xdotool", words.Select(word => word.ToString()!));
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0
            ? output.Trim()
            : throw new InvalidOperationException($"xdotool {string.Join(' ', words)} failed: {tool.StandardError.ReadToEnd()}");
    }

    /// <summary>A part of the screen as it is now.</summary>
    public SKBitmap Grab(SKRectI part)
    {
        // The screen's memory is a file that ends in its pixels.
        using var whole = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0")).AsSpan(^whole.ByteCount).CopyTo(whole.GetPixelSpan());
        using var view = new SKBitmap();
        whole.ExtractSubset(view, part);
        var copy = view.Copy();
        foreach (ref var pixel in MemoryMarshal.Cast<byte, uint>(copy.GetPixelSpan()))
        {
            pixel |= (uint)SKColors.Black;
        }

        return copy;
    }

    public void Dispose()
    {
        // Asked politely, so that it removes its socket.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
        Environment.SetEnvironmentVariable("DISPLAY", null);
    }

    private static bool HasVariable(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));

    // The runtime's copy of the environment goes to child processes; native libraries read the real one.
    private static void SetVariable(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        _ = SDL3.SDL_setenv_unsafe(name, value, 1);
    }

    private static Process Start(string program, IEnumerable<string> arguments)
    {
        try
        {
            return Process.Start(
                new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        }
        catch (Win32Exception)
        {
            throw new StartupException($"{program} is missing. Install the packages xvfb and xdotool.");
        }
    }
}
