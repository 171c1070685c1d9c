using System.Buffers;
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Perchoir.Engine;

/// <summary>
/// Plain records as compact JSON: public and <see cref="SavedAttribute"/> fields under their own names, base fields
/// first, and never properties, whose setters have effects. Enumerations and characters are numbers. Null is written
/// as a blank value; a member that is missing or null leaves its field alone, and a null element of a list reads as a
/// blank one, unless the field declares its elements nullable.
/// </summary>
public static class RecordJson
{
    // The text is never put in a web page, so accents may stay readable.
    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    [ThreadStatic]
    private static ArrayBufferWriter<byte>? buffer;

    public static string Write(object record) => Encoding.UTF8.GetString(WriteToBuffer(record));

    public static byte[] WriteUtf8(object record) => WriteToBuffer(record).ToArray();

    /// <summary>A new record. Those that have no constructor without arguments start blank.</summary>
    /// <exception cref="JsonException">The text is not JSON, or not of the record's shape.</exception>
    public static T Read<T>(string json)
        where T : class
    {
        using var document = JsonDocument.Parse(json);
        return (T)RecordReader.Read(document.RootElement, RecordShape.Of(typeof(T)), into: null);
    }

    /// <summary>Like <see cref="Read"/>, for text from outside.</summary>
    public static bool TryRead<T>(string? json, [NotNullWhen(true)] out T? record)
        where T : class
    {
        try
        {
            record = Read<T>(json ?? "");
        }
        catch (JsonException)
        {
            record = null;
        }
        return record is not null;
    }

    /// <summary>Overwrites a record and the records in its fields in place. Lists and their elements are new.</summary>
    /// <exception cref="JsonException">As for <see cref="Read"/>; the record is then untouched.</exception>
    public static void Fill(object record, string json)
    {
        using var document = JsonDocument.Parse(json);
        var shape = RecordShape.Of(record.GetType());
        // A rehearsal on a spare record meets any fault before the real one is half filled.
        RecordReader.Read(document.RootElement, shape, into: null);
        RecordReader.Read(document.RootElement, shape, into: record);
    }

    private static ReadOnlySpan<byte> WriteToBuffer(object record)
    {
        buffer ??= new ArrayBufferWriter<byte>();
        buffer.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(buffer, Options))
            WriteValue(writer, RecordShape.Of(record.GetType()), record);
        return buffer.WrittenSpan;
    }

    private static void WriteValue(Utf8JsonWriter writer, RecordShape shape, object? value)
    {
        value ??= shape.Blank();
        switch (shape.Code)
        {
            case TypeCode.String:
                writer.WriteStringValue((string)value);
                break;
            case TypeCode.Boolean:
                writer.WriteBooleanValue((bool)value);
                break;
            case TypeCode.Int32:
                writer.WriteNumberValue((int)value);
                break;
            case TypeCode.Char:
                writer.WriteNumberValue((char)value);
                break;
            case TypeCode.Single:
                // JSON has no infinity and no NaN, and one stray value must not cost the whole record.
                writer.WriteNumberValue(float.IsFinite((float)value) ? (float)value : 0);
                break;
            case TypeCode.Object when shape.Element is { } element:
                writer.WriteStartArray();
                foreach (var item in (IList)value)
                    WriteValue(writer, element, item);
                writer.WriteEndArray();
                break;
            case TypeCode.Object:
                writer.WriteStartObject();
                foreach (var member in shape.Members)
                {
                    writer.WritePropertyName(member.Name);
                    WriteValue(writer, member.Shape, member.Field.GetValue(value));
                }
                writer.WriteEndObject();
                break;
            default:
                throw new NotSupportedException($"A record cannot hold a {shape.Type.Name}.");
        }
    }
}
