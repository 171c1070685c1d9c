/*
 * Builds on the colour screen with garments as the models and asks for a child as soon as it
 * starts. The picker's answer sets enfantSelectionner, which stays null until a child is chosen,
 * and btnChoixEnfant opens the picker again.
 */
namespace Perchoir.UI;

/// <summary>The wardrobe, where the player picks a child and looks at the garments in each colour.</summary>
public sealed class EcranGarderobe() : EcranCouleurs(idUI.GARDEROBE, 'b')
{
    public List<Button> listeBtnVetement = [];
    public Button btnConfirmer = null!;
    public Button? btnChoixEnfant;

    public Enfant? enfantSelectionner { get; private set; }

    protected override List<Button> Modeles => listeBtnVetement;

    protected override IEnumerable<Control?> Boutons => [.. base.Boutons, btnConfirmer, btnChoixEnfant];

    public void choisirEnfant() =>
        PopupManager.afficherPopupSelectionEnfant(gameManager.getEnfantDebloquer(), retourSelectionEnfant);

    /// <summary>
    /// Any letter other than 'r' and 'b' gives yellow.
    /// </summary>
    protected override Color Teinte(char couleur) =>
        couleur switch
        {
            'r' => BoutonDecoration.Rouge,
            'b' => BoutonDecoration.Bleu,
            _ => BoutonDecoration.Jaune,
        };

    protected override void OnStart()
    {
        base.OnStart();
        btnChoixEnfant?.Clicked += choisirEnfant;
        choisirEnfant();
    }

    private void retourSelectionEnfant(string retour, Popup instance)
    {
        // Declining keeps the child chosen earlier, if there is one.
        if (retour != Reponse.Non)
            enfantSelectionner = gameManager.getEnfantParId(retour);
    }
}
