/*
 * Lays out one cell for each entry of listeItem, in rows from the top left, and opens the send
 * popup for the item pressed. listeItem must be set before afficherItems, which adds cells without
 * removing earlier ones.
 */
namespace Perchoir.UI;

/// <summary>The items that could be given to a friend.</summary>
public sealed class EcranAmisEnvoisItems() : UI(idUI.ENVOI_ITEM_AMI)
{
    private const float Gap = 5;
    private const float RightMargin = 15;
    private const int QuantityOffered = 42;

    public Node conteneurInventaire = null!;

    /// <summary>The template of a cell.</summary>
    public Template element = null!;

    public Button btnRetour = null!;
    public ElementCanvasItem[] listeItemCanvas = [];
    public Item[] listeItem = [];

    protected override IEnumerable<Control?> Boutons => [btnRetour, .. listeItemCanvas.Select(cell => cell.btnItem)];

    public void afficherItems()
    {
        var (room, offset) = (conteneurInventaire.Rect.Size, Vector2.Zero);
        foreach (var item in listeItem)
        {
            var cell = element.Instantiate(conteneurInventaire);
            var size = cell.Rect.Size;
            var topLeft = ((room - size) / 2 - new Vector2(Gap)) * new Vector2(-1, 1);
            cell.Rect.LocalPosition = topLeft + offset;
            // Tests whether one more cell would pass the right margin. In a room 500 wide with
            // cells of 100, offsets 0, 105 and 210 go on; at 315 the sum is 520, above 485, so the
            // fifth cell starts a new row.
            var isRowFull = offset.X + 2 * size.X + Gap > room.X - RightMargin;
            offset = isRowFull ? new Vector2(0, offset.Y - size.Y - Gap) : offset + new Vector2(size.X + Gap, 0);
            cell.Name = item.Id;
            cell.Require<ElementCanvasItem>().btnItem.Clicked += () =>
                PopupManager.afficherPopupAmisEnvoyer(QuantityOffered, item, 1);
        }
    }

    protected override void OnStart() => Mener(btnRetour, idUI.LISTE_AMIS);
}
