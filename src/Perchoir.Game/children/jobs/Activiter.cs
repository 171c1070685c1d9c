namespace Perchoir.gameplay;

/// <summary>The kinds of job. Fishing runs as a harvest: <see cref="PECHE"/> only marks the spots.</summary>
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

/// <summary>One job of a child. It is timed on the real clock, so it goes on while the game is closed.</summary>
public sealed class Activiter(
    Sprite? icone,
    EnumTypeActiviter type,
    string nom,
    string description,
    Sprite? iconeDisable
)
{
    private const int LongestLength = 10_000_000;

    private int heureDepart;

    public EnumTypeActiviter Type { get; set; } = type;
    public string Nom { get; set; } = nom;
    public string Description { get; set; } = description;
    public Sprite? Icone { get; set; } = icone;
    public Sprite? IconeDisable { get; set; } = iconeDisable;

    /// <summary>Seconds after the start up to 10,000,000; above that, the time stamp of the end.</summary>
    public int Duree { get; set; }
    public Vector3 Destination { get; set; }
    public string IdLieuDestination { get; set; } = "";
    public List<ItemQuantite> ListeRecompence { get; set; } = [];

    /// <summary>What was paid, and comes back if the job is cancelled.</summary>
    public List<ItemQuantite>? ListeCout { get; set; }
    public Meuble? MeubleConstruit { get; set; }
    public Cabane? CabaneConstruit { get; set; }
    public string IdProprietaire { get; set; } = "";
    public Sprite? IconePortrait { get; set; }

    public int getHeureDepart() => heureDepart;

    public void setHeureDepart(int heure) => heureDepart = heure;

    public int getDuree() => Duree <= LongestLength ? Duree : Duree - heureDepart;

    /// <summary>Zero or less once the time is up.</summary>
    public float getSecondesRestant() => (float)((double)heureDepart + getDuree() - Horloge.Secondes);

    /// <summary>
    /// Whether the job is over: from the first whole second after its end, and at once if it has no length. The start
    /// was stamped without the fraction of the second it fell in, so the clock read with its fraction would end a job
    /// up to a second short.
    /// </summary>
    public bool estEchu() => getDuree() <= 0 || Horloge.Maintenant > (long)heureDepart + getDuree();

    public void demarerActiviter(
        int duree,
        Vector3 destination,
        List<ItemQuantite>? listeRecompence = null,
        string idLieuDestination = ""
    ) => reprendreActiviter(duree, destination, Horloge.Maintenant, listeRecompence, idLieuDestination);

    public void reprendreActiviter(
        int duree,
        Vector3 destination,
        int heureDepart,
        List<ItemQuantite>? listeRecompence,
        string idLieuDestination
    )
    {
        (Duree, Destination, this.heureDepart, IdLieuDestination) = (
            duree,
            destination,
            heureDepart,
            idLieuDestination
        );
        ListeRecompence = listeRecompence ?? ListeRecompence;
    }

    public bool verifierSiColleter(Enfant enfant) =>
        ListeRecompence.Count > 0 || enfant.ListeItemRecolter.Count > 0 || enfant.RecetteEnCours is not null;

    /// <summary>To be called each frame for the child whose activity this is.</summary>
    public void gererActivites(Enfant enfant) => Repartiteur.Surveiller(enfant, this);

    internal Donnees.DonneesActiviter versDonnees(string id) =>
        new(
            id,
            heureDepart,
            Duree,
            Type.ToString(),
            Destination,
            EnfantManager.convertirListeTableauDonne(ListeRecompence),
            IdLieuDestination,
            EnfantManager.convertirListeTableauDonne(ListeCout)
        );
}
