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
    private readonly List<GameDesign.ParametreAdulte> parametreAdultePrecedant = [];
    private readonly List<Node> listeObjets = [];

    // The rounds left by the people whom the event calls away from them.
    private readonly List<Adulte> rondesSuspendues = [];
    private Lieu? lieuConcerner;

    /// <summary>The place that receives the objects.</summary>
    public string IdLieu { get; set; } = idLieu;

    public int getIdParamePrecedantParId(string id) =>
        parametreAdultePrecedant.FindIndex(parametre => parametre.idAdulte == id);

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
            if (getIdParamePrecedantParId(parametre.idAdulte) is >= 0 and var index)
                Appliquer(parametreAdultePrecedant[index]);
            else
                game.adulteManager.cacherAdulte(parametre.idAdulte);
        foreach (var adulte in rondesSuspendues)
            game.adulteManager.montrerAdulte(adulte.id, adulte.Node.Position);
        rondesSuspendues.Clear();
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
        // An adult who was on patrol before the event goes back to it afterwards.
        if (game.adulteManager.getAdulteParId(parametre.idAdulte) is { Node.Active: true } adulte)
            parametreAdultePrecedant.Add(
                new(
                    adulte.id,
                    adulte.pointsChemin,
                    adulte.punition,
                    adulte.messageAtrape,
                    adulte.nombreTypeItemConfisquer,
                    adulte.PourcentageConfisquer,
                    adulte.pointRetourEnfant,
                    adulte.duree
                )
            );
        // Someone who is holding a child finishes with it first, even if that leaves them in two places a moment.
        foreach (var ailleurs in game.adulteManager.getAutresRondes(parametre.idAdulte))
            if (ailleurs is { Node.Active: true, EstEnAttrapeEnfant: false })
            {
                game.adulteManager.cacherAdulte(ailleurs.id);
                rondesSuspendues.Add(ailleurs);
            }
        game.adulteManager.montrerAdulte(parametre.idAdulte, parametre.pointsChemin[0].Position);
        Appliquer(parametre);
    }

    private void Appliquer(GameDesign.ParametreAdulte parametre)
    {
        var (id, chemin, punition, message, nombreTypes, pourcentage, pointRetour, duree) = parametre;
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
