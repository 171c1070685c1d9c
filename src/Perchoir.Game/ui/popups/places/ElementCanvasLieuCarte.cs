/*
 * Draws three runs of identical icons, one icon per entry. Calling afficher only stores the lists,
 * so it must come before the three listing methods, which each pass a count, a start and a
 * direction to Lay. Lay only adds icons, so listing twice stacks a second run on the first.
 */
namespace Perchoir.UI;

/// <summary>A place's children, resources and adults, as three runs of icons.</summary>
public sealed class ElementCanvasLieuCarte : Component
{
    private const float Gap = Cellules.Gap;

    public Node conteneurRessource = null!;
    public Node conteneurAdulte = null!;
    public Node conteneurEnfant = null!;
    public Template icone = null!;

    private List<Enfant> enfantLieu = [];
    private List<Item> itemLieu = [];
    private List<Adulte> adulteLieu = [];

    public void afficher(List<Enfant> enfantLieu, List<Item> itemLieu, List<Adulte> adulteLieu) =>
        (this.enfantLieu, this.itemLieu, this.adulteLieu) = (enfantLieu, itemLieu, adulteLieu);

    public void listerEnfant() => Lay(enfantLieu.Count, conteneurEnfant, new Vector2(-Gap, Gap), -Vector2.UnitX);

    public void listerRessource() => Lay(itemLieu.Count, conteneurRessource, new Vector2(-Gap, Gap), -Vector2.UnitX);

    /// <summary>
    /// Adults run down the y axis, whereas children and resources run towards negative x.
    /// </summary>
    public void listerAdulte() => Lay(adulteLieu.Count, conteneurAdulte, new Vector2(Gap, -Gap), -Vector2.UnitY);

    private void Lay(int count, Node conteneur, Vector2 first, Vector2 direction)
    {
        // The icon side is the container's width less a gap on either side. With a width of 60 and
        // a gap of 5, icons are 50 wide and start 0, 55 and 110 along the direction.
        var side = conteneur.Rect.Width - 2 * Gap;
        for (var i = 0; i < count; i++)
        {
            var rect = icone.Instantiate(conteneur).Rect;
            rect.Size = new Vector2(side);
            rect.LocalPosition = first + direction * (i * (side + Gap));
        }
    }
}
