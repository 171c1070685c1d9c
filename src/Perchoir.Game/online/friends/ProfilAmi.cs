namespace Perchoir.UI;

/// <summary>Shows a friend's figures and portrait, any of which the service may have left out.</summary>
internal static class ProfilAmi
{
    /// <summary>Without a portrait the image keeps its own picture.</summary>
    public static void MontrerPortrait(Image image, Sprite? portrait) => image.Sprite = portrait ?? image.Sprite;

    public static void MontrerInventaire(
        Label pieces,
        Label espace,
        Donnees.Inventaire? inventaire,
        ItemManager itemManager
    )
    {
        pieces.Text = itemManager.getQteMonaie(inventaire).ToString();
        espace.Text =
            $"{itemManager.evaluerEspaceUtiliserInventaire(inventaire)}/{inventaire?.EspaceMaxInventaire ?? 0}";
    }
}
