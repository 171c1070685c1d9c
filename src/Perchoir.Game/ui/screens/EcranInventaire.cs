/*
 * Draws the inventory and lets the served child use what is tapped. OnStart settles the child,
 * wires the exits and draws the grid, whose cells lead to OuvrirFiche. An accepted sheet leads to
 * Utiliser, which starts an effect or equips the item, then redraws. Endurance gains are played by
 * AnimerEndurance, with the running routine kept in rising.
 */
namespace Perchoir.UI;

/// <summary>The inventory, from which a child uses or equips an item.</summary>
public sealed class EcranInventaire() : EcranItems(idUI.INVENTAIRE)
{
    private const float PowerPerIcon = 100;
    private const float SmallestIcon = 3;
    private const float LargestIcon = 8;
    private const float SecondsBetweenIcons = 0.05f;

    public Button btnRetour = null!;
    public Button btnMarcher = null!;
    public Image iconePortrait = null!;
    public Image iconePiece = null!;
    public Image iconeEquiper = null!;
    public Label textEspaceUtiliser = null!;
    public BarreProgression bareEndurance = null!;

    /// <summary>The template of the icons that fly to the endurance bar.</summary>
    public Template elementAjoutItem = null!;

    private Routine? rising;

    /// <summary>The child served: the selected one unless another is given. Without any, items can only be looked at.</summary>
    public Enfant? EnfantSelectionner { get; set; }

    public bool ModeEquiper { get; set; } = true;

    protected override IEnumerable<Control?> Boutons => [btnRetour, btnMarcher];

    /// <summary>
    /// The cast keeps the division from being a whole-number one: 50 out of 200 gives 0.25, not 0.
    /// Without a child the share is 0.
    /// </summary>
    private float PartEndurance =>
        EnfantSelectionner is { } enfant ? (float)enfant.getEndurance() / enfant.getEnduraceMax() : 0;

    protected override void OnStart()
    {
        ModeEquiper = true;
        // A child set before the start is kept; otherwise the game's selected child is served.
        EnfantSelectionner ??= gameManager.getEnfantSelectionner();
        // Handlers run in the order they were added, so the visit is reported before the screen
        // changes.
        btnRetour.Clicked += SignalerVisite;
        btnRetour.Clicked += RetournerAuHud;
        btnMarcher.Clicked += SignalerVisite;
        Mener(btnMarcher, idUI.MARCHER);
        btnMarcher.Interactable = gameManager.getListeBoutonDebloquer().Contains(nameof(GameDesign.Bouton.Marche));

        bareEndurance.setProgres(PartEndurance, EnfantSelectionner?.getEnduraceMax() ?? 0, false);
        iconePiece.Sprite = gameManager.getItemParId(nameof(Items.monaie))?.Icone;
        Montrer(iconePortrait, gameManager.getEnfantSelectionner()?.Icone);
        foreach (var cell in Dessiner())
            MarquerMission(
                cell.btnItem,
                gameManager.verifierSiActionMissionEnCour(EnumTypeAction.EQUIPER, cell.Item!.item.Id),
                Directions.centre
            );
    }

    /// <summary>
    /// An image without a sprite is hidden, so no empty frame is left on screen.
    /// </summary>
    private static void Montrer(Image image, Sprite? sprite) =>
        (image.Sprite, image.Node.Active) = (sprite, sprite is not null);

    private void SignalerVisite() => invokerAction(EnumTypeAction.INVENTAIRE, null, "");

    private List<ElementCanvasItem> Dessiner()
    {
        Montrer(iconeEquiper, EnfantSelectionner?.getItemEquiper()?.Icone);
        textEspaceUtiliser.Text = TexteEspace;
        return DessinerInventaire(OuvrirFiche);
    }

    private void OuvrirFiche(ElementCanvasItem cell)
    {
        // The position is read at the tap, as the icons will need it after the sheet is answered.
        var (item, position) = (cell.Item!.item, cell.btnItem.Rect.ScreenPosition);
        var peutCommencerEffet =
            item.DelaiUtilisation != 0 && gameManager.getEnfantSelectionner()?.getEffetCourant() is null;
        // The sheet is for reading only when equipping is off, when no child is served, or when
        // the item can do nothing now. An item with a delay but no capacity falls in the last case
        // while an effect is running.
        if (
            !ModeEquiper
            || EnfantSelectionner is not { } enfant
            || !(peutCommencerEffet || item.CapaciteeAffecter != Capacitee.Aucun)
        )
        {
            PopupManager.afficherPopupFicheArticle(item, false, null, null);
            return;
        }
        Ecouter(PopupManager.afficherPopupFicheArticle(item, true, null, null), reponse =>
        {
            if (reponse == Reponse.Oui)
                Utiliser(enfant, item, position);
        });
    }

    private void Utiliser(Enfant enfant, Item item, Vector2 position)
    {
        // Items with a delay and endurance items act as effects; the others are equipped.
        if (item.DelaiUtilisation != 0 || item.CapaciteeAffecter == Capacitee.Endurance)
        {
            // The effect comes first because PartEndurance, read just below, must give the new
            // endurance as the target of the animation.
            enfant.activerEffet(item);
            // Two routines would write to the same bar in turn, so the older one is stopped.
            rising?.Stop();
            // One icon flies for each started hundred of power: 250 gives 3. A power of 0 gives
            // none, and the routine then leaves the bar alone.
            rising = StartRoutine(
                AnimerEndurance(position, (int)MathF.Ceiling(item.Puissance / PowerPerIcon), PartEndurance)
            );
        }
        else
        {
            enfant.equiperItem(item);
        }
        Dessiner();
    }

    private IEnumerator<Wait> AnimerEndurance(Vector2 depart, int icons, float target)
    {
        // The start is what the bar shows when the routine first runs, so an interrupted rise goes
        // on from where it stopped.
        var start = bareEndurance.Progres;
        // Counting from 1 makes the last icon reach the target exactly. From 0.2 to 0.8 with 3
        // icons, the bar goes to 0.4, 0.6 and 0.8.
        for (var i = 1; i <= icons; i++)
        {
            var icon = elementAjoutItem.Instantiate(Node);
            icon.Rect.Scale = new Vector2(Maths.Lerp(SmallestIcon, LargestIcon, Dice.NextSingle()));
            icon.Require<ElementAjoutItem>().Relier(depart, bareEndurance.Node.Rect.ScreenPosition);
            bareEndurance.setProgres(Maths.Lerp(start, target, (float)i / icons), 1, false);
            yield return Wait.Seconds(SecondsBetweenIcons);
        }
    }
}
