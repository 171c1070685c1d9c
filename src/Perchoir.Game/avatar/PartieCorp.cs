namespace Perchoir.gameplay;

/// <summary>The slots of an avatar's choices: six models, numbered from 1, then five colours.</summary>
public enum PartieCorp
{
    Tete,
    Yeux,
    Cheveu,
    Millieu,
    Bas,
    Sourcil,
    Couleur_Peau,
    Couleur_Cheveux,
    Couleur_Yeux,
    Couleur_Milleu,
    Couleur_Bas,
}

/// <summary>The sex codes of the saved avatar.</summary>
public static class Sexe
{
    public const int Garcon = 1;
    public const int Fille = 2;
}
