/*
 * Walks a YAML tree alongside the fields of a record, using reflection to turn each node into the
 * type its field expects. Fill goes through the keys of a mapping and calls Read for each value;
 * Read goes back to Fill for a nested record, to ReadList for a list and to ReadValue for a single
 * value. Whatever cannot be placed or converted is thrown as a ContentException that points at the
 * node. A value replaces what the field held, lists included, so the last file read wins.
 */
using System.Collections;
using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace Perchoir.Content;

/// <summary>
/// Fills design records from YAML, key by field name. Pictures, textures and templates are written as resource paths,
/// scene nodes as their name (or "ancestor/name"), and lists of quantities as <c>{bois: 3, corde: 1}</c>.
/// </summary>
public sealed class TableReader(YamlFile file, Node? scene)
{
    public void Fill(object record) => Fill(record, file.Top);

    /// <summary>
    /// The record stays boxed as an object throughout, so that setting a property on a struct
    /// changes this very box. Callers that made the record must keep the returned object.
    /// </summary>
    private object Fill(object record, YamlNode node)
    {
        foreach (var (key, value) in Mapping(node).Children)
        {
            var name = file.TextOf(key);
            if (record.GetType().GetField(name) is { } field)
                field.SetValue(record, Read(field.FieldType, value));
            else if (record.GetType() is { IsValueType: true } type && type.GetProperty(name) is { } property)
                property.SetValue(record, Read(property.PropertyType, value));
            else
                throw file.Mistake(key, $"a {record.GetType().Name} has no \"{name}\"");
        }
        return record;
    }

    private object Read(Type type, YamlNode node)
    {
        // Lists are tested first, so that a lone value where a list belongs is reported as such.
        if (type.IsArray || type.IsAssignableTo(typeof(IList)))
            return ReadList(type, node);
        if (node is not YamlScalarNode { Value: { } text })
            return type.Assembly == typeof(GameDesign.GameDesign).Assembly && !type.IsEnum
                ? Fill(NewRecord(type), node)
                : throw file.Mistake(node, "expected a single value");
        return ReadValue(type, text) ?? throw file.Mistake(node, $"\"{text}\" is not a known {type.Name}");
    }

    /// <summary>
    /// Null means that the text does not fit the type, which Read turns into a mistake. Enum names
    /// are checked first because Enum.Parse alone would also take a number such as "3". Numbers
    /// ignore the machine's culture: 1.5 is read, 1,5 is refused. A colour is six characters of
    /// hex, as in ff8000. A node path goes down one name at a time, and finds nothing when there is
    /// no scene.
    /// </summary>
    private object? ReadValue(Type type, string text) =>
        type switch
        {
            { IsEnum: true } => Enum.GetNames(type).Contains(text) ? Enum.Parse(type, text) : null,
            _ when type == typeof(string) => text,
            _ when type == typeof(bool) => bool.TryParse(text, out var flag) ? flag : null,
            _ when type == typeof(int) => int.TryParse(text, CultureInfo.InvariantCulture, out var whole)
                ? whole
                : null,
            _ when type == typeof(float) => float.TryParse(
                text,
                NumberStyles.Float,
                CultureInfo.InvariantCulture,
                out var real
            )
                ? real
                : null,
            _ when type == typeof(Color) => text.Length == 6
            && int.TryParse(text, NumberStyles.HexNumber, null, out var rgb)
                ? Color.Hex(rgb)
                : null,
            _ when type == typeof(Node) => text.Split('/').Aggregate(scene, (node, name) => node?.Descendant(name)),
            _ => Resources.Load<object>(text) is { } resource && type.IsInstanceOfType(resource) ? resource : null,
        };

    private object ReadList(Type listType, YamlNode node)
    {
        var elementType = listType.GetElementType() ?? listType.GenericTypeArguments[0];
        // Quantities are a mapping instead of a sequence: {bois: 3, corde: 1} gives two elements,
        // in that order.
        object[] elements =
            elementType == typeof(GameDesign.ItemQuantite) ? [.. Mapping(node).Children.Select(ReadQuantity)]
            : node is YamlSequenceNode sequence ? [.. sequence.Select(element => Read(elementType, element))]
            : throw file.Mistake(node, "expected a list");

        // A field of type int[] would refuse an object[], so the elements are copied, and unboxed,
        // into an array of the exact type.
        var array = Array.CreateInstance(elementType, elements.Length);
        Array.Copy(elements, array, elements.Length);
        // The brackets pass the array as one constructor argument; a bare string[] would be spread
        // out as several.
        return listType.IsArray ? array : Activator.CreateInstance(listType, [array])!;
    }

    private GameDesign.ItemQuantite ReadQuantity(KeyValuePair<YamlNode, YamlNode> line) =>
        new() { item = (Items)Read(typeof(Items), line.Key), qte = (int)Read(typeof(int), line.Value) };

    private YamlMappingNode Mapping(YamlNode node) =>
        node as YamlMappingNode ?? throw file.Mistake(node, "expected keys and values");

    // A value record has no field initialisers, and a row that leaves out a text or a list means an empty one.
    private static object NewRecord(Type type)
    {
        // A class needs a constructor without parameters here, and keeps the defaults that it
        // sets.
        var record = Activator.CreateInstance(type)!;
        foreach (var property in type.IsValueType ? type.GetProperties() : [])
            if (property.PropertyType == typeof(string))
                property.SetValue(record, "");
            else if (property.PropertyType.GetElementType() is { } elementType)
                property.SetValue(record, Array.CreateInstance(elementType, 0));
        return record;
    }
}
