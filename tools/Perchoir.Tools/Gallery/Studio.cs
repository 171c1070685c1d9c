using System.Runtime.InteropServices;
using Perchoir.Desktop;

namespace Perchoir.Tools;

/// <summary>
/// The real window, for taking pictures of whichever stage is running. While it is open, every new <see cref="Rig"/>
/// has it for its display. A process opens only one.
/// </summary>
public sealed class Studio : IDisposable
{
    private const int FewestColors = 8;

    private readonly string directory;

    public Studio(string directory, int width = 1280, int height = 720)
    {
        this.directory = directory;
        Size = new DisplaySize(width, height);
        Window = GameWindow.OfSize(Size);
        Window.Show();
        Current = this;
    }

    public static Studio? Current { get; private set; }

    public DisplaySize Size { get; }

    public GameWindow Window { get; }

    public IPhotographer Photographer => Window.Renderer;

    /// <summary>What players could not read in the pictures so far, each with the picture's name.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Writes what the player would see now to name.png, and throws if that is blank.</summary>
    public void Shoot(string name)
    {
        var picture = Window.Renderer.Screenshot();
        Faults.AddRange(Proofreader.Faults().Select(fault => $"{name}: {fault}"));
        Window.Present();
        Directory.CreateDirectory(directory);
        File.WriteAllBytes(Path.Combine(directory, $"{name}.png"), picture.ToPng(keepAlpha: false));
        if (IsBlank(picture))
            throw new InvalidOperationException($"The picture \"{name}\" is blank.");
    }

    public void Dispose()
    {
        Current = null;
        Window.Dispose();
    }

    private static bool IsBlank(Texture picture)
    {
        var colors = new HashSet<int>();
        foreach (var color in MemoryMarshal.Cast<byte, int>(picture.Pixels))
            if (colors.Add(color) && colors.Count >= FewestColors)
                return false;
        return true;
    }
}
