/*
 * Animates the creation stage from the manager's current page. Each frame, OnFrame notices a new
 * page and follows its events, advances two timers, then frames the camera, directs each actor and
 * places the easel. The timers drive the gestures: sincePage paces the repeated ones, and
 * sinceChange, set to zero by the page's events, triggers reactions. Pose answers the manager's
 * eventPose and sets the stage at once for the portrait, without the easing used elsewhere.
 */
using static Perchoir.UI.UICreationPersonnage;

namespace Perchoir.Content;

/// <summary>Brings the creation stage alive: cues the two children, carries the easel, and keeps the subject clear of the page.</summary>
internal sealed class Stagehand(ManagerCreationPersonnage manager, Camera camera, Node[] actors, Node easel) : Component
{
    /// <summary>
    /// Shared with CreationScene, which turns the theatre and actors by it and the camera by its
    /// negative.
    /// </summary>
    public const float FacingTheHouse = 90;
    public const float ViewAngle = 30;

    private const float PortraitTurn = -10;
    private const float ReactionSeconds = 1.1f;
    private const float PanSeconds = 1;

    /// <summary>Where the camera's subject stands, in canvas units from the middle of the window.</summary>
    private static readonly Vector2 Centred = new(0, 60),
        BesideThePanel = new(-450, 45);

    private UICreationPersonnage? page;
    private float sincePage;
    /// <summary>
    /// Starts at the full reaction time, which counts as already over, so nobody reacts before the
    /// player changes something.
    /// </summary>
    private float sinceChange = ReactionSeconds;
    /// <summary>
    /// Runs from 0, subject centred, to 1, subject beside the panel.
    /// </summary>
    private float aside;
    private bool easelIsOut;

    protected override void OnStart() => manager.eventPose += Pose;

    protected override void OnFrame()
    {
        if (manager.UICourrant is not { } shown)
            return;
        if (shown != page)
            Follow(shown);
        (sincePage, sinceChange) = (sincePage + Clock.Delta, sinceChange + Clock.Delta);

        // Relies on the order of idCreation: the pages up to and including SEXE show both
        // children, later ones only the chosen avatar.
        var showsBoth = shown.getId() <= idCreation.SEXE;
        aside = Maths.MoveTowards(aside, showsBoth ? 0 : 1, Clock.Delta / PanSeconds);
        Frame();
        for (var i = 0; i < actors.Length; i++)
            Direct(i, shown.getId());
        // Once the background page has been seen, the easel stays out on later pages. Going back
        // to a page with both children hides it without forgetting this.
        easelIsOut |= shown.getId() == idCreation.BACKGROUND;
        PlaceEasel(easelIsOut && !showsBoth);
    }

    /// <summary>
    /// Resets both timers, so a gesture started on the last page does not carry over. The four
    /// events differ only in their arguments; all of them restart the reaction.
    /// </summary>
    private void Follow(UICreationPersonnage shown)
    {
        (page, sincePage, sinceChange) = (shown, 0, ReactionSeconds);
        shown.eventAvatarModifier += (_, _, _) => sinceChange = 0;
        shown.eventAvatarCouleurPartieModifier += (_, _, _) => sinceChange = 0;
        shown.eventAvatarCouleurModifier += _ => sinceChange = 0;
        shown.eventRandomAvatar += () => sinceChange = 0;
    }

    /// <summary>The lens widens with the canvas, so that the stage and the page keep their places in any window.</summary>
    private void Frame()
    {
        var window = Canvas.WindowSize;
        // Scales the tangent of half the angle, not the angle itself, so sizes stay true. At the
        // reference height the result is 30 degrees; at twice that height it is about 56.4.
        camera.FieldOfView = 360 * float.AtanPi(float.TanPi(ViewAngle / 360) * window.Y / Canvas.ReferenceSize.Y);
        // Doubling and dividing by the window turns canvas units into a share of half the window:
        // -450 in a window 1920 wide becomes about -0.47.
        camera.Shift = 2 * Vector2.Lerp(Centred, BesideThePanel, Ease.Smooth(aside)) / window;
    }

    private void Direct(int index, idCreation id)
    {
        var actor = actors[index];
        var animator = actor.Require<Animator>();
        var isPleased = sinceChange < ReactionSeconds;
        // On the first page the children take turns: the first waves from 0 to 2.2 seconds of
        // every five, the second from 2.5 to 4.7.
        animator.SetBool(
            Cue.Waving,
            id switch
            {
                idCreation.DEPART => (sincePage + 2.5f * index) % 5 < 2.2f,
                idCreation.CHANDAIL => isPleased,
                idCreation.NOM => sincePage % 6 < 2.2f,
                _ => false,
            }
        );
        // On the sex page, hovering a button makes the child with the same index cheer. Otherwise
        // new trousers bring a short cheer, and the last page repeats one every five seconds.
        animator.SetBool(
            Cue.Cheering,
            page is EcranCreationSexe choice ? choice.btnSexes[index].Hovered
                : id == idCreation.PANTALON ? sinceChange < 0.75f
                : id == idCreation.TERMINER && sincePage % 5 is > 0.8f and < 2.5f
        );

        // Hair and clothes are worth seeing from the side too.
        var turn = id switch
        {
            <= idCreation.SEXE => index == 0 ? -12 : 12,
            idCreation.CHEVEUX or idCreation.CHANDAIL or idCreation.PANTALON => -30 * float.SinPi(sincePage / 3.5f),
            _ => PortraitTurn,
        };
        // Covers part of the remaining turn each frame; the clamp stops a long frame from
        // overshooting.
        actor.Rotation = Quaternion.Lerp(actor.Rotation, Turned(turn), Maths.Clamp01(5 * Clock.Delta));
        // One full sine wave over 0.3 seconds: the avatar squashes by up to 2.5 percent, stretches
        // by as much, and is back to its normal size when the clamp reaches 1.
        var bounce = 0.025f * float.SinPi(2 * Maths.Clamp01(sinceChange / 0.3f));
        actor.LocalScale = new Vector3(1 + bounce, 1 - bounce, 1 + bounce);
    }

    private void PlaceEasel(bool isShown)
    {
        easel.Active = isShown;
        // Follows whichever avatar the manager holds, at ground level and behind it, since the
        // avatars face +x.
        easel.Position = manager.Avatar.Position.Flat() - Vector3.UnitX * Easel.Setback;
    }

    /// <summary>
    /// The easel is shown here even if the background page was never opened. Waving and cheering
    /// are switched off before posing so that no earlier gesture mixes into the portrait.
    /// </summary>
    private void Pose(Node avatar)
    {
        camera.Shift = Vector2.Zero;
        PlaceEasel(isShown: true);
        (avatar.Rotation, avatar.LocalScale) = (Turned(PortraitTurn), Vector3.One);
        var animator = avatar.Require<Animator>();
        animator.SetBool(Cue.Waving, false);
        animator.SetBool(Cue.Cheering, false);
        animator.SetBool(Cue.Posing, true);
        // At once: without an intro the picture is taken two frames from now.
        animator.Play(Puppet.Grounded);
    }

    /// <summary>
    /// Degrees count from facing the audience, so 0 looks straight along +x.
    /// </summary>
    private static Quaternion Turned(float degrees) => Maths.Rotation(0, FacingTheHouse + degrees, 0);
}
