namespace Perchoir.UI;

/// <summary>Tells the player something, aloud when it is the end of an objective.</summary>
public sealed class PopupInformation : Popup
{
    public Button zoneExterieur = null!;
    public Button btnOk = null!;
    public Image illustration = null!;
    public Label contenu = null!;
    public Narration localize = null!;
    public AudioSource voix = null!;

    protected override IEnumerable<Control?> Boutons => [zoneExterieur, btnOk];

    public void afficher(Objectif? objectif, Sprite? sprite, string? texte)
    {
        if (sprite is not null)
            illustration.Sprite = sprite;
        // Objectives read from the tables hold "" when they have no end text.
        if (objectif is not { textePopupFin: { Length: > 0 } fin })
        {
            contenu.Term = texte;
            return;
        }
        contenu.Term = fin;
        localize.Term = objectif.TexteFinpopupAudio;
        voix.Play();
    }

    protected override void OnStart()
    {
        Repondre(btnOk, "");
        Repondre(zoneExterieur, "");
    }
}
