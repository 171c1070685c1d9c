/*
 * Lays out one row per place, top to bottom, in a container sized to hold them all. Rows are only
 * added, so afficher expects an empty container.
 */
namespace Perchoir.UI;

/// <summary>The places as a plain list.</summary>
public sealed class PopupListeLieux : Popup
{
    public Node conteneurLieux = null!;
    public Button zoneExterne = null!;
    public Button btnConfirmer = null!;
    public Template elementLieu = null!;

    protected override IEnumerable<Control?> Boutons => [zoneExterne, btnConfirmer];

    public void afficher(Lieu[] listeLieu)
    {
        var size = elementLieu.Specimen.Rect.Size;
        var pitch = size.Y + Cellules.Gap;
        conteneurLieux.Rect.Size = new Vector2(size.X, pitch * listeLieu.Length) + new Vector2(2 * Cellules.Gap);
        // Reads the height set just above, so the order matters. Three rows 40 high with a gap of
        // 10 give a pitch of 50, a height of 170 and rows at 55, 5 and -45.
        var top = (conteneurLieux.Rect.Height - size.Y) / 2 - Cellules.Gap;
        foreach (var (index, lieu) in listeLieu.Index())
        {
            var row = elementLieu.Instantiate(conteneurLieux);
            row.Rect.LocalPosition = new Vector2(Cellules.Gap, top - index * pitch);
            row.Require<ElementCanvasLieu>().afficher(lieu.enfants, null);
        }
    }

    protected override void OnStart()
    {
        Repondre(zoneExterne, "");
        Repondre(btnConfirmer, "");
    }
}
