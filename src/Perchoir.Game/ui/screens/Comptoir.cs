namespace Perchoir.UI;

/// <summary>The market's trades. Each is checked against the saved game, which may have changed since the player picked the item.</summary>
internal sealed class Comptoir(GameManager game)
{
    private Donnees.Inventaire Stock => game.donnees.marcherCosme;

    public static int PrixDeVente(Item item) => (int)MathF.Floor(item.ValeurVente);

    public bool EstEnStock(ItemQuantite lot) => StackOf(lot.item)?.Qte >= lot.Qte;

    public bool Vendre(ItemQuantite lot)
    {
        if (lot.Qte < 1 || !game.peutPayerInventaire([lot]))
            return false;
        if (lot.item.EstSuperMonnaie)
        {
            game.transactionManager.utiliserSuperMonaie(lot.Qte);
        }
        else
        {
            game.payer([lot]);
            Stock.Ajouter(lot.versDonnees());
        }
        game.ajouterAInventaire(Coins(int.CreateSaturating((long)lot.Qte * PrixDeVente(lot.item))));
        return true;
    }

    public bool Acheter(ItemQuantite lot)
    {
        var price = Coins((int)MathF.Floor(lot.item.ValeurAchat * lot.Qte));
        if (lot.Qte < 1 || !EstEnStock(lot) || !game.peutPayerInventaire(price))
            return false;
        game.payer(price);
        game.ajouterAInventaire([lot]);
        Stock.Retirer(Stock.GetIndex(StackOf(lot.item)), lot.Qte);
        return true;
    }

    private Donnees.Item? StackOf(Item item) => Stock.GetItem(item.Id, item.QteUtilisation);

    // A player without coins has no stack to take nothing from.
    private ItemQuantite[] Coins(int qte) => qte > 0 ? [new(game.getItemParId(nameof(Items.monaie))!, qte)] : [];
}
