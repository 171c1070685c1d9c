/*
 * Builds the character creation scene. Install registers Build under the scene's name, together
 * with the curtain materials that the manager looks up by path. Build makes two cameras, then the
 * stage with theatre, curtain, easel and two avatars, then the office node with the workshop,
 * interface and manager, which receives references to all of these. Stagehand comes last because
 * it needs the finished manager, camera, actors and easel to animate them each frame.
 */
namespace Perchoir.Content;

/// <summary>The scene in which a new player makes a character, on the children's open-air theatre. The stage faces +x.</summary>
public static class CreationScene
{
    /// <summary>The intro borrows the camera and narrows it to the default layer, which leaves the stage out of the film.</summary>
    private const int StageLayer = Layers.Enfant;

    private const float FromMiddle = 0.8f;
    private const float Pitch = 4.5f;
    /// <summary>
    /// Distance and angle are chosen together with the easel. The picture is 4 + 0.6 from the lens,
    /// where 13.4 degrees takes in 2 * 4.6 * tan(6.7°), about 1.08. The picture's side is 1.16, so
    /// it fills the portrait with a little to spare; changing any of these can let its frame show.
    /// </summary>
    private const float PortraitDistance = 4;
    private const float PortraitAngle = 13.4f;

    private static readonly Vector3 OverallView = new(7.4f, 1.38f, 0);

    /// <summary>From an avatar's feet: the head, the top, the whole figure, the legs and the portrait.</summary>
    private static readonly Vector3[] Viewpoints =
    [
        new(2.6f, 1.27f, 0),
        new(3.1f, 1.18f, -0.5f),
        new(4.7f, 1.3f, 0.3f),
        new(4, 1.1f, 0.6f),
        new(PortraitDistance, Easel.PictureHeight, 0),
    ];

    private static readonly Lighting Daylight = new()
    {
        ToSun = Vector3.Normalize(new Vector3(0.68f, 0.58f, -0.45f)),
        Sun = new Color(0.47f, 0.4f, 0.26f),
        Sky = new Color(0.68f, 0.72f, 0.82f),
        Bounce = new Color(0.7f, 0.63f, 0.6f),
    };

    /// <summary>
    /// Has to run before the scene is opened, as it makes both the scene and its curtain materials
    /// known by name.
    /// </summary>
    public static void Install()
    {
        PortraitBackgrounds.Install();
        Scenes.Register(SceneNames.CreationPersonnage, Build);
    }

    private static void Build(Node root)
    {
        var camera = root.AddChild("Camera", OverallView).Add(Lens(drawsToScreen: true));
        // The stage faces +x, so the camera turns the opposite way to look back at it.
        camera.Node.Angles = new Vector3(Pitch, -Stagehand.FacingTheHouse, 0);
        var portraitCamera = root.AddChild("PortraitCamera").Add(Lens(drawsToScreen: false));
        portraitCamera.FieldOfView = PortraitAngle;

        var stage = root.AddChild("Stage");
        var theatre = stage.AddChild("Theatre");
        theatre.Angles = new Vector3(0, Stagehand.FacingTheHouse, 0);
        Theatre.Show(theatre);
        // The curtain starts hidden, wearing the first background's colour to match the first
        // picture on the easel.
        var curtain = theatre.AddChild("Curtain").Add(new MeshView(() => Theatre.Curtain));
        (curtain.Material, curtain.Node.Active) = (PortraitBackgrounds.CurtainOf(1), false);
        var easel = theatre.AddChild("Easel");
        var picture = Easel.Show(easel, PortraitBackgrounds.Pictures[0]);
        var (boy, girl) = (Actor(stage, "Garcon", -FromMiddle), Actor(stage, "Fille", FromMiddle));
        // Runs once everything under the stage exists, and includes inactive nodes because the
        // curtain is hidden by now. A node added to the stage later needs its layer set
        // separately.
        foreach (var node in stage.SelfAndDescendants(includeInactive: true))
            node.Layer = StageLayer;

        // Each array goes both to the pages and to the manager, so that the options shown as
        // chosen agree with what the avatar wears. Both arrays have eleven entries, and the order
        // is shared.
        int[] boyChoices = [2, 1, 1, 2, 1, 1, 1, 1, 1, 2, 2];
        int[] girlChoices = [1, 1, 2, 1, 1, 1, 2, 2, 3, 3, 4];
        var office = root.AddChild("ManagerCreation");
        AvatarWorkshop.Add(office, boy, girl, Detail.CloseUp);
        // The initializer runs before Add, so the viewpoints and the interface already exist when
        // the manager joins the node.
        var manager = office.Add(
            new ManagerCreationPersonnage
            {
                adresseIntro = IntroFilm.Path,
                ecranIntro = VideoScreen.Template,
                spinerChargement = SharedParts.Spinner,
                backGroundMod = curtain,
                addresseMaterielsBG = PortraitBackgrounds.CurtainPath,
                backGroundPhoto = picture,
                listePages = new CreationPages(Wardrobe.Boy, boyChoices).Templates,
                listePagesFille = new CreationPages(Wardrobe.Girl, girlChoices).Templates,
                positionCameraEnsemble = root.AddChild("OverallView", OverallView),
                positionsCameraGarcon = ViewpointsOf(root, boy),
                positionCameraFille = ViewpointsOf(root, girl),
                cameraScreenAvatar = portraitCamera,
                uiManager = SceneParts.AddInterface(office, UI.UI.idUI.AUCUN),
                choixGarcon = boyChoices,
                choixFille = girlChoices,
            }
        );
        // The order boy, girl matters: Stagehand uses the index for the sex buttons, the timing of
        // the waves and the direction each child turns.
        stage.Add(new Stagehand(manager, camera, [boy, girl], easel));
    }

    /// <summary>
    /// Both cameras share sky and light, so that the portrait matches the stage; only the
    /// portrait's angle is narrowed afterwards.
    /// </summary>
    private static Camera Lens(bool drawsToScreen) =>
        new()
        {
            DrawsToScreen = drawsToScreen,
            FieldOfView = Stagehand.ViewAngle,
            Near = 0.5f,
            Far = 120,
            Background = Theatre.Sky,
            Lighting = Daylight,
        };

    private static Node Actor(Node stage, string name, float z) => stage.AddChild(name, new Vector3(0, 0, z), node =>
        {
            node.Angles = new Vector3(0, Stagehand.FacingTheHouse, 0);
            Wardrobe.BareSkeleton(node);
        });

    /// <summary>
    /// Offsets are added along the world's axes and do not turn with the avatar. The boy stands at
    /// z -0.8, so his head view is at (2.6, 1.27, -0.8).
    /// </summary>
    private static Node[] ViewpointsOf(Node root, Node avatar) =>
        [.. Viewpoints.Select((offset, i) => root.AddChild($"View{avatar.Name}{i}", avatar.Position + offset))];
}
