namespace Perchoir.UI;

/// <summary>The drawn map of the places, zoomed with the wheel. Its markers fill themselves.</summary>
public sealed class PopupListeLieuCarte : Popup
{
    private const float ZoomPerNotch = 1.15f;

    /// <summary>The drawing, within a scroll view.</summary>
    public Node conteneurLieux = null!;

    public Button zoneExterne = null!;
    public Button btnConfirmer = null!;
    public float zoomMax = 1;
    public float zoomMin = 1;

    /// <summary>The marker of a harvest point, which carries an <see cref="ActiviteEnCours"/>.</summary>
    public Template ElementRessource { get; set; } = null!;

    /// <summary>Its last image takes the portrait.</summary>
    public Template IconeEnfant { get; set; } = null!;

    public Template IconeMission { get; set; } = null!;

    protected override IEnumerable<Control?> Boutons => [zoneExterne, btnConfirmer];

    public override void genericAfficher(object data) { }

    protected override void OnStart()
    {
        Repondre(zoneExterne, "");
        Repondre(btnConfirmer, "");
        conteneurLieux.GetAbove<ScrollView>()?.UsesWheel = false;
    }

    protected override void OnFrame()
    {
        if (!estActif || Input.WheelNotches == 0)
            return;
        var map = conteneurLieux.Rect;
        map.Scale = new Vector2(
            Math.Clamp(map.Scale.X * MathF.Pow(ZoomPerNotch, Input.WheelNotches), zoomMin, zoomMax)
        );
    }
}
