/*
 * Shows a translated question and answers Oui from btnOui, Non from btnNon or a tap on
 * zoneExterieur.
 */
namespace Perchoir.UI;

/// <summary>Asks a yes-or-no question.</summary>
public sealed class PopupConfirmation : Popup
{
    public Button zoneExterieur = null!;
    public Button btnOui = null!;
    public Button btnNon = null!;
    public Label contenu = null!;

    protected override IEnumerable<Control?> Boutons => [zoneExterieur, btnOui, btnNon];

    public void afficher(string information, string[]? nomParametre, string[]? texteParametre)
    {
        contenu.Term = information;
        // Names and values pair up by position: a null array counts as empty, and three names with
        // two values set only two parameters.
        foreach (var (nom, texte) in (nomParametre ?? []).Zip(texteParametre ?? []))
            contenu.SetParameter(nom, texte);
    }

    protected override void OnStart()
    {
        Repondre(btnOui, Reponse.Oui);
        Repondre(btnNon, Reponse.Non);
        Repondre(zoneExterieur, Reponse.Non);
    }
}
