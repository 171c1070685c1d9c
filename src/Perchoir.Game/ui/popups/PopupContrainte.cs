namespace Perchoir.UI;

/// <summary>Says why something was refused, or what went wrong.</summary>
public sealed class PopupContrainte : Popup
{
    /// <summary>The reason that comes with a message of its own.</summary>
    public const int RaisonMessage = -1;

    public const int RaisonManquePieces = 1;
    public const int RaisonManqueEspace = 2;

    public Button btnContinuer = null!;
    public Button ZoneExterieur = null!;
    public Label textTitre = null!;
    public Image portrait = null!;
    public Sprite? marloSad;
    public string raison = CleeTraduction.contraiteRaison;

    protected override IEnumerable<Control?> Boutons => [btnContinuer, ZoneExterieur];

    public void afficher(int raisonOuverture, string? message)
    {
        textTitre.Term = Terme(raisonOuverture, message);
        if (raisonOuverture == RaisonMessage)
            portrait.Sprite = marloSad;
    }

    /// <summary>Whether the popup is still up with this very message.</summary>
    public bool Montre(int raisonOuverture, string? message) =>
        !ARepondu && textTitre.Term == Terme(raisonOuverture, message);

    private string? Terme(int raisonOuverture, string? message) =>
        raisonOuverture == RaisonMessage ? message : raison + raisonOuverture;

    protected override void OnStart()
    {
        Repondre(btnContinuer, "");
        Repondre(ZoneExterieur, "");
    }
}
