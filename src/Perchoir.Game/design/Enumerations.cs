namespace Perchoir;

/// <summary>The children. A value's name is the child's id; <see cref="Avatar"/> is the player's own.</summary>
public enum Enfants
{
    Aucun,
    Alix,
    Ulric,
    Cosme,
    Colvin,
    Marlo,
    Odile,
    Maelle,
    Avatar,
}

/// <summary>The skills.</summary>
public enum Capacitee
{
    Aucun = 0,
    Reputation = 1,
    Courir = 2,
    Camoufler = 3,
    LancePierre = 4,
    Endurance = 5,
    Pecher = 7,
    Fouiller = 8,
    Construire = 9,
    Cuisinier = 10,
}

/// <summary>The kinds of treehouse.</summary>
public enum Cabanes
{
    Aucun,
    Cabane1,
}

/// <summary>What the player can do that a mission may wait for. The default value is not <see cref="AUCUN"/>.</summary>
public enum EnumTypeAction
{
    CONSTRUIRE_CABANE,
    ETABLI,
    PERSONNAGE_SELECTIONNER,
    DEPLACE,
    RECUPERER_UN_PAQUET,
    INVENTAIRE,
    EQUIPER,
    AUCUN,
    CLIQUER_JOUEUR,
    TRANSFORMATION,
    CUISINE,
    DECOUVERTE,
    SALE_DE_JEU,
    ENTREE_CABANE,
    BOUTON_HUD,
    FAIRE_FUIRE_CRAPEAU,
    OBSERVATOIRE,
    REPOSER,
    GARDEROBE,
    DECORATION,
    UTILISER_PATE_FRUIT,
}

/// <summary>An item's side bonus.</summary>
public enum BonisAutre
{
    AUCUN = 0,
    RATION_CUISINE = 5,
    INGREDIENTS_CUISINE = 1,
    RESSOURCES_PECHER = 2,
    RESSOURCES_CONSTRUCTION = 3,
    RESSOURCES_CUEILLIR = 4,
    RESSOURCES_FOUILLER = 6,
    TEMPS = 7,
}

/// <summary>What an adult does to a caught child.</summary>
public enum EnumTypePunition
{
    PUNIR = 3,
    CABANE = 2,
    PRENDRE = 1,
    AVERTISSEMENT = 0,
}

/// <summary>The scripted place events.</summary>
public enum Evenements
{
    AUCUN,
    M01,
    M02,
    M03,
}

/// <summary>Where a badge goes on a button.</summary>
public enum Directions
{
    gauche,
    droite,
    haut,
    bas,
    centre,
    bas_droite,
}
