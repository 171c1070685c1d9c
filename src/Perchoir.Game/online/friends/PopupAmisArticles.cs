namespace Perchoir.UI;

/// <summary>A row of items that passed between friends. A press on one opens its sheet.</summary>
public abstract class PopupAmisArticles : Popup
{
    private const float Gap = 5;

    public Button btnContinuer = null!;
    public Button zoneExterne = null!;
    public Node conteneurlisteArticle = null!;

    /// <summary>The template of a cell.</summary>
    public Template element = null!;

    protected override IEnumerable<Control?> Boutons => [btnContinuer, zoneExterne];

    public void afficher(Item[] recu)
    {
        foreach (var (index, item) in recu.Index())
        {
            var cell = element.Instantiate(conteneurlisteArticle).Require<ElementCanvasItem>();
            var width = cell.Node.Rect.Width;
            cell.Node.Rect.LocalPosition = new Vector2(-recu.Length * width / 2 + index * (width + Gap), Gap);
            cell.initialiser(false, new ItemQuantite(item, 0), GameManager.Instance.gameDesign.niveauItem[item.Niveau]);
            cell.btnItem.Clicked += () =>
                popupManager.afficherPopupFicheArticle(item, item.Icone is not null, null, null);
        }
    }

    protected override void OnStart()
    {
        Repondre(btnContinuer, "");
        Repondre(zoneExterne, "");
    }
}

/// <summary>The items sent to a friend.</summary>
public sealed class PopupAmisConfirmationEnvoi : PopupAmisArticles;

/// <summary>The items received from a friend.</summary>
public sealed class PopupAmisRecevoirRessources : PopupAmisArticles;
