namespace Perchoir.Donnees;

/// <summary>One built treehouse. Its id is that of the place where it stands.</summary>
public sealed class DonneesCabane(string id) : Identifiable(id)
{
    [Saved]
    private List<DonneesMeuble> meubles = [];

    [Saved]
    private List<DonneeDecorationMeuble> decorationMeubles = [];

    [Saved]
    private string lieu = "";

    [Saved]
    private int etage = 1;

    [Saved]
    private float xCabanePosition;

    [Saved]
    private int heureConfisquer;

    [Saved]
    private int dureeConfisquer;

    public List<DonneesMeuble> Meubles
    {
        get => meubles;
        set => meubles = value;
    }

    public List<DonneeDecorationMeuble> DecorationMeubles
    {
        get => decorationMeubles;
        set => decorationMeubles = value;
    }

    public string Lieu => lieu;

    public float XCabanePosition
    {
        get => xCabanePosition;
        set => Set(ref xCabanePosition, value);
    }

    public int HeureConfisquer
    {
        get => heureConfisquer;
        set => Set(ref heureConfisquer, value);
    }

    public int DureeConfisquer
    {
        get => dureeConfisquer;
        set => Set(ref dureeConfisquer, value);
    }

    /// <summary>The number of floors. Setting it adds one floor, whatever the value.</summary>
    public int Etage
    {
        get => etage;
        set => Set(ref etage, etage + 1);
    }

    /// <summary>Not saved: it reads false after a load.</summary>
    public bool IsConfisquer
    {
        get;
        set => Set(ref field, value);
    }

    public DonneesMeuble? GetMeuble(string id) => meubles.Find(meuble => meuble.Id == id);

    public void setMeuble(DonneesMeuble m)
    {
        meubles.Add(m);
        Modified();
    }

    /// <summary>Raises no notice: the upgrade that replaces the piece does.</summary>
    public void SupprimerMeubleById(string id) => meubles.RemoveAll(meuble => meuble.Id == id);

    public void setDecoration(DonneeDecorationMeuble d)
    {
        decorationMeubles.Add(d);
        Modified();
    }
}
