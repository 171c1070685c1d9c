namespace Perchoir.gameplay;

/// <summary>Refills an interior from its saved record. Nothing is reported as placed, so nothing is saved twice.</summary>
public static class CabaneReconstruction
{
    // A decoration saved further left than this was measured from the first floor, whichever floor it is on.
    private const float LimiteGaucheEtage = -10;
    private const float LargeurLienEchelle = 1;

    extension(CabaneLieu cabane)
    {
        public void placerDecorations(IEnumerable<Donnees.DonneeDecorationMeuble> listeDecorations)
        {
            foreach (var donnee in listeDecorations)
            {
                var decoration = GameManager.Instance.getDecorationParId(donnee.Id);
                if (
                    decoration?.prefabDecoration is not { } modele
                    || cabane.getEtageParId(donnee.Etage) is not { } etage
                )
                {
                    Log.Warning($"Décoration ignorée : {donnee.Id} à l'étage {donnee.Etage}");
                    continue;
                }
                var repere = donnee.X < LimiteGaucheEtage ? cabane.etages[0] : etage;
                var piece = repere.poser(modele, new Vector3(donnee.X, donnee.Y, donnee.Z), donnee.Rotation);
                piece.appliquerTexture(Chantiers.selectionnerTextureDecoration(donnee.Couleur, decoration));
                etage.occuperPoints(piece);
            }
        }

        public void placerMeubles(IEnumerable<Donnees.DonneesMeuble> listeMeuble)
        {
            foreach (var donnee in listeMeuble)
                if (cabane.getMeuble(donnee.Id) is { } meuble)
                    Placer(cabane, meuble, donnee);
            GameManager.Instance.missionManager.verifierMarqueur(true, null);
            cabane.bakeNavmesh();
        }
    }

    private static void Placer(CabaneLieu cabane, Meuble meuble, Donnees.DonneesMeuble donnee)
    {
        // A workbench or a kitchen always stands on its own floor, whatever an older file wrote there.
        if (cabane.getEtageParId(meuble.EstAtelier ? meuble.EtageDePose : donnee.Etage) is not { } etage)
        {
            Log.Warning($"Meuble ignoré : {donnee.Id} à l'étage {donnee.Etage}");
            return;
        }
        var piece = etage.poser(meuble.PrefabMeuble, new Vector3(donnee.X, 0, donnee.Z), donnee.Rotation);
        piece.meuble = meuble;
        cabane.setMeubleCabane(piece);
        etage.occuperPoints(piece);

        if (piece is not Echelle echelle)
            return;
        if (cabane.getEtageParId(donnee.Etage + 1) is null)
            Log.Warning($"Aucun étage au-dessus de {donnee.Id} à l'étage {donnee.Etage}");
        else
            echelle.relierEtageSuperieur(donnee.Etage, LargeurLienEchelle);
    }
}
