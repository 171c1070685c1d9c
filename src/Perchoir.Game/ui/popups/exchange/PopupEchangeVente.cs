namespace Perchoir.UI;

/// <summary>How many to sell, from one to all that the player holds.</summary>
public sealed class PopupEchangeVente : PopupQuantite
{
    public Label textNombrePieceRestante = null!;

    private int pieces;
    private int nombreEnInventaire;

    public void afficher(int pieces, Item article, int nombreEnInventaire, int quantiter)
    {
        (this.pieces, this.nombreEnInventaire) = (pieces, nombreEnInventaire);
        Remplir(article, quantiter);
    }

    // Typed amounts pass the same bounds as the buttons, or a player could sell more than the bag holds.
    protected override int Retenir(int? voulue) =>
        voulue >= 1 && voulue <= nombreEnInventaire ? voulue.Value : Quantite;

    protected override void MontrerPrix()
    {
        var prix = (long)MathF.Floor(article.ValeurVente) * Quantite;
        textTitre.SetParameter("prix", prix.ToString());
        textNombrePieceRestante.SetParameter("piece", (pieces + prix).ToString());
    }
}
