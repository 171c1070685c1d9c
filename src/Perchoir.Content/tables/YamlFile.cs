/*
 * Finds the YAML files embedded in the assembly, parses them, and builds the errors that point to
 * a place in them.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Perchoir.Content;

/// <summary>A parsed YAML file whose top is a mapping.</summary>
public sealed record YamlFile(string Name, YamlMappingNode Top)
{
    /// <summary>The files embedded from one folder of this project, by name.</summary>
    public static YamlFile[] AllIn(string folder)
    {
        // Resource names carry their folder, as in tables/missions.yaml. They are sorted so that
        // files load in a steady order, which decides the winner when two fill the same field.
        var assembly = typeof(YamlFile).Assembly;
        return
        [
            .. assembly
                .GetManifestResourceNames()
                .Where(name => name.StartsWith(folder + "/"))
                .Order()
                .Select(name =>
                {
                    using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
                    return Parse(name, reader);
                }),
        ];
    }

    public static YamlFile Parse(string name, TextReader reader)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(reader);
        }
        catch (YamlException exception)
        {
            throw new ContentException(name, exception.Start, exception.Message);
        }
        // Exactly one document is accepted, so an empty file is refused; it has no node to point
        // at, hence the empty mark.
        return stream.Documents is [{ RootNode: YamlMappingNode top }]
            ? new YamlFile(name, top)
            : throw new ContentException(name, Mark.Empty, "expected keys and values");
    }

    /// <summary>
    /// Only builds the exception; the caller throws it.
    /// </summary>
    public ContentException Mistake(YamlNode at, string problem) => new(Name, at.Start, problem);

    public string TextOf(YamlNode node) =>
        node is YamlScalarNode { Value: { } text } ? text : throw Mistake(node, "expected a single value");
}
