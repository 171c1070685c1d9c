namespace Perchoir.Donnees;

/// <summary>The unlocked places: a place is unlocked by having a record here.</summary>
public sealed class LieuxList : Conteneur<DonneesLieu>
{
    public List<DonneesLieu> GetAll() => items;

    /// <summary>Unlike <c>Get</c>, creates nothing.</summary>
    public DonneesLieu? getLieu(string id) => Find(id);

    protected override DonneesLieu New(string id) => new(id);
}
