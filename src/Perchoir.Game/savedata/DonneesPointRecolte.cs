namespace Perchoir.Donnees;

/// <summary>How much of a harvest point was used, and when.</summary>
public sealed class DonneesPointRecolte(
    string id,
    int heureUtilisation,
    int heureUtilisationPartielle,
    int quantiterUtiliserPartielle,
    bool estDisponible
) : Identifiable(id)
{
    public int heureUtilisation = heureUtilisation;
    public int heureUtilisationPartielle = heureUtilisationPartielle;
    public int quantiterUtiliserPartielle = quantiterUtiliserPartielle;
    public bool estDisponible = estDisponible;
}
