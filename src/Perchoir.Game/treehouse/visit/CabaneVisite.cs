/*
 * Rebuilds a friend's treehouse from its record: each decoration and piece of furniture is matched
 * by id to the scene's lists and set on the floor that its entry names. The record and the floors
 * must be in place before chargerDecorations and chargerMeubles run, since both look floors up by
 * number. Ladders get further work: a top half on the floor above, and a link that joins the two
 * halves.
 */
namespace Perchoir.gameplay;

/// <summary>A friend's treehouse, where only the ladders work. Its record comes from outside: what makes no sense is skipped.</summary>
public sealed class CabaneVisite : CabaneLieu
{
    private const float LargeurLien = 1;

    /// <summary>One template for each kind of furniture.</summary>
    public Template[] listeMeuble = [];
    public GameDesign.Decoration[] listeDecoration = [];

    public Donnees.DonneesCabane DonneesCabane { get; set; } = null!;

    /// <summary>
    /// Inactive floors are collected too, so a hidden floor can still be furnished.
    /// setCameraSurLieu reads the camera from the first floor, so it depends on this call.
    /// </summary>
    public void innitialiserEtages(CameraManager cameraManager)
    {
        etages = [.. Node.GetAllBelow<Etage>(includeInactive: true)];
        foreach (var etage in etages)
            etage.CameraManager = cameraManager;
    }

    public void chargerDecorations()
    {
        foreach (var donnee in DonneesCabane.DecorationMeubles)
        {
            var decoration = getDecorationParId(donnee.Id);
            // An unknown id or a missing floor drops this entry alone, and the rest of the house
            // still loads.
            if (decoration?.prefabDecoration is not { } modele || getEtageParId(donnee.Etage) is not { } etage)
            {
                Log.Warning($"Décoration ignorée : {donnee.Id} à l'étage {donnee.Etage}");
                continue;
            }
            var piece = etage.poser(modele, new Vector3(donnee.X, donnee.Y, donnee.Z), donnee.Rotation);
            piece.appliquerTexture(Chantiers.selectionnerTextureDecoration(donnee.Couleur, decoration));
        }
    }

    public void chargerMeubles()
    {
        foreach (var donnee in DonneesCabane.Meubles)
        {
            // getMeubleParId has already logged the unknown id, so nothing more is written here.
            if (getMeubleParId(donnee.Id) is not { } modele)
                continue;
            if (getEtageParId(donnee.Etage) is not { } etage)
                Log.Warning($"Meuble ignoré : {donnee.Id} à l'étage {donnee.Etage}");
            else if (etage.poser(modele, new Vector3(donnee.X, 0, donnee.Z), donnee.Rotation) is Echelle echelle)
                innitialisationEchelle(echelle, donnee.Etage);
        }
    }

    public void innitialisationEchelle(Echelle echelleBas, int numeroEtage)
    {
        // A ladder on floor 2 looks for floor 3. On the top floor there is none, so the ladder
        // keeps only its lower half and gets no link.
        if (getEtageParId(numeroEtage + 1) is not { } dessus)
            return;
        var haut = echelleBas.creerMoitieHaute(numeroEtage, dessus);
        Scenes
            .Root.AddChild("")
            .Add(
                new NavLink
                {
                    Start = echelleBas.spawnEntree.Position,
                    End = haut.spawnEntree.Position,
                    Width = LargeurLien,
                }
            );
    }

    public GameDesign.Decoration? getDecorationParId(string id) =>
        Array.Find(listeDecoration, decoration => decoration.id == id);

    public Template? getMeubleParId(string id)
    {
        // The ids are compared as text, exactly and with their case. Require expects a
        // MeubleUtilisable on each template that the search reaches.
        var modele = Array.Find(listeMeuble, candidat =>
            candidat.Specimen.Require<MeubleUtilisable>().id.ToString() == id
        );
        if (modele is null)
            Log.Error($"{id} n'est pas un meuble valide");
        return modele;
    }

    // A visit has no game manager to ask for the camera.
    public override void setCameraSurLieu(Node zoneMouvement) => etages[0].CameraManager?.Teleporter(zoneMouvement);

    // There is no outdoor entrance to find, and no mission.
    protected override void OnStart() { }
}
