namespace Perchoir.GameDesign;

/// <summary>The lesson that raises a skill. The list of lessons sets its time and cost for the chosen child.</summary>
public sealed class Aprentissage
{
    private const int MostXp = 1000;
    private const int FirstLevelDivisor = 4;

    public Capacitee id;
    public string descriptionEffetMonterNiveau = "";
    public string descriptionCapaciter = "";
    public string titre = "";
    public int tempBaseRequisPourAugmenter;
    public int xpBaseRequisAugmenter;
    public Sprite? icone;
    public string naration = "";
    public int temps;
    public int xp;

    public int Temps
    {
        get => temps == 0 ? tempBaseRequisPourAugmenter : temps;
        set => temps = value;
    }

    public int Xp
    {
        get => xp == 0 ? xpBaseRequisAugmenter : xp;
        set => xp = value;
    }

    /// <summary>The experience that the lesson costs a child who has this level.</summary>
    public int xpAuNiveau(int niveau) => Math.Clamp(Scale(xpBaseRequisAugmenter, niveau), 0, MostXp);

    public int tempsAuNiveau(int niveau) => Scale(tempBaseRequisPourAugmenter, niveau);

    private static int Scale(int amount, int niveau) => niveau == 0 ? amount / FirstLevelDivisor : amount * niveau;
}
