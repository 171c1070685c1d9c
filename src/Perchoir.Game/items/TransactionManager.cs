/*
 * Moves quantities in and out of the saved game, with the premium currency kept as a balance and
 * other items as stacks. A caller asks peuPayer, then calls Pay; Credited is the way in. Each
 * takes a list or, when that is null, a single entry.
 */
namespace Perchoir.gameplay;

/// <summary>Every debit and credit of the inventory and of the premium currency, made on the saved root beside it.</summary>
public sealed class TransactionManager : Component
{
    /// <summary>
    /// Ceiling of quandtiterMax, and its answer for an empty price. With 7 held and 2 asked an
    /// entry allows 3, and the smallest entry decides.
    /// </summary>
    public const int MostBatches = 99;

    public Donnees.Inventaire Inventaire => Sauvegarde.inventaire;

    public Donnees.Inventaire Marcher => Sauvegarde.marcherCosme;

    public int SuperMonaie
    {
        get => Sauvegarde.SuperMonaie;
        set => Sauvegarde.SuperMonaie = value;
    }

    private Donnees.Donnees Sauvegarde => field ??= Node.Require<Donnees.Donnees>();

    /// <summary>Checks no room: callers who care about it ask the item manager first.</summary>
    public void Credited(IEnumerable<ItemQuantite>? listeItem, ItemQuantite? item = null)
    {
        // Negative quantities are dropped, zero passes. The snapshot lets a lazy list that reads
        // the inventory be credited to it.
        foreach (var entry in ItemQuantite.ListeOuSeul(listeItem, item).Where(entry => entry.Qte >= 0).ToList())
        {
            if (entry.item.EstSuperMonnaie)
                crediterSuperMonaie(entry.Qte);
            else
                Inventaire.Ajouter(entry.versDonnees());
        }
    }

    /// <summary>Checks nothing: callers ask <see cref="peuPayer"/> first.</summary>
    public void Pay(IEnumerable<ItemQuantite>? price, ItemQuantite? item = null)
    {
        foreach (var entry in ItemQuantite.ListeOuSeul(price, item).ToList())
        {
            if (entry.item.EstSuperMonnaie)
                SuperMonaie -= entry.Qte;
            else if (StackOf(entry) is { } pile)
                Inventaire.Retirer(Inventaire.items.IndexOf(pile), entry.Qte);
            else
                Log.Error("joueur n'a pas de " + entry.item.Id);
        }
    }

    /// <summary>
    /// An entry without a stack compares null and fails, even for a quantity of 0. An empty price
    /// can be paid.
    /// </summary>
    public bool peuPayer(IEnumerable<ItemQuantite>? price, ItemQuantite? item = null) =>
        ItemQuantite
            .ListeOuSeul(price, item)
            .All(entry =>
                entry.item.EstSuperMonnaie ? peuPayerSuperMainaie(entry.Qte) : StackOf(entry)?.Qte >= entry.Qte
            );

    public bool peuPayerSuperMainaie(int qte) => SuperMonaie >= qte;

    public bool utiliserSuperMonaie(int qte)
    {
        // The balance stops at zero: spending 5 out of 3 leaves 0.
        SuperMonaie = Math.Max(SuperMonaie - qte, 0);
        GameManager.InstanceOrNull?.missionManager.actionProduite(EnumTypeAction.UTILISER_PATE_FRUIT, null, "");
        return true;
    }

    /// <summary>
    /// Summed as long, then clamped, so a huge credit stays at int.MaxValue instead of wrapping to
    /// a negative balance.
    /// </summary>
    public void crediterSuperMonaie(int qte) => SuperMonaie = int.CreateSaturating((long)SuperMonaie + qte);

    public void acheterSuperMonaie(int quantiter) => crediterSuperMonaie(quantiter);

    /// <summary>How many times over the inventory could pay this price.</summary>
    public int quandtiterMax(IEnumerable<ItemQuantite>? liste, ItemQuantite? item = null) =>
        ItemQuantite
            .ListeOuSeul(liste, item)
            .Select(entry =>
                StackOf(entry) is not { } pile ? 0
                : entry.Qte > 0 ? pile.Qte / entry.Qte
                : MostBatches
            )
            .Append(MostBatches)
            .Min();

    /// <summary>
    /// Matches on the uses left as well as the id, so a partly used tool does not count towards a
    /// price asking for a new one.
    /// </summary>
    private Donnees.Item? StackOf(ItemQuantite entry) => Inventaire.GetItem(entry.item.Id, entry.item.QteUtilisation);
}
