namespace Perchoir.gameplay;

/// <summary>The levels that a consumed item adds to a skill for a while. A start of 0 means now.</summary>
public sealed class Effet(int duree, int puissance, Item item, int heureDepart = 0)
{
    public readonly Item item = item;

    private readonly int heureDepart = heureDepart == 0 ? Horloge.Maintenant : heureDepart;

    public int getDepart() => heureDepart;

    public int getDuree() => duree;

    public int getPuissance() => puissance;

    public bool verifierSiTerminer() => heureDepart + duree <= Horloge.Maintenant;
}
