using MeubleEffet = Perchoir.GameDesign.MeubleEffet;

namespace Perchoir.gameplay;

/// <summary>Tells what the upgrades of a workbench or a kitchen do for a job: each effect with its factor, as text.</summary>
public sealed class CabaneManager
{
    private const string FacteurQuantite = "2";

    private static GameManager Game => GameManager.Instance;

    /// <param name="enfant">The worker; the selected child when null.</param>
    public Dictionary<MeubleEffet, string> verifierEffetEtabli(Recette? recette, Meuble? meuble, Enfant? enfant)
    {
        var acquis = EffetsAcquis(enfant, Meubles.Etabli);
        var transforme = recette?.typeAction == Recette.TypeTransformation;
        var effets = new Dictionary<MeubleEffet, string>();
        if ((meuble is not null || transforme) && acquis.Contains(MeubleEffet.ConstruireTransDureeMoins))
            effets[MeubleEffet.ConstruireTransDureeMoins] = FacteurDuree(MeubleEffet.ConstruireTransDureeMoins);
        if (transforme && acquis.Contains(MeubleEffet.ConstruireTransQtePlus))
            effets[MeubleEffet.ConstruireTransQtePlus] = FacteurQuantite;
        return effets;
    }

    /// <param name="enfant">The worker; the selected child when null.</param>
    public Dictionary<MeubleEffet, string> verifierEffetCuisine(Recette? recette, Enfant? enfant)
    {
        var acquis = recette is null ? [] : EffetsAcquis(enfant, Meubles.Cuisine);
        var effets = new Dictionary<MeubleEffet, string>();
        if (acquis.Contains(MeubleEffet.CuisinerDureeMoins))
            effets[MeubleEffet.CuisinerDureeMoins] = FacteurDuree(MeubleEffet.CuisinerDureeMoins);
        if (acquis.Contains(MeubleEffet.CuisinerPlus))
            effets[MeubleEffet.CuisinerPlus] = FacteurQuantite;
        return effets;
    }

    // By family rather than by id: while an upgrade is being built, the saved record still bears the old piece's.
    private static List<MeubleEffet> EffetsAcquis(Enfant? enfant, Meubles famille) =>
        (enfant ?? Game.enfantManager.Selection)?.LieuActuel is CabaneLieu cabane
            ? Game.donnees.cabanes.GetCabane(cabane.getId())
                ?.Meubles.Find(piece => piece.Id.Contains(famille.ToString()))
                ?.MeubleEffets
                ?? []
            : [];

    private static string FacteurDuree(MeubleEffet effet) =>
        NumberText.Of(1 - (Game.getMeubleByEffet(effet)?.Puissance ?? 0) / 100);
}
