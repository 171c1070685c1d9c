namespace Perchoir.UI;

/// <summary>The pictures of a mission's rewards and requirements, and the cells that its sheet and its row make of them.</summary>
public sealed class IconesMission
{
    public Sprite? iconeXpBonus;
    public Sprite? iconeReputationBonus;
    public Sprite? iconeEnduraceBonus;
    public Sprite? iconeLieuDebloquer;
    public Sprite? iconePaquetMarcher;
    public Sprite? iconeCabaneBonus;
    public Sprite? iconeApprentissage;
    public Sprite? iconeObjectifPaquet;
    public Sprite? iconeInventaire;
    public Sprite? iconeObjectifCourse;

    public const string NomCoche = "Coche";

    /// <summary>Laid over the cell of what is already done.</summary>
    public Template? coche;

    private static GameManager Game => GameManager.Instance;

    public Sprite? IconeAction(EnumTypeAction action, string idObjet, Enfants enfant) =>
        action switch
        {
            EnumTypeAction.CONSTRUIRE_CABANE or EnumTypeAction.ETABLI => Game.GetAprentissageParId(
                Capacitee.Construire
            )?.icone,
            EnumTypeAction.CUISINE => Game.GetAprentissageParId(Capacitee.Cuisinier)?.icone,
            EnumTypeAction.DECOUVERTE => Game.GetAprentissageParId(Capacitee.Fouiller)?.icone,
            EnumTypeAction.PERSONNAGE_SELECTIONNER or EnumTypeAction.CLIQUER_JOUEUR => Game.getEnfantParId(
                enfant
            )?.Icone,
            EnumTypeAction.RECUPERER_UN_PAQUET => iconeObjectifPaquet,
            EnumTypeAction.INVENTAIRE or EnumTypeAction.EQUIPER => iconeInventaire,
            EnumTypeAction.TRANSFORMATION => Game.getItemParId(idObjet)?.Icone,
            EnumTypeAction.SALE_DE_JEU => iconeApprentissage,
            _ => null,
        };

    internal IEnumerable<Case> Recompenses(Mission mission)
    {
        foreach (var entry in mission.Bonus)
            yield return new(entry.item.Icone, entry.Qte.ToString(), entry.item, EstGain: true);
        foreach (var enfant in mission.EnfantDebloquer)
            yield return new(Game.getEnfantParId(enfant)?.Icone);
        if (mission.XpBonus > 0)
            yield return new(iconeXpBonus, mission.XpBonus.ToString(Texts.Culture));
        if (mission.EnduranceBonus > 0)
            yield return new(iconeEnduraceBonus, mission.EnduranceBonus.ToString(Texts.Culture));
        if (mission.ReputationBonus > 0)
            yield return new(iconeReputationBonus, mission.ReputationBonus.ToString());
        if (mission.PaquetMarcher.Count > 0)
            yield return new(iconePaquetMarcher);
        if (mission.IdCabaneDebloquer != "")
            yield return new(iconeCabaneBonus);
        if (mission.IdLieuDebloquer.Count > 0)
            yield return new(iconeLieuDebloquer);
    }

    internal IEnumerable<Case> Requis(Mission mission)
    {
        foreach (var objectif in mission.ListeObjectif)
            if (objectif.type == EnumTypeObjectif.RECOLTE && Game.getItemParId(objectif.idRessource) is { } item)
                yield return new(item.Icone, objectif.total.ToString(), item, Fait: objectif.EstCompleter);
        yield return new(iconeObjectifCourse, Fait: mission.EstCompleter || mission.regarderSiToutTerminer());
    }

    /// <summary>What one cell shows.</summary>
    internal sealed record Case(
        Sprite? Icone,
        string Texte = "",
        Item? Item = null,
        bool EstGain = false,
        bool Fait = false
    )
    {
        public void Remplir(ElementCanvasItem cell, Template? coche)
        {
            cell.initialiser(
                false,
                null,
                EstGain && Item is not null ? Cellules.Couleur(Item.Niveau) : null,
                Icone,
                Texte,
                " "
            );
            cell.Node.Child(NomCoche)?.Destroy();
            if (Fait && coche?.Instantiate(cell.Node) is { } mark)
                mark.Name = NomCoche;
        }
    }
}
