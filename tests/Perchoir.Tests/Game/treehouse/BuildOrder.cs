namespace Perchoir.Tests;

/// <summary>Every piece that can be built, each after what it needs, with the two tiers of each branch given.</summary>
internal static class BuildOrder
{
    public static Meubles[] Of(Meubles workbench, Meubles kitchen) =>
        [
            Meubles.Coffre,
            Meubles.GardeRobe,
            Meubles.Echelle,
            workbench,
            Meubles.Coffre2,
            Meubles.SalleJeu,
            Meubles.Echelle2,
            Meubles.Etabli3,
            Meubles.Coffre3,
            Meubles.Cuisine,
            Meubles.Escalier,
            Meubles.Etabli4,
            kitchen,
            Meubles.Coffre4,
            Meubles.SalleRepos,
            Meubles.Ascenseur,
            Meubles.Cuisine4,
            Meubles.Cuisine5,
            Meubles.Coffre5,
            Meubles.Observatoire,
        ];
}
