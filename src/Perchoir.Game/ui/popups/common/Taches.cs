namespace Perchoir.UI;

/// <summary>What popups read of the children's jobs, and what their answers do to them.</summary>
internal static class Taches
{
    /// <summary>The job that a child is busy with. Walking to one does not count.</summary>
    public static Activiter? EnCours(Enfant enfant) =>
        enfant.Activiter is { Type: not EnumTypeActiviter.DEPLACE } activiter ? activiter : null;

    public static bool EstPuni(Enfant enfant) => enfant.Activiter?.Type == EnumTypeActiviter.PUNITION;

    public static float Ecoule(Activiter activiter) => (float)(activiter.getDuree() - activiter.getSecondesRestant());

    public static void Montrer(BarreProgression barre, Activiter? activiter, bool tempsRestant)
    {
        if (activiter is not null && activiter.getDuree() > 0)
            barre.setProgres(Ecoule(activiter) / activiter.getDuree(), activiter.getDuree(), tempsRestant);
        else
            barre.setProgres(1, 1, false);
    }

    /// <param name="enCoursPour">The child whose job this is, once it is under way and holds its room.</param>
    public static bool AssezDePlace(Activiter activiter, Enfants? enCoursPour = null) =>
        activiter.Type == EnumTypeActiviter.EXPLORE
        || (
            enCoursPour is { } enfant
                ? GameManager.Instance.itemManager.verifierSiPlacePourTravailEnCours(enfant, activiter.ListeRecompence)
                : GameManager.Instance.verifierSiPlaceInventaire(activiter.ListeRecompence)
        );

    /// <summary>Applies the activity popup's answer to a job under way.</summary>
    public static void Appliquer(string reponse, Enfant enfant)
    {
        if (reponse == Reponse.SuperMonnaie)
            enfant.skip();
        else if (reponse == Reponse.Non && !EstPuni(enfant))
            enfant.annulerActiviter();
    }

    /// <summary>A time as hours, minutes and seconds, zeros included: 1h30m0s.</summary>
    public static string EnHeures(int secondes) => $"{secondes / 3600}h{secondes / 60 % 60}m{secondes % 60}s";
}
