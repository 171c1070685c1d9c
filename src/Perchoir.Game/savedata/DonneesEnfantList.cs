namespace Perchoir.Donnees;

/// <summary>The children, in the order of their creation.</summary>
public sealed class DonneesEnfantList : Observable
{
    public List<DonneesEnfant> enfants = [];

    public DonneesEnfant Add(string id, float endurance) => AppendWired(enfants, new DonneesEnfant(endurance, id));

    public DonneesEnfant Get(string id) =>
        enfants.Find(enfant => enfant.Id == id) ?? throw new KeyNotFoundException("Enfant non trouvé");

    public List<DonneesEnfant> getListEnfants() => enfants;

    /// <summary>Relays the notices of the children that a load brought.</summary>
    public void attachEvents()
    {
        foreach (var enfant in enfants)
            enfant.OnModified += Modified;
    }
}
