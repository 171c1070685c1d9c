namespace Perchoir.Donnees;

/// <summary>One stack of an item.</summary>
public sealed class Item(string id, int duree, int puissance, int qte, int qteUtilisation, int qteUtilisationBase)
    : Identifiable(id)
{
    [Saved]
    private int duree = duree;

    [Saved]
    private int qteUtilisation = qteUtilisation;

    [Saved]
    private int qteUtilisationBase = qteUtilisationBase;

    [Saved]
    private int puissance = puissance;

    [Saved]
    private int qte = qte;

    // A stack read without a quantity holds one item.
    private Item()
        : this("", 0, 0, 1, 0, 0) { }

    public Item(Item other)
        : this(other.Id, other.duree, other.puissance, other.qte, other.qteUtilisation, other.qteUtilisationBase) { }

    public int Duree
    {
        get => duree;
        set => duree = value;
    }

    /// <summary>The uses left.</summary>
    public int QteUtilisation
    {
        get => qteUtilisation;
        set => qteUtilisation = value;
    }

    /// <summary>The uses of a fresh item.</summary>
    public int QteUtilisationBase
    {
        get => qteUtilisationBase;
        set => qteUtilisationBase = value;
    }

    public int Puissance
    {
        get => puissance;
        set => puissance = value;
    }

    public int Qte
    {
        get => qte;
        set => SetIfDifferent(ref qte, value);
    }

    internal bool StacksWith(Item other) =>
        Id == other.Id
        && duree == other.duree
        && puissance == other.puissance
        && qteUtilisation == other.qteUtilisation;

    /// <summary>Gifts and rewards come from outside, and may ask for a quantity that no stack can hold.</summary>
    internal bool WarnIfNegative()
    {
        if (qte < 0)
            Log.Warning($"Skipped a negative quantity ({qte}) of \"{Id}\".");
        return qte < 0;
    }
}
