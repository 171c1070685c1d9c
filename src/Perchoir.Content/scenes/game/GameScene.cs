namespace Perchoir.Content;

/// <summary>The scene in which the game is played: the places, the children, the camera, and the managers that run them.</summary>
public static class GameScene
{
    private const string DetentionPlace = "7";

    /// <summary>Registers the scene; a later call replaces the staging.</summary>
    public static void Install(Staging staging) => Scenes.Register(SceneNames.Jeu, root => Build(root, staging));

    private static void Build(Node root, Staging staging)
    {
        var manager = root.AddChild("GameManager");
        var places = manager.Add(new LieuManager { LieuxTransform = root.AddChild("Lieux") });
        PlaceNodes.AddAll(places.LieuxTransform, staging);
        TreehouseNodes.AddTo(places, staging);
        ChildNodes.AddBand(manager, root.AddChild("Enfants"), staging);
        AdultNodes.AddAll(root, manager, staging);

        var screens = SceneParts.AddInterface(manager, UI.UI.idUI.ECRAN_CHARGEMENT);
        FloatingIcons.AddTo(root, screens);
        SceneParts.AddAudio(manager);
        manager.Add<PoitRecolteManager>();
        manager.Add<TransactionManager>();
        manager.Add<Donnees.Donnees>();
        manager.Add(WebService.NewClient());
        manager.Add(TrialStore.NewPurchaser());

        // Last, since the missions name nodes of the world.
        var design = manager.Add(Tables.Load(staging.HasMissions ? root : null, staging.Missions));
        manager.Add(
            new GameManager
            {
                conteneurLien = root.AddChild("Liens"),
                cameraManager = WorldCamera.AddTo(root),
                idPremiereMission = design.missions is [var first, ..] ? first.id : "",
                idLieuPunition = DetentionPlace,
                PrefabBoucane = WorldEffects.Dust,
            }
        );
    }
}
