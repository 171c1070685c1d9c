/*
 * Draws one cell from an ItemQuantite or, when there is none, from a loose picture, quantity and
 * description. initialiser picks the case, and the quantity badge is written through ShowQuantity
 * whichever way the number comes. A press goes from btnItem through OnPress to eventActionItem
 * with the Item property, which initialiser leaves untouched. OnFrame turns the ring while the
 * on-hold group is active.
 */
namespace Perchoir.UI;

/// <summary>A cell of an item grid or of a reward list.</summary>
public sealed class ElementCanvasItem : Component
{
    private const float RingTurnsPerSecond = 0.1f;

    public Image iconeItem = null!;
    public Button btnItem = null!;

    /// <summary>Its parent is the quantity badge.</summary>
    public Label textQuantitier = null!;

    /// <summary>Its parent is the price badge.</summary>
    public Label? texteValeur;

    public Image? bg;
    public Image? bgNombre;
    public Image? angle;
    public Image? cadre;
    public Image? cadreNombre;
    public Node? groupeVerouiller;
    public Node? groupeVide;
    public Node? groupeEquipable;
    public Node? groupeItemOnHold;
    public Image? imageAnimItemOnHold;
    public BarreProgression? bareNiveauUtilisation;

    public string? quantiter;
    public string? description;

    public delegate void actionItem(ItemQuantite item);

    /// <summary>A press, with <see cref="Item"/>: whoever listens sets that.</summary>
    public event actionItem? eventActionItem;

    public ItemQuantite? Item { get; set; }

    public Label? TexteValeur => texteValeur;

    public Label? Currency { get; set; }

    /// <summary>Shows an item or, without one, a picture, an empty place or a locked one.</summary>
    public void initialiser(
        bool afficherIconeEquipable,
        ItemQuantite? item,
        CouleurNiveauItem? couleur = null,
        Sprite? icone = null,
        string? quantiterItem = null,
        string? desc = null,
        bool vide = false,
        string? valeur = null,
        bool estMission = false,
        bool itemOnHold = false
    )
    {
        if (!afficherIconeEquipable)
            groupeEquipable?.Active = false;
        if (item is not null)
        {
            ShowItem(item, afficherIconeEquipable, estMission);
        }
        else
        {
            // A picture wins over the empty place. The locked look is the fallback, skipped for a
            // cell on hold, which gets its own group further down.
            if (icone is not null)
                setIcone(icone);
            else if (vide)
                groupeVide?.Active = true;
            else if (!itemOnHold)
                groupeVerouiller?.Active = true;
            ShowQuantity(quantiterItem, visible: !estMission && quantiterItem is not ("1" or "0" or "" or null));
            description = desc;
        }

        texteValeur?.Text = valeur ?? "";
        texteValeur?.Node.Parent?.Active = !string.IsNullOrEmpty(valeur);
        if (couleur is not null)
            Paint(couleur);
        if (itemOnHold)
            groupeItemOnHold?.Active = true;
        // Removed first so that a second call of initialiser still leaves one handler; otherwise a
        // single press would be reported twice.
        btnItem.Clicked -= OnPress;
        btnItem.Clicked += OnPress;
    }

    /// <summary>
    /// Unlike initialiser, shows the badge for "1" and hides it only for "0".
    /// </summary>
    public void setQuantiter(string qte) => ShowQuantity(qte, visible: qte != "0");

    /// <summary>Shows a level in the quantity badge: unlike a quantity, a level of 0 or 1 means something.</summary>
    public void ShowLevel(int level) => ShowQuantity(level.ToString(), visible: true);

    public void setIcone(Sprite? icone) => iconeItem.Sprite = icone;

    public void activer() => btnItem.Enabled = true;

    public void desactiver() => btnItem.Enabled = false;

    public void transparent()
    {
        foreach (var child in Node.Children)
            child.Active = false;
    }

    protected override void OnFrame()
    {
        // Starts again from 0 once full; at a tenth of a turn per second, a round takes ten
        // seconds.
        if (groupeItemOnHold is { Active: true } && imageAnimItemOnHold is { } ring)
            ring.Fill = (ring.Fill >= 1 ? 0 : ring.Fill) + RingTurnsPerSecond * Clock.Delta;
    }

    private void OnPress() => eventActionItem?.Invoke(Item!);

    private void ShowItem(ItemQuantite entry, bool showUses, bool estMission)
    {
        var item = entry.item;
        setIcone(item.Icone);
        // Stored here because ShowQuantity keeps the text only when the badge is visible: a lone
        // item hides its badge and still leaves "1" in quantiter.
        quantiter = entry.Qte.ToString();
        ShowQuantity(quantiter, visible: !estMission && entry.Qte != 1);
        description = item.Description_key;
        Node.Name = item.Id;
        if (!showUses || item.QteUtilisation <= 0)
            return;
        bareNiveauUtilisation?.activer();
        // The cast avoids whole-number division: 3 uses left of 4 give 0.75 instead of 0. With the
        // starting uses as the total, the bar's text counts uses, here 0.75 times 4, so 3.
        bareNiveauUtilisation?.setProgres(
            (float)item.QteUtilisation / item.QteUtilisationDepart,
            item.QteUtilisationDepart,
            false
        );
    }

    private void ShowQuantity(string? text, bool visible)
    {
        // For a hidden badge the earlier quantiter stays, and the label gets that instead of the
        // text passed in.
        if (visible)
            quantiter = text;
        textQuantitier.Text = quantiter ?? "";
        textQuantitier.Node.Parent?.Active = visible;
    }

    private void Paint(CouleurNiveauItem couleur)
    {
        bg?.Tint = couleur.BG;
        angle?.Tint = couleur.Angle;
        bgNombre?.Tint = couleur.Angle;
        cadre?.Tint = couleur.Cadre;
        cadreNombre?.Tint = couleur.Cadre;
    }
}
