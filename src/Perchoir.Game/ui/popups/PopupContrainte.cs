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
        textTitre.Term = raisonOuverture == RaisonMessage ? message : raison + raisonOuverture;
        if (raisonOuverture == RaisonMessage)
            portrait.Sprite = marloSad;
    }

    protected override void OnStart()
    {
        Repondre(btnContinuer, "");
        Repondre(ZoneExterieur, "");
    }
}
