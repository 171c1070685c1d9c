/*
 * Plays a two-second film whose director moves the camera by the elapsed time, then destroys the
 * player and checks that the set is gone and the camera is back as it was.
 */
namespace Perchoir.Tests;

public class VideoPlayerTests
{
    [Fact]
    public void A_film_runs_to_its_last_picture_and_leaves_nothing_behind()
    {
        using var rig = new Rig();
        rig.Stage.Display = new DisplaySize(1200, 900);
        var camera = Scenes.Root.AddChild("camera").Add(new Camera { Size = 3 });
        var player = Scenes
            .Root.AddChild("player")
            .Add(new VideoPlayer { TargetCamera = camera, Fit = VideoFit.Horizontally });
        player.AudioSource = player.Node.Add<AudioSource>();
        player.Clip = new VideoClip(
            2,
            new Template("set", set => set.Add<Dolly>()),
            new AudioClip("score", 2, _ => { })
        );

        player.Play();
        Assert.True(player.AudioSource.IsPlaying);
        // Three seconds outlast the clip, so time stops at 2 and Dolly leaves the camera at x = 2.
        rig.Seconds(3);
        Assert.Equal((2, 2), (player.Time, camera.Node.Position.X));
        // Size 4 in this 4:3 window spans the width of size 3 at 16:9, since 4 × 4/3 = 3 × 16/9.
        Assert.Equal(4, camera.Size, 0.001f);

        player.Node.Destroy();
        rig.Frames();
        Assert.Null(Scenes.Find<Dolly>(includeInactive: true));
        Assert.Equal((Vector3.Zero, 3), (camera.Node.Position, camera.Size));
    }

    private sealed class Dolly : Component, IVideoDirector
    {
        public void Pose(float time, Camera camera) => camera.Node.Position = Vector3.UnitX * time;
    }
}
