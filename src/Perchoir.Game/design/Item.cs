namespace Perchoir.GameDesign;

/// <summary>One item of the catalogue.</summary>
public sealed class Item
{
    public Type type;
    public string id = "";
    public string titre = "";
    public string description_key = "";
    public Capacitee capaciteAmelioree;
    public int puissance;
    public BonisAutre bonis;
    public int puissanceBonis;
    public int qteUtilisation;

    /// <summary>How long the item's effect lasts, in seconds.</summary>
    public int delaiUtilisation;

    /// <summary>Seconds to collect one unit. It is also the buying price, and twice the selling price.</summary>
    public float timeToCollecte;
    public bool isAfficherDansInventaire;
    public bool peutEtreConfisquer = true;
    public bool estItemMission;
    public Sprite? icone;
    public Sprite? iconeDisable;
    public int coutSuperMonaie;
    public int niveauItem;
}

/// <summary>One line of a price, a reward or a stock.</summary>
public sealed class ItemQuantite
{
    public Items item;
    public int qte;
}
