namespace Perchoir.Donnees;

/// <summary>What adults have confiscated and not yet given back.</summary>
public sealed class ItemConfisquer : Conteneur<DonneesItemConfisquer>
{
    public DonneesItemConfisquer Add(DonneesItemConfisquer confiscation) => AppendWired(items, confiscation);

    public void retirer(DonneesItemConfisquer confiscation) => RemoveLast(other => other.Id == confiscation.Id);

    public List<DonneesItemConfisquer> GetListe() => items;
}
