namespace Perchoir.UI;

/// <summary>A grid of item cells, padded with empty ones to whole rows.</summary>
internal sealed class GrilleItems(UI ecran, Node conteneur, Template element)
{
    private static readonly int MinimumCells = Enum.GetValues<Items>().Length;
    private const int LayoutPatience = 30;

    private Routine? padding;

    /// <summary>Replaces the cells with one for each entry that inventories show.</summary>
    /// <param name="enAttente">The quantity for the on-hold cell, which is left out at 0.</param>
    /// <param name="prix">The price to write on an item's cell. Cells without prices mark what can be equipped instead.</param>
    public List<ElementCanvasItem> Dessiner(
        IEnumerable<ItemQuantite> entries,
        Action<ElementCanvasItem> onTap,
        int enAttente = 0,
        Func<Item, string>? prix = null
    )
    {
        foreach (var old in conteneur.Children)
            old.Retirer();

        var colours = GameManager.Instance.gameDesign.niveauItem;
        var cells = new List<ElementCanvasItem>();
        foreach (var entry in entries.Where(entry => entry.item.IsAfficherDansInventaire))
        {
            var (cell, item) = (NewCell(), entry.item);
            var equipable = prix is null && (item.Bonis != 0 || item.CapaciteeAffecter != Capacitee.Aucun);
            cell.initialiser(equipable, entry, colours[item.Niveau], valeur: prix?.Invoke(item));
            cell.Item = entry;
            cell.eventActionItem += _ => onTap(cell);
            cells.Add(cell);
        }
        if (enAttente > 0)
            NewCell().initialiser(false, null, quantiterItem: enAttente.ToString(), itemOnHold: true);

        padding?.Stop();
        padding = ecran.StartRoutine(Pad());
        return cells;
    }

    private IEnumerator<Wait> Pad()
    {
        // The old cells go at the end of the frame, and the rows are known only after the layout.
        yield return Wait.Frame;
        var cells = conteneur.Children;
        AddEmptyCells(MinimumCells - cells.Count);
        // A screen opened from under a closing popup is laid out a few frames late, and until then its cells have no
        // place to count rows by.
        var columns = 0;
        for (var frame = 0; columns == 0 && frame < LayoutPatience; frame++)
        {
            yield return Wait.EndOfFrame;
            columns = cells.Count(cell => cell.Rect.LocalPosition.Y == cells[0].Rect.LocalPosition.Y);
        }
        if (columns > 0)
            AddEmptyCells(columns - cells.Count % columns);
    }

    private void AddEmptyCells(int count)
    {
        for (var i = 0; i < count; i++)
            NewCell().initialiser(false, null, vide: true);
    }

    private ElementCanvasItem NewCell() => element.Instantiate(conteneur).Require<ElementCanvasItem>();
}
