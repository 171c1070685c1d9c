namespace Perchoir.gameplay;

/// <summary>The treehouse half of the places manager: it makes, rebuilds, locks and finds them. A treehouse has its place's id.</summary>
public abstract class HoteCabanes : Component
{
    /// <summary>Interiors stand in a row along x, far from the map and from one another.</summary>
    private const float EcartInterieurs = 500;

    public Template prefabCabane = null!;
    public Template prefabCabaneInterieur = null!;

    private readonly List<Cabane> listeCabane = [];
    private readonly List<Cabane> listeCabaneJeu = [];
    private readonly List<CabaneLieu> listeCabaneLieu = [];
    private readonly List<CabanePortail> listePortailCabane = [];
    private readonly List<CabanePortail> listeCabaneBloquer = [];

    /// <summary>Gives a node the motion with which it appears once built.</summary>
    public Func<Node, Motion>? MeubleSpawn { get; set; }

    private protected static GameManager Game => GameManager.Instance;

    private static Donnees.Cabanes DonneesCabanes => Game.donnees.cabanes;

    /// <summary>A place's build site, on show or not.</summary>
    public static ConstructionCabane? getPointConstruction(Lieu lieu) =>
        lieu.Node.GetBelow<ConstructionCabane>(includeInactive: true);

    /// <summary>The treehouses that are built.</summary>
    public List<Cabane> getListeCabane() => listeCabane;

    /// <summary>The kinds of treehouse.</summary>
    public List<Cabane> getListeCabaneJeu() => listeCabaneJeu;

    public List<CabaneLieu> getListeCabaneLieu() => listeCabaneLieu;

    public List<CabanePortail> getListeCabanePortail() => listePortailCabane;

    public Cabane? getCabaneById(string id) => listeCabaneJeu.Find(cabane => cabane.id == id);

    public CabaneLieu? getCabaneLieuById(string id) => listeCabaneLieu.Find(interieur => interieur.id == id);

    public void ajouterCabane(Cabane cabane) => listeCabane.Add(cabane);

    public void setCabanePortail(CabanePortail entree) => listePortailCabane.Add(entree);

    /// <summary>Makes and saves the interior of a treehouse that has just been built in a place.</summary>
    public CabaneLieu creerCabaneInterieur(string id)
    {
        var x = DonneesCabanes.GetAll().Select(cabane => cabane.XCabanePosition).Append(0).Max() + EcartInterieurs;
        var interieur = CreerInterieur(id, x);
        Heberger(interieur);
        DonneesCabanes.Add(id).XCabanePosition = x;
        interieur.bakeNavmesh();
        return interieur;
    }

    public void meubleAjouter(string id, Meuble meuble, float x, float z, Quaternion rotation) =>
        new RegistreCabane(Game, id).Ajouter(meuble, x, z, rotation);

    public void decorationAjouter(
        string id,
        char couleur,
        GameDesign.Decoration decoration,
        float x,
        float y,
        float z,
        Quaternion rotation,
        int etage
    ) =>
        new RegistreCabane(Game, id).Ajouter(
            new Donnees.DonneeDecorationMeuble(decoration.id, x, y, z, rotation, couleur, etage)
        );

    /// <summary>Locks the treehouse nearest to a caught child, for some seconds.</summary>
    public void bloquerCabane(Enfant enfant, int duree)
    {
        var entree = listePortailCabane.MinBy(portail => Vector3.Distance(portail.Node.Position, enfant.Node.Position));
        if (entree is not { isBloquer: false } || DonneesCabanes.GetCabane(entree.id) is not { } sauvegarde)
            return;
        (sauvegarde.IsConfisquer, sauvegarde.HeureConfisquer, sauvegarde.DureeConfisquer) = (
            true,
            Horloge.Maintenant,
            duree
        );
        listeCabaneBloquer.Add(entree);
        entree.isBloquer = true;
        enfant.teleporterEnfant(entree.entreePortail.Position);
    }

    public void verifierCabaneConfisquer()
    {
        for (var i = listeCabaneBloquer.Count - 1; i >= 0; i--)
        {
            var sauvegarde = DonneesCabanes.GetCabane(listeCabaneBloquer[i].id)!;
            if (getSecondesRestant(sauvegarde.HeureConfisquer, sauvegarde.DureeConfisquer) > 0)
                continue;
            (sauvegarde.IsConfisquer, sauvegarde.HeureConfisquer, sauvegarde.DureeConfisquer) = (false, 0, 0);
            listeCabaneBloquer[i].isBloquer = false;
            listeCabaneBloquer.RemoveAt(i);
        }
    }

    public int getSecondesRestant(int heureDepart, int duree) => heureDepart + duree - Horloge.Maintenant;

    /// <summary>The nearest entrance; with none, this manager's own node.</summary>
    public Node getCabanePlusProche(Vector3 position)
    {
        if (listeCabane.Count == 0)
        {
            Log.Error("Pas de cabane !!!");
            return Node;
        }
        if (listeCabane[0].EntreePortail is not { } meilleure)
        {
            Log.Error("getCabanePlusProche il y a un null, sortie d'urgence");
            Log.Info(position.ToString());
            return Node;
        }
        foreach (var cabane in listeCabane)
            if (
                cabane.EntreePortail is { } entree
                && Vector3.Distance(entree.Position, position) < Vector3.Distance(meilleure.Position, position)
            )
                meilleure = entree;
        return meilleure;
    }

    protected override void OnFrame() => verifierCabaneConfisquer();

    private protected void chargerListCabanesStatic() =>
        listeCabaneJeu.AddRange(
            Game.gameDesign.cabanes.Select(row => new Cabane(
                row,
                Game.itemManager.convertirTableauItemQuantiter(row.necessite)
            ))
        );

    private protected void ReconstruireCabanes(Lieu lieu)
    {
        foreach (var sauvegarde in DonneesCabanes.GetAll().FindAll(cabane => cabane.Id == lieu.id))
        {
            var entree = ReconstruireEntree(lieu, sauvegarde);
            var interieur = CreerInterieur(sauvegarde.Id, sauvegarde.XCabanePosition);
            (entree.target, entree.entreeTarget) = (interieur, interieur.entree);
            interieur.setTarget(lieu);
            interieur.portail.entreeTarget = entree.entreePortail;
            interieur.setDebloquerEtage(Math.Min(sauvegarde.Etage, interieur.etages.Length));
            interieur.placerDecorations(sauvegarde.DecorationMeubles);
            interieur.placerMeubles(sauvegarde.Meubles);
            // Not to the exit's standing point: a child who arrived in its trigger would be sent straight out again.
            AjouterLien("lienCabane" + entree.id, entree.entreePortail, interieur.portail.Node, largeur: 1);

            // Last, or the pieces put back above would be saved a second time.
            Heberger(interieur);
        }
    }

    private protected static void AjouterLien(string nom, Node depart, Node arrivee, float largeur) =>
        Game
            .conteneurLien.AddChild(nom)
            .Add(
                new NavLink
                {
                    Start = depart.Position,
                    End = arrivee.Position,
                    Width = largeur,
                }
            );

    private CabanePortail ReconstruireEntree(Lieu lieu, Donnees.DonneesCabane sauvegarde)
    {
        var entree = prefabCabane.Instantiate(lieu.interactif).Require<CabanePortail>();
        entree.pretAUtiliser = true;
        // The flag is not saved, but the lock's start and length are: without this a restart would lift a punishment.
        if (
            sauvegarde.DureeConfisquer > 0
            && getSecondesRestant(sauvegarde.HeureConfisquer, sauvegarde.DureeConfisquer) > 0
        )
        {
            (sauvegarde.IsConfisquer, entree.isBloquer) = (true, true);
            listeCabaneBloquer.Add(entree);
        }
        // A file that claims more floors than a treehouse can have, or fewer than none, still loads, with the nearest.
        var etages = Math.Clamp(sauvegarde.Etage, 0, entree.etagesAssets.Length - 1);
        if (etages != sauvegarde.Etage)
            Log.Warning($"Cabane {sauvegarde.Id} : {sauvegarde.Etage} étages ramenés à {etages}");
        entree.assetPortailCabane = entree.etagesAssets[etages];
        entree.EtageActuel = etages;

        var site = getPointConstruction(lieu);
        entree.pointConstruction = site;
        site?.Node.Active = false;
        if ((site?.Node ?? lieu.spawnPointConstructionCabane) is { } emplacement)
            entree.Node.Position = emplacement.Position.Flat();

        entree.cabane = new Cabane(lieu) { EntreePortail = entree.entreePortail };
        ajouterCabane(entree.cabane);
        setCabanePortail(entree);
        return entree;
    }

    private CabaneLieu CreerInterieur(string id, float x)
    {
        var interieur = prefabCabaneInterieur
            .Instantiate(new Vector3(x, 0, 0), Quaternion.Identity)
            .Require<CabaneLieu>();
        interieur.id = id;
        return interieur;
    }

    private void Heberger(CabaneLieu interieur)
    {
        interieur.onMeubleAjouter += meubleAjouter;
        interieur.onDecorationAjouter += decorationAjouter;
        listeCabaneLieu.Add(interieur);
    }
}
