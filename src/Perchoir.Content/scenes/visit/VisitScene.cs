/*
 * Builds the visit scene from the loaded tables: managers and interface first, then the treehouse,
 * the avatars at its entrance, and last the component that ties the treehouse to the camera.
 */
namespace Perchoir.Content;

/// <summary>The scene of a visit: a bare treehouse that a friend's record furnishes, the player's child and a camera.</summary>
public static class VisitScene
{
    public static void Install() => Scenes.Register(SceneNames.VisiteCabane, Build);

    private static void Build(Node root)
    {
        var manager = root.AddChild("VisiteManager");
        var design = manager.Add(Tables.Load());
        manager.Add<Donnees.Donnees>();
        SceneParts.AddInterface(manager, UI.UI.idUI.ECRAN_CHARGEMENT);
        SceneParts.AddAudio(manager);

        // OfType keeps only the prefabs that are a Template, so a piece with a null prefab is left
        // out of the list.
        var treehouse = InteriorNodes.AddTo(
            root.AddChild("Cabane"),
            new CabaneVisite
            {
                listeMeuble = [.. design.meubles.Select(piece => piece.prefabMeuble).OfType<Template>()],
                listeDecoration = design.decorations,
            }
        );
        // Needs the treehouse already built with at least one floor; only the entrance's position
        // is used, with a turn of 0.
        var entry = treehouse.etages[0].entree;
        ChildNodes.AddAvatars(manager, root.AddChild("Enfants"), new Spot(entry.Position, 0));
        FloatingIcons.AddTo(root, manager.GetBelow<UIManager>()!);

        manager.Add(new VisiteCabane { cameraManager = WorldCamera.AddTo(root), cabane = treehouse });
    }
}
