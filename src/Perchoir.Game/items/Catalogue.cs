namespace Perchoir.gameplay;

/// <summary>The items and recipes built from the design tables, and the conversions from table rows and saved stacks.</summary>
public abstract class Catalogue
{
    private readonly GameDesign.GameDesign gameDesign;
    private readonly List<Item> listItemJeu;
    private readonly List<Recette> listTransformationJeu;
    private readonly List<Recette> listRecetteCuisineJeu;
    private readonly HashSet<string> reportedUnknownIds = [];

    protected Catalogue(GameDesign.GameDesign gameDesign)
    {
        this.gameDesign = gameDesign;
        listItemJeu = [.. gameDesign.items.Select(design => new Item(design))];
        listTransformationJeu = LoadRecipes(gameDesign.transformer, Recette.TypeTransformation);
        listRecetteCuisineJeu = LoadRecipes(gameDesign.cuisiner, Recette.TypeCuisine);
    }

    /// <summary>A copy of the catalogue's item.</summary>
    public Item? getItemParId(string id)
    {
        if (Find(id) is { } item)
            return new Item(item);
        Log.Error("id de ressources non valide : " + id);
        return null;
    }

    /// <summary>A copy of the item that an id from outside (a save, a gift, a reward) names, or null with a warning.</summary>
    public Item? getItemConnu(string? id) => FindOrWarn(id) is { } item ? new Item(item) : null;

    public List<Item> getListItemJeu() => listItemJeu.ConvertAll(item => new Item(item));

    public GameDesign.Item? getItemDesignById(string id)
    {
        var design = Array.Find(gameDesign.items, item => item.id == id);
        if (design is null)
            Log.Error("ID non valide : " + id);
        return design;
    }

    public Recette? getTransformationById(string id) => listTransformationJeu.Find(recette => recette.id == id);

    public Recette? getRecetteTotalById(string id) =>
        getTransformationById(id) ?? listRecetteCuisineJeu.Find(recette => recette.id == id);

    public List<Recette> getListRecetteCuisineJeu() => listRecetteCuisineJeu;

    public List<Recette> getListTransformationJeu() => listTransformationJeu;

    /// <summary>The entries hold the catalogue's own items, not copies.</summary>
    public List<ItemQuantite> convertirTableauItemQuantiter(IEnumerable<GameDesign.ItemQuantite>? lignes) =>
        [
            .. from ligne in lignes ?? []
            let id = ligne.item.ToString()
            from item in listItemJeu
            where item.Id == id
            select new ItemQuantite(item, ligne.qte),
        ];

    /// <summary>Each entry holds a copy of its item, with the stack's uses.</summary>
    public List<ItemQuantite> convertirTableauItemDonnees(IEnumerable<Donnees.Item>? piles)
    {
        var entries = new List<ItemQuantite>();
        foreach (var pile in piles ?? [])
        {
            if (getItemConnu(pile.Id) is not { } item)
                continue;
            (item.QteUtilisation, item.QteUtilisationDepart) = (pile.QteUtilisation, pile.QteUtilisationBase);
            entries.Add(new ItemQuantite(item, pile.Qte));
        }
        return entries;
    }

    protected Item? FindOrWarn(string? id)
    {
        var item = Find(id);
        if (item is null)
            WarnInvalid(id);
        return item;
    }

    /// <summary>Warns once of an id that cannot be taken from where it came.</summary>
    internal void WarnInvalid(string? id)
    {
        // An unknown stack stays in the save and is met again at every count, and a gift is listed again each minute.
        if (reportedUnknownIds.Add(id ?? ""))
            Log.Warning("id de ressources non valide : " + id);
    }

    private Item? Find(string? id)
    {
        foreach (var item in listItemJeu)
            if (item.Id == id)
                return item;
        return null;
    }

    private List<Recette> LoadRecipes(GameDesign.Recette[] rows, string typeAction) =>
        [
            .. rows.Select(row => new Recette(
                row,
                convertirTableauItemQuantiter(row.necessite),
                convertirTableauItemQuantiter(row.donne),
                typeAction
            )),
        ];
}
