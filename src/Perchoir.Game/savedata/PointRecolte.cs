namespace Perchoir.Donnees;

/// <summary>The harvest points that are not in their initial state.</summary>
public sealed class PointRecolte : Conteneur<DonneesPointRecolte>
{
    /// <summary>Updates the record that has this id, or appends this one.</summary>
    public DonneesPointRecolte Add(DonneesPointRecolte p)
    {
        if (items.FindLast(other => other.Id == p.Id) is not { } saved)
            return AppendWired(items, p);
        saved.heureUtilisation = p.heureUtilisation;
        saved.heureUtilisationPartielle = p.heureUtilisationPartielle;
        saved.quantiterUtiliserPartielle = p.quantiterUtiliserPartielle;
        saved.estDisponible = p.estDisponible;
        Modified();
        return p;
    }

    public void retirer(DonneesPointRecolte p) => RemoveLast(other => other.Id == p.Id);

    public List<DonneesPointRecolte> GetListe() => items;
}
