/*
 * Answers with the typed code, or with Reponse.Non from the other two buttons.
 */
namespace Perchoir.UI;

/// <summary>Asks for a friend's code, and answers what was typed.</summary>
public sealed class PopupAmisEntrerCode : Popup
{
    public Button btnConfirmer = null!;
    public Button btnAnnuler = null!;
    public Button zoneExterieur = null!;
    public TextField inputCode = null!;

    protected override IEnumerable<Control?> Boutons => [btnConfirmer, btnAnnuler, zoneExterieur, inputCode];

    protected override void OnStart()
    {
        // The field is read at the press and its text sent unchecked, so the receiver must
        // validate it.
        btnConfirmer.Clicked += () => invokerRetourPopup(inputCode.Text);
        Repondre(btnAnnuler, Reponse.Non);
        Repondre(zoneExterieur, Reponse.Non);
    }
}
