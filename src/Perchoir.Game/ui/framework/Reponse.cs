namespace Perchoir.UI;

/// <summary>The fixed answers of popups. Others answer with an id or a number, or join several fields.</summary>
public static class Reponse
{
    public const string Oui = "True";
    public const string Non = "False";
    public const string SuperMonnaie = "s";
    public const string Skip = "Skip";
    public const string Terminer = "terminer";
    public const string Fermer = "Q";
    public const char Separateur = ';';
}
