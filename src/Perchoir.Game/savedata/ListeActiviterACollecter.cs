namespace Perchoir.Donnees;

/// <summary>Finished activities that wait to be collected.</summary>
public sealed class ListeActiviterACollecter : Conteneur<DonneesActiviter>
{
    public List<DonneesActiviter> GetAll() => items;

    public void Remove(DonneesActiviter a) =>
        RemoveLast(other => other.idProprietaire == a.idProprietaire && other.heureDepart == a.heureDepart);
}
