namespace Perchoir;

/// <summary>The kinds of furniture. A value's name is the kind's id.</summary>
public enum Meubles
{
    Aucun,
    Coffre,
    Echelle,
    Etabli,
    Coffre2,
    Cuisine,
    Echelle2,
    Etabli2DureeMoins,
    Etabli2QtePlus,
    Coffre3,
    Cuisine3DureeMoins,
    Cuisine3Ration,
    Escalier,
    Etabli3,
    SalleJeu,
    Ascenseur,
    Coffre4,
    Cuisine4,
    Etabli4,
    SalleRepos,
    Coffre5,
    Cuisine5,
    Observatoire,
    Cabanon,
    GardeRobe,
}
