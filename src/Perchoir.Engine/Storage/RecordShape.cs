using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Perchoir.Engine;

/// <summary>Puts a private field in its record's JSON.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute;

/// <summary>Keeps a public field out of its record's JSON.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotSavedAttribute : Attribute;

/// <summary>How a type looks in JSON, worked out once.</summary>
internal sealed class RecordShape
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, RecordShape> Known = [];

    private readonly ConstructorInfo? constructor;

    private RecordShape(Type type)
    {
        Type = type;
        Code = Type.GetTypeCode(type);
        if (type.IsArray)
            Element = Of(type.GetElementType()!);
        else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            Element = Of(type.GenericTypeArguments[0]);
        else if (Code == TypeCode.Object)
            (Members, constructor) = ([.. MembersOf(type)], type.GetConstructor(Instance, []));
    }

    public Type Type { get; }

    /// <summary>For an enumeration, that of its number.</summary>
    public TypeCode Code { get; }

    /// <summary>Set for lists and arrays.</summary>
    public RecordShape? Element { get; }

    public Member[] Members { get; } = [];

    public static RecordShape Of(Type type) => Known.GetOrAdd(type, static type => new RecordShape(type));

    /// <summary>The value that stands for nothing: "", zero, no elements, or a record of those.</summary>
    public object Blank()
    {
        if (Code == TypeCode.String)
            return "";
        if (Element is not null)
            return NewSequence(0);
        var blank = RuntimeHelpers.GetUninitializedObject(Type);
        foreach (var member in Members)
            if (!member.Field.FieldType.IsValueType)
                member.Field.SetValue(blank, member.Shape.Blank());
        return blank;
    }

    public object NewRecord() => constructor?.Invoke(null) ?? Blank();

    /// <summary>An array of that length, or an empty list.</summary>
    public IList NewSequence(int length) =>
        Type.IsArray ? Array.CreateInstanceFromArrayType(Type, length) : (IList)Activator.CreateInstance(Type)!;

    private static IEnumerable<Member> MembersOf(Type? type)
    {
        if (type is null)
            return [];
        var isGeometry = type == typeof(Vector3) || type == typeof(Quaternion);
        var own = type.GetFields(Instance | BindingFlags.DeclaredOnly)
            .Where(field =>
                field.IsPublic ? !field.IsDefined(typeof(NotSavedAttribute)) : field.IsDefined(typeof(SavedAttribute))
            )
            .OrderBy(field => field.MetadataToken)
            .Select(field => new Member(
                JsonEncodedText.Encode(isGeometry ? field.Name.ToLowerInvariant() : field.Name),
                field,
                Of(field.FieldType),
                HoldsNulls(field)
            ));
        return MembersOf(type.BaseType).Concat(own);
    }

    /// <summary>Whether the field is a list whose elements it declares nullable, as in <c>T?[]</c>.</summary>
    private static bool HoldsNulls(FieldInfo field)
    {
        if (Of(field.FieldType).Element is null || field.FieldType.IsValueType)
            return false;
        var info = new NullabilityInfoContext().Create(field);
        var element = info.ElementType ?? info.GenericTypeArguments.FirstOrDefault();
        return element?.ReadState == NullabilityState.Nullable;
    }

    /// <param name="HoldsNulls">A null element stays null rather than read as a blank one.</param>
    public sealed record Member(JsonEncodedText Name, FieldInfo Field, RecordShape Shape, bool HoldsNulls);
}
