/*
 * Shows the Devis of whichever product it is given and answers with the player's decision. The
 * opener calls afficher, which builds the quote, adds a cell per price entry and sets the count to
 * one. From then on the plus and minus buttons only write to champNombre, whose change handler
 * validates the number and passes it to setMultiplicateurQte to refresh time and quantities.
 * Building and skipping both end in Answer, which attaches the batch count or the chosen child.
 */
namespace Perchoir.UI;

/// <summary>The sheet before making a piece of furniture, a treehouse, a decoration or batches of a recipe.</summary>
public sealed class PopupFicheConstruction : PopupDeJeu
{
    private const int MostBatches = 99;
    private const int MissingItemColour = 1;

    public Button zoneExterieur = null!;
    public Image iconeConstruction = null!;
    public Label descriptionConstruction = null!;
    public Label tempRequis = null!;
    public Node listeObjetRequi = null!;
    public Button btnConstruire = null!;
    public Button btnAnnuler = null!;
    public Button btnSkip = null!;
    public Template item = null!;
    public Label titre = null!;
    public Button portraitSelection = null!;

    /// <summary>Shown on the portrait when the child can be changed.</summary>
    public Node? echangeEnfant;
    public Label titrePage = null!;
    public TextField champNombre = null!;
    public Button btnPlus = null!;
    public Button btnMoin = null!;

    /// <summary>
    /// Kept in the order of devis.Prix, since setMultiplicateurQte pairs the two by position.
    /// </summary>
    private readonly List<ElementCanvasItem> listeElementsRequis = [];
    /// <summary>
    /// Set by afficher; the button and field handlers need it.
    /// </summary>
    private Devis devis = null!;
    private bool confirmation;
    private bool permetSelecitonEnfant;
    private Enfants enfantSelectionner;
    private int quantiterMaximale;
    /// <summary>
    /// Despite its name, false bars building as well as skipping, both with the message about
    /// missing furniture.
    /// </summary>
    private bool peutSkip = true;
    /// <summary>
    /// The last accepted batch count, between 1 and MostBatches. It is what gets restored after bad
    /// input, multiplied into the skip cost and sent with the answer.
    /// </summary>
    private int multiplicateurPrecedant = 1;
    private bool manqueRessources;

    protected override IEnumerable<Control?> Boutons =>
        [zoneExterieur, btnAnnuler, btnConstruire, btnSkip, portraitSelection, btnMoin, btnPlus, champNombre];

    /// <summary>
    /// Expects one product among the four; the recipe is used when the other three are null, so it
    /// must then be given.
    /// </summary>
    public void afficher(
        Enfant enfant,
        bool peuConstruire,
        bool peutSkip,
        bool confirmation,
        bool permetreSelectionEnfant,
        Cabane? cabane,
        Meuble? meuble,
        Recette? recette,
        GameDesign.Decoration? decoration,
        char couleurDecoration,
        int quantiterMaximale
    )
    {
        AvertirSiFatigue(enfant);
        (this.peutSkip, this.confirmation, permetSelecitonEnfant, this.quantiterMaximale) = (
            peutSkip,
            confirmation,
            permetreSelectionEnfant,
            quantiterMaximale
        );
        ShowChild(enfant);
        echangeEnfant?.Active = permetreSelectionEnfant;
        // For a decoration, peuConstruire also chooses the currency: materials when true, super
        // money when false.
        devis =
            meuble is not null ? Devis.De(meuble, enfant)
            : cabane is not null ? Devis.De(cabane, enfant)
            : decoration is not null ? Devis.De(decoration, couleurDecoration, peuConstruire, enfant)
            : Devis.De(recette!, enfant);

        iconeConstruction.Sprite = devis.Icone;
        (titre.Term, descriptionConstruction.Term) = (devis.Titre, devis.Description);
        titrePage.SetParameter("activity", Texts.Translate(devis.TermeActiviter).ToLower(Texts.Culture));
        champNombre.Node.Active = btnPlus.Node.Active = btnMoin.Node.Active = devis.EstRecette;
        // A change of text can reach valeurChanger, which needs the quote, so devis has to be set
        // first.
        champNombre.Text = "1";
        // The cells must exist before the count is applied, because Zip stops at the shorter list
        // and would update nothing.
        foreach (var entry in devis.Prix)
            AddRequirement(entry);
        setMultiplicateurQte(1);

        // A price made of super money alone does not count as missing resources, so the build
        // button goes on to its confirmation or answer instead of refusing.
        var premiumPriced = peutSkip && devis.Prix is [{ item.EstSuperMonnaie: true }];
        // Decided last, for a single unit, so it overrides whatever a text change above may have
        // set.
        manqueRessources = !premiumPriced && !(peuConstruire && Game.peutPayerInventaire(devis.Prix));
        PointAtMission();
    }

    protected override void OnStart()
    {
        Repondre(btnAnnuler, Reponse.Non);
        Repondre(zoneExterieur, Reponse.Fermer);
        btnConstruire.Clicked += actionBtnConstruire;
        btnSkip.Clicked += actionBtnSkip;
        btnMoin.Clicked += () => Step(-1);
        btnPlus.Clicked += () => Step(1);
        champNombre.Changed += valeurChanger;
        // Where the opener sends its own child, another one picked here would not be the one who goes.
        portraitSelection.Clicked += () =>
        {
            if (permetSelecitonEnfant)
                ChoisirEnfant(Game.getEnfantDebloquer(), ShowChild);
        };
    }

    private void ShowChild(Enfant enfant)
    {
        enfantSelectionner = enfant.Id;
        portraitSelection.Image?.Sprite = enfant.Icone;
    }

    private void AddRequirement(ItemQuantite entry)
    {
        var cell = Cellules.Creer(item, listeObjetRequi);
        cell.initialiser(
            false,
            null,
            Game.peutPayerInventaire([entry]) ? null : Cellules.Couleur(MissingItemColour),
            entry.item.Icone
        );
        cell.Node.Name = entry.item.Id;
        cell.btnItem.Clicked += () => actionBtnItem(entry.item);
        listeElementsRequis.Add(cell);
    }

    /// <summary>
    /// Acts only if a current mission awaits this product through one of the three actions. The
    /// mark goes to a button that can be pressed, building before skipping, and falls back to the
    /// build button from another side when neither can.
    /// </summary>
    private void PointAtMission()
    {
        EnumTypeAction[] actions = [EnumTypeAction.ETABLI, EnumTypeAction.CUISINE, EnumTypeAction.TRANSFORMATION];
        if (!actions.Any(action => Game.verifierSiActionMissionEnCour(action, devis.Id)))
            return;
        if (btnConstruire.Interactable)
            MarquerMission(btnConstruire, Directions.droite);
        else if (btnSkip.Interactable)
            MarquerMission(btnSkip, Directions.gauche);
        else
            MarquerMission(btnConstruire, Directions.haut);
    }

    /// <summary>
    /// Only the lower bound is kept here. At 99, a step up writes 100, which valeurChanger refuses
    /// before restoring 99.
    /// </summary>
    private void Step(int step) => champNombre.Text = NumberText.Of(Math.Max(multiplicateurPrecedant + step, 1));

    private void valeurChanger(string valeur)
    {
        // The field may be empty on the way to another number; the last good one stands meanwhile.
        if (NumberText.ToInt(valeur) is not { } batches)
            return;
        if (batches is < 1 or > MostBatches)
        {
            Game.audioManager.jouerBoutonErreur();
            // The restored number is itself valid, so the handler does not loop if this assignment
            // triggers it.
            champNombre.Text = NumberText.Of(multiplicateurPrecedant);
            return;
        }
        // From here the opener's limit replaces the inventory check made in afficher: with a limit
        // of 3, 4 batches raise the flag and going back to 3 clears it.
        manqueRessources = batches > quantiterMaximale;
        setMultiplicateurQte(batches);
    }

    /// <summary>
    /// Works from the quote for one unit each time, so repeated changes do not accumulate. With a
    /// duration of 30 and 2 of an item per unit, 4 batches take 120 and need 8; holding 5 shows
    /// 5/8.
    /// </summary>
    private void setMultiplicateurQte(int batches)
    {
        multiplicateurPrecedant = batches;
        TexteDuree.Afficher(tempRequis, batches * devis.Duree);
        foreach (var (entry, cell) in devis.Prix.Zip(listeElementsRequis))
        {
            var needed = new ItemQuantite(entry.item, batches * entry.Qte);
            // Super money is counted from its own balance, not through the item manager.
            var held = entry.item.EstSuperMonnaie
                ? Game.getSuperMonaie().Qte
                : Game.itemManager.combienItemPosseder(entry.item.Id);
            cell.setQuantiter($"{held}/{needed.Qte}");
            cell.setIcone(Game.peutPayerInventaire([needed]) ? entry.item.Icone : entry.item.IconeDisable);
        }
    }

    /// <summary>
    /// The first obstacle found is the only one reported: furniture, then resources. The
    /// confirmation comes after both.
    /// </summary>
    private void actionBtnConstruire()
    {
        if (!peutSkip)
            Refuser(CleeTraduction.messageErreurManqueMeuble);
        else if (manqueRessources)
            Refuser(CleeTraduction.messageErreurManqueObjet);
        else if (confirmation)
            Confirmer(devis.TermeConfirmation, () => Answer(Reponse.Oui));
        else
            Answer(Reponse.Oui);
    }

    private void actionBtnSkip()
    {
        // Skipping does not look at manqueRessources. The cost grows with the batches, so 4
        // batches at 1 each cost 4; products other than recipes keep a multiplier of 1.
        if (peutSkip)
            ConfirmerSkip(devis.CoutSkip * multiplicateurPrecedant, () => Answer(Reponse.Skip));
        else
            Refuser(CleeTraduction.messageErreurManqueMeuble);
    }

    /// <summary>
    /// The opener must read the answer according to the product: a recipe sends its batch count and
    /// no child, even if the child could be changed. Otherwise the child's id is added when
    /// selection was allowed, and the bare choice is sent when it was not.
    /// </summary>
    private void Answer(string choice) =>
        invokerRetourPopup(
            devis.EstRecette ? Joindre(choice, NumberText.Of(multiplicateurPrecedant))
            : permetSelecitonEnfant ? Joindre(choice, enfantSelectionner.ToString())
            : choice
        );
}
