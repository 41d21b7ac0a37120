using System.Collections.Concurrent;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tramello.Engine;

/// <summary>
/// The gradients, filters and shapes of the "_defs.svg" files in a folder and the folders above it; the nearest wins.
/// A picture takes only those it refers to, which keeps parsing short and its cached pixels valid when others change.
/// </summary>
internal sealed partial class SharedDefinitions
{
    private const string FileName = "_defs.svg";

    private static readonly ConcurrentDictionary<string, SharedDefinitions> Folders = new();

    private readonly Dictionary<string, string> byId;

    private SharedDefinitions(string folder)
    {
        byId = Path.GetDirectoryName(folder) is { } above ? new(For(above).byId) : [];
        var file = Path.Combine(folder, FileName);
        if (!File.Exists(file))
        {
            return;
        }

        foreach (var element in XDocument.Load(file).Descendants())
        {
            if (element.Attribute("id") is { } id)
            {
                byId[id.Value] = element.ToString(SaveOptions.DisableFormatting);
            }
        }
    }

    public static SharedDefinitions For(string folder) =>
        Folders.GetOrAdd(Path.GetFullPath(folder), static path => new SharedDefinitions(path));

    /// <summary>The definitions that the markup lacks, and those they need in turn, each passed through a change.</summary>
    public string NeededBy(string markup, Func<string, string> change)
    {
        var known = new HashSet<string>();
        var needed = new StringBuilder();
        Scan(markup);
        return needed.ToString();

        void Scan(string text)
        {
            known.UnionWith(Declaration().Matches(text).Select(match => match.Groups[1].Value));
            foreach (var id in Reference().Matches(text).Select(match => match.Groups[1].Value))
            {
                if (!known.Add(id))
                {
                    continue;
                }

                var definition =
                    change(byId.GetValueOrDefault(id) ?? throw new InvalidDataException($"Nothing has the id {id}."));
                Scan(definition);
                needed.Append(definition);
            }
        }
    }

    [GeneratedRegex("""\sid=["']([^"']+)""")]
    private static partial Regex Declaration();

    [GeneratedRegex("""(?:url\(|href=["'])#([^)"']+)""")]
    private static partial Regex Reference();
}
