namespace Perchoir.UI;

/// <summary>A straight or round progress bar, with the time that has passed or that remains.</summary>
public sealed class BarreProgression : Component
{
    public bool estHorizontale = true;
    public bool estCirculaire;
    public bool cercleClockwise = true;
    public bool afficherTemp = true;
    public Image? textureAriere;
    public Image textureProgression = null!;
    public Label? textTemp;

    /// <summary>For the bar's users; only the bars that can be pressed have one.</summary>
    public Button bouton = null!;

    private int? shownSeconds;

    /// <summary>From 0 to 1. It starts above full, so that the first value never reads as a gain.</summary>
    public float Progres { get; set; } = 5;

    public float getProgres() => Progres;

    public void activer() => Node.Active = true;

    public void desactiver() => Node.Active = false;

    public void initialiser(Sprite? arrierePlan = null, Sprite? avantPlan = null)
    {
        if (arrierePlan is not null)
            textureAriere?.Sprite = arrierePlan;
        if (avantPlan is not null)
            textureProgression.Sprite = avantPlan;
        if (!afficherTemp)
            textTemp?.Node.Active = false;
        textureProgression.FillMode =
            estCirculaire ? FillMode.Radial
            : estHorizontale ? FillMode.Horizontal
            : FillMode.Vertical;
        textureProgression.FillReversed = estCirculaire && !cercleClockwise;
    }

    /// <param name="isUpdate">True shows the time that remains, false the time that has passed.</param>
    public void setProgres(float progres, float tempTotal, bool isUpdate)
    {
        // Nothing out of nothing: a job without a duration is done.
        Progres = float.IsNaN(progres) ? 1 : Maths.Clamp01(progres);
        textureProgression.Fill = Progres;
        if (!afficherTemp || textTemp is null)
            return;
        var seconds = (int)(tempTotal * (isUpdate ? 1 - Progres : Progres));
        if (seconds != shownSeconds)
            TexteDuree.Afficher(textTemp, seconds);
        shownSeconds = seconds;
    }
}
