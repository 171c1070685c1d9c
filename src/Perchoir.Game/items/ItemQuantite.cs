namespace Perchoir.gameplay;

/// <summary>An item with a quantity: one line of a price, a reward or an inventory.</summary>
public sealed class ItemQuantite(Item item, int qte)
{
    public Item item = item;
    public int Qte = qte;

    /// <summary>What it costs in premium currency not to collect this quantity.</summary>
    public int getValeurSuperMonaie() => (int)MathF.Ceiling(item.TimeToCollecte * Qte * (1f / 6));

    /// <summary>The stack that stands for this entry in the saved game.</summary>
    public Donnees.Item versDonnees() =>
        new(item.Id, item.DelaiUtilisation, item.Puissance, Qte, item.QteUtilisation, item.QteUtilisationDepart);

    /// <summary>For the operations that take a list or, without one, a single entry.</summary>
    internal static IEnumerable<ItemQuantite> ListeOuSeul(IEnumerable<ItemQuantite>? liste, ItemQuantite? seul) =>
        liste ?? (seul is null ? [] : [seul]);
}
