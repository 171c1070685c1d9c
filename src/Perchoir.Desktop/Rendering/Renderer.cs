namespace Perchoir.Desktop;

/// <summary>Draws the running stage with OpenGL. It only reads the scene, and lives as long as its window.</summary>
public sealed unsafe class Renderer : IPhotographer
{
    private static readonly string[] SoftwareDrivers =
    [
        "llvmpipe",
        "softpipe",
        "SwiftShader",
        "Software",
        "Basic Render",
    ];

    private readonly WorldPainter world;
    private readonly Backdrop backdrop;
    private readonly InterfacePainter widgets = new();
    private readonly UiDrawList quads = new();
    private readonly bool onHardware;
    private RenderTarget smooth;

    internal Renderer()
    {
        Driver = new string(Gl.GetString(GlCode.RendererName));
        onHardware = !SoftwareDrivers.Any(Driver.Contains);
        world = new WorldPainter(shadowResolution: onHardware ? 3072 : 2048);
        backdrop = new Backdrop(world);
    }

    public string Driver { get; }

    /// <summary>Draws a frame into the window's hidden buffer.</summary>
    public void Draw()
    {
        Widgets.Paint(quads);
        var window = RenderTarget.Window(Display);
        var camera = Camera.Main;
        if (camera is null || camera.Layers == LayerMask.None)
            window.Clear(camera?.Background ?? Color.Black);
        else if (onHardware)
            PaintOnHardware(world.Look(camera, Display), window);
        else
            PaintInSoftware(world.Look(camera, Display), window);

        window.Bind();
        widgets.Paint(quads.Quads, window.Size);
        // That was the last frame of this scene: the next one starts by building another.
        if (Scenes.IsChanging)
        {
            world.Forget();
            backdrop.Forget();
        }
    }

    public Texture Capture(Camera camera, int width, int height)
    {
        var size = new DisplaySize(width, height);
        using RenderTarget picture = new(size, 0);
        if (onHardware || camera != Camera.Main || !PaintOverBackdrop(camera, picture))
        {
            using RenderTarget samples = new(size, RenderTarget.SmoothSamples);
            world.PaintAll(world.Look(camera, size), samples);
            samples.CopyTo(picture);
        }
        return picture.Read(keepAlpha: true);
    }

    /// <summary>
    /// In software, the main camera's view is finished from the still picture kept for the window, as a frame would be,
    /// and scaled down: painting the whole world afresh would stall the frame on which a popup opens.
    /// </summary>
    private bool PaintOverBackdrop(Camera camera, RenderTarget picture)
    {
        using RenderTarget full = new(Display, 0);
        if (backdrop.Show(world.Look(camera, Display), full) is not { } shown)
            return false;
        world.PaintOverStill(shown, full);
        full.ScaleTo(picture);
        return true;
    }

    /// <summary>Draws a frame and reads it back: what the player would see if all stopped now.</summary>
    public Texture Screenshot()
    {
        // The first frame may be a rough one, drawn while the view was changing.
        Draw();
        Draw();
        return RenderTarget.Window(Display).Read(keepAlpha: false);
    }

    /// <summary>Waits until the GPU has done all that it was asked.</summary>
    public void Finish() => Gl.Finish();

    private void PaintOnHardware(in Shot shot, RenderTarget window)
    {
        smooth = smooth.Resized(window.Size, RenderTarget.SmoothSamples);
        world.PaintAll(shot, smooth);
        smooth.CopyTo(window);
    }

    private void PaintInSoftware(in Shot shot, RenderTarget window)
    {
        if (backdrop.Show(shot, window) is { } shown)
            world.PaintOverStill(shown, window);
        else
            world.PaintAll(shot, window);
    }
}
