/*
 * Converts between a dictionary and the indented JSON that the preference and credential stores
 * keep, and reports every misshapen input as a JsonException, which those stores catch.
 */
using System.Buffers;
using System.Text.Json;

namespace Perchoir.Engine;

/// <summary>Texts by key, as one JSON object.</summary>
internal static class TextMap
{
    public static byte[] Encode(Dictionary<string, string> map)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so the buffer may only be read after this block.
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, text) in map)
                writer.WriteString(key, text);
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    /// <exception cref="JsonException">The bytes are anything but an object of texts.</exception>
    public static Dictionary<string, string> Decode(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        // Valid JSON of another shape, such as [1] or {"a": 1}, makes these calls throw
        // InvalidOperationException. A null text reads as "", and of two equal keys the later
        // wins.
        try
        {
            var map = new Dictionary<string, string>();
            foreach (var member in document.RootElement.EnumerateObject())
                map[member.Name] = member.Value.GetString() ?? "";
            return map;
        }
        catch (InvalidOperationException wrongShape)
        {
            throw new JsonException(wrongShape.Message, wrongShape);
        }
    }
}
