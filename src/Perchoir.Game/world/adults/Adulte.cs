namespace Perchoir.gameplay;

/// <summary>A grown-up who patrols a place, looks around, and chases the children it sees or hears. It counts time in physics steps.</summary>
public sealed class Adulte : Component
{
    public const int PasParSeconde = 50;

    private const string NomExpression = "E";

    /// <summary>The node's name; what comes before its first "_" is shown to the player.</summary>
    public string id = "";
    public bool estHomme = true;
    public Sprite? portrait;
    public float vitesseCourse = 2;
    public float vitesseMarche = 2;

    /// <summary>From the head to the child's feet.</summary>
    public float distanceAttape = 1.3f;

    // A look-around lasts from the first, included, to the second, excluded, in seconds.
    public int attenteMin;
    public int attenteMax;

    /// <summary>Seconds of blindness after a catch.</summary>
    public int tempsAvantReactiver = 5;
    public int tempDistractionLancePierre = 10;
    public Node[] pointsChemin = [];
    public int idPointProchainChemin;

    /// <summary>Each look-around faces the way that the next path point does.</summary>
    public bool doitPrendreRotationPoints;
    public int nombreFrameTrouner = 10;
    public Node tete = null!;

    /// <summary>The scene gives the first, on the left edge of the field of view; the start adds the others.</summary>
    public List<Node> pointChanpVision = [];
    public FanView vision = null!;
    public int raycastParFrame = 1;
    public bool estDistrait;

    public EnumTypePunition punition;

    /// <summary>Empty for the punishment's usual message.</summary>
    public string messageAtrape = "";
    public int nombreTypeItemConfisquer;
    public float PourcentageConfisquer;
    public Node? pointRetourEnfant;

    /// <summary>Seconds of a detention or of a treehouse's lock.</summary>
    public int duree;

    private ChampVision champVision = null!;
    private bool visionActiver;
    private int timerNePasAttraperEnfant;
    private (Quaternion Depart, Quaternion Cible, int Frame)? virage;

    public NavAgent Agent => field ??= Node.GetBelow<NavAgent>(includeInactive: true)!;

    public CharacterMover character => field ??= Node.Require<CharacterMover>();

    public Animator Animation => field ??= Node.Require<Animator>();

    public EtatController EtatController => field ??= Node.Require<EtatController>();

    /// <summary>Holds the expression icon.</summary>
    public Node IconeEtat { get; set; } = null!;

    public Node? ObjetIcone { get; private set; }

    /// <summary>A chase is given up at this many times the reach of the adult's sight.</summary>
    public float MultiplicateurDistancePoursuiteMax { get; set; } = 1.5f;

    public Enfant? EnfantPoursuivit { get; set; }

    /// <summary>From the start of a catch until its popup is answered.</summary>
    /// <summary>The name that the player reads: the id before its "_", which tells apart one person's rounds.</summary>
    public string Nom => NomDe(id);

    public static string NomDe(string idAdulte) => idAdulte.Split('_')[0];

    public bool EstEnAttrapeEnfant { get; set; }

    public Lieu? LieuActuel
    {
        get;
        set
        {
            field?.onVisionAdulte -= gererVisionAdulte;
            field = value;
            value?.onVisionAdulte += gererVisionAdulte;
            gererVisionAdulte();
        }
    }

    /// <summary>False until a place has registered the adult, which gives it its first state.</summary>
    public bool EstCharger
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (EtatCourant is not Regarde && !EstEnAttrapeEnfant)
                regarder();
        }
    }

    public Etat? EtatCourant => EtatController.getEtatCourant();

    private bool FaitSaRonde => EtatCourant is Regarde or Marche;

    public void setChemin(Node[] pointsChemin) => (this.pointsChemin, idPointProchainChemin) = (pointsChemin, 0);

    public void setTimerNePasAttraperEnfant(int temps) => timerNePasAttraperEnfant = temps;

    public void gererVisionAdulte() => visionActiver = LieuActuel is { enfants.Count: > 0 };

    /// <summary>A slingshot's stone has landed at a world point.</summary>
    public void distraire(Vector3 direction)
    {
        estDistrait = true;
        if (!FaitSaRonde)
            return;
        tournerVers(Maths.Facing((direction - Node.Position).Flat()));
        var regarde = new Regarde(this);
        regarde.setAttend(tempDistractionLancePierre * PasParSeconde);
        EtatController.setEtatCourant(regarde, true);
        Agent.ResetPath();
    }

    public void poursuivreEnfant(Enfant enfant)
    {
        if (EstEnAttrapeEnfant || !enfant.EstDisponible)
            return;
        if (EnfantPoursuivit != enfant)
            relacherEnfant();
        EnfantPoursuivit = enfant;
        EtatController.setEtatCourant(new Poursuit(this), true);

        var game = GameManager.Instance;
        game.audioManager.jouerAdulteAlerter();
        var cris = estHomme ? game.gameDesign.sons.interpellationHomme : game.gameDesign.sons.interpellationFemme;
        if (cris.Length > 0)
            Node.Require<AudioSource>().PlayOneShot(Resources.Load<AudioClip>(cris[Dice.Next(cris.Length)]));
    }

    /// <summary>Ends a chase whose catch has had its outcome, and leaves the child time to get away.</summary>
    public void terminerPoursuite()
    {
        FinirPoursuite();
        regarder();
        timerNePasAttraperEnfant = tempsAvantReactiver * PasParSeconde;
    }

    public void rempacerExpressionAdulte(Template obj)
    {
        effacerExpression();
        ObjetIcone = obj.Instantiate(IconeEtat);
        ObjetIcone.Name = NomExpression;
    }

    internal void effacerExpression()
    {
        ObjetIcone?.Retirer();
        ObjetIcone = null;
    }

    internal void abandonnerPoursuite()
    {
        FinirPoursuite();
        patrouiller();
    }

    internal void regarder() => EtatController.setEtatCourant(new Regarde(this), true);

    internal void patrouiller() =>
        EtatController.setEtatCourant(pointsChemin.Length > 0 ? new Marche(this) : new Regarde(this), true);

    internal void tournerVers(Quaternion cible) => virage = (Node.Rotation, cible, 0);

    protected override void OnStart()
    {
        id = Node.Name;
        champVision = new ChampVision(tete, pointChanpVision);
        champVision.Dessiner(vision);
        (Agent.Speed, Agent.UsesLinks) = (vitesseMarche, false);
        if (EtatCourant is not null)
            EtatController.Charger();
    }

    protected override void OnStep()
    {
        if (!EstCharger)
            return;
        EtatCourant?.Tick();
        if (visionActiver)
            Guetter();
        character.Move(Agent.RemainingDistance > Agent.StoppingDistance ? Agent.DesiredVelocity : Vector3.Zero);
    }

    protected override void OnFrame()
    {
        if (virage is not var (depart, cible, frame))
            return;
        Node.Rotation = Quaternion.Slerp(depart, cible, (float)frame / nombreFrameTrouner);
        virage = frame < nombreFrameTrouner ? (depart, cible, frame + 1) : null;
    }

    private void Guetter()
    {
        if (timerNePasAttraperEnfant > 0 || !FaitSaRonde)
        {
            timerNePasAttraperEnfant--;
            return;
        }
        for (var ray = 0; ray < raycastParFrame; ray++)
            if (champVision.Balayer() is { } enfant && enfant != EnfantPoursuivit && FaitSaRonde)
                poursuivreEnfant(enfant);
    }

    private void FinirPoursuite()
    {
        relacherEnfant();
        EstEnAttrapeEnfant = false;
        Agent.ResetPath();
        (Agent.Speed, Agent.IsStopped) = (vitesseMarche, false);
    }

    private void relacherEnfant()
    {
        if (EnfantPoursuivit is not { } enfant)
            return;
        enfant.EnPoursuite = false;
        // Only the adult who holds the child lets it go.
        if (EstEnAttrapeEnfant || !enfant.EstAttraper)
            (enfant.EstAttraper, enfant.Agent.IsStopped) = (false, false);
        EnfantPoursuivit = null;
    }
}
