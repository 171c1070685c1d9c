/*
 * Builds the camera rig and the frozen picture beside it under the same root. The outer node
 * carries the position, the rotation and the CameraManager, while its child holds the Camera
 * itself. The still is made before DesactiveCamera, which needs its canvas and image, and starts
 * inactive so that it does not cover the live view.
 */
namespace Perchoir.Content;

/// <summary>The camera through which the world is played, and the still that replaces it behind a sheet.</summary>
public static class WorldCamera
{
    /// <summary>Under the floating icons and every screen.</summary>
    private const int StillOrder = Theme.ScreenOrder - 20;

    public static CameraManager AddTo(Node root)
    {
        var node = root.AddChild("Camera", PlacePlan.CameraPosition);
        node.LocalRotation = PlacePlan.CameraRotation;
        var lens = node.AddChild("Lens");
        lens.Add(new Camera { Background = Palette.GrassDark });
        lens.Add<ColorCorrection>();

        var still = root.AddChild("FrozenWorld");
        still.Active = false;
        var canvas = still.Add(new Canvas { SortingOrder = StillOrder });
        still.With(Picture(out var image).Filling());
        image.KeepAspect = false;
        node.Add(new DesactiveCamera { canvas = canvas, imageGeler = image });

        // Both modes share one rotation, so passing from one to the other asks for no tilt.
        var pitch = Vector3.UnitX * PlacePlan.CameraPitch;
        return node.Add(
            new CameraManager
            {
                minZoom = 4,
                zoomFactor = 4,
                modeActionRotation = pitch,
                modeConstrctionRotation = pitch,
                suivreVitesseMin = 1.5f,
                suivreAcceleration = 1.5f,
            }
        );
    }
}
