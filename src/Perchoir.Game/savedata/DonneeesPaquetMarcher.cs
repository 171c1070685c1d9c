namespace Perchoir.Donnees;

/// <summary>A parcel at the market: stacks that are collected together.</summary>
public sealed class DonneeesPaquetMarcher : Conteneur<Item>
{
    public DonneeesPaquetMarcher(IEnumerable<Item> stacks, int id = 0)
    {
        Id = id;
        foreach (var stack in stacks)
            Add(stack);
    }

    /// <summary>The number of the gift that it holds. It is not saved, and reads 0 after a load.</summary>
    public int Id { get; set; }

    /// <summary>Appends a stack, unless its quantity is negative.</summary>
    public Item Add(Item stack) => stack.WarnIfNegative() ? stack : AppendWired(items, stack);

    public List<Item> getTout() => items;
}
