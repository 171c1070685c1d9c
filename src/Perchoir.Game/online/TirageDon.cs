namespace Perchoir.gameplay;

/// <summary>Draws a gift worth about half a minute of collecting. It costs the giver nothing.</summary>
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
}
