namespace Perchoir;

/// <summary>The names of the four scenes.</summary>
public static class SceneNames
{
    public const string Menu = "Menu";
    public const string CreationPersonnage = "CreationPersonnage";
    public const string Jeu = "SampleScene 1";
    public const string VisiteCabane = "VisiteCabane";
}
