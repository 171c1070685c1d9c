/*
 * Lets the player open the sheet of a piece of furniture and turns the sheet's answer into an
 * order for the caller. afficher stores the buildable and the unbuildable pieces, then Remplir
 * receives the children and the chosen one. OuvrirFiche looks an id up in both lists, and
 * retourPopupConstruction composes the final answer.
 */
namespace Perchoir.UI;

/// <summary>The furniture tree as a popup. It answers with the piece to build and its builder.</summary>
public sealed class PopupListeConstruction() : ListeDeProduction(EnumTypeAction.ETABLI)
{
    public Image imagePortrait = null!;

    public Image imageArbreConstruction = null!;
    public Button[] listeBtnConstruction = [];

    private List<Meuble> peutConstruire = [];
    private List<Meuble> peutPasConstruire = [];

    protected override Image Portrait => imagePortrait;

    protected override Button[] Choix => listeBtnConstruction;

    protected override Image Planche => imageArbreConstruction;

    public void afficher(
        List<Meuble> peuConstruire,
        List<Meuble> peuPasConstruire,
        List<Enfant> listeEnfantDebloquer,
        string? enfant
    )
    {
        (peutConstruire, peutPasConstruire) = (peuConstruire, peuPasConstruire);
        Remplir(listeEnfantDebloquer, enfant);
    }

    protected override void OuvrirFiche(string idChoix, Enfant enfant)
    {
        // The buildable list is searched first, and a hit there is what the sheet is told about
        // affordability. An id in neither list opens nothing.
        var buildable = peutConstruire.Find(piece => piece.Id == idChoix);
        if ((buildable ?? peutPasConstruire.Find(piece => piece.Id == idChoix)) is not { } meuble)
            return;
        var sheet = popupManager.afficherPopupFicheConstruction(
            enfant,
            buildable is not null,
            peutSkip: true,
            confirmation: false,
            permetSelectionEnfant: true,
            meuble,
            null,
            null,
            null,
            'b',
            1
        );
        Ecouter(sheet, reponce => retourPopupConstruction(reponce, meuble));
    }

    /// <summary>
    /// The first part of the sheet's answer tells a skip from a plain build. For piece P and child
    /// C, a build answers with P then C, and a skip with Reponse.Skip, P, C. Refusing or closing
    /// the sheet sends nothing, so the list can still be used.
    /// </summary>
    private void retourPopupConstruction(string reponce, Meuble meuble)
    {
        if (reponce is Reponse.Non or Reponse.Fermer)
            return;
        var order = Joindre(meuble.Id, enfantSelectionner);
        invokerRetourPopup(reponce.Split(Reponse.Separateur)[0] == Reponse.Skip ? Joindre(Reponse.Skip, order) : order);
    }
}
