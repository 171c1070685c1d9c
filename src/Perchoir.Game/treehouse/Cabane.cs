namespace Perchoir.gameplay;

/// <summary>A kind of treehouse and, once one is built, where it stands.</summary>
public sealed class Cabane
{
    public string id = "";
    public List<ItemQuantite> listPrice = [];
    public Lieu? lieu;
    public int dureeConstruction;
    public string description_key = "";
    public Template? prefabCabane;
    public string titre = "";
    public Sprite? icone;

    public Cabane(GameDesign.Cabane design, List<ItemQuantite> listPrice)
    {
        (id, titre, description_key, icone) = (design.id, design.titre, design.description_key, design.icone);
        (dureeConstruction, prefabCabane) = (design.dureeConstruction, design.prefabCabane);
        this.listPrice = listPrice;
    }

    /// <summary>A treehouse that stands already.</summary>
    public Cabane(Lieu lieu) => this.lieu = lieu;

    /// <summary>Where a child who leaves the treehouse arrives.</summary>
    public Node? EntreePortail
    {
        get
        {
            var entree = field ?? lieu?.Node.GetBelow<CabanePortail>(includeInactive: true)?.entreePortail;
            if (entree is null)
                Log.Error("Pas d'entre pour le portail");
            return entree;
        }
        set;
    }

    public Lieu? getLieu() => lieu;

    public void setLieu(Lieu lieu) => this.lieu = lieu;
}
