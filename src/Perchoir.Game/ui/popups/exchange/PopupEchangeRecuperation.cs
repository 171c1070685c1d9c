namespace Perchoir.UI;

/// <summary>Takes a parcel code, which it writes in capitals as two groups of three.</summary>
public sealed class PopupEchangeRecuperation : Popup
{
    private const int GroupLength = 3;

    public Button btnConfirmer = null!;
    public Button btnAnnuler = null!;
    public Button zoneExterieur = null!;
    public TextField inputCode = null!;

    private int longueurPrecedante;

    protected override IEnumerable<Control?> Boutons => [btnConfirmer, btnAnnuler, zoneExterieur];

    protected override void OnStart()
    {
        Repondre(btnAnnuler, Reponse.Non);
        Repondre(zoneExterieur, Reponse.Non);
        btnConfirmer.Clicked += () => invokerRetourPopup(inputCode.Text);
        inputCode.Changed += Format;
    }

    private void Format(string typed)
    {
        var code = typed.Length switch
        {
            GroupLength when typed.Length > longueurPrecedante => typed + " ",
            GroupLength + 1 when typed.Length < longueurPrecedante => typed[..^1],
            _ => typed,
        };
        // First, so that the change below finds nothing more to do.
        longueurPrecedante = code.Length;
        inputCode.Text = code.ToUpperInvariant();
        if (code != typed)
            inputCode.MoveCaretToEnd();
    }
}
