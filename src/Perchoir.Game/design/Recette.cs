namespace Perchoir.GameDesign;

/// <summary>A recipe. Whether it cooks or transforms follows from the list that holds it.</summary>
public sealed class Recette
{
    public string id = "";
    public string titre = "";
    public string description_key = "";
    public List<ItemQuantite> necessite = [];
    public List<ItemQuantite> donne = [];
    public Meubles[] meubleRequis = [];
    public int niveau;
    public Sprite? icone;
    public int dureeTransformation;

    /// <summary>The level of workbench or kitchen from which the recipe is offered.</summary>
    public int etageNecessaire;
}
