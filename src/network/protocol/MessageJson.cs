using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Korvani.GameNetwork;

/// <summary>How messages are written and read: compact, enums as numbers, non-Latin text as it is.</summary>
internal static class MessageJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,

        // An amount that is not finite must reach the server to be refused, not end the routine that sends it.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ReadMissingAsEmpty } },
    };

    /// <summary>Keeps the promise of a non-nullable text or array when the peer sends null or leaves it out.</summary>
    private static void ReadMissingAsEmpty(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            if (property is { IsGetNullable: false, Get: { } get, Set: { } set } && EmptyOf(property.PropertyType) is { } empty)
            {
                type.OnDeserialized += owner => set(owner, get(owner) ?? empty);
            }
        }
    }

    private static object? EmptyOf(Type type)
    {
        if (type.IsArray)
        {
            return Array.CreateInstanceFromArrayType(type, 0);
        }

        return type == typeof(string) ? "" : null;
    }
}
