namespace Perchoir.UI;

/// <summary>The shed's wall and floor decorations.</summary>
public sealed class EcranListeDecoration() : EcranCouleurs(idUI.LISTE_DECORATION, CouleurNormale)
{
    private const char CouleurNormale = 'w';

    public List<Button> listeBtnDecoration = [];

    protected override List<Button> Modeles => listeBtnDecoration;

    protected override Color Teinte(char couleur) =>
        couleur switch
        {
            'v' => BoutonDecoration.Jaune,
            'r' => BoutonDecoration.Rouge,
            'b' => BoutonDecoration.Bleu,
            _ => Color.White,
        };

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var bouton in listeBtnDecoration)
            bouton.Clicked += () => OuvrirFiche(bouton.Node.Require<BoutonDecoration>().Decoration);
    }

    private void OuvrirFiche(GameDesign.Decoration decoration)
    {
        if (gameManager.getEnfantSelectionner() is not { } enfant)
            return;
        var offre = new OffreDecoration(
            decoration,
            decoration.couleurNormaleSeulement ? CouleurNormale : couleurChoisi
        );
        Ecouter(offre.OuvrirFiche(enfant, confirmation: false), reponse =>
        {
            couleurChoisi = offre.Couleur;
            if (reponse is Reponse.Oui or Reponse.Skip)
                enfant.selectBuildSpotDecoration(decoration, offre.Couleur, offre.DoitSkip(reponse));
        });
    }
}
