namespace Perchoir.Engine;

/// <summary>A film shot live: a set to build, whose root has an <see cref="IVideoDirector"/>, and a soundtrack.</summary>
public sealed record VideoClip(float Length, Template Set, AudioClip? Soundtrack = null)
{
    /// <summary>The shape of the picture that shots are framed for.</summary>
    public const float Aspect = 16f / 9;
}

/// <summary>The component of a film's set that knows what happens when.</summary>
public interface IVideoDirector
{
    /// <summary>Puts the set, the captions and the camera (its size or field of view too) as they are at a time.</summary>
    void Pose(float time, Camera camera);
}

/// <summary>Which extent of a film's framing is kept on a screen of another shape.</summary>
public enum VideoFit
{
    Vertically,
    Horizontally,
}
