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

    public static Option<int?> Rounds { get; } = Options.Number("--rounds", 1, int.MaxValue)
        .Described("How many spins, hands, levels or shots to play. The default is 1.");

    public static Argument<GameScense> Game { get; } = new("SCENE")
    {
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

    public static string MakeFolder(string folder)
    {
        try
        {
            return Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The folder {folder} cannot be made. Choose another.");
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
