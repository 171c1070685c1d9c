/*
 * Registers the menu scene's builder, its screens and the intro film, then fills the scene when
 * Build is given a root. Build makes separate nodes for the sounds, the managers and the backdrop.
 */
namespace Perchoir.Content;

/// <summary>The scene that the game opens on: the menu's managers, and the clearing behind its screens.</summary>
public static class MenuScene
{
    public static void Install()
    {
        Scenes.Register(SceneNames.Menu, Build);
        MenuScreens.Install();
        IntroFilm.Install();
    }

    private static void Build(Node root)
    {
        root.AddChild("Sounds", sounds =>
        {
            sounds.Tag = Tags.ManagerSonsMenu;
            sounds.Add(Tables.Load());
            SceneParts.AddAudio(sounds);
        });
        root.AddChild("GameManager", manager =>
        {
            // The film is passed by path, not as a clip: IntroFilm.Path is also the key that
            // IntroFilm.Install registers it under, so both must keep using the one constant.
            manager.Add(
                new MenuManager
                {
                    adresseIntro = IntroFilm.Path,
                    ecranIntro = VideoScreen.Template,
                    spinerChargement = SharedParts.Spinner,
                }
            );
            manager.Add<Donnees.Donnees>();
            manager.Add<TransactionManager>();
            manager.Add(WebService.NewClient());
            SceneParts.AddInterface(manager, UI.UI.idUI.ECRAN_PRINCIPALE);
        });
        root.AddChild("Backdrop", TitleBackdrop.Build);
    }
}
