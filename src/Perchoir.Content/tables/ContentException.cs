using YamlDotNet.Core;

namespace Perchoir.Content;

/// <summary>A mistake in a table or a text file, with the place where it stands.</summary>
public sealed class ContentException(string file, Mark at, string problem) : Exception($"{file}:{at.Line}: {problem}");
