/*
 * Holds what is saved of one child, on top of the id, position, state and target that its base
 * class keeps. The setters store the value and raise the notice, which the children's list passes
 * on: from its Add for a new child, from attachEvents for loaded ones. Lieu and Personalisation
 * stay silent when given an equal value; the other setters declared here raise the notice on each
 * assignment.
 */
namespace Perchoir.Donnees;

/// <summary>One child.</summary>
public sealed class DonneesEnfant(float endurance, string id) : Sauvegardable(id)
{
    private const int SkillCount = 9;

    /// <summary>
    /// The order of these fields is the order in the file, so moving one changes the layout of the
    /// save.
    /// </summary>
    [Saved]
    private string lieuPrecedant = "";

    [Saved]
    private DonneesActiviter? activiter;

    [Saved]
    private string lieu = "";

    [Saved]
    private string personalisation = "";

    [Saved]
    private Habileter[] habiliters = new Habileter[SkillCount];

    [Saved]
    private Item? itemEquiper;

    [Saved]
    private float xp;

    /// <summary>
    /// The initializer reads the constructor's parameter; the property below reads and writes this
    /// field, so later changes never touch the parameter.
    /// </summary>
    [Saved]
    private float endurance = endurance;

    [Saved]
    private string idAction = "";

    [Saved]
    private int tempsRestantAction;

    [Saved]
    private int heureCommencerAction;

    [Saved]
    private float destinationX;

    [Saved]
    private float destinationZ;

    public string LieuPrecedant
    {
        get => lieuPrecedant;
        set => Set(ref lieuPrecedant, value);
    }

    /// <summary>None is null, or after a load a record whose duration is 0.</summary>
    public DonneesActiviter? Activiter
    {
        get => activiter;
        set => Set(ref activiter, value);
    }

    public string Lieu
    {
        get => lieu;
        set => SetIfDifferent(ref lieu, value);
    }

    public string Personalisation
    {
        get => personalisation;
        set => SetIfDifferent(ref personalisation, value);
    }

    /// <summary>A new child's slots are null until the children manager fills them.</summary>
    public Habileter[] Habiliters
    {
        get => habiliters;
        // Only replacing the whole array raises the notice. A skill is a plain object, so after
        // changing a slot or a level the caller has to raise Modified itself.
        set => Set(ref habiliters, value);
    }

    /// <summary>None is null, or after a load a record whose id is empty.</summary>
    public Item? ItemEquiper
    {
        get => itemEquiper;
        // Stores the reference without subscribing to the item, so a later change of its quantity
        // raises the item's notice, not the child's.
        set => Set(ref itemEquiper, value);
    }

    public float Xp
    {
        get => xp;
        set => Set(ref xp, value);
    }

    public float Endurance
    {
        get => endurance;
        set => Set(ref endurance, value);
    }

    public string IdAction
    {
        get => idAction;
        set => Set(ref idAction, value);
    }

    public int TempsRestantAction
    {
        get => tempsRestantAction;
        set => Set(ref tempsRestantAction, value);
    }

    public int HeureCommencerAction
    {
        get => heureCommencerAction;
        set => Set(ref heureCommencerAction, value);
    }

    public float DestinationX
    {
        get => destinationX;
        // X and Z each raise a notice, so a listener to the first one set sees the other's old
        // value.
        set => Set(ref destinationX, value);
    }

    public float DestinationZ
    {
        get => destinationZ;
        set => Set(ref destinationZ, value);
    }
}
