/*
 * Scales the noise circle under the child's selection node from its camouflage total, and toggles
 * its visibility. SuivreCamouflage resizes only on a change, while Redimensionner always does.
 */
namespace Perchoir.gameplay;

/// <summary>The circle within which adults hear a child. It shrinks with camouflage, and shows only where there are adults.</summary>
internal sealed class ZoneBruit(Enfant enfant)
{
    private int? niveauCamouflagePrecedant;

    public Node? Zone => enfant.SelectedGr.Child(Enfant.nomObjetBruit);

    /// <summary>
    /// Without a zone, a collider or camouflage this is negative: minus the X scale of SelectedGr.
    /// </summary>
    public float DistanceEntreeAdulte =>
        (Zone?.Get<CapsuleCollider>()?.Radius ?? 0) * Camouflage / Habileter.TotalPlein
        - enfant.SelectedGr.LocalScale.X;

    private int Camouflage => enfant.getHabiliter(Capacitee.Camoufler)?.Total ?? 0;

    public void SuivreCamouflage()
    {
        // The remembered level starts as null, so the first call resizes even at level 0.
        if (niveauCamouflagePrecedant == Camouflage)
            return;
        niveauCamouflagePrecedant = Camouflage;
        Redimensionner();
    }

    /// <summary>
    /// With a maximum of 4 and a minimum of 2, half of TotalPlein gives 3.
    /// </summary>
    public void Redimensionner() =>
        Zone?.LocalScale = new Vector3(
            enfant.scaleBruitMax - (enfant.scaleBruitMax - enfant.scaleBruitMin) * Camouflage / Habileter.TotalPlein
        );

    public void Montrer(bool visible) => Zone?.Active = visible;

    public void MontrerSiAdultes() =>
        Montrer(
            GameManager.InstanceOrNull is { } game
                && enfant.LieuActuel is { } lieu
                && game.adulteManager.getAdulteSurLieu(lieu.getId()).Count > 0
        );
}
