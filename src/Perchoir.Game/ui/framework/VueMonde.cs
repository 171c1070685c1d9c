namespace Perchoir.UI;

/// <summary>How the world shows behind the interface. Outside the game scene it is always drawn.</summary>
internal static class VueMonde
{
    public static DesactiveCamera.Mode Affichage
    {
        get => GameManager.InstanceOrNull?.cameraManager.Affichage ?? DesactiveCamera.Mode.Normal;
        set => GameManager.InstanceOrNull?.cameraManager.Affichage = value;
    }

    public static bool EstVisibleSous(UI.idUI ecran) =>
        ecran is UI.idUI.HUD_CABANE or UI.idUI.HUD_TERRAIN or UI.idUI.ECRAN_CONSTRUCTION;
}
