/*
 * Fills the row by making one cell per child and aligning them from the container's left edge. The
 * view button is switched separately through activer and desactiver.
 */
namespace Perchoir.UI;

/// <summary>A row of the places list, with a cell for each child who is there.</summary>
public sealed class ElementCanvasLieu : Component
{
    public Image iconeLieu = null!;
    public Button btnVoir = null!;
    public Template elementEnfant = null!;
    public Node conteneurEnfant = null!;

    public void afficher(IEnumerable<Enfant> listeEnfant, Sprite? iconeLieu)
    {
        this.iconeLieu.Sprite = iconeLieu;
        // ToList makes the cells once; enumerating the lazy query again would instantiate another
        // set.
        var cells = listeEnfant
            .Select(_ => elementEnfant.Instantiate(conteneurEnfant).Require<ElementCanvasEnfant>())
            .ToList();
        cells.ForEach(cell => cell.afficher(null, null));
        Cellules.Aligner(cells, Cellules.BordGauche(conteneurEnfant, elementEnfant), 0);
    }

    public void activer() => btnVoir.Enabled = true;

    public void desactiver() => btnVoir.Enabled = false;
}
