namespace Perchoir.gameplay;

/// <summary>The framing half of the camera manager: keeps the view inside its movement zone as it slides, zooms and tilts.</summary>
public abstract class Cadrage : Component
{
    private const float Azimut = 45;

    /// <summary>Far less than a pixel: closer than this, a glide has arrived.</summary>
    private const float SeuilRepos = 0.002f;

    public float minZoom = 2;

    /// <summary>From the point looked at to the camera, per unit of view size.</summary>
    public Vector3 delta;
    public float dureeTransitionAngle = 2f / 3;

    private (double Debut, float De, float Vers)? transition;
    private float aspect;

    public Camera SousCamera => field ??= Node.GetBelow<Camera>()!;

    public ColorCorrection? FiltreCouleur => SousCamera.Node.Get<ColorCorrection>();

    /// <summary>Null until the first teleport.</summary>
    public BoxCollider? ZoneMouvement { get; private set; }

    /// <summary>
    /// Pixels along each edge of the screen that the interface covers. The view may slide that far past its zone, so
    /// that nothing at the zone's edge lies for good under a bar.
    /// </summary>
    public Insets Couverture
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (ZoneMouvement is not null)
                LocalPosition = Node.LocalPosition;
        }
    }

    /// <summary>The tilt that follows a teleport is running; the player has no hold on the view meanwhile.</summary>
    public bool Bascule => transition is not null;

    /// <summary>Half the view's height.</summary>
    public float OrthographicSize
    {
        get => SousCamera.Size;
        set => SousCamera.Size = Math.Max(minZoom, Math.Min(value, Large));
    }

    public Vector3 LocalPosition
    {
        get => Node.LocalPosition;
        set => Node.LocalPosition = Borner(value);
    }

    /// <summary>The world point looked at. The game sets it, to show a child, only as far as the zone's frame allows.</summary>
    public Vector3 Position
    {
        get => Zone.ToWorld(LocalPosition - delta * OrthographicSize);
        set => LocalPosition = Cadrer(PourViser(value));
    }

    private protected Node Zone => ZoneMouvement?.Node ?? Scenes.Root;

    /// <summary>Half the height of the widest view that the zone allows.</summary>
    private float Large => Math.Min(Etendue.X / SousCamera.Aspect, Etendue.Y);

    /// <summary>The view is as wide as the zone allows, give or take a rounding.</summary>
    private bool AuPlusLarge => OrthographicSize >= Large * (1 - 1e-4f);

    /// <summary>How far the view may reach on each side of the zone's origin.</summary>
    private Vector3 Etendue => ZoneMouvement?.Size ?? Vector3.PositiveInfinity;

    /// <summary>Narrows the view; a negative increment widens it.</summary>
    public void zoom(float increment)
    {
        OrthographicSize -= increment;
        LocalPosition = Node.LocalPosition;
    }

    /// <summary>Moves into a zone, which then tilts from the old zone's pitch to this one.</summary>
    private protected void EntrerDans(BoxCollider zone, float inclinaison)
    {
        if (ZoneMouvement.Exists())
            zone.Node.LocalRotation = ZoneMouvement.Node.LocalRotation;
        ZoneMouvement = zone;
        Node.SetParent(zone.Node);
        Node.LocalRotation = Quaternion.Identity;
        transition = (Clock.GameTime, zone.Node.LocalAngles.X, inclinaison);
    }

    /// <summary>Advances the tilt; false when none is running.</summary>
    private protected bool Incliner()
    {
        if (transition is not var (debut, de, vers))
            return false;
        var avance = (float)(Clock.GameTime - debut) / dureeTransitionAngle;
        Zone.LocalAngles = Maths.Lerp(new Vector3(de, Azimut, 0), Zone.LocalAngles with { X = vers }, avance);
        if (avance > 1)
            transition = null;
        return true;
    }

    /// <summary>Covers a share of the way to a world point. It comes to a true rest, which lets the renderer keep its picture.</summary>
    private protected void Glisser(Vector3 point, float part)
    {
        var but = Cadrer(PourViser(point));
        if (Vector3.Distance(LocalPosition, Borner(but)) > SeuilRepos)
            LocalPosition = Maths.Lerp(LocalPosition, but, part);
    }

    /// <summary>A window made wider would otherwise show what lies beyond the zone.</summary>
    private protected void SuivreFenetre()
    {
        if (aspect == SousCamera.Aspect)
            return;
        aspect = SousCamera.Aspect;
        zoom(0);
    }

    private Vector3 PourViser(Vector3 point) => Zone.ToLocal(point) + delta * OrthographicSize;

    private Vector3 Borner(Vector3 local)
    {
        var jeu = Vector3.Max(Etendue - new Vector3(SousCamera.Aspect, 1, 0) * OrthographicSize, Vector3.Zero) with
        {
            Z = 0,
        };
        var (avant, apres) = Couvert();
        return Vector3.Clamp(local, -jeu - avant, jeu + apres);
    }

    /// <summary>
    /// Where the game may aim the widest view, the one it opens: no farther off the middle than keeps the zone's frame
    /// inside what the bars leave free. On an axis where the frame cannot fit, the middle, where all that the frame
    /// holds, which is smaller than it, still does; so a narrow window, which has no room to spare across, shows a
    /// floor as a whole wherever the child stands on it. A view that the player has narrowed follows the child as ever.
    /// </summary>
    private Vector3 Cadrer(Vector3 local)
    {
        if (ZoneMouvement?.Node.Get<Cadre>() is not { demiTaille: var cadre } || !AuPlusLarge)
            return local;
        var vue = new Vector3(SousCamera.Aspect * OrthographicSize, OrthographicSize, 0);
        var (avant, apres) = Couvert();
        var (min, max) = (new Vector3(cadre, 0) - vue + apres, vue - avant - new Vector3(cadre, 0));
        return local with { X = Libre(local.X, min.X, max.X), Y = Libre(local.Y, min.Y, max.Y) };

        static float Libre(float valeur, float min, float max) => min <= max ? Math.Clamp(valeur, min, max) : 0;
    }

    /// <summary>What the bars cover, in the zone's units: below and to the left, then above and to the right.</summary>
    private (Vector3 Avant, Vector3 Apres) Couvert()
    {
        var parPixel = Display.Height > 0 ? 2 * OrthographicSize / Display.Height : 0;
        return (
            new Vector3(Couverture.Left, Couverture.Bottom, 0) * parPixel,
            new Vector3(Couverture.Right, Couverture.Top, 0) * parPixel
        );
    }
}
