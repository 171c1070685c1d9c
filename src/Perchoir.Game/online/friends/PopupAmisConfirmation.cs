/*
 * Shows a friend's portrait with two figures and turns a press into an answer. Only btnOui gives
 * Reponse.Oui.
 */
namespace Perchoir.UI;

/// <summary>A yes-or-no question under a friend's portrait and figures.</summary>
public sealed class PopupAmisConfirmation : Popup
{
    public Button btnOui = null!;
    public Button btnNon = null!;
    public Button zoneExterieur = null!;
    public Image portrait = null!;
    public Label textItem = null!;
    public Label textPieces = null!;

    protected override IEnumerable<Control?> Boutons => [btnOui, btnNon, zoneExterieur];

    public void afficher(Sprite? portrait, int nbItemInventaire, int nombrePieces)
    {
        ProfilAmi.MontrerPortrait(this.portrait, portrait);
        (textItem.Text, textPieces.Text) = (nbItemInventaire.ToString(), nombrePieces.ToString());
    }

    protected override void OnStart()
    {
        Repondre(btnOui, Reponse.Oui);
        Repondre(btnNon, Reponse.Non);
        // A press on this zone counts as a refusal, the same as btnNon, so a stray press can't
        // accept.
        Repondre(zoneExterieur, Reponse.Non);
    }
}
