namespace Perchoir.Content;

/// <summary>The one door into the content: puts every resource, text and scene of the game on the running stage.</summary>
public static class GameContent
{
    public const string FirstScene = SceneNames.Menu;

    /// <summary>
    /// Makes on other threads what the first frame would otherwise wait for. It needs no stage, and must have ended before
    /// anything else touches the content, whose caches take no locks.
    /// </summary>
    public static Task WarmUp() =>
        Task.WhenAll(
            Task.Run(TextFiles.WarmUp),
            Task.Run(() =>
            {
                Tables.Load();
                TitleBackdrop.WarmUpScenery();
            }),
            Task.Run(TitleBackdrop.WarmUpCast),
            Task.Run(() => Typeface.Of(FontWeight.Bold))
        );

    public static void Install(GameOptions? options = null)
    {
        GameOptions.Current = options ?? new GameOptions();
        TextFiles.Install();
        Sounds.Install();
        MessagePopups.Install();
        LoadingScreen.Install();
        MenuScene.Install();
        Wardrobe.Install();
        WorkshopLayouts.Install();
        CreationScene.Install();
        GameScene.Install(Staging.Story);
        VisitScene.Install();
        HudLayouts.Install();
        ActivityLayouts.Install();
        ChildLayouts.Install();
        ExchangeLayouts.Install();
        TrialStore.Install();
        MarketLayouts.Install();
        FriendLayouts.Install();
        GiftLayouts.Install();
        MissionLayouts.Install();
        MissionMarkers.Install();
        AdultLayouts.Install();
        MapLayout.Install();
        EventSets.Install();
    }
}
