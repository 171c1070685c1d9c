namespace Perchoir.Engine;

/// <summary>Builds a clip's set and films it with a borrowed camera, which it gives back as it was.</summary>
public sealed class VideoPlayer : Component
{
    private Showing? showing;

    public VideoClip? Clip { get; set; }

    public Camera? TargetCamera { get; set; }

    public VideoFit Fit { get; set; }

    /// <summary>Where the soundtrack plays; without one the film is silent.</summary>
    public AudioSource? AudioSource { get; set; }

    /// <summary>Seconds played. It stops at exactly the clip's length, on the last picture.</summary>
    public float Time { get; private set; }

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || TargetCamera is null)
            return;
        showing = new Showing(Clip, Clip.Set.Instantiate(), TargetCamera, Lens.Of(TargetCamera));
        AudioSource?.Clip = Clip.Soundtrack;
        AudioSource?.Play();
        Shoot(showing);
    }

    protected override void OnFrame()
    {
        if (showing is null)
            return;
        Time = Math.Min(Time + Clock.Delta, showing.Clip.Length);
        Shoot(showing);
    }

    protected override void OnDisable() => Stop();

    private void Stop()
    {
        Time = 0;
        if (showing is null)
            return;
        AudioSource?.Stop();
        showing.Set.Active = false;
        showing.Set.Destroy();
        showing.Before.Restore(showing.Camera);
        showing = null;
    }

    private void Shoot(Showing shown)
    {
        var camera = shown.Camera;
        // Each picture starts from the borrowed lens, so that the fitting below never compounds.
        (camera.Size, camera.FieldOfView) = (shown.Before.Size, shown.Before.FieldOfView);
        shown.Set.Require<IVideoDirector>().Pose(Time, camera);
        if (Fit != VideoFit.Horizontally)
            return;
        var taller = VideoClip.Aspect / camera.Aspect;
        camera.Size *= taller;
        if (camera.FieldOfView is { } angle)
            camera.FieldOfView = 360 * float.AtanPi(float.TanPi(angle / 360) * taller);
    }

    private sealed record Showing(VideoClip Clip, Node Set, Camera Camera, Lens Before);

    private sealed record Lens(
        Vector3 Position,
        Quaternion Rotation,
        float Size,
        float? FieldOfView,
        (float Near, float Far) Depth,
        Color Background,
        Lighting Lighting
    )
    {
        public static Lens Of(Camera camera) =>
            new(
                camera.Node.LocalPosition,
                camera.Node.LocalRotation,
                camera.Size,
                camera.FieldOfView,
                (camera.Near, camera.Far),
                camera.Background,
                camera.Lighting
            );

        public void Restore(Camera camera)
        {
            (camera.Node.LocalPosition, camera.Node.LocalRotation) = (Position, Rotation);
            (camera.Size, camera.FieldOfView) = (Size, FieldOfView);
            (camera.Near, camera.Far) = Depth;
            (camera.Background, camera.Lighting) = (Background, Lighting);
        }
    }
}
