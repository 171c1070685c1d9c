namespace Perchoir;

/// <summary>The tags by which the rules recognise nodes.</summary>
public static class Tags
{
    public const string Enfant = "enfant";
    public const string Adulte = "adulte";
    public const string Meuble = "meuble";
    public const string InfoVisite = "infoVisite";
    public const string ManagerSonsMenu = "managerSonsMenu";
}
