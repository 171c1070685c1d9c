/*
 * Lets the player choose a quantity of one item and answers with the text of the field. That text
 * is the only store of the quantity: Quantite parses it on each read and writes it back on each
 * set. afficher sets the limit before the quantity, since the remaining count is worked out from
 * both.
 */
namespace Perchoir.UI;

/// <summary>Asks how many of an item to give, and answers the number.</summary>
public sealed class PopupAmisEnvoyer : Popup
{
    public Label textNombreArticleRestant = null!;
    public TextField inputNombreArticle = null!;
    public Button btnConfirmer = null!;
    public Button btnAnnuler = null!;
    public Button ZoneExterieur = null!;
    public Button btnAugmenter = null!;
    public Button btnDeminuer = null!;

    private int nombreArticle;

    public Item? article { get; private set; }

    protected override IEnumerable<Control?> Boutons =>
        [btnConfirmer, btnAnnuler, ZoneExterieur, btnAugmenter, btnDeminuer, inputNombreArticle];

    private int Quantite
    {
        // Text that gives no number counts as 0, so the buttons and the remaining count still
        // work.
        get => NumberText.ToInt(inputNombreArticle.Text) ?? 0;
        set => inputNombreArticle.Text = NumberText.Of(value);
    }

    public void afficher(int nombreArticle, Item article, int quantiter)
    {
        (this.nombreArticle, this.article) = (nombreArticle, article);
        Quantite = quantiter;
        MontrerRestant();
    }

    protected override void OnStart()
    {
        inputNombreArticle.Changed += Corriger;
        btnAugmenter.Clicked += () => Quantite++;
        btnDeminuer.Clicked += () => Quantite = Math.Max(Quantite - 1, 0);
        btnConfirmer.Clicked += () => invokerRetourPopup(inputNombreArticle.Text);
        Repondre(btnAnnuler, Reponse.Non);
        Repondre(ZoneExterieur, Reponse.Non);
    }

    private void Corriger(string texte)
    {
        // Clears text that isn't a number and caps the rest at nombreArticle. With a limit of 42,
        // typing 50 gives 42 and 0 remaining; typing 10 stays and leaves 32.
        if (NumberText.ToInt(texte) is null)
            inputNombreArticle.Text = "";
        else if (Quantite > nombreArticle)
            Quantite = nombreArticle;
        MontrerRestant();
    }

    private void MontrerRestant() =>
        textNombreArticleRestant.SetParameter("nombre", (nombreArticle - Quantite).ToString());
}
