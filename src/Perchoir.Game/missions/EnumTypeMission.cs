namespace Perchoir.gameplay;

/// <summary>Missions of the last two kinds hear actions; RECOLTE and MIXE ones recount the inventory.</summary>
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
