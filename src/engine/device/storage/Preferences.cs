/*
 * Holds the values in a sorted dictionary, read once from a JSON file if there is one. Setters and
 * deletions change memory only and raise a flag, which Save checks before it writes the whole
 * store back.
 */
using System.Text.Json;

namespace Tramello.Engine;

/// <summary>Texts and integers by key. Changes are kept once <see cref="Save"/> is called, and when the program ends.</summary>
public sealed class Preferences
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly StoreFile? file;
    private bool changed;

    /// <summary>A store that lives in memory only.</summary>
    public Preferences()
    {
    }

    internal Preferences(StoreFile file)
    {
        this.file = file;
        // When the read yields null, the store starts out empty.
        values = file.Read(Parse) ?? values;
    }

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>
    /// A key that holds a text also gives the fallback: no conversion is tried, so "5" does not
    /// read as 5.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    public void Save()
    {
        // Without a change, or without a file, nothing is written.
        if (changed && file is not null)
        {
            file.Write(Serialise());
            // Cleared only after the write, so if that throws, the next Save tries again.
            changed = false;
        }
    }

    private void Set(string key, object value)
    {
        // Compares type and value: storing 5 over 5 leaves the flag alone, while a new key, or "5"
        // over 5, raises it.
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    /// <summary>
    /// Throws on a repeated key, and on a value that is neither a text nor a whole number in int
    /// range.
    /// </summary>
    private static SortedDictionary<string, object> Parse(byte[] json)
    {
        using var document = JsonDocument.Parse(json, Strict);
        var parsed = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            parsed[entry.Name] = entry.Value.ValueKind == JsonValueKind.String
                ? entry.Value.GetString()!
                : entry.Value.GetInt32();
        }

        return parsed;
    }

    private byte[] Serialise()
    {
        using var json = new MemoryStream();
        // The writer is disposed of before the bytes are taken, since that flushes what it still
        // buffers.
        using (var writer = new Utf8JsonWriter(json, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                {
                    writer.WriteNumber(key, number);
                }
                else
                {
                    writer.WriteString(key, (string)value);
                }
            }

            writer.WriteEndObject();
        }

        return json.ToArray();
    }
}
