namespace Perchoir.gameplay;

/// <summary>
/// A mission at run time. It is <em>finished</em> once its objectives are met, and <em>completed</em> once it has taken
/// its price and granted its unlocks.
/// </summary>
public sealed class Mission
{
    private bool estEnCour;
    private bool enAttente;

    public Mission(GameDesign.Mission design)
    {
        Design = design;
        Type = Enums.ByName<EnumTypeMission>(design.type.ToString()) ?? EnumTypeMission.ACTION;
        Bonus = [.. Game.convertirTableauGameDesing(design.bonus)];
        Requis = [.. Game.convertirTableauGameDesing(design.requis)];
        PaquetMarcher = Game.convertirTableauGameDesing(design.paquetMarcher);
        ListeObjectif = [.. design.listeObjectif.Select(row => new Objectif(row))];

        foreach (var objectif in ListeObjectif.Where(objectif => objectif.type != EnumTypeObjectif.RECOLTE))
        {
            objectif.evenementJoueurArriver += id => completerDeplacement(id);
            objectif.setListeEnfantDoiventCompleter(EnfantDoiventCompleter);
        }
        // Chained here and not at the start: a mission can be selected while its start still waits for a popup.
        for (var i = 1; design.objectifOrdoner && i < ListeObjectif.Length; i++)
            ListeObjectif[i].ObjectifPrecedant = ListeObjectif[i - 1];
    }

    public event Action<Mission>? eventMissionTerniner;
    public event Action<Mission>? eventMissionChanger;
    public event Action<Enfants>? eventSelectionPersonnage;

    /// <summary>All that never changes about the mission.</summary>
    public GameDesign.Mission Design { get; }

    public string Id => Design.id;

    public EnumTypeMission Type { get; }

    public Objectif[] ListeObjectif { get; }

    public string Titre => Design.titre;

    public string Description => Design.description;

    public string TexteFin => Design.texteFin;

    public string? DescriptionAudio => CleNarration(Description);

    public string? TexteFinAudio => CleNarration(TexteFin);

    public Sprite? IconeMission => Design.iconeMission;

    public string[] IdMissionSuivant => Design.idMissionSuivante;

    public string IdMissionPrecedante => Design.idMissionPrecedante;

    public ItemQuantite[] Bonus { get; }

    public float XpBonus => Design.xpBonus;

    public int ReputationBonus => Design.reputationBonus;

    public float EnduranceBonus => Design.enduranceBonus;

    public List<string> IdLieuDebloquer => Design.idLieuDebloquer;

    public string IdCabaneDebloquer => Design.idCabaneDebloquer;

    public List<Enfants> EnfantDebloquer => Design.enfantDebloquer;

    public List<ItemQuantite> PaquetMarcher { get; }

    /// <summary>What the player must hold for the mission to start. It is not taken.</summary>
    public ItemQuantite[] Requis { get; }

    public int ReputationRequis => Design.reputationRequis;

    public List<Enfants> EnfantDoiventCompleter => Design.enfantDoiventCompleter;

    public List<Enfants> EnfantDoitEtreDebloquer => Design.enfantDoitEtreDebloquer;

    public Evenements EvenementActiver => Design.evenementActiver;

    public bool PossedePopupFin => Design.possedePopupFin;

    public int NombreSecondeRecurenceMission => Design.nombreSecondeRecurenceMission;

    public Marqueur? EmplacementFinMission { get; private set; }

    public Marqueur? EndroitPourDebuter { get; private set; }

    public List<Enfant> EnfantDansZoneFin { get; } = [];

    public List<Enfant> EnfantDansZoneDebut { get; } = [];

    public Objectif? DernierCompleter { get; private set; }

    /// <summary>This is the selected mission, whose objectives show in the world.</summary>
    public bool EstActif { get; private set; }

    public bool EstCompleter { get; set; }

    public bool RecompenceRecuperer { get; set; }

    public bool MissionIntroduite { get; set; }

    public int TimestampCompleter { get; set; }

    /// <summary>In progress. The harvest points of its objectives are open for just as long.</summary>
    public bool EstEnCour
    {
        get => estEnCour;
        set
        {
            estEnCour = value;
            SwitchHarvestPoints(ListeObjectif.SelectMany(objectif => objectif.Design.pointsRecolte), value);
        }
    }

    /// <summary>Waiting for its start conditions, with the harvest points open that help to meet them.</summary>
    public bool EnAttente
    {
        get => enAttente;
        set
        {
            enAttente = value;
            Changed();
            SwitchHarvestPoints(Design.listePointsDebloquerRequis, value);
        }
    }

    private static GameManager Game => GameManager.Instance;

    /// <summary>The narration key of a text key: "a.b.c" is read aloud by "voix.b.c".</summary>
    public static string? CleNarration(string cle) =>
        cle.Split('.') is [_, var second, var third, ..] ? $"voix.{second}.{third}" : null;

    public void activer()
    {
        EstEnCour = true;
        foreach (var order in Design.destinationEnfants)
            if (order.destinationEnfant is { } destination)
                Game.getEnfantParId(order.idEnfant)?.envoyerJoueurEmplacement(destination.Position);
        foreach (var order in Design.etatEnfant.Where(order => order.etat == GameDesign.EnumEtat.Idle))
            if (Game.getEnfantParId(order.id) is { } enfant)
                enfant.EtatController.setEtatCourant(new Idle(enfant), true);

        EmplacementFinMission = SpawnZone(Design.EmplacementFinMission, EnfantDansZoneFin);
        EmplacementFinMission?.eventCollision += joueurEntreZone;

        Changed();
        rafraichirMission();
        if (Design.objectif1OuvrePopupDebut)
            ListeObjectif[0].evenementObjCompleter += objectif1Terminer;
        // A load may find the first objective done, and the sheet shown with it.
        MissionIntroduite |= !Design.objectif1OuvrePopupDebut || ListeObjectif[0].EstCompleter;
    }

    public void selectionnerMission()
    {
        EstActif = true;
        var open = ListeObjectif.Where(objectif => !objectif.EstCompleter);
        foreach (var objectif in Design.objectifOrdoner ? open.Take(1) : open)
            objectif.activer();
        Changed();
        rafraichirMission();
    }

    public void deselectionnerMission()
    {
        EstActif = false;
        DeactivateObjectives();
        Changed();
    }

    public bool regarderSiToutTerminer() =>
        Array.TrueForAll(ListeObjectif, objectif => objectif.EstCompleter)
        && (
            Design.EmplacementFinMission is null
            || Gathered(EnfantDansZoneFin, Design.ToutlesEnfantListePresentPourCompleter)
        );

    /// <summary>Whether the children that a zone waits for, all of the named ones or any one child, are among those in it.</summary>
    public bool Gathered(List<Enfant> inZone, bool allNamed) =>
        allNamed ? EnfantDoiventCompleter.TrueForAll(id => inZone.Exists(enfant => enfant.Id == id)) : inZone.Count > 0;

    /// <summary>Recounts what is to be gathered, and credits the actions that were done before they were asked for.</summary>
    public void rafraichirMission()
    {
        foreach (var objectif in ListeObjectif)
        {
            if (objectif.type == EnumTypeObjectif.RECOLTE && estEnCour)
                Recount(objectif);
            else if (
                objectif is { type: EnumTypeObjectif.ACTION, EstCompleter: false }
                && Game.missionManager.Actions.DejaProduite(objectif)
            )
                completerObjectiAction(objectif.typeAction, null);
        }
        if (regarderSiToutTerminer())
            eventMissionTerniner?.Invoke(this);
        else
            EstCompleter = false;
        Changed();
    }

    public void completerObjectiAction(EnumTypeAction action, Enfant? enfant)
    {
        foreach (
            var objectif in ListeObjectif.Where(objectif =>
                objectif.type == EnumTypeObjectif.ACTION && objectif.typeAction == action
            )
        )
        {
            if (
                objectif is { EstCuisineOuTransformation: true, idObjetAction: not "" and var made }
                && !Game.verifierSiInventaireContient(made)
            )
                continue;
            objectif.enfantQuiComplete = enfant ?? objectif.enfantQuiComplete;
            objectif.completer();
            ReportProgress(objectif);
        }
    }

    public bool completerDeplacement(string id)
    {
        if (!EstActif || Array.Find(ListeObjectif, objectif => objectif.id == id) is not { } objectif)
            return false;
        objectif.completer();
        ReportProgress(objectif);
        return objectif.EstCompleter;
    }

    public void completerPremierObjectif()
    {
        ListeObjectif[0].EstCompleter = true;
        Changed();
    }

    public void activeEndroitPourDebuter() =>
        EndroitPourDebuter = SpawnZone(Design.endroitPourDebuter, EnfantDansZoneDebut);

    public void desactiverEndroitPourDebuter()
    {
        EndroitPourDebuter?.Node.Destroy();
        EndroitPourDebuter = null;
    }

    public void OvrirPopupIntro() => Game.popupManager.afficherPopupFicheMission(this, null);

    /// <summary>Takes the price and grants the unlocks, unless the mission turns out not to be finished.</summary>
    /// <param name="skipTout">Counts every objective as met.</param>
    public void completerMission(bool skipTout)
    {
        // A finished mission is no longer recounted, and what it asks for may have been spent since.
        foreach (var objectif in ListeObjectif)
        {
            if (skipTout)
                objectif.completer();
            else if (MustBePaid(objectif))
                Recount(objectif);
        }
        if (!regarderSiToutTerminer())
        {
            Changed();
            return;
        }

        // Before the grants, which change the inventory and the children, and so come back here.
        (EstEnCour, enAttente, EstCompleter) = (false, false, true);
        TimestampCompleter = (int)Math.Ceiling(Horloge.Secondes);
        RecompenceRecuperer |= Bonus.Length == 0;
        EmplacementFinMission?.Node.Destroy();
        EmplacementFinMission = null;

        RecompensesMission.Accorder(this, id => eventSelectionPersonnage?.Invoke(id));
        DeactivateObjectives();
        foreach (var objectif in ListeObjectif.Where(MustBePaid))
            if (Held(objectif) is { } held)
                Game.payer([new ItemQuantite(held.item, Math.Min(held.Qte, objectif.total))]);
        Changed();
    }

    public void obternirRecompence()
    {
        if (RecompenceRecuperer)
            return;
        RecompenceRecuperer = true;
        Game.ajouterAInventaire(Bonus);
        Changed();
    }

    private static bool MustBePaid(Objectif objectif) =>
        objectif is { type: EnumTypeObjectif.RECOLTE, Design.doitPayer: true };

    private static ItemQuantite? Held(Objectif objectif) =>
        Game.getInventaire().Find(entry => entry.item.Id == objectif.idRessource);

    private static void SwitchHarvestPoints(IEnumerable<string> ids, bool open)
    {
        foreach (var id in ids)
        {
            if (open)
                Game.pointRecolteManager.debloquerPointRecolte(id);
            else
                Game.pointRecolteManager.bloquerPoitsRecolte(id);
        }
    }

    private static Marqueur? SpawnZone(Template? template, List<Enfant> inZone)
    {
        inZone.Clear();
        var zone = template?.Instantiate().Require<Marqueur>();
        zone?.eventCollision += collider => inZone.AddRange(Marqueur.EnfantDe(collider) is { } enfant ? [enfant] : []);
        zone?.eventQuitteCollision += collider => inZone.RemoveAll(enfant => enfant == Marqueur.EnfantDe(collider));
        return zone;
    }

    private void joueurEntreZone(Collider collider)
    {
        if (Marqueur.EnfantDe(collider) is null)
            return;
        var finished = regarderSiToutTerminer();
        Log.Info(finished.ToString());
        if (finished)
            eventMissionTerniner?.Invoke(this);
    }

    private void objectif1Terminer()
    {
        if (!MissionIntroduite)
            OvrirPopupIntro();
        MissionIntroduite = true;
    }

    private void Recount(Objectif objectif)
    {
        var wasCompleted = objectif.EstCompleter;
        // A stack spent to nothing is gone from the bag: that is none held, not a count left as it was.
        objectif.setProgression(Held(objectif)?.Qte ?? 0);
        if (!wasCompleted || objectif.EstCompleter)
            return;
        if (Design.objectifOrdoner)
            DeactivateObjectives();
        objectif.activer();
    }

    private void ReportProgress(Objectif objectif)
    {
        if (regarderSiToutTerminer())
        {
            DernierCompleter = objectif;
            eventMissionTerniner?.Invoke(this);
        }
        Changed();
    }

    private void DeactivateObjectives()
    {
        foreach (var objectif in ListeObjectif)
            objectif.desactiver();
    }

    private void Changed() => eventMissionChanger?.Invoke(this);
}
