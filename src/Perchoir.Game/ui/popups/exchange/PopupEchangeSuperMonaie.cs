namespace Perchoir.UI;

/// <summary>How many to buy with premium currency.</summary>
public sealed class PopupEchangeSuperMonaie : PopupQuantite
{
    public Label textNombreprix = null!;

    private float prix;

    public void afficher(Item article, float prix)
    {
        this.prix = prix;
        textTitre.Term = article.Titre;
        Remplir(article, 1);
    }

    protected override int Retenir(int? voulue) => Math.Max(voulue ?? 0, 0);

    protected override void MontrerPrix() =>
        textNombreprix.SetParameter("prix", (prix * Quantite).ToString(Texts.Culture));
}
