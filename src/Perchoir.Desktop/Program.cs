using Microsoft.Extensions.Logging;
using Perchoir.Content;
using Perchoir.Desktop;

return CommandLine.Run(args, Play);

static void Play(LaunchOptions options)
{
    // The window comes first, still hidden, so that a machine that cannot show it is left without a data folder.
    using var window = GameWindow.ForPlay();
    using var folder = new OwnedFolder(options.DataDirectory);
    using var loop = new GameLoop(window);
    using var stage = new Stage(
        new Host
        {
            DataDirectory = folder.FullPath,
            Logger = folder.Log,
            Photographer = window.Renderer,
        }
    );
    try
    {
        window.Show();
        stage.Display = window.Size;
        Log.Info($"Drawing with {window.Renderer.Driver}.");
        GameContent.Install(options.Game);
        Scenes.Load(GameContent.FirstScene);
        loop.Run(stage);
    }
    catch (Exception crash)
    {
        folder.Log.LogCritical(crash, "The game stopped.");
        throw;
    }
}
