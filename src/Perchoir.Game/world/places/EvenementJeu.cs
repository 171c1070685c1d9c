namespace Perchoir.gameplay;

/// <summary>One run of a scripted change to the world: it brings in children, adults and objects, and takes them away at its end.</summary>
public sealed class EvenementJeu(
    string description,
    Evenements type,
    GameDesign.ParametreAdulte[] AdulteChanger,
    GameDesign.ParametreEnfant[] enfantABouger,
    Template[] objectChanger,
    string idLieu
)
{
    public readonly string description = description;
    public readonly Evenements type = type;

    private readonly GameManager game = GameManager.Instance;
    private readonly List<Node> listeObjets = [];
    private Lieu? lieuConcerner;

    /// <summary>The place that receives the objects.</summary>
    public string IdLieu { get; set; } = idLieu;

    public void activerEvenement()
    {
        foreach (var parametre in enfantABouger)
            AmenerEnfant(parametre);
        foreach (var parametre in AdulteChanger)
            AmenerAdulte(parametre);
        if (objectChanger.Length == 0)
            return;

        lieuConcerner = game.lieuManager.getLieuById(IdLieu)!;
        foreach (var modele in objectChanger)
            listeObjets.Add(modele.Instantiate(lieuConcerner.interactif));
        lieuConcerner.bakeNavmesh();
    }

    public void desactiverEvenement()
    {
        foreach (var parametre in enfantABouger)
            if (game.getEnfantParId(parametre.idEnfant) is { EstDisponible: false } enfant && !EstEnRetenue(enfant))
                enfant.Node.Active = false;
        foreach (var parametre in AdulteChanger)
            game.adulteManager.cacherAdulte(parametre.idAdulte);
        foreach (var objet in listeObjets)
            objet.Destroy();
        lieuConcerner?.StartRoutine(BakeOnceDestroyed(lieuConcerner));
    }

    private void AmenerEnfant(GameDesign.ParametreEnfant parametre)
    {
        var enfant = game.getEnfantParId(parametre.idEnfant)!;
        game.enfantManager.AjouterEnfant(enfant);
        if (parametre.destination is { } destination)
            enfant.teleporterEnfant(destination.Position.Flat());
    }

    private void AmenerAdulte(GameDesign.ParametreAdulte parametre)
    {
        var (id, chemin, punition, message, nombreTypes, pourcentage, pointRetour, duree) = parametre;
        game.adulteManager.montrerAdulte(id, chemin[0].Position);
        game.adulteManager.ChangerParametrePunition(
            id,
            punition,
            message,
            nombreTypes,
            pourcentage,
            pointRetour,
            duree
        );
        game.adulteManager.ChangerCheminAdulte(id, chemin);
    }

    /// <summary>A detained child is unavailable too, but hidden it would never be released.</summary>
    private static bool EstEnRetenue(Enfant enfant) => enfant.Activiter is { Type: EnumTypeActiviter.PUNITION };

    private static IEnumerator<Wait> BakeOnceDestroyed(Lieu lieu)
    {
        yield return Wait.EndOfFrame;
        lieu.bakeNavmesh();
    }
}
