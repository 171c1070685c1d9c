namespace Perchoir.UI;

/// <summary>A friend's profile, with one row for each treehouse that can be visited.</summary>
public sealed class PopupAmisListeCabane : Popup
{
    private const string ReponseRetour = "false";

    // More than the game has places to build in; a friend's summary that lists thousands would take as many rows.
    private const int MostTreehouses = 16;

    public Image portrait = null!;
    public Label textTitre = null!;
    public Label textItem = null!;
    public Label textPieces = null!;
    public Node conteneurCabane = null!;

    /// <summary>The template of a row.</summary>
    public Template element = null!;

    public Button btnRetour = null!;

    public event Action<Donnees.DonneesCabane, Apercu>? eventVisiterCabane;

    protected override IEnumerable<Control?> Boutons => [btnRetour];

    public void afficher(string pseudo, Apercu? apercu, ItemManager itemManager, Sprite? portrait)
    {
        textTitre.SetParameter("nom", pseudo);
        ProfilAmi.MontrerInventaire(textPieces, textItem, apercu?.inventaire, itemManager);
        ProfilAmi.MontrerPortrait(this.portrait, portrait);
        if (apercu is null)
            return;
        foreach (
            var cabane in (apercu.listeCabanes?.GetAll() ?? []).OfType<Donnees.DonneesCabane>().Take(MostTreehouses)
        )
        {
            var row = element.Instantiate(conteneurCabane).Require<ElementCanvasCabane>();
            row.afficher(cabane);
            row.eventVisiterCabane += choisie => Visiter(choisie, apercu);
        }
    }

    protected override void OnStart() => Repondre(btnRetour, ReponseRetour);

    private void Visiter(Donnees.DonneesCabane cabane, Apercu apercu)
    {
        invokerRetourPopup(Reponse.Non);
        eventVisiterCabane?.Invoke(cabane, apercu);
    }
}
