/*
 * Runs the placing of a piece: choosing a floor, confirming the spot, reopening the sheet or
 * giving up. The caller supplies the child and either a piece of furniture or a decoration through
 * the setters; the decoration must be set before OnStart, which decides there whether a floor is
 * asked for. Picking a floor reveals the confirm area and raises eventChangerEtageCamera. The
 * sheet's answer comes back to retourConfirmation, which quits or skips the edit through the game
 * manager.
 */
namespace Perchoir.UI;

/// <summary>The controls shown while a child places a piece of furniture or a decoration.</summary>
public sealed class EcranConstruction() : UI(idUI.ECRAN_CONSTRUCTION)
{
    private const string QuestionConfirmation = "ecranconstruction.confirmation.texte";

    /// <summary>Shows the piece, and reopens its sheet.</summary>
    public Button btnAnnuler = null!;

    /// <summary>Its parent is the confirm area.</summary>
    public Button btnConstruire = null!;

    public Button btnQuitter = null!;

    /// <summary>Named "1" to "5". Their parent is the floor picker.</summary>
    public Button[] listeBtnEtage = [];

    /// <summary>The name of the arrow in a floor button.</summary>
    public string nomIndicateur = "Fleche";

    /// <summary>Asks for a floor. Its parent is hidden once one is picked.</summary>
    public Label texteIndicateur = null!;

    private Enfant enfant = null!;
    private Meuble? meuble;

    public delegate void changerEtageCamera(int etage);

    public event changerEtageCamera? eventChangerEtageCamera;

    public bool EstDecoration { get; set; }

    public GameDesign.Decoration? Decoration { get; set; }

    protected override IEnumerable<Control?> Boutons => [btnAnnuler];

    /// <summary>
    /// Null for furniture, which is how OuvrirFiche and retourConfirmation tell the two cases
    /// apart. It is rebuilt at each read with the child's current decoration colour, so the child
    /// must be set first.
    /// </summary>
    private OffreDecoration? Offre =>
        EstDecoration && Decoration is not null ? new(Decoration, enfant.CouleurDecoration) : null;

    /// <summary>
    /// btnQuitter isn't in Boutons, so it is switched here and in desactiver by hand.
    /// </summary>
    public override void activer()
    {
        base.activer();
        btnQuitter.Interactable = true;
    }

    public override void desactiver()
    {
        base.desactiver();
        btnQuitter.Interactable = false;
    }

    public void setEnfantSelectionner(Enfant enfant) => this.enfant = enfant;

    public void setMeuble(Meuble meuble)
    {
        this.meuble = meuble;
        btnAnnuler.Image?.Sprite = meuble.Icone;
    }

    public void setDecoration(GameDesign.Decoration decoration, char couleur)
    {
        (EstDecoration, Decoration) = (true, decoration);
        btnAnnuler.Image?.Sprite = decoration.Icone(couleur);
    }

    public void quitter() => gameManager.annulerEditionConstruction();

    protected override void OnStart()
    {
        btnAnnuler.Clicked += OuvrirFiche;
        // The child is read at the click, so the confirmation goes to the one set at that time.
        btnConstruire.Clicked += () =>
            PopupManager.afficherPopupConfirmation(QuestionConfirmation).retourPopup += enfant.confirmationConstruction;
        btnQuitter.Clicked += quitter;

        // Without a selected child, or with one outside a treehouse, the count is 0 and floors 1
        // to 5 are all disabled. With 2 floors unlocked, buttons "1" and "2" work and "3" to "5"
        // don't.
        var etages = (gameManager.getEnfantSelectionner()?.LieuActuel as CabaneLieu)?.getDebloquerEtage() ?? 0;
        foreach (var bouton in listeBtnEtage)
        {
            var etage = NumberText.ToInt(bouton.Node.Name) ?? 0;
            bouton.Interactable = etage <= etages;
            bouton.Clicked += () => ChoisirEtage(bouton, etage);
        }
        if (EstDecoration)
            return;
        // Furniture needs no floor choice: the picker is hidden and the confirm area shown at
        // once. The first button is used to reach the parent, so the array can't be empty here.
        listeBtnEtage[0].Node.Parent?.Active = false;
        MontrerConfirmation();
    }

    private void MontrerConfirmation()
    {
        texteIndicateur.Node.Parent?.Active = false;
        btnConstruire.Node.Parent?.Active = true;
    }

    private void ChoisirEtage(Button choisi, int etage)
    {
        MontrerConfirmation();
        // Walking through all the buttons also clears the arrow of the floor picked before.
        foreach (var bouton in listeBtnEtage)
            bouton.Node.Child(nomIndicateur)?.Active = bouton == choisi;
        eventChangerEtageCamera?.Invoke(etage);
    }

    private void OuvrirFiche()
    {
        // A decoration opens the sheet of its offer; furniture falls through to the construction
        // sheet, with its price checked again at this moment.
        var fiche = Offre?.OuvrirFiche(enfant, confirmation: true)
            ?? PopupManager.afficherPopupFicheConstruction(
                enfant,
                gameManager.peutPayerInventaire(meuble?.ListPrice),
                peutSkip: true,
                confirmation: true,
                permetSelectionEnfant: false,
                meuble,
                null,
                null,
                null,
                'b',
                1
            );
        Ecouter(fiche, retourConfirmation);
    }

    private void retourConfirmation(string reponse)
    {
        if (reponse == Reponse.Non)
            quitter();
        else if (reponse is Reponse.Oui or Reponse.Skip)
            gameManager.skipEditionConstruction(Offre?.DoitSkip(reponse) ?? reponse == Reponse.Skip);
    }
}
