namespace Perchoir.GameDesign;

/// <summary>A mission: what starts it, what it asks for and what it gives.</summary>
public sealed class Mission
{
    public string id = "";
    public Sprite? iconeMission;
    public string titre = "";
    public string[] idMissionSuivante = [];
    public string[] listePointsDebloquerRequis = [];
    public string idMissionPrecedante = "";
    public Bouton[] idBoutonsInterfaceActiver = [];
    public bool centrerCamera;

    /// <summary>The zone in which the children must stand to end the mission.</summary>
    public Template? EmplacementFinMission;
    public bool estEnCour;
    public EnumTypeMission type;
    public string description = "";
    public string texteFin = "";
    public bool possedePopupFin;
    public bool possedePopupDebut = true;
    public bool objectifOrdoner;
    public bool objectif1OuvrePopupDebut;

    /// <summary>0 for a mission that is played once.</summary>
    public int nombreSecondeRecurenceMission;
    public Objectif[] listeObjectif = [];
    public Enfants idPersonnageSelectionnerFin;
    public Evenements evenementActiver;
    public StringEtat[] etatEnfant = [];
    public bool montrerMenuBouton;
    public bool montrerMenuEnfant;
    public DeplacementEnfant[] destinationEnfants = [];
    public ItemQuantite[] bonus = [];
    public float xpBonus;
    public int reputationBonus;
    public float enduranceBonus;
    public List<string> idLieuDebloquer = [];
    public string idCabaneDebloquer = "";
    public List<Enfants> enfantDebloquer = [];
    public List<ItemQuantite> paquetMarcher = [];
    public bool activerBuisson;

    /// <summary>Paid to start the mission.</summary>
    public ItemQuantite[] requis = [];

    /// <summary>The zone in which the children must stand to start the mission.</summary>
    public Template? endroitPourDebuter;
    public int reputationRequis;
    public List<Enfants> enfantDoiventCompleter = [];
    public bool ToutlesEnfantListePresentPourCompleter;
    public bool ToutlesEnfantListePresentPourDebuter;
    public List<Enfants> enfantDoitEtreDebloquer = [];
}

/// <summary>Where a mission sends a child.</summary>
public sealed class DeplacementEnfant
{
    public Enfants idEnfant;
    public Node? destinationEnfant;
}

/// <summary>The state in which a mission puts a child.</summary>
public sealed class StringEtat
{
    public Enfants id;
    public EnumEtat etat;
}
