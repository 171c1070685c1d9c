/*
 * Holds one objective's settings in a single flat class, whatever its type, so a given objective
 * may leave many fields at their defaults.
 */
namespace Perchoir.GameDesign;

/// <summary>One objective of a mission.</summary>
public sealed class Objectif
{
    public string id = "";
    public EnumTypeObjectif type;
    public Template? marqueurJoueur;
    public Enfants[] enfantConcerner = [];
    public bool centrerCamera;
    public string textePopupFin = "";
    public bool mettreJoueurEnIdle;
    public Sprite? icone;
    public Template? marqueur;
    public bool DoitResterDansDestination;

    /// <summary>The zone to reach: a trigger box with a mission marker.</summary>
    public Template? objectif;
    public int total;
    public bool doitPayer;
    public string[] pointsRecolte = [];
    public Template? marqueurRecolte;
    public Items idRessource;
    /// <summary>
    /// Left unset, this is CONSTRUIRE_CABANE, the enum's zero value, and not AUCUN.
    /// </summary>
    public EnumTypeAction typeAction;
    public Meubles meuble;
    public Items item;
    /// <summary>
    /// Set explicitly because the enum's zero value is Inventaire, which an objective without a
    /// button would otherwise name.
    /// </summary>
    public Bouton bouton = Bouton.Aucun;
    public Decorations decoration;
    public string vetement = "placeHolder";
    public Capacitee capacitee;
    public string lieuPortailADebloquer = "";
    public EnumPointCardinaux directionADebloquer;
}
