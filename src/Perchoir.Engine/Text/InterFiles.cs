using System.Reflection.PortableExecutable;

namespace Perchoir.Engine;

/// <summary>
/// Takes the font files out of the embedded package, which is read as data. Its one resource holds an index (length,
/// version, count, then a name, an offset and a size for each file) followed by the files.
/// </summary>
internal static class InterFiles
{
    public static byte[][] Read(string[] weights)
    {
        using var package = new PEReader(typeof(InterFiles).Assembly.GetManifestResourceStream("Inter")!);
        var resources = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);
        var archive = resources.GetReader(sizeof(int), resources.GetReader().ReadInt32());

        var dataStart = sizeof(int) + archive.ReadInt32();
        using var index = new BinaryReader(new MemoryStream(archive.ReadBytes(dataStart - sizeof(int))));
        _ = index.ReadInt32();
        var files = new byte[weights.Length][];
        for (var left = index.ReadInt32(); left > 0; left--)
        {
            var (name, offset, size) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            var slot = Array.FindIndex(weights, weight => name.EndsWith($"/Inter-{weight}.ttf"));
            if (slot < 0)
                continue;
            archive.Offset = dataStart + offset;
            files[slot] = archive.ReadBytes(size);
        }
        return files;
    }
}
