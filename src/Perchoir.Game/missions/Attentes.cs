namespace Perchoir.gameplay;

/// <summary>How the missions' routines keep out of the player's way, and bring the camera to a child.</summary>
internal static class Attentes
{
    public static Wait AucunPopup => Wait.Until(static () => Game.popupManager.aucunPopupOuvert);

    public static Wait CameraArrivee => Wait.Until(static () => !Game.cameraManager.TeleportationEnCours);

    public static Wait Calme =>
        Wait.Until(static () => Game.popupManager.aucunPopupOuvert && !Game.cameraManager.TeleportationEnCours);

    private static GameManager Game => GameManager.Instance;

    public static void Montrer(Enfant enfant)
    {
        if (enfant.LieuActuel is not { } lieu)
            return;
        if (lieu == Game.cameraManager.Lieu)
            Game.cameraManager.TeleportInstant(lieu, enfant.Node);
        else
            Game.cameraManager.Teleporter(lieu, enfant.Node);
    }
}
