namespace Perchoir.gameplay;

/// <summary>
/// Draws a gift worth about half a minute of collecting. It costs the giver nothing, so a gift received is taken only
/// as far as a draw could have made it.
/// </summary>
internal static class TirageDon
{
    private const int Enough = 27;
    private const int Target = 30;
    private const int AtMost = 32;
    private const int MostOfAKind = 9;

    public static List<ItemQuantiteeString> Tirer(List<Item> catalogue)
    {
        var candidates = catalogue.FindAll(item => item.IsAfficherDansInventaire);
        var gift = new List<ItemQuantiteeString>();
        var total = 0;
        while (total < Enough && candidates.Exists(item => total + (int)item.TimeToCollecte <= AtMost))
        {
            var item = candidates[Dice.Next(candidates.Count)];
            var qte = Dice.Next(1, MostOfAKind + 1);
            var cost = qte * (int)item.TimeToCollecte;
            if (total + cost > AtMost)
                continue;
            gift.Add(new ItemQuantiteeString(item.Id, qte));
            candidates.Remove(item);
            total += cost;
        }
        if (total < Target)
            gift.Add(new ItemQuantiteeString(nameof(Items.monaie), (Target - total) / 2));
        return gift;
    }

    /// <summary>
    /// The entries of a friend's gift that a draw could hold: coins or goods, each once, at most nine of a kind, worth
    /// no more than a draw allows. The rest is left out with the catalogue's warning.
    /// </summary>
    public static List<ItemQuantite> Recevoir(ItemQuantiteeString?[]? lignes, Catalogue catalogue)
    {
        var entries = new List<ItemQuantite>();
        var total = 0;
        foreach (var line in lignes ?? [])
        {
            if (line is null || catalogue.getItemConnu(line.idItem) is not { } item)
                continue;
            var coins = item.Id == nameof(Items.monaie);
            var drawable = coins || (item.IsAfficherDansInventaire && !item.EstSuperMonnaie);
            // Coins are worth their collect time too, the two seconds a coin by which a draw tops a gift up.
            var cost = line.qte * (int)item.TimeToCollecte;
            if (
                !drawable
                || line.qte is < 0 or > MostOfAKind
                || entries.Exists(entry => entry.item.Id == item.Id)
                || total + cost > AtMost
            )
            {
                catalogue.WarnInvalid(line.idItem);
                continue;
            }
            total += cost;
            entries.Add(new ItemQuantite(item, line.qte));
        }
        return entries;
    }
}
