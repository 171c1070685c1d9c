using System.Collections;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Perchoir.Tools;

/// <summary>Every text in the files is one that the game can ask for, held against the running game scene.</summary>
/// <remarks>
/// Most terms are composed from an id at run time, so no list written by hand would keep up with them; the strings
/// that the running game has built already hold them. A term counts as asked for when it is held by a row of the
/// tables once their conventions have filled it in, by a node of the game scene, by a popup or screen as its layout
/// builds it, or when it is a literal of the game's compiled code: the literals stand for the terms that a popup is
/// handed only when something happens. The built assemblies are read rather than the source tree, so that a comment
/// or a test never vouches for a term, and the check runs wherever the game does. What is composed outside all of
/// these is listed in <see cref="Composed"/>.
/// </remarks>
public sealed class TextCheck(GameManager game, Findings findings)
{
    private static readonly Assembly[] GameCode =
    [
        typeof(Node).Assembly,
        typeof(GameManager).Assembly,
        typeof(TextFiles).Assembly,
    ];

    private readonly HashSet<string> held = [];
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public void Run()
    {
        Gather(game.gameDesign);
        foreach (var node in Scenes.Nodes(includeInactive: true))
            Gather(node);
        foreach (var path in Layouts.PopupPaths.Concat(Layouts.ScreenPaths))
            if (Resources.Load<Template>(path) is { } layout)
                Gather(layout);
        foreach (var assembly in GameCode)
            held.UnionWith(Literals(assembly));
        held.UnionWith(Composed);
        foreach (var term in Texts.Terms.Where(term => !held.Contains(term)).Order(StringComparer.Ordinal))
            findings.At("text", term).Must(false, "be asked for by the game");
    }

    /// <summary>Terms put together from a name or a number only as they are shown, by code that the check cannot run first.</summary>
    private static IEnumerable<string> Composed =>
        [
            // A refusal of the market adds the number of its reason to one stem.
            .. new[] { PopupContrainte.RaisonManquePieces, PopupContrainte.RaisonManqueEspace }.Select(reason =>
                $"{CleeTraduction.contraiteRaison}{reason}"
            ),
            // The character creation is a scene of its own, whose page for each part of the figure is named after it.
            .. from part in new[] { "visage", "yeux", "cheveux", "chandail", "pantalon" }
            from line in new[] { "titre", "modele", "couleur" }
            select $"creation.{part}.{line}",
        ];

    private void Gather(object? value)
    {
        switch (value)
        {
            case null:
                return;
            case string text:
                held.Add(text);
                return;
            case Type or Delegate or Localisation:
                return;
            case var _ when !seen.Add(value):
                return;
            case Template template:
                Gather(template.Specimen);
                return;
            case Node node:
                foreach (var component in node.Components)
                    Gather(component);
                foreach (var child in node.Children)
                    Gather(child);
                return;
            case IEnumerable items when IsOurs(value.GetType()) || HoldsOurs(value.GetType()):
                foreach (var item in items)
                    Gather(item);
                return;
        }
        var type = value.GetType();
        if (!IsOurs(type))
            return;
        for (var level = type; level is not null && IsOurs(level); level = level.BaseType)
            foreach (
                var field in level.GetFields(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
            )
                if (field.FieldType == typeof(string) || IsOurs(field.FieldType) || HoldsOurs(field.FieldType))
                    Gather(field.GetValue(value));
    }

    private static bool IsOurs(Type type) => GameCode.Contains(type.Assembly);

    private static bool HoldsOurs(Type type) =>
        type.IsArray ? IsHeld(type.GetElementType()!)
        : type.IsGenericType && typeof(IEnumerable).IsAssignableFrom(type) ? type.GetGenericArguments().Any(IsHeld)
        : false;

    private static bool IsHeld(Type type) => type == typeof(string) || IsOurs(type) || HoldsOurs(type);

    private static IEnumerable<string> Literals(Assembly assembly)
    {
        using var stream = File.OpenRead(assembly.Location);
        using var image = new PEReader(stream);
        var metadata = image.GetMetadataReader();
        var strings = new List<string>();
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            strings.Add(metadata.GetUserString(handle));
        return strings;
    }
}
