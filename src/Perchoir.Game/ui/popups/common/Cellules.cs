namespace Perchoir.UI;

/// <summary>Makes and lays out the item cells of popups.</summary>
internal static class Cellules
{
    public const float Gap = 5;

    public static ElementCanvasItem Creer(Template modele, Node conteneur) =>
        modele.Instantiate(conteneur).Require<ElementCanvasItem>();

    public static CouleurNiveauItem? Couleur(int niveau) =>
        GameManager.InstanceOrNull?.gameDesign.niveauItem.ElementAtOrDefault(niveau);

    /// <summary>One cell for each entry, in the colours of its item's level.</summary>
    public static List<ElementCanvasItem> Lister(
        Template modele,
        Node conteneur,
        IEnumerable<ItemQuantite> entries,
        Action<Item>? surAppui = null
    )
    {
        var cells = new List<ElementCanvasItem>();
        foreach (var entry in entries)
        {
            var cell = Creer(modele, conteneur);
            cell.initialiser(false, entry, Couleur(entry.item.Niveau));
            cell.btnItem.Clicked += () => surAppui?.Invoke(entry.item);
            cells.Add(cell);
        }
        return cells;
    }

    /// <summary>Puts cells side by side, from a first x. Without a y they keep their own.</summary>
    public static void Aligner(IEnumerable<Component> cells, float x, float? y = null)
    {
        foreach (var rect in cells.Select(cell => cell.Node.Rect))
        {
            rect.LocalPosition = new Vector2(x, y ?? rect.LocalPosition.Y);
            x += rect.Width + Gap;
        }
    }

    /// <summary>The x at which a cell touches the left edge of its container.</summary>
    public static float BordGauche(Node conteneur, Template modele) =>
        (modele.Specimen.Rect.Width - conteneur.Rect.Width) / 2;

    public static void Vider(Node conteneur)
    {
        foreach (var child in conteneur.Children.ToList())
        {
            // Hidden at once, or it would share the layout with its replacement for a frame.
            child.Active = false;
            child.Retirer();
        }
    }
}
