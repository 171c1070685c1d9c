/*
 * Rebuilds what a child was doing from its saved record. Restaurer puts back the position and the
 * tool, then the activity, and last the state, because several states read the activity. The state
 * name and the descriptor in IdAction choose a Resume method, which finds the object again or
 * builds it anew, or else a refund. A missing object raises an exception through Found, and
 * Restaurer answers it by giving back the cost and leaving the child idle.
 */
using EnumEtat = Perchoir.GameDesign.EnumEtat;

namespace Perchoir.gameplay;

/// <summary>Puts a child back as it was saved: where it stood, with its tool, and at work on the same object.</summary>
internal sealed class Reprise(Enfant enfant)
{
    /// <summary>
    /// How far from the saved site a placement point may be and still be taken for the one in use.
    /// </summary>
    private const float FarthestPoint = 100;

    private readonly GameManager game = GameManager.Instance;
    private readonly Donnees.DonneesEnfant sauvegarde = enfant.Sauvegarde;

    private Vector3 Site => new(sauvegarde.DestinationX, 0, sauvegarde.DestinationZ);

    /// <summary>
    /// For the steps that cannot do without a job; the exception ends in Restaurer's catch.
    /// </summary>
    private Activiter Activiter =>
        enfant.Activiter ?? throw new InvalidOperationException("Aucune activiter à reprendre");

    public void Restaurer()
    {
        enfant.teleporterEnfant(new Vector3(sauvegarde.X, 0, sauvegarde.Z));
        // Cleared after the move, so that the place is found from the restored position;
        // ResumeRest depends on it.
        enfant.LieuActuel = null;
        // An empty id or an item no longer known leaves the child without a tool. The number of
        // uses is set before the tool is handed over.
        if (sauvegarde.ItemEquiper is { Id: not "" } pile && game.itemManager.getItemConnu(pile.Id) is { } item)
        {
            item.QteUtilisation = pile.QteUtilisation;
            enfant.setItemEquiper(item);
        }
        ResumeActivity();

        try
        {
            // The entry step is skipped because the job is being continued: its times and rewards
            // were put back by ResumeActivity.
            enfant.EtatController.setEtatCourant(reprendreEtatCourant(), executerOnStateEnter: false);
        }
        catch (Exception exception)
        {
            // Whatever goes wrong while the state is rebuilt stops here, so one bad record costs
            // the child its job and does not break the loading.
            Log.Error($"ERREUR DE CHARGEMENT ETAT : {exception.Message} STACK TRACE {exception.StackTrace}");
            enfant.oublierTravail();
            AbandonJob();
            enfant.changerEtat(new Idle(enfant));
        }

        enfant.IdLieuPrecedant = sauvegarde.LieuPrecedant;
        // Found again from where the child now stands.
        enfant.LieuActuel = null;
    }

    private void ResumeActivity()
    {
        if (sauvegarde.Activiter is not { } saved)
            return;
        // A walk is simply ordered again towards its saved destination. Any other job gets its
        // record back, unless its duration is zero; a type that is not recognised becomes
        // CONSTRUIT.
        var type = Enums.ByName<EnumTypeActiviter>(saved.type) ?? EnumTypeActiviter.CONSTRUIT;
        if (type == EnumTypeActiviter.DEPLACE)
        {
            enfant.envoyerJoueurEmplacement(saved.destination.Flat());
        }
        else if (saved.duree != 0)
        {
            var recompenses = game.itemManager.convertirTableauItemDonnees(saved.listeRecompence);
            game.enfantManager.reprendreActiviter(
                enfant,
                type,
                saved.heureDepart,
                saved.duree,
                saved.destination,
                recompenses,
                ""
            );
            // Set after the record is created, since reprendreActiviter hangs a new one on the
            // child. This cost is what AbandonJob gives back.
            Activiter.ListeCout = game.itemManager.convertirTableauItemDonnees(saved.listeRequis);
            enfant.reprendreFaire(sauvegarde.TempsRestantAction, sauvegarde.HeureCommencerAction);
        }
    }

    /// <summary>
    /// Gives up a job that cannot be put back on its object, with what it cost. Kept, its record would hold the child
    /// for good: an idle child takes no order while it has a job's record, and nothing drops one that has rewards.
    /// </summary>
    private void AbandonJob()
    {
        // Walks and punishments keep their record and give nothing back.
        if (enfant.Activiter is not { Type: not (EnumTypeActiviter.DEPLACE or EnumTypeActiviter.PUNITION) } job)
            return;
        game.ajouterAInventaire(job.ListeCout);
        enfant.Activiter = null;
    }

    private Etat reprendreEtatCourant()
    {
        // Tested before the descriptor is read, as resting needs none: the treehouse comes from
        // where the child stands.
        if (sauvegarde.Etat == nameof(Reposer) && enfant.Activiter is not null)
            return ResumeRest();
        // A malformed descriptor throws and so ends in Restaurer's catch. An empty one gives an
        // empty kind, which the Construction case takes for a decoration.
        var job = Descripteur.Lire(sauvegarde.IdAction);
        return (Enums.ByName<EnumEtat>(sauvegarde.Etat) ?? EnumEtat.Idle) switch
        {
            EnumEtat.Idle or EnumEtat.EditionConstruction => new Idle(enfant),
            EnumEtat.EnDeplacement => Drop(PaidBeforeWalking(job)),
            EnumEtat.Construction when job.Genre == Descripteur.Meuble => ResumePiece(job),
            EnumEtat.Construction when job.Genre == Descripteur.Cabane => ResumeTreehouse(job),
            EnumEtat.Construction => DropDecoration(job),
            EnumEtat.Apprend => ResumeLesson(job),
            EnumEtat.Recolte => enfant.Activiter is null ? IdleWithoutActivity("recolte") : ResumeHarvest(job),
            EnumEtat.Transformer => enfant.Activiter is null ? IdleWithoutActivity("Transformer") : ResumeRecipe(job),
            EnumEtat.Explorer => ResumeExploration(job),
            // Let out by a restart, a child would roam free while its detention runs on, and the release at its end
            // would snatch it from whatever job it had taken meanwhile. So a restart is no way out of detention.
            EnumEtat.Prisonnier when enfant.Activiter?.Type == EnumTypeActiviter.PUNITION => new Prisonnier(enfant),
            var autre => IdleAfter($"etat charger {autre} non reconnu, idle retourner"),
        };
    }

    private Idle IdleWithoutActivity(string etat) =>
        IdleAfter($"tenter de charger {etat}, enfant n'avait aucune activiter en cours de sauvegarder, remise en idle");

    private Idle IdleAfter(string erreur)
    {
        Log.Error(erreur);
        return new Idle(enfant);
    }

    private Idle Drop(List<ItemQuantite>? remboursement)
    {
        game.ajouterAInventaire(remboursement);
        return new Idle(enfant);
    }

    /// <summary>
    /// Works out what to give back to a child stopped on its way to a job. The saved cost is used
    /// when there is one; otherwise it is computed again from the descriptor: "T;12;L;3" gives the
    /// needs of recipe 12 for 3 batches, with the child's tool counted, and a missing number counts
    /// as one batch. Null when the walk had no paid job behind it.
    /// </summary>
    private List<ItemQuantite>? PaidBeforeWalking(Descripteur job) =>
        job.Genre switch
        {
            Descripteur.Meuble
            or Descripteur.Cabane
            or Descripteur.Transformation when sauvegarde.Activiter?.listeRequis is [_, ..] paye =>
                game.itemManager.convertirTableauItemDonnees(paye),
            Descripteur.Meuble => enfant.CalculterPrixConstruction(
                Found(game.getMeubleById(job.Objet)).ListPrice,
                utiliserItemEquiper: false
            ),
            Descripteur.Cabane => game.lieuManager.getCabaneById(job.Objet)?.listPrice,
            Descripteur.Transformation => enfant
                .recetteAvecOutil(Found(game.itemManager.getRecetteTotalById(job.Objet)), job.Nombre ?? 1)
                .necessite,
            _ => null,
        };

    /// <summary>Nothing records which decoration was being built, or where: only what it cost.</summary>
    private Idle DropDecoration(Descripteur job)
    {
        if (job.Genre != "")
            throw new FormatException($"Construction inconnue : {job.Genre}");
        // The cost is read before the record that carries it is dropped.
        var cout = Activiter.ListeCout;
        enfant.Activiter = null;
        return Drop(cout);
    }

    private Construction ResumePiece(Descripteur job)
    {
        // The piece, the treehouse, the floor and the point are all looked up before anything is
        // instantiated, so a failed lookup leaves no half-built piece in the scene.
        var (meuble, cabane, activiter) = (Found(game.getMeubleById(job.Objet)), Interior(job.Lieu), Activiter);
        // Floors are saved counting from one, so 1 is etages[0]. Without a floor the index is -1,
        // and the exception leads to the refund.
        var etage = cabane.etages[(job.Nombre ?? 0) - 1];
        // A piece that replaces another needs no placement point. Otherwise the nearest point of
        // that floor to the saved site is taken, which also gives the piece its rotation.
        var ancien = cabane.meubleRemplacerPar(meuble);
        var point = ancien is null
            ? Found(Emplacements.PlusProche(Emplacements.Tous(etage).Where(IsNearSite), Site))
            : null;

        var piece = meuble
            .PrefabMeuble!.Instantiate(Site, point?.Node.Rotation ?? Quaternion.Identity, etage.interactif)
            .Require<MeubleUtilisable>();
        (piece.meuble, piece.pointMeuble) = (meuble, point);
        // Marks the point as holding a piece, as it did before the restart.
        point?.IsMeuble = true;
        if (ancien is not null)
            piece.remplacer(ancien);

        (activiter.MeubleConstruit, activiter.Description) = (meuble, meuble.Description_key);
        enfant.Construction = piece.Node;
        return new Construction(enfant);
    }

    private Construction ResumeTreehouse(Descripteur job)
    {
        // All three are found before the treehouse is instantiated, so an unknown id or a missing
        // job leaves nothing behind in the scene.
        var (cabane, lieu, activiter) = (
            Found(game.lieuManager.getCabaneById(job.Objet)),
            Found(game.lieuManager.getLieuById(job.Lieu)),
            Activiter
        );
        var entree = cabane
            .prefabCabane!.Instantiate(Site, Quaternion.Identity, lieu.interactif)
            .Require<CabanePortail>();
        (entree.cabane, entree.pointConstruction) = (
            cabane,
            lieu.Node.GetBelow<ConstructionCabane>(includeInactive: true)
        );
        entree.assetPortailCabane = entree.etagesAssets[0];

        (activiter.CabaneConstruit, activiter.Description) = (cabane, cabane.description_key);
        enfant.Construction = entree.Node;
        return new Construction(enfant);
    }

    private Apprend ResumeLesson(Descripteur job)
    {
        // With two lessons of the same id, the last one is used. The experience is worked out
        // below from the child's present level in that skill.
        var lesson = Found(Array.FindLast(game.gameDesign.aprentissage, lesson => lesson.id.ToString() == job.Objet));
        enfant.Usable = Found(Interior(job.Lieu).trouver<SaleDeJeu>());
        enfant.ApprentissageEnCours = lesson;
        return new Apprend(enfant, lesson.xpAuNiveau(enfant.getHabiliter(lesson.id)!.niveau));
    }

    /// <summary>The child has gone on resting while the game was closed.</summary>
    private Reposer ResumeRest()
    {
        // The place must be a treehouse with a rest room; otherwise the exception leaves the child
        // idle.
        enfant.Usable = Found(Found(enfant.LieuActuel as CabaneLieu).trouver<SaleDeRepos>());
        enfant.VaSeReposer = true;
        // What is still missing follows from the time left: 60 seconds at 20 per point leave 3
        // missing, so a maximum of 10 gives 7, or the saved endurance if that is higher. A rest
        // whose time has run out counts as zero seconds left, which gives full endurance.
        var manque = MathF.Ceiling(Math.Max(Activiter.getSecondesRestant(), 0) / game.tempParEndurance);
        enfant.setEndurance(Math.Max(enfant.getEndurance(), enfant.getEnduraceMax() - manque));
        return new Reposer(enfant);
    }

    private Recolte ResumeHarvest(Descripteur job)
    {
        // The saved id names a harvest point or, when no such point exists, a treehouse whose
        // observatory was in use.
        enfant.PointRecolte = game.pointRecolteManager.getPointParId(job.Objet);
        enfant.Usable = enfant.PointRecolte ?? (UsableItem)Found(Interior(job.Objet).trouver<Observatoire>());
        // A copy, so that taking items from the child's list leaves the rewards of the activity
        // whole.
        enfant.ListeItemRecolter = [.. Activiter.ListeRecompence];
        return new Recolte(enfant);
    }

    private Transformer ResumeRecipe(Descripteur job)
    {
        var recette = new Recette(Found(game.itemManager.getRecetteTotalById(job.Objet)));
        var poste = Found(Interior(job.Lieu).posteDe(recette));
        // A job saved without a cost takes that of the recipe.
        if (Activiter.ListeCout is [])
            Activiter.ListeCout = recette.necessite;
        (enfant.RecetteEnCours, enfant.Usable) = (recette, poste);
        return new Transformer(enfant, poste);
    }

    private Explorer ResumeExploration(Descripteur job)
    {
        // The portal is looked up inside its place, then the bush below it, even if it is switched
        // off. If any of them is missing, Found throws.
        var portail = game.lieuManager.getLieuById(job.Lieu)?.getPortail(job.Objet);
        enfant.Usable = enfant.BuissonExplorer = Found(
            portail?.Node.GetBelow<BuissonObservatoire>(includeInactive: true)
        );
        return new Explorer(enfant);
    }

    private bool IsNearSite(PlacementPointMeubles point) => Vector3.Distance(point.Node.Position, Site) < FarthestPoint;

    private CabaneLieu Interior(string id) => Found(game.lieuManager.getCabaneLieuById(id));

    /// <summary>
    /// Turns a failed lookup into an exception that quotes the saved descriptor, so the Resume
    /// methods can go on without null checks and Restaurer's log tells which job was lost.
    /// </summary>
    private T Found<T>(T? thing)
        where T : class =>
        thing ?? throw new KeyNotFoundException($"{typeof(T).Name} non trouvé pour \"{sauvegarde.IdAction}\"");
}
