/*
 * Shows the code it is given; both buttons answer with an empty string.
 */
namespace Perchoir.UI;

/// <summary>Shows the player's own friend code.</summary>
public sealed class PopupAmisMontrerCode : Popup
{
    public Button zoneExterieur = null!;
    public Button btnContinuer = null!;
    public Label textCode = null!;

    protected override IEnumerable<Control?> Boutons => [btnContinuer, zoneExterieur];

    /// <summary>
    /// Rich text goes off before the code is set, so markup in it shows as plain characters.
    /// </summary>
    public void afficher(string code) => (textCode.RichText, textCode.Text) = (false, code);

    protected override void OnStart()
    {
        Repondre(btnContinuer, "");
        Repondre(zoneExterieur, "");
    }
}
