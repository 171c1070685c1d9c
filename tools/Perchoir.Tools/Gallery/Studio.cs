using Perchoir.Desktop;

namespace Perchoir.Tools;

/// <summary>The real window, for taking pictures of whichever stage is running. A process opens only one.</summary>
public sealed class Studio : IDisposable
{
    private const int FewestColors = 8;

    private readonly GameWindow window;
    private readonly string directory;
    private readonly DisplaySize size;

    public Studio(string directory, int width = 1280, int height = 720)
    {
        size = new DisplaySize(width, height);
        window = GameWindow.OfSize(size);
        window.Show();
        this.directory = Directory.CreateDirectory(directory).FullName;
    }

    /// <summary>A rig whose display is this window.</summary>
    public Rig NewRig(int seed = 1)
    {
        var rig = new Rig(seed);
        rig.Stage.Display = size;
        return rig;
    }

    /// <summary>Writes what the player would see now to name.png, and throws if that is blank.</summary>
    public void Shoot(string name)
    {
        var picture = window.Renderer.Screenshot();
        window.Present();
        File.WriteAllBytes(Path.Combine(directory, $"{name}.png"), picture.ToPng(keepAlpha: false));
        if (IsBlank(picture))
            throw new InvalidOperationException($"The picture \"{name}\" is blank.");
    }

    public void Dispose() => window.Dispose();

    private static bool IsBlank(Texture picture)
    {
        var colors = new HashSet<int>();
        foreach (var color in System.Runtime.InteropServices.MemoryMarshal.Cast<byte, int>(picture.Pixels))
            if (colors.Add(color) && colors.Count >= FewestColors)
                return false;
        return true;
    }
}
