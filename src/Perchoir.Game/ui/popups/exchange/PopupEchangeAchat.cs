namespace Perchoir.UI;

/// <summary>How many to buy with coins, within the stock and the purse.</summary>
public sealed class PopupEchangeAchat : PopupQuantite
{
    private const int MostBySteps = 99;

    public Label textNombrePieceRestante = null!;
    public Label quantiterMonaieJoueur = null!;

    private int pieces;
    private int quantiterMax;

    public void afficher(int pieces, Item article, int quantiterMax, int quantiter)
    {
        (this.pieces, this.quantiterMax) = (pieces, quantiterMax);
        quantiterMonaieJoueur.Text = pieces.ToString();
        Remplir(article, quantiter);
    }

    protected override int Pas(int sens) => Math.Clamp(Quantite + sens, 1, MostBySteps);

    protected override int Retenir(int? voulue) =>
        voulue is not > 0 ? 1
        : voulue > quantiterMax || article.ValeurAchat * voulue > pieces ? Quantite
        : voulue.Value;

    protected override void MontrerPrix()
    {
        var prix = article.ValeurAchat * Quantite;
        textTitre.SetParameter("prix", prix.ToString(Texts.Culture));
        textNombrePieceRestante.SetParameter("piece", (pieces - prix).ToString(Texts.Culture));
    }
}
