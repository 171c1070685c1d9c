namespace Perchoir.gameplay;

/// <summary>The saved text that names the object of a child's job: a kind and up to three fields, joined by ";".</summary>
/// <param name="Nombre">A floor for a running build, the batches for a walk to a recipe; null when absent.</param>
public readonly record struct Descripteur(string Genre, string Objet, string Lieu, int? Nombre)
{
    public const string Meuble = "M";
    public const string Cabane = "Ca";
    public const string Transformation = "T";
    public const string Apprentissage = "A";
    public const string Recolte = "R";
    public const string Exploration = "E";

    private const char Separator = ';';

    public static string De(string genre, params object[] champs) => string.Join(Separator, [genre, .. champs]);

    /// <summary>Throws for a text that is neither empty nor a descriptor.</summary>
    public static Descripteur Lire(string texte) =>
        texte.Split(Separator) switch
        {
            [""] => new("", "", "", null),
            [var genre, var objet] => new(genre, objet, "", null),
            [var genre, var objet, var lieu] => new(genre, objet, lieu, null),
            [var genre, var objet, var lieu, var nombre, ..] when NumberText.ToInt(nombre) is { } n => new(
                genre,
                objet,
                lieu,
                n
            ),
            _ => throw new FormatException($"Descripteur invalide : {texte}"),
        };

    /// <summary>Names what a walking child has paid for, so that a restart can give it back.</summary>
    internal static string DeLaMarche(Enfant enfant)
    {
        var lieu = enfant.LieuActuel?.getId() ?? "";
        return enfant.Construction?.Get<UsableItem>() switch
        {
            MeubleUtilisable piece => De(Meuble, piece.id, lieu),
            CabanePortail entree => De(Cabane, entree.pointConstruction!.cabane, lieu),
            _ => enfant.RecetteEnCours is { } recette ? De(Transformation, recette.id, lieu, enfant.NombreDeLots) : "",
        };
    }
}
