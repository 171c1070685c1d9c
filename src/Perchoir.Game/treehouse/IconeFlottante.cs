namespace Perchoir.gameplay;

/// <summary>The buttons that float over the world: those of usable objects and of placement points.</summary>
internal static class IconeFlottante
{
    public static Node Creer(Sprite? image, Action surClic)
    {
        var uiManager = GameManager.Instance.uiManager;
        var icone = uiManager.PrefabIconeChargement.Instantiate(uiManager.CanvasIcones);
        if (image is not null)
            icone.Require<ActiviteEnCours>().IconeAMettre = image;
        icone.Require<Button>().Clicked += surClic;
        return icone;
    }

    public static void Suivre(Node? icone, Node point)
    {
        if (icone is not null && Camera.Main is { } camera)
            icone.Rect.ScreenPosition = camera.WorldToScreen(point.Position);
    }

    public static void Supprimer(Node? icone)
    {
        // It stays on screen until the end of the frame.
        icone?.Require<Button>().ClearListeners();
        icone?.Destroy();
    }
}
