namespace Perchoir.gameplay;

/// <summary>One skill of one child: a learned level, and what timed effects add to it.</summary>
public sealed class Habileter(int niveau, Capacitee type)
{
    /// <summary>The total that gives a skill's full benefit. Nothing caps a total at it.</summary>
    public const int TotalPlein = 15;

    private const int valeurMin = 100;
    private const int valeurMax = 150;

    public readonly Capacitee type = type;
    public readonly int niveauMax = 10;
    public readonly int niveauMaxAvecEffets = TotalPlein;

    /// <summary>The percentage that a full total takes off a job.</summary>
    public readonly float pourcentageEffetMax = 50;
    public int niveau = niveau;

    private List<Effet> listeEffetAppliquer = [];
    private int niveauEffetAppliquer;

    public delegate void Modifier();

    public event Modifier? onModifier;

    public int Total => niveau + niveauEffetAppliquer;

    public int getNiveau() => niveau;

    public int getNiveauEffet() => niveauEffetAppliquer;

    public List<Effet> getListeEffet() => listeEffetAppliquer;

    public float getValeurModificationAvecEffet() => ValueAt(Total);

    /// <summary>The total with the help of a tool of this power.</summary>
    public float getValeurEffetTemporaire(int puissance) => puissance + Total;

    public float augmenterNiveau(int n)
    {
        niveau += n;
        onModifier?.Invoke();
        return ValueAt(niveau);
    }

    public float appliqerEffet(Item item)
    {
        listeEffetAppliquer.Add(new Effet(item.DelaiUtilisation, item.Puissance, item));
        niveauEffetAppliquer += item.Puissance;
        onModifier?.Invoke();
        return ValueAt(Total);
    }

    public void setListeEffet(List<Effet> effets)
    {
        listeEffetAppliquer = effets;
        niveauEffetAppliquer = effets.Sum(effet => effet.getPuissance());
    }

    public void verifierEffets()
    {
        if (listeEffetAppliquer.RemoveAll(static effet => effet.verifierSiTerminer()) == 0)
            return;
        setListeEffet(listeEffetAppliquer);
        onModifier?.Invoke();
    }

    private static float ValueAt(int total) => (float)total / TotalPlein * (valeurMax - valeurMin) + valeurMin;
}
