namespace Perchoir;

/// <summary>Freezes or blanks the world view behind menus, so that it costs no drawing while the game goes on.</summary>
public sealed class DesactiveCamera : Component
{
    /// <summary>The frozen picture's scale, relative to the screen.</summary>
    public float captureResolution = 0.5f;

    /// <summary>Stretched over the whole of <see cref="canvas"/>.</summary>
    public Image imageGeler = null!;
    public Canvas canvas = null!;

    private static readonly Texture Vide = new(1, 1, new byte[4]);

    private LayerMask cullingMask;

    public enum Mode
    {
        Normal,
        Desactive,
        Geler,
    }

    public Camera Cible
    {
        get => field ??= Camera.Main ?? Node.GetBelow<Camera>()!;
        set;
    }

    /// <summary>The layers that the camera draws in the normal mode.</summary>
    public LayerMask CullingMask => Affichage == Mode.Normal ? Cible.Layers : cullingMask;

    public Mode Affichage
    {
        get;
        set
        {
            if (field == value)
                return;
            cullingMask = CullingMask;
            field = value;
            Cible.Layers = value == Mode.Normal ? cullingMask : LayerMask.None;

            // A sprite is made when it is first painted, so a game without a window takes no picture.
            imageGeler.Sprite = value == Mode.Geler ? Photo(new WeakReference<DesactiveCamera>(this)) : null;
            canvas.Node.Active = value == Mode.Geler;
        }
    }

    /// <summary>
    /// The painter keeps a picture for a while after it was last shown, sprite and all, so the sprite holds this
    /// component only weakly: else each scene left behind a frozen view would stay in memory whole with it.
    /// </summary>
    private static Sprite Photo(WeakReference<DesactiveCamera> source) =>
        new("monde gelé", Display.Size, (largeur, hauteur) =>
            source.TryGetTarget(out var camera) ? camera.Photographier(largeur, hauteur) : Vide
        );

    private Texture Photographier(int largeur, int hauteur)
    {
        var couches = Cible.Layers;
        Cible.Layers = cullingMask;
        var photo = Cible.Capture(Reduire(largeur), Reduire(hauteur));
        Cible.Layers = couches;
        return photo;
    }

    private int Reduire(int pixels) => Math.Max((int)(pixels * captureResolution), 1);
}
