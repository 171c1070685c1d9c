/*
 * Keeps one button per child in step with the game's state and turns presses on it into
 * selections, mission actions or job popups. OnStart wires the presses once, then actualiser fills
 * each button with its current child, and OnFrame redraws the bars between refreshes. The
 * UIManager calls actualiser again when missions or the place change, so anything derived from a
 * child belongs there. Subclasses decide through MontreRecompense what a job's bar shows, and may
 * extend the drawing done on each frame. A game manager must exist, since it is read without a
 * null check.
 */
namespace Perchoir.UI;

/// <summary>The half of a HUD that shows the children: their portraits and bars, and the icons of what they gain.</summary>
public abstract class BarreEnfants(UI.idUI id) : UI(id)
{
    private const float SmallestIcon = 3;
    private const float LargestIcon = 8;

    public BoutonSelectionEnfant[] listeBtnPersonnage = [];
    public Image portraitAvatar = null!;

    /// <summary>A portrait is known by its name, which holds its child's.</summary>
    public Sprite[] portraitJoueurDisponible = [];

    public Sprite[] portraitJoueursNonDisponible = [];

    /// <summary>Each frame is a child of the portrait button that it marks.</summary>
    public Image[] cadreSelectedJoueur = [];

    /// <summary>The "+" of an item gained. It moves and removes itself.</summary>
    public Template iconeAjout = null!;

    protected override IEnumerable<Control?> Boutons => listeBtnPersonnage.Select(bouton => bouton.btnEnfant);

    /// <summary>
    /// The base switches Enabled on the portraits listed by Boutons, while the job buttons are
    /// switched apart through Interactable. Portraits also get Enabled from reglerEtatBouton, so
    /// the later of the two calls decides.
    /// </summary>
    public override void activer()
    {
        base.activer();
        AllowJobButtons(true);
    }

    public override void desactiver()
    {
        base.desactiver();
        AllowJobButtons(false);
    }

    public override void actualiser()
    {
        foreach (var bouton in listeBtnPersonnage)
        {
            // Must come first: reglerEtatBouton and both press handlers read the child stored
            // here.
            bouton.Enfant = gameManager.getEnfantParId(bouton.idEnfant);
            reglerEtatBouton(bouton);
            bouton.MontrerActiviter(MontreRecompense);
        }
    }

    public void animationPersonnageDebloquer(string id) => ButtonOf(id)?.animerNom();

    /// <param name="positionDepart">In screen pixels; zero to start from the child's button.</param>
    public void ajouterIconeSurPerso(int qte, string id, Vector2 positionDepart)
    {
        // An id without a button starts nothing. The default start is the middle of the button,
        // converted to screen pixels once, before the first icon.
        if (ButtonOf(id)?.Node.Rect is { } rect)
            StartRoutine(
                instancierIconeAjout(
                    qte,
                    positionDepart == Vector2.Zero ? rect.ToScreen(rect.Size / 2) : positionDepart
                )
            );
    }

    /// <summary>Whether a job's bar shows its first reward rather than its own picture.</summary>
    protected abstract bool MontreRecompense(Activiter activiter);

    protected override void OnStart()
    {
        foreach (var bouton in listeBtnPersonnage)
        {
            // The handlers capture the button rather than its child, so a press acts on the child
            // that the latest refresh stored.
            bouton.btnEnfant.Clicked += () => actionBtnPersonnage(bouton);
            bouton.bareAction.bouton.Enabled = true;
            bouton.bareAction.bouton.Clicked += () => actionBtnActiviter(bouton);
        }
        portraitAvatar.Sprite = gameManager.getEnfantParId(Enfants.Avatar)?.Icone;
        // Gives each button its child before the bars are first drawn. That first drawing goes
        // straight to the button, past any override of this class's ActualiserBarres.
        actualiser();
        foreach (var bouton in listeBtnPersonnage)
            bouton.ActualiserBarres();
    }

    protected override void OnFrame()
    {
        foreach (var bouton in listeBtnPersonnage)
            ActualiserBarres(bouton);
    }

    protected virtual void ActualiserBarres(BoutonSelectionEnfant bouton) => bouton.ActualiserBarres();

    /// <summary>Makes an icon over the HUD, at a size of its own.</summary>
    protected Node LancerIcone(Template modele)
    {
        var icone = modele.Instantiate(Node);
        // One draw scales both axes, so the icon keeps its proportions: a draw of 0.5 gives 5.5.
        icone.Rect.Scale = new Vector2(float.Lerp(SmallestIcon, LargestIcon, Dice.NextSingle()));
        return icone;
    }

    private BoutonSelectionEnfant? ButtonOf(string id) => Array.Find(listeBtnPersonnage, bouton => bouton.Nom == id);

    private void AllowJobButtons(bool allowed)
    {
        foreach (var bouton in listeBtnPersonnage)
            bouton.bareAction.bouton.Interactable = allowed;
    }

    private void reglerEtatBouton(BoutonSelectionEnfant bouton)
    {
        var (enfant, portrait) = (bouton.Enfant, bouton.btnEnfant);
        var estSelectionne = enfant is not null && enfant == gameManager.getEnfantSelectionner();
        // The selected child counts as available even if it is busy or not among the unlocked
        // ones. Without a child, both flags are false.
        var estDisponible =
            estSelectionne || (enfant is { EstDisponible: true } && gameManager.getEnfantDebloquer().Contains(enfant));

        portrait.Enabled = estDisponible;
        bouton.bareEndurance.Node.Active = estDisponible;
        foreach (var cadre in cadreSelectedJoueur.Where(cadre => cadre.Node.Parent == portrait.Node))
            cadre.Node.Active = estSelectionne;
        // The avatar's portrait is left out of this swap. For the others, the last sprite whose
        // name contains the child's wins, whatever the case, and no match clears the picture.
        if (bouton.idEnfant != Enfants.Avatar)
        {
            var portraits = estDisponible ? portraitJoueurDisponible : portraitJoueursNonDisponible;
            portrait
                .Image
                ?.Sprite = Array.FindLast(portraits, sprite =>
                    sprite.Name.Contains(bouton.Nom, StringComparison.OrdinalIgnoreCase)
                );
        }
        if (estDisponible)
            MarquerMission(
                portrait,
                IsAwaited(bouton, EnumTypeAction.PERSONNAGE_SELECTIONNER)
                    || IsAwaited(bouton, EnumTypeAction.CLIQUER_JOUEUR),
                Directions.bas
            );
    }

    private bool IsAwaited(BoutonSelectionEnfant bouton, EnumTypeAction action) =>
        gameManager.verifierSiEnfantConscernerParAction(action, bouton.Nom);

    private void actionBtnPersonnage(BoutonSelectionEnfant bouton)
    {
        if (IsAwaited(bouton, EnumTypeAction.CLIQUER_JOUEUR))
        {
            // Stored before the action is raised, so that its listeners can already read which
            // child was pressed. This press does not change the selection.
            gameManager.missionManager.enfantCliquer = bouton.Enfant;
            invokerAction(EnumTypeAction.CLIQUER_JOUEUR, bouton.Enfant, "");
        }
        else
        {
            gameManager.enfantManager.selectionnerEnfant(bouton.idEnfant, true);
        }
        // Runs after either branch, so an open sheet follows the selected child, which need not be
        // the one just pressed.
        if (gameManager.getEnfantSelectionner() is { } selection)
            FichePersonnage?.changerEnfant(selection);
    }

    private void actionBtnActiviter(BoutonSelectionEnfant bouton)
    {
        // Without a child or a job, the press does nothing. The child is captured here, so the
        // popup's answer applies to it even if the button is refreshed meanwhile.
        if (bouton.Enfant is { Activiter: { } activiter } enfant)
            PopupManager.afficherPopupActiviter(
                activiter,
                enfant.Id,
                confirmationNecessaire: false,
                estTerminer: false,
                icone: null,
                BtnOuiDisponible: true,
                (retour, _) => Taches.Appliquer(retour, enfant),
                estMission: false,
                doitUtiliserIconeActiviter: false
            );
    }

    private IEnumerator<Wait> instancierIconeAjout(int qte, Vector2 depart)
    {
        // Larger quantities come faster: 1 gives 0.5 s, 3 gives 0.3 s, and from 5 up the gap stays
        // at 0.1 s. Zero or less makes no icon.
        var spacing = Math.Max(0.6f - 0.1f * qte, 0.1f);
        for (var i = 0; i < qte; i++)
        {
            LancerIcone(iconeAjout).Rect.ScreenPosition = depart;
            yield return Wait.Seconds(spacing);
        }
    }
}
