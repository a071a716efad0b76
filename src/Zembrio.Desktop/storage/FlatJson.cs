using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Zembrio.Desktop.Storage;

/// <summary>One JSON object whose values are each a <see cref="long"/> or a <see cref="string"/>.</summary>
internal static class FlatJson
{
    /// <summary>The usable values, or null when the bytes are not a JSON object at all.</summary>
    public static Dictionary<string, object>? Parse(ReadOnlySpan<byte> json)
    {
        // Some editors begin a file with a byte order mark.
        if (json.StartsWith(Encoding.UTF8.Preamble))
        {
            json = json[Encoding.UTF8.Preamble.Length..];
        }

        // The reader does not recurse, so a value nested to any depth can be skipped like any other.
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = int.MaxValue });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return null;
            }

            var values = ReadMembers(ref reader);
            return reader.Read() ? null : values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static ReadOnlySpan<byte> Format(Dictionary<string, object> values)
    {
        var json = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(json, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is long number)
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

        json.Write("\n"u8);
        return json.WrittenSpan;
    }

    private static Dictionary<string, object> ReadMembers(ref Utf8JsonReader reader)
    {
        var values = new Dictionary<string, object>();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string? key = ReadText(ref reader);
            reader.Read();
            object? value = reader.TokenType switch
            {
                JsonTokenType.Number when reader.TryGetInt64(out long number) => number,
                JsonTokenType.String => ReadText(ref reader),
                _ => null,
            };
            reader.Skip();
            if (key is not null && value is not null)
            {
                values[key] = value;
            }
        }

        return values;
    }

    private static string? ReadText(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            // Invalid UTF-8, or half of a surrogate pair.
            return null;
        }
    }
}
