namespace Perchoir.Engine;

/// <summary>What there is to see in the world, for a renderer to read.</summary>
public sealed class Scenery
{
    public Roster<View> Views { get; } = new();

    /// <summary>The running camera that draws to the screen, if any.</summary>
    public Camera? MainCamera => ScreenCameras.Count > 0 ? ScreenCameras[^1] : null;

    internal List<Camera> ScreenCameras { get; } = [];

    /// <summary>Fills the list with all that lies on the camera's layers.</summary>
    public void Collect(Camera camera, List<DrawItem> items)
    {
        items.Clear();
        var rotation = camera.Node.Rotation;
        foreach (var view in Views)
            if (camera.Layers.Has(view.Node.Layer))
                view.Submit(items, rotation);
    }
}
