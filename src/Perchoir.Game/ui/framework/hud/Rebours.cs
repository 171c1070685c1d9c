/*
 * Counts the seconds of a wait and shows them as a share of its length: Regler loads a wait,
 * Avancer moves it on each frame, and clearing EnCours returns the bar to its rest value.
 */
namespace Perchoir.UI;

/// <summary>Fills the progress bar under a button while its wait runs. It never stops by itself.</summary>
internal sealed class Rebours(Button bouton, float progresAuRepos)
{
    private readonly BarreProgression? bar = bouton.Node.GetBelow<BarreProgression>(includeInactive: true);
    private float elapsed;
    private float total;

    public bool EnCours
    {
        get;
        set
        {
            field = value;
            if (value)
                return;
            elapsed = 0;
            bar?.setProgres(progresAuRepos, 0, false);
        }
    }

    public void Regler(float ecoule, float duree, bool enCours)
    {
        (elapsed, total) = (ecoule, duree);
        // Must follow the line above: a false value resets the elapsed time that was just stored.
        EnCours = enCours;
    }

    public void Avancer()
    {
        if (!EnCours)
            return;
        elapsed += Clock.Delta;
        bar?.setProgres(elapsed / total, total, false);
    }
}
