/*
 * Builds objects from parsed JSON by walking it alongside a RecordShape. ReadValue picks a case
 * from the shape's code and the JSON kind; for lists and records it hands over to ReadSequence or
 * ReadRecord, which call it back for each element or field. A misfit deep inside throws after
 * earlier fields have been set, so a caller that fills an existing record must try the text on a
 * spare one first.
 */
using System.Collections;
using System.Text.Json;

namespace Perchoir.Engine;

/// <summary>The reading half of <see cref="RecordJson"/>.</summary>
internal static class RecordReader
{
    public static object Read(JsonElement json, RecordShape shape, object? into)
    {
        try
        {
            return ReadValue(json, shape, into);
        }
        catch (InvalidOperationException brokenText)
        {
            // The parser lets half a surrogate pair through, and only fails when the text is asked for.
            throw new JsonException(brokenText.Message, brokenText);
        }
    }

    /// <summary>
    /// A number must fit its type: 3.5 or 3000000000 for an int fails its guard and falls through
    /// to the exception, and 1e39 for a float parses as infinity and is refused. A character may be
    /// 65 or "A", but not "AB". An enumeration takes any int, named or not.
    /// </summary>
    private static object ReadValue(JsonElement json, RecordShape shape, object? into, bool holdsNulls = false) =>
        (shape.Code, json.ValueKind) switch
        {
            (TypeCode.String, JsonValueKind.String) => json.GetString()!,
            (TypeCode.Boolean, JsonValueKind.True or JsonValueKind.False) => json.GetBoolean(),
            (TypeCode.Int32, JsonValueKind.Number) when json.TryGetInt32(out var number) => shape.Type.IsEnum
                ? Enum.ToObject(shape.Type, number)
                : number,
            (TypeCode.Single, JsonValueKind.Number) when json.TryGetSingle(out var real) && float.IsFinite(real) =>
                real,
            (TypeCode.Char, JsonValueKind.Number) when json.TryGetUInt16(out var code) => (char)code,
            (TypeCode.Char, JsonValueKind.String) when json.GetString() is [var letter] => letter,
            (TypeCode.Object, JsonValueKind.Array) when shape.Element is { } element => ReadSequence(
                json,
                shape,
                element,
                holdsNulls
            ),
            (TypeCode.Object, JsonValueKind.Object) when shape.Element is null => ReadRecord(json, shape, into),
            _ => throw new JsonException($"This JSON {json.ValueKind} does not fit the type {shape.Type.Name}."),
        };

    private static IList ReadSequence(JsonElement json, RecordShape shape, RecordShape element, bool holdsNulls)
    {
        var sequence = shape.NewSequence(json.GetArrayLength());
        var index = 0;
        foreach (var item in json.EnumerateArray())
        {
            // With [1, null, 3], an int array becomes 1, 0, 3. The flag is not passed down, so
            // nulls in a list inside a list read as blanks.
            var value =
                item.ValueKind != JsonValueKind.Null ? ReadValue(item, element, into: null)
                : holdsNulls ? null
                : element.Blank();
            if (sequence.IsFixedSize)
                sequence[index++] = value;
            else
                sequence.Add(value);
        }
        return sequence;
    }

    private static object ReadRecord(JsonElement json, RecordShape shape, object? record)
    {
        record ??= shape.NewRecord();
        // Going by the shape's members ignores unknown JSON names. The field's current value is
        // passed down so that a nested record is filled in place; a struct arrives as a boxed
        // copy, and only SetValue stores the result.
        foreach (var (name, field, fieldShape, holdsNulls) in shape.Members)
            if (json.TryGetProperty(name.EncodedUtf8Bytes, out var value) && value.ValueKind != JsonValueKind.Null)
                field.SetValue(record, ReadValue(value, fieldShape, field.GetValue(record), holdsNulls));
        return record;
    }
}
