namespace Perchoir.GameDesign;

/// <summary>A kind of furniture.</summary>
public sealed class Meuble
{
    /// <summary>The pieces that this one upgrades.</summary>
    public Meubles[] meubleOrigine = [];
    public string id = "";
    public string titre = "";
    public int espaceInventaireAjouter;
    public string description_key = "";

    /// <summary>Any one of these must stand first.</summary>
    public Meubles[] prerequis = [];
    public Meubles[] nedoitpasavoir = [];
    public ItemQuantite[] necessite = [];

    /// <summary>The floor; for a workbench or a kitchen, its level.</summary>
    public int etage;
    public MeubleEffet effet;
    public float puissance;
    public int dureeConstruction;
    public Template? prefabMeuble;
    public Sprite? icone;
}
