/*
 * Runs a treehouse building site from the player's click to the entrance that replaces it. go
 * opens a construction sheet, whose answer reaches ConstruireCabane; this gives the chosen child a
 * plan, charges for the work and brings the child here. construire then hides the site and swaps
 * the plan for an entrance in the scene. Both point back at this site, which is how it knows that
 * a builder is already engaged. The mission marker is handled apart, and must stay in step with
 * the place's list of objectives.
 */
namespace Perchoir.gameplay;

/// <summary>The site where a treehouse can be built.</summary>
public sealed class ConstructionCabane : UsableItem
{
    private const float SecondesParMinute = 60;
    private static readonly Vector3 PositionMarqueur = new(0, 0.1f, 0);
    private static readonly Vector3 TailleMarqueur = new(2.45f, 0, 2.45f);

    /// <summary>The kind of treehouse that is built here.</summary>
    public Cabanes cabane;
    public Template prefabCabane = null!;
    public Node assetPointCabane = null!;
    public Template marqueur = null!;

    /// <summary>
    /// Null unless activerMarqueur created the marker; OnFrame shows the exclamation as long as it
    /// is set.
    /// </summary>
    private Node? instanceMarqueur;

    /// <summary>The design record of the kind; null when the tables have none.</summary>
    public Cabane? Cab
    {
        // A record is kept once found, so changing the kind later has no effect here; a null
        // result is looked up again.
        get => field ??= Game.lieuManager.getCabaneById(cabane.ToString());
        set;
    }

    private static GameManager Game => GameManager.Instance;

    private Lieu Lieu => Node.GetAbove<Lieu>()!;

    private bool AttendUnConstructeur =>
        Game.getListeEnfantJeu().Exists(enfant => enfant.Construction?.Get<CabanePortail>()?.pointConstruction == this);

    public override int getTemp() => Cab!.dureeConstruction;

    public override void declancherItem() => goAvecOuSelection(null);

    public override void go(Enfant enfant)
    {
        if (Cab is not { } cab || AttendUnConstructeur)
            return;
        // Does not stop the sheet from opening: it only tells the sheet whether the price can be
        // paid.
        var peutConstruire = Game.peutPayerInventaire(cab.listPrice);
        var fiche = Game.popupManager.afficherPopupFicheConstruction(
            enfant,
            peutConstruire,
            true,
            false,
            true,
            null,
            null,
            cab,
            null,
            'b',
            1
        );
        fiche.retourPopup += ConstruireCabane;
    }

    public void ConstruireCabane(string retour, Popup pop)
    {
        // Unsubscribes first, so that each sheet is answered once, even when the answer is a
        // refusal.
        pop.retourPopup -= ConstruireCabane;
        // The answer holds a mode, then a child's id; fewer than two parts, or a refusing mode,
        // ends here with nothing charged.
        if (
            retour.Split(Reponse.Separateur) is not [var mode, var idEnfant, ..]
            || mode is Reponse.Non or Reponse.Terminer
        )
            return;
        // The worker comes from the answer, not from the child that opened the sheet, and must be
        // unlocked.
        if (Game.getEnfantDebloquer().Find(candidat => candidat.Id.ToString() == idEnfant) is not { } enfant)
            return;

        enfant.libererPourUnTravail();
        enfant.Construction = creerPlan();
        enfant.QuantiterSuperMonaieConstruction = PrixSuperMonnaie(Cab!);
        enfant.DoitSkip = mode == Reponse.Skip;
        var destination = positionUtilisation.Position.Flat();
        if (enfant.DoitSkip)
        {
            // A skip charges PrixDuSkip and teleports the child; the list price is paid in the
            // other branch, where the child walks.
            Game.transactionManager.utiliserSuperMonaie(Travaux.PrixDuSkip);
            Game.enfantManager.debuterActiviter(
                enfant,
                EnumTypeActiviter.DEPLACE,
                0,
                positionUtilisation.Position,
                null,
                ""
            );
            enfant.teleporterEnfant(destination);
        }
        else
        {
            enfant.envoyerJoueurEmplacement(destination);
            Game.transactionManager.Pay(Cab!.listPrice);
            // Copies each line, so that changes to the carried quantities leave the shared design
            // record alone.
            enfant.emporterLePrix(Cab.listPrice.ConvertAll(entry => new ItemQuantite(entry.item, entry.Qte)));
        }
    }

    /// <summary>
    /// What a builder holds while walking here: an entrance outside the scene that points back at this site. It is not
    /// the template's own specimen, which the sites of other places share.
    /// </summary>
    public Node creerPlan()
    {
        var plan = prefabCabane.Instantiate(new Node(nameof(creerPlan)));
        var entree = plan.Require<CabanePortail>();
        (entree.pointConstruction, entree.cabane) = (this, Cab);
        return plan;
    }

    /// <summary>Replaces the site with an entrance in its building look.</summary>
    public override void construire(Enfant enfant)
    {
        Node.Active = false;
        // Attached to the place's content rather than to this node, which has just been
        // deactivated and would hide it.
        var entree = prefabCabane.Instantiate(Lieu.interactif).Require<CabanePortail>();
        entree.Node.Position = Node.Position.Flat();
        entree.assetPortailCabane = entree.etagesAssets[0];
        entree.assetPortailCabane.Active = false;
        entree.assetEnConstruction.Active = true;
        (entree.Temp, entree.cabane, entree.pointConstruction) = (getTemp(), Cab, this);
        enfant.Construction = entree.Node;
    }

    public void activerMarqueur()
    {
        // The name is the test, so a marker that is already there prevents a second one.
        if (Node.Child(NodeNames.Marqueur) is not null)
            return;
        instanceMarqueur = marqueur.Instantiate(Node);
        instanceMarqueur.Name = NodeNames.Marqueur;
        (instanceMarqueur.LocalPosition, instanceMarqueur.LocalScale) = (PositionMarqueur, TailleMarqueur);
        Lieu.ListeObjectifsPresent.Add(instanceMarqueur);
    }

    public void desactiverMarqueur()
    {
        // Clears the field first; otherwise OnFrame would show the exclamation again.
        OublierMarqueur();
        afficherExclamation(false);
        // Relies on Retirer detaching the node at once, or the loop would keep finding it.
        while (Node.Child(NodeNames.Marqueur) is { } reste)
            reste.Retirer();
    }

    protected override void OnStart()
    {
        assetPointCabane.Active = true;
        initialiserIcone(EnumTypeActiviter.CONSTRUIT);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (instanceMarqueur is not null)
            afficherExclamation(true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OublierMarqueur();
    }

    /// <summary>
    /// A super currency line in the price gives the amount outright, the last one winning.
    /// Otherwise it is the build time, rounded up, plus the value of the lines: 90 seconds at a
    /// rate of 1 per minute gives 1.5, so 2, and lines worth 3 make 5.
    /// </summary>
    private static int PrixSuperMonnaie(Cabane cab) =>
        cab.listPrice.FindLast(ligne => ligne.item.EstSuperMonnaie)?.Qte
        ?? (int)MathF.Ceiling(cab.dureeConstruction / SecondesParMinute * GameManager.superMoinnaieParMinutes)
            + cab.listPrice.Sum(ligne => ligne.getValeurSuperMonaie());

    private void OublierMarqueur()
    {
        // Can be called repeatedly: with no marker of its own it does not touch the place, which
        // also matters in OnDestroy.
        if (instanceMarqueur is not null)
            Lieu.ListeObjectifsPresent.Remove(instanceMarqueur);
        instanceMarqueur = null;
    }
}
