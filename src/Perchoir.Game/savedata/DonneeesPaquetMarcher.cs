namespace Perchoir.Donnees;

/// <summary>A parcel at the market: stacks that are collected together.</summary>
public sealed class DonneeesPaquetMarcher : Conteneur<Item>
{
    // Saved so that a gift waiting through a restart still names its giver and is not delivered twice. A save
    // written before they were kept reads as a parcel of nobody's.
    [Saved]
    private int idDon;

    [Saved]
    private string donneur = "";

    public DonneeesPaquetMarcher(IEnumerable<Item> stacks, int id = 0, string? donneur = null)
    {
        (Id, Donneur) = (id, donneur);
        foreach (var stack in stacks)
            Add(stack);
    }

    /// <summary>The number of the gift that it holds, 0 for any other parcel.</summary>
    public int Id
    {
        get => idDon;
        set => idDon = value;
    }

    /// <summary>Who sent the gift, when known.</summary>
    public string? Donneur
    {
        get => donneur == "" ? null : donneur;
        set => donneur = value ?? "";
    }

    /// <summary>Appends a stack, unless its quantity is negative.</summary>
    public Item Add(Item stack) => stack.WarnIfNegative() ? stack : AppendWired(items, stack);

    public List<Item> getTout() => items;
}
