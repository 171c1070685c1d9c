using Microsoft.Extensions.Logging;
using Perchoir.Content;
using Perchoir.Desktop;

return CommandLine.Run(args, Play);

static void Play(LaunchOptions options)
{
    var warmUp = GameContent.WarmUp();
    // The window comes first, still hidden, so that a machine that cannot show it is left without a data folder.
    using var window = GameWindow.ForPlay();
    using var folder = new OwnedFolder(options.DataDirectory);
    using var loop = new GameLoop(window);
    // Declared before the stage so as to stop after it: the game uploads its summary as it quits.
    using var builtIn = options.ServiceUrl is null
        ? new BuiltInService(folder.FullPath, TimeProvider.System, folder.Log)
        : null;
    using var stage = new Stage(
        new Host
        {
            DataDirectory = folder.FullPath,
            Logger = folder.Log,
            Photographer = window.Renderer,
            ServiceUrl = options.ServiceUrl,
            HttpHandler = builtIn,
        }
    );
    using var audio = AudioDevice.Open(stage.Speakers);
    try
    {
        window.Show();
        stage.Display = window.Size;
        Log.Info($"Drawing with {window.Renderer.Driver}.");
        warmUp.Wait();
        if (audio is null)
            Log.Info("There is no sound device: playing in silence.");
        else
            _ = PrepareSounds(folder.Log);
        GameContent.Install(options.Game);
        Scenes.Load(GameContent.FirstScene);
        loop.Run(stage);
    }
    catch (Exception crash)
    {
        folder.Log.LogCritical(crash, "The game stopped.");
        // Quitting as usual could save a half-built game over a good one, so it leaves at once. The log has the details.
        Console.Error.WriteLine($"Perchoir stopped after a fault: {crash.Message} (see {folder.Log.Path})");
        Environment.Exit(1);
    }
}

// Made in the background and never awaited, so a fault there would otherwise leave sounds silent without a word.
static async Task PrepareSounds(ILogger log)
{
    try
    {
        await Sounds.PrepareAll().ConfigureAwait(false);
    }
    catch (Exception fault)
    {
        log.LogError(fault, "A sound could not be made, and stays silent.");
    }
}
