/*
 * Fills in the adult, the child, the confiscated items and the message, then offers three answers:
 * Non to carry on, DonnerArticle to hand over an item, SuperMonnaie to pay. The caller decides
 * through superMonaie and article which of the last two are open. Adulte and ListeItemConfisquer
 * stay readable, so whoever handles the answer can find out whom and what it concerns.
 */
namespace Perchoir.UI;

/// <summary>What an adult says to the child it caught, with the ways out. The adults' manager applies the answer.</summary>
public sealed class PopupMessageAdulteAttrape : PopupDeJeu
{
    public const string DonnerArticle = "a";

    /// <summary>
    /// Passed as tempConfiscation when nothing is held for a time. Zero isn't special and would be
    /// shown as a duration.
    /// </summary>
    private const int NoConfiscation = -1;

    public Node coneteneurListeConfisquer = null!;
    public Image PortraitAdulte = null!;
    public Button zoneExterne = null!;
    public Button btnContinuer = null!;
    public Button btnSuperMonaie = null!;
    public Button btnArticle = null!;
    public Label textDescription = null!;
    public Template element = null!;
    public Image portraitEnfant = null!;

    /// <summary>Its parent is its frame.</summary>
    public Label tempConfisquer = null!;

    public Label titre = null!;

    /// <summary>By punishment.</summary>
    public string[] messagesAdulte =
    [
        "capturemessage.soft.texte",
        "capturemessage.medium.texte",
        "capturemessage.hard.texte",
        "capturemessage.veryhard.texte",
        "capturemessage.special.texte",
    ];

    public List<ItemQuantite> ListeItemConfisquer { get; private set; } = [];

    public Adulte Adulte { get; private set; } = null!;

    protected override IEnumerable<Control?> Boutons => [btnContinuer, zoneExterne, btnArticle, btnSuperMonaie];

    public void afficher(
        Adulte adulte,
        List<ItemQuantite>? itemsConfisquer,
        Enfant enfant,
        int coutSuperMonaie,
        int tempConfiscation,
        bool superMonaie,
        bool article
    )
    {
        (Adulte, ListeItemConfisquer) = (adulte, itemsConfisquer ?? []);
        (PortraitAdulte.Sprite, portraitEnfant.Sprite) = (adulte.portrait, enfant.Icone);
        // A null list was turned into an empty one above, so no items simply gives no cells.
        var cells = Cellules.Lister(element, coneteneurListeConfisquer, ListeItemConfisquer, actionBtnItem);
        Cellules.Aligner(cells, Cellules.BordGauche(coneteneurListeConfisquer, element), Cellules.Gap);

        var nomEnfant = Game.getNomPersonnage(enfant.Id);
        titre.SetParameter("nom de l'enfant", nomEnfant);
        textDescription.SetParameter("nom de l'enfant", nomEnfant);
        textDescription.SetParameter("nom de l'adulte", adulte.Nom);
        textDescription.SetParameter("super monnaie", coutSuperMonaie.ToString());
        // An adult's own message wins. Otherwise the punishment's numeric value is the index, so
        // messagesAdulte must keep the enum's order and have an entry for each value: 0 gives the
        // soft text, 4 the special one, and a value past the end throws.
        textDescription.Term = string.IsNullOrEmpty(adulte.messageAtrape)
            ? messagesAdulte[(int)adulte.punition]
            : adulte.messageAtrape;
        // Hides the frame as well as the label, so that no empty box remains.
        if (tempConfiscation == NoConfiscation)
            tempConfisquer.Node.Parent?.Active = false;
        else
            tempConfisquer.SetParameter("temp", tempConfiscation.ToString());

        // A warning can't be bought off, even when the caller allows premium currency.
        btnSuperMonaie.Interactable = superMonaie && adulte.punition != EnumTypePunition.AVERTISSEMENT;
        btnArticle.Interactable = article;
    }

    protected override void OnStart()
    {
        Repondre(btnContinuer, Reponse.Non);
        Repondre(zoneExterne, Reponse.Non);
        Repondre(btnArticle, DonnerArticle);
        Repondre(btnSuperMonaie, Reponse.SuperMonnaie);
    }
}
