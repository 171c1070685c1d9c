namespace Perchoir.gameplay;

// What travels to and from the web service. Field names and their order are the wire format; a key that a reply
// leaves out stays null.

/// <summary>The reply to every request.</summary>
public sealed class Reponce
{
    public bool succes;
    public string? message;
    public string? erreur;
    public string? dev;
    public string? stack;

    /// <summary>After a gift: the seconds before the next one to that friend.</summary>
    public string? tempsDons;
    public ReponceRecompense? recompense;
    public Joueur? joueur;

    // A service may send null among them, which stays null, to be left out.
    public Joueur?[]? amis;
    public ListeDons?[]? dons;
}

public sealed class ReponceRecompense
{
    public string? description;
    public string? image;

    /// <summary>The JSON of a <see cref="ListeRecompenses"/>.</summary>
    public string? recompense;
    public int cout;
}

public sealed class ReponceJoueur
{
    public string? amis;
}

/// <summary>A player as the service describes it.</summary>
public sealed class Joueur
{
    public string? cookie;
    public string? pseudo;
    public string? avatar;
    public string? codeajout;

    /// <summary>A PNG in Base64.</summary>
    public string? image;

    /// <summary>The JSON of an <see cref="Apercu"/>.</summary>
    public string? apercu;
    public string? tempsDons;

    [NotSaved]
    public Texture? texture;
}

public sealed class ListeJoueur
{
    public Joueur[]? amis;
}

/// <summary>What friends can see of a player's game.</summary>
public sealed class Apercu(Donnees.Inventaire inventaire, Donnees.Cabanes cabanes)
{
    public Donnees.Inventaire inventaire = inventaire;
    public Donnees.Cabanes listeCabanes = cabanes;

    public Apercu()
        : this(new(), new()) { }
}

/// <summary>One gift received.</summary>
public sealed class ListeDons
{
    public int id;

    /// <summary>The JSON of a <see cref="ListeItemQuantiteeString"/>.</summary>
    public string? ressource;
    public string? donneur_joueur;
    public string? date;
    public bool estUtiliser;
}

public sealed class ItemQuantiteeString(string idItem, int qte)
{
    public string idItem = idItem;
    public int qte = qte;
}

public sealed class ListeItemQuantiteeString
{
    public ItemQuantiteeString[] ressource = [];
}

public sealed class Recompense
{
    public string id = "";
    public int qte;
}

public sealed class ListeRecompenses
{
    public Recompense[] recompense = [];
}
