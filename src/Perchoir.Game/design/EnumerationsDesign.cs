namespace Perchoir.GameDesign;

/// <summary>Whether an item is raw material or a made thing.</summary>
public enum Type
{
    Ressource,
    Objet,
}

/// <summary>The buttons of the heads-up display that missions unlock or wait for.</summary>
public enum Bouton
{
    Inventaire = 0,
    Lieux = 2,
    Marche = 3,
    Missions = 4,
    Amis = 5,
    Aucun = 6,
    LancePierre = 7,
}

/// <summary>The states in which a mission can put a character, by class name.</summary>
public enum EnumEtat
{
    Idle,
    Construction,
    Cooking,
    EditionConstruction,
    EnDeplacement,
    Apprend,
    Prisonnier,
    Recolte,
    Transformer,
    Marche,
    Poursuit,
    Regarde,
    Explorer,
}

/// <summary>The side of a place on which a portal stands.</summary>
public enum EnumPointCardinaux
{
    N,
    NE,
    E,
    SE,
    S,
    SO,
    O,
    NO,
}

/// <summary>The kinds of job.</summary>
public enum EnumTypeActiviter
{
    CONSTRUIT = 1,
    DEPLACE = 2,
    PECHE = 3,
    RECOLTE = 4,
    CUISINE = 5,
    TRANSFORME = 6,
    PUNITION = 7,
    APPREND = 8,
    REPOSE = 9,
    EXPLORE = 10,
}

/// <summary>What a piece of furniture, or its upgrade, brings.</summary>
public enum MeubleEffet
{
    None = 0,
    Construire = 10,
    ConstruireTransDureeMoins = 11,
    ConstruireTransQtePlus = 12,
    Cuisiner = 20,
    CuisinerDureeMoins = 21,
    CuisinerPlus = 22,
    RationPlusLong = 23,
    RationPlusPuissant = 24,
    Ameliorer = 30,
    Recuperer = 40,
    Respawn = 50,
    AgrandirInventaire = 60,
}

/// <summary>Which kinds of objective a mission has.</summary>
public enum EnumTypeMission
{
    DEPLACEMENT,
    RECOLTE,
    ACTION,
    MIXE,
}

/// <summary>Reach a zone, hold items, or do something.</summary>
public enum EnumTypeObjectif
{
    DEPLACEMENT,
    RECOLTE,
    ACTION,
}
