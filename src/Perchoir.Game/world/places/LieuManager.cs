/*
 * Keeps the list of outdoor places and takes them from loading to unlocking. The list must be
 * filled by collecterLieux before OnStart, which restores the saved places, or takes those already
 * open in a new game, then pairs the portals, clears the bushes between open places and rebuilds
 * their ground. During play, debloquerLieu opens one more place and rebuilds the ground around it.
 * The treehouse half lives in the base class, which this one calls to rebuild saved treehouses and
 * to search their interiors.
 */
namespace Perchoir.gameplay;

/// <summary>Owns the outdoor map: loads it, joins its places, unlocks them and finds them.</summary>
public sealed class LieuManager : HoteCabanes
{
    private const int NombrePointsCardinaux = 8;
    /// <summary>
    /// A site at this distance or beyond is passed over. The position given serves only for this
    /// test and does not rank the sites.
    /// </summary>
    private const float PorteePointConstruction = 10000;

    public Node LieuxTransform = null!;

    public delegate void TerminerCharger();

    /// <summary>
    /// Raised at the very end of OnStart, so whoever subscribes after that hears nothing.
    /// </summary>
    public event TerminerCharger? onTerminerCharger;

    /// <summary>Every outdoor place, locked or not, in scene order.</summary>
    public List<Lieu> ListLieuJeu { get; set; } = [];

    /// <summary>The children are restored onto ground that this manager's start builds.</summary>
    public override int Order => -10;

    private static Donnees.LieuxList DonneesLieu => Game.donnees.lieux;

    /// <summary>
    /// Appends without checking for duplicates: a second call would list each place twice.
    /// </summary>
    public void collecterLieux() => ListLieuJeu.AddRange(LieuxTransform.GetAllBelow<Lieu>(includeInactive: true));

    public List<Lieu> getListeLieuJeu() => ListLieuJeu;

    public Lieu? getLieuById(string? id) => ListLieuJeu.Find(lieu => lieu.id == id);

    /// <summary>
    /// Stricter than getLieuById: the place must also be a direct child of LieuxTransform.
    /// </summary>
    public Lieu? rechercherLieu(string? id) =>
        ListLieuJeu.Find(lieu => lieu.id == id && lieu.Node.Parent == LieuxTransform);

    /// <summary>
    /// Outdoor places are tried first; treehouse interiors count only when none of them holds the
    /// position.
    /// </summary>
    public Lieu? verifierQuelLieuContient(Vector3 position) =>
        DernierContenant(ListLieuJeu, position) ?? DernierContenant(getListeCabaneLieu(), position);

    /// <summary>Saves a place as unlocked, and clears its bushes towards the other unlocked places.</summary>
    public void debloquerBuisson(Lieu lieu, Lieu? lieuBase = null)
    {
        Enregistrer(lieu, lieuBase);
        foreach (var portail in lieu.listePortails)
            if (portail.target is { isBloquer: false })
                portail.BuissonObservatoire?.cacher();
    }

    /// <summary>Unlocks a place that no child has explored: a mission's reward.</summary>
    public void debloquerLieu(Lieu? lieu, bool observatoireUtiliser = false, Lieu? lieuBase = null)
    {
        if (lieu is null)
            return;
        lieu.isBloquer = false;
        Enregistrer(lieu, observatoireUtiliser ? lieuBase : null);
        List<Lieu> ouverts = [lieu];
        foreach (var portail in lieu.listePortails)
        {
            if (portail is not { BuissonObservatoire: { } buisson, target: { } voisin })
                continue;
            buisson.cacher();
            // The twin portal is known only once chargerTargetPortail has run; before that, only
            // the bush on this side is cleared.
            portail.portailTarget?.BuissonObservatoire?.cacher();
            // The neighbour loses a bush too, so its ground must be rebuilt as well.
            ouverts.Add(voisin);
        }
        StartRoutine(BakeNextFrame(ouverts));
    }

    public void setNavmeshLinkLieu(Portail depart, Portail cible, string idLieuDepart, string idLieuTarget) =>
        AjouterLien($"{idLieuDepart} - {idLieuTarget}", depart.entreePortail, cible.entreePortail, largeur: 0);

    public void instantierPointConstruction(string idLieu)
    {
        // One pattern covers three failures: unknown place, no template, no spot to put the site.
        if (
            rechercherLieu(idLieu)
            is not { prefabPointConstruction: { } modele, spawnPointConstructionCabane: { } emplacement } lieu
        )
        {
            Log.Error($"le lieu {idLieu} n'a pas de point de construction");
            return;
        }
        var site = modele.Instantiate(lieu.interactif);
        site.Position = emplacement.Position;
        site.Require<ConstructionCabane>().cabane = lieu.cabanePointConstruction;
    }

    /// <summary>The standing point of the last build site on show, or null.</summary>
    public Node? getPointConstructionPlusProche(Vector3 position)
    {
        for (var i = ListLieuJeu.Count - 1; i >= 0; i--)
            if (
                ListLieuJeu[i].Node.GetBelow<ConstructionCabane>() is { } site
                && Vector3.Distance(position, site.positionUtilisation.Position) < PorteePointConstruction
            )
                return site.positionUtilisation;
        return null;
    }

    protected override void OnStart()
    {
        // The flags of all saved places are settled here, before the last loop reads those of the
        // neighbours. With A and B both saved, A's turn already finds B open, and B's turn clears
        // the bush on its own side.
        var debloques = Game.isNouvellePartie ? ListLieuJeu.FindAll(lieu => !lieu.isBloquer) : Reprendre();
        foreach (var lieu in ListLieuJeu)
            lieu.interactif.Active = false;
        if (!Game.isNouvellePartie)
            Game.missionManager.verifierMarqueur(true, null);

        chargerListCabanesStatic();
        chargerPointRecolteDansLieu();
        chargerTargetPortail();
        foreach (var lieu in debloques)
        {
            // Bushes go before the rebuild, because whatever is still active blocks the ground. In
            // a new game this call also gives the starting places their saved record.
            debloquerBuisson(lieu);
            lieu.bakeNavmesh();
        }
        onTerminerCharger?.Invoke();
    }

    /// <summary>Puts the saved places back as they were, and returns them.</summary>
    private List<Lieu> Reprendre()
    {
        // Must precede ReconstruireCabanes, which hides the site of a built treehouse and stands
        // the entrance on it. A site made afterwards would stay on show beside the treehouse.
        RemettrePointsConstruction();
        List<Lieu> debloques = [];
        foreach (var sauvegarde in DonneesLieu.GetAll().ToList())
        {
            // A record whose id matches no place is skipped, and the rest still load.
            if (getLieuById(sauvegarde.Id) is not { } lieu)
                continue;
            if (sauvegarde.BuissonDebloquer)
                lieu.rendrePortailInteractable();
            (lieu.lieuVisister, lieu.isBloquer, lieu.donneesLieu) = (sauvegarde.LieuVisiter, false, sauvegarde);
            debloques.Add(lieu);
            ReconstruireCabanes(lieu);
        }
        return debloques;
    }

    /// <summary>Build sites are not saved, but the missions that granted them are.</summary>
    private void RemettrePointsConstruction()
    {
        foreach (var mission in Game.gameDesign.missions)
            if (
                Game.donnees.missions.getMissionParId(mission.id) is { EstCompleter: true }
                && rechercherLieu(mission.idCabaneDebloquer) is { } lieu
                && getPointConstruction(lieu) is null
            )
                instantierPointConstruction(lieu.id);
    }

    private void chargerPointRecolteDansLieu()
    {
        // The place's id is whatever precedes the first dash: "foret-3" goes to "foret". An id
        // containing a dash would therefore never match, and a point without a place is ignored.
        foreach (var point in Game.pointRecolteManager.ListePointRecolte)
            getLieuById(point.Id.Split('-')[0])?.setPointRecolte(point);
    }

    private void chargerTargetPortail()
    {
        foreach (var lieu in ListLieuJeu)
        foreach (var portail in lieu.listePortails)
            Apparier(lieu, portail);
    }

    private void Apparier(Lieu lieu, LieuPortail portail)
    {
        if (portail.target is not { } voisin)
        {
            Log.Error($"targe de {portail.Node.Name} sur {lieu.Node.Name} est null");
            return;
        }
        // Half a turn among eight directions: 1 gives 5, and 6 gives 10 % 8 = 2.
        var oppose = (GameDesign.EnumPointCardinaux)(
            ((int)portail.cardinal + NombrePointsCardinaux / 2) % NombrePointsCardinaux
        );
        if (voisin.getPortail(oppose.ToString()) is not { } jumeau)
        {
            Log.Error($"portail invalide {lieu.Node.Name} {portail.Node.Name}");
            return;
        }
        // Links this side to the other; the reverse link is made when the twin's own turn comes.
        setNavmeshLinkLieu(portail, jumeau, lieu.id, voisin.id);
        jumeau.entreeTarget = portail.entreePortail;
        (portail.lieuDestination, portail.portailTarget, portail.entreeTarget) = (voisin, jumeau, jumeau.entreePortail);
    }

    /// <summary>Having a saved record is what makes a place unlocked.</summary>
    private static void Enregistrer(Lieu lieu, Lieu? observeDepuis)
    {
        lieu.donneesLieu = DonneesLieu.Get(lieu.id);
        if (observeDepuis is not null)
            DonneesLieu.Get(observeDepuis.id).ObservatoireUtiliser = true;
    }

    private static IEnumerator<Wait> BakeNextFrame(List<Lieu> lieux)
    {
        yield return Wait.Frame;
        foreach (var lieu in lieux)
            lieu.bakeNavmesh();
    }

    private static Lieu? DernierContenant(IReadOnlyList<Lieu> lieux, Vector3 position)
    {
        // Runs backwards, so where boxes overlap the later place in the list wins. A place without
        // a box is never a match.
        for (var i = lieux.Count - 1; i >= 0; i--)
            if (lieux[i].Node.Get<BoxCollider>()?.Bounds.Contains(position) == true)
                return lieux[i];
        return null;
    }
}
