/*
 * Gathers the tools' commands under one root and returns the invoked one's exit code.
 */
using System.CommandLine;
using Perchoir.Tools;

return new RootCommand("Tools for Perchoir's developers.")
{
    GalleryVerb.Create(),
    BenchVerb.Create(),
    PlaythroughVerb.Create(),
    MonkeyVerb.Create(),
    KillSaveVerb.Create(),
}
    .Parse(args)
    .Invoke();
