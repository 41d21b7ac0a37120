using System.CommandLine;
using System.CommandLine.Parsing;
using Korvani.GameNetwork;
using Tramello.Desktop;
using Tramello.Engine;

namespace Tramello.Dev;

/// <summary>The arguments that several tools share.</summary>
internal static class ToolOptions
{
    public static Option<int?> Seed { get; } = Options.Number("--seed", 0, int.MaxValue)
        .Described("The same seed plays the same run. The default is 1.");

    public static Option<bool> Real { get; } = new("--real")
    {
        Description = "Plays in the real window on a virtual screen, in real time, with real mouse and keyboard input.",
    };

    public static Argument<GameScense> Game { get; } = new("SCENE")
    {
        // Else the help would offer every scene id, those that are not games among them.
        HelpName = "SCENE",
        Description = $"One of {string.Join(", ", Plays.All.Keys)}.",
        CustomParser = result => ReadScenes(result, [.. Plays.All.Keys]).FirstOrDefault(),
    };

    /// <summary>Kept beside the build, so that every run but the first finds its pictures ready.</summary>
    public static string PictureCache { get; } = Path.Combine(AppContext.BaseDirectory, "pictures");

    /// <summary>Any number of the known scenes; none means all.</summary>
    public static Argument<GameScense[]> Scenes(IEnumerable<GameScense> scenes)
    {
        GameScense[] known = [.. scenes.Distinct()];
        return new("SCENE")
        {
            Description = "The scenes, by name.",
            Arity = ArgumentArity.ZeroOrMore,
            DefaultValueFactory = _ => known,
            CustomParser = result => ReadScenes(result, known),
        };
    }

    public static RigOptions ForRig(ParseResult parsed) => new()
    {
        Seed = parsed.GetValue(Seed) ?? 1,
        Size = parsed.GetValue(Options.Size) ?? Options.DefaultSize,
        Language = parsed.GetValue(Options.Language) ?? DeviceLanguage.English,
        Platform = parsed.GetValue(Options.Platform) ?? DevicePlatform.Desktop,
    };

    /// <summary>Makes a file or folder that the user has named.</summary>
    public static T Writing<T>(string path, Func<string, T> make)
    {
        try
        {
            return make(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"{path} cannot be written. Choose another place.");
        }
    }

    private static GameScense[] ReadScenes(ArgumentResult result, GameScense[] known)
    {
        var byName = known.ToDictionary(scene => scene.ToString(), StringComparer.OrdinalIgnoreCase);
        if (result.Tokens.FirstOrDefault(token => !byName.ContainsKey(token.Value)) is { } stranger)
        {
            result.AddError($"SCENE is one of {string.Join(", ", known)}, not '{stranger.Value}'.");
            return [];
        }

        return [.. result.Tokens.Select(token => byName[token.Value])];
    }
}
