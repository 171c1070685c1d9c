namespace Perchoir.UI;

/// <summary>Chooses how many of an article to trade, and answers with that number.</summary>
public abstract class PopupQuantite : PopupDeJeu
{
    public Label textDescripton = null!;
    public Label textTitre = null!;
    public TextField inputNombreArticle = null!;
    public Button btnConfirmer = null!;
    public Button btnAnnuler = null!;
    public Button ZoneExterieur = null!;
    public Button btnAugmenter = null!;
    public Button btnDeminuer = null!;
    public Image iconeArticle = null!;
    public Label NomItem = null!;

    protected Item article = null!;

    /// <summary>The last quantity that was accepted.</summary>
    protected int Quantite { get; private set; }

    protected override IEnumerable<Control?> Boutons =>
        [btnConfirmer, btnAnnuler, ZoneExterieur, btnAugmenter, btnDeminuer, inputNombreArticle];

    /// <summary>The quantity that stands after the player asked for one; null is a text that is no number.</summary>
    protected abstract int Retenir(int? voulue);

    protected abstract void MontrerPrix();

    /// <summary>The quantity that a press on plus or minus asks for.</summary>
    protected virtual int Pas(int sens) => Quantite + sens;

    protected void Remplir(Item article, int quantiter)
    {
        this.article = article;
        (NomItem.Term, textDescripton.Term, iconeArticle.Sprite) = (
            article.Titre,
            article.Description_key,
            article.Icone
        );
        Show(quantiter);
    }

    protected override void OnStart()
    {
        Repondre(btnAnnuler, Reponse.Non);
        Repondre(ZoneExterieur, Reponse.Non);
        btnConfirmer.Clicked += () => invokerRetourPopup(NumberText.Of(Quantite));
        btnAugmenter.Clicked += () => Ask(Pas(1));
        btnDeminuer.Clicked += () => Ask(Pas(-1));
        inputNombreArticle.Changed += text =>
        {
            if (text == NumberText.Of(Quantite))
                return;
            Ask(NumberText.ToInt(text));
            // What an erased field shows stands in for a number still to come: the next digit takes its place.
            if (text == "")
                inputNombreArticle.SelectAll();
        };
    }

    private void Ask(int? wanted)
    {
        Show(Retenir(wanted));
        if (Quantite != wanted)
            Game.audioManager.jouerBoutonErreur();
    }

    private void Show(int quantiter)
    {
        Quantite = quantiter;
        inputNombreArticle.Text = NumberText.Of(quantiter);
        MontrerPrix();
    }
}
