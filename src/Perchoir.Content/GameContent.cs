namespace Perchoir.Content;

/// <summary>The one door into the content: puts every resource, text and scene of the game on the running stage.</summary>
public static class GameContent
{
    public const string FirstScene = "Menu";

    public static void Install(GameOptions? options = null)
    {
        GameOptions.Current = options ?? new GameOptions();
        Scenes.Register(FirstScene, root => root.AddChild("Camera").Add(new Camera { Background = Palette.Sky }));
        TextFiles.Install();
        Sounds.Install();
        MessagePopups.Install();
        LoadingScreen.Install();
        Wardrobe.Install();
        GameScene.Install(Staging.Story);
        HudLayouts.Install();
        ActivityLayouts.Install();
        ChildLayouts.Install();
        ExchangeLayouts.Install();
        TrialStore.Install();
        MissionLayouts.Install();
    }
}
