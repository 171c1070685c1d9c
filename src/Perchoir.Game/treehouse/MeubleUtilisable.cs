namespace Perchoir.gameplay;

/// <summary>A piece of furniture in a treehouse or, with the kind <see cref="Meubles.Aucun"/>, a decoration.</summary>
public class MeubleUtilisable : UsableItem
{
    public Meubles id;

    /// <summary>The mission action that using the piece reports.</summary>
    public EnumTypeAction actionAssocier = EnumTypeAction.AUCUN;
    public Node assetEnConstruction = null!;
    public Node assetMeuble = null!;

    /// <summary>The first of these is the building look from half time on.</summary>
    public Node[] assetsConstruction = [];

    /// <summary>The catalogue record. A decoration has none, nor has a piece in a friend's treehouse.</summary>
    public Meuble? meuble;
    public PlacementPointMeubles? pointMeuble;

    /// <summary>The piece that this upgrade replaces.</summary>
    public MeubleUtilisable? OldMeuble;
    public CabaneLieu? cabane;

    /// <summary>True while a mission points the player at the piece.</summary>
    public bool ANotification;

    public delegate void meubleInterraction(MeubleUtilisable meuble);

    /// <summary>Raised at each write of <see cref="EnUtilisation"/>.</summary>
    public event meubleInterraction? eventMeubleInteraction;

    public override bool EnUtilisation
    {
        get => base.EnUtilisation;
        set
        {
            base.EnUtilisation = value;
            eventMeubleInteraction?.Invoke(this);
        }
    }

    /// <summary>A piece in a friend's treehouse is only there to be seen.</summary>
    public bool VisiteCabane { get; set; }

    /// <summary>The floor that the piece stands on, which its record's level does not tell.</summary>
    public Etage? EtagePorteur => Node.GetAbove<Etage>();

    protected static GameManager Game => GameManager.Instance;

    protected override bool IconeToujoursActive => Enfant is not null;

    /// <summary>Shows the build's progress to the child who is building this piece.</summary>
    public override void go(Enfant enfant) => afficherConstruction(enfant);

    public override void declancherItem() => goAvecOuSelection(Enfant);

    public override int getTemp() => meuble?.DureeConstruction ?? Temp;

    public void retourPopupActiviter(string retour, Popup popup)
    {
        popup.retourPopup -= retourPopupActiviter;
        if (retour is Reponse.SuperMonnaie or Reponse.Non)
            repondreProgression(retour);
        else if (retour != Reponse.Terminer)
            Enfant = null;
    }

    public void changerAssetEnConstruction()
    {
        if (assetsConstruction is not [var suivant, ..] || suivant == assetEnConstruction)
            return;
        assetEnConstruction.Active = false;
        assetEnConstruction = suivant;
        assetEnConstruction.Active = true;
    }

    public void detruireMeuble()
    {
        cabane?.retirerMeubleCabane(this);
        Node.Retirer();
    }

    /// <summary>Joins an interior. A piece does so by itself when it is first shown, which a hidden interior puts off.</summary>
    public void rattacher(CabaneLieu interieur)
    {
        cabane = interieur;
        VisiteCabane = interieur is CabaneVisite;
        if (!VisiteCabane)
            enregistrer(interieur);
    }

    /// <summary>Makes the icon of the kinds that keep one when nobody uses them.</summary>
    public virtual void creerIcone() { }

    /// <summary>Gives a decoration its colour, on a material of its own.</summary>
    public void appliquerTexture(Texture? texture)
    {
        if (Node.GetBelow<MeshView>(includeInactive: true) is { } view)
            view.Material = view.Material.Instance() with { Texture = texture };
    }

    /// <summary>Opens the build's popup if the child is building this piece, and says whether it did.</summary>
    protected bool afficherConstruction(Enfant enfant)
    {
        if (enfant.Construction != Node || enfant.Activiter is not { } activiter)
            return false;
        Enfant = enfant;
        activiter.MeubleConstruit = meuble;
        afficherProgression(enfant, retourPopupActiviter, meuble?.Icone);
        return true;
    }

    /// <summary>Reads the answer to a proposed job: a child's id, and whether to finish at once. Null for any other answer.</summary>
    protected static (Enfant Enfant, bool Skip)? lireChoix(string retour)
    {
        var champs = retour.Split(Reponse.Separateur);
        return Game.getEnfantParId(champs[0]) is { } enfant ? (enfant, champs is [_, Reponse.SuperMonnaie, ..]) : null;
    }

    /// <summary>Sends a child to its job here. For one unit of premium currency it arrives at once.</summary>
    protected void envoyer(Enfant enfant, bool skip)
    {
        enfant.envoyerJoueurEmplacement(positionUtilisation.Position);
        if (skip)
        {
            enfant.teleporterEnfant(positionUtilisation.Position);
            Game.transactionManager.utiliserSuperMonaie(Travaux.PrixDuSkip);
        }
        else
        {
            Enfant = enfant;
        }
    }

    protected override void OnCreate()
    {
        if (cabane is null && Node.GetAbove<CabaneLieu>() is { } interieur)
            rattacher(interieur);
    }

    protected override void OnStart()
    {
        if (VisiteCabane)
        {
            assetMeuble.Active = true;
            return;
        }
        meuble = Game.getListMeubleJeu().FindLast(record => record.Type == id) ?? meuble;
        creerIcone();
    }

    /// <summary>Tells one of the player's interiors of the service that the piece gives.</summary>
    protected virtual void enregistrer(CabaneLieu interieur) { }
}
