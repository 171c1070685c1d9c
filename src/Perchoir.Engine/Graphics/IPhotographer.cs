namespace Perchoir.Engine;

/// <summary>Takes still pictures of the scene, away from the screen.</summary>
public interface IPhotographer
{
    /// <summary>What the camera sees now, over its background colour, which may be clear.</summary>
    Texture Capture(Camera camera, int width, int height);
}
