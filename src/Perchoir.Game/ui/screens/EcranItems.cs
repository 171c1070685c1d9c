namespace Perchoir.UI;

/// <summary>A screen that shows the player's items in a grid, under the counts of coins, plans and premium currency.</summary>
public abstract class EcranItems(UI.idUI id) : UI(id)
{
    public Label textPieces = null!;
    public Label textPlan = null!;
    public Label textSuperMonaie = null!;
    public Node conteneurInventaire = null!;

    /// <summary>The template of a cell.</summary>
    public Template element = null!;

    private GrilleItems? grille;

    protected int EspaceMax => gameManager.donnees.inventaire.EspaceMaxInventaire;

    protected int Pieces => Posseder(Items.monaie);

    protected string TexteEspace =>
        $"{gameManager.evaluerEspaceUtiliserInventaire() + gameManager.evaluerEspaceReserverInventaire()}/{EspaceMax}";

    /// <summary>Redraws the counters and the grid from the saved game.</summary>
    protected List<ElementCanvasItem> DessinerInventaire(
        Action<ElementCanvasItem> onTap,
        Func<Item, string>? prix = null
    )
    {
        var (entries, premium) = (gameManager.getInventaire(), gameManager.getSuperMonaie());
        if (premium.Qte > 0)
            entries.Add(premium);
        textPieces.Text = Pieces.ToString();
        textPlan.Text = Posseder(Items.plan).ToString();
        textSuperMonaie.Text = Math.Max(premium.Qte, 0).ToString();
        grille ??= new GrilleItems(this, conteneurInventaire, element);
        return grille.Dessiner(entries, onTap, QuantiteEnAttente(), prix);
    }

    protected void RetournerAuHud() =>
        invokeChangerUI(
            gameManager.getEnfantSelectionner()?.LieuActuel is CabaneLieu ? idUI.HUD_CABANE : idUI.HUD_TERRAIN
        );

    private int Posseder(Items item) => gameManager.itemManager.combienItemPosseder(item.ToString());

    /// <summary>What the children's jobs will bring or have taken.</summary>
    private int QuantiteEnAttente()
    {
        var entries = gameManager.itemManager.obtenirItemActiviterAttente();
        foreach (var enfant in gameManager.getListeEnfantJeu())
            if (enfant.Activiter is { } activiter)
                entries.AddRange([.. activiter.ListeRecompence ?? [], .. activiter.ListeCout ?? []]);
        return gameManager.itemManager.evaluerEspaceUtiliser(entries);
    }
}
