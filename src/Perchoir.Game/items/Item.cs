namespace Perchoir.gameplay;

/// <summary>An item of the catalogue at run time. Entries may share one, so whoever spends its uses takes a copy.</summary>
public sealed class Item
{
    public Item(GameDesign.Item design)
    {
        Design = design;
        QteUtilisation = QteUtilisationDepart = design.qteUtilisation;
    }

    /// <summary>A copy with the same uses, and with the texts and icon that its holder may have given it.</summary>
    public Item(Item item)
    {
        (Design, QteUtilisation, QteUtilisationDepart) = (item.Design, item.QteUtilisation, item.QteUtilisationDepart);
        (Titre, Description_key, Icone) = (item.Titre, item.Description_key, item.Icone);
    }

    /// <summary>The uses left on this very item.</summary>
    public int QteUtilisation { get; set; }

    /// <summary>The uses that it had when new.</summary>
    public int QteUtilisationDepart { get; set; }

    public string Id => Design.id;

    public string Titre
    {
        get => field ?? Design.titre;
        set;
    }

    public string Description_key
    {
        get => field ?? Design.description_key;
        set;
    }

    public string Type => Design.type.ToString();

    public Capacitee CapaciteeAffecter => Design.capaciteAmelioree;

    public int Puissance => Design.puissance;

    public BonisAutre Bonis => Design.bonis;

    public int PuissanceBonis => Design.puissanceBonis;

    public int DelaiUtilisation => Design.delaiUtilisation;

    public float TimeToCollecte => Design.timeToCollecte;

    public float ValeurAchat => TimeToCollecte;

    public float ValeurVente => TimeToCollecte * 0.5f;

    public bool IsAfficherDansInventaire => Design.isAfficherDansInventaire;

    public bool PeutEtreConfisquer => Design.peutEtreConfisquer;

    public bool EstItemMission => Design.estItemMission;

    public int CoutSupermonaie => Design.coutSuperMonaie;

    public int Niveau => Design.niveauItem;

    public Sprite? Icone
    {
        get => field ?? Design.icone;
        set;
    }

    public Sprite? IconeDisable => Design.iconeDisable;

    public bool EstSuperMonnaie => Id == nameof(Items.superMonnaie);

    private GameDesign.Item Design { get; }
}
