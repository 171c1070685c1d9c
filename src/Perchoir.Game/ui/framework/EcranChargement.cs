/*
 * Shows tips one after another while scenes change. OnStart keeps the node across scenes, hides
 * the text and starts the tip routine, which awaits fade for each appearance and disappearance;
 * both act on the label through Alpha.
 */
namespace Perchoir.UI;

/// <summary>Covers a change of scene, which it outlives, and fades its tips in and out in a random order.</summary>
public sealed class EcranChargement() : UI(idUI.ECRAN_CHARGEMENT)
{
    public string[] tooltipLocs = [];
    public float tempsParToolTip = 5;
    public float tempsEntreToolTip = 0.1f;
    public float tempsFade = 0.91f;
    public Label tooltipText = null!;

    public float Alpha
    {
        get;
        set
        {
            field = value;
            tooltipText.Color = Color.White.WithAlpha(value);
        }
    }

    public void transitionEcran(int idEcran)
    {
        desactiver();
        changerEcranNouveau(idEcran);
    }

    public void changerEcranNouveau(int idEcran)
    {
        activer();
        invokeChangerUI(idEcran);
    }

    /// <summary>
    /// Linear in game time: halfway through tempsFade, a fade from 0 to 1 stands at 0.5. The last
    /// assignment lands exactly on the target, which the loop itself may miss.
    /// </summary>
    public IEnumerator<Wait> fade(float target)
    {
        var (start, initial) = (Clock.GameTime, Alpha);
        while (Clock.GameTime < start + tempsFade)
        {
            Alpha = float.Lerp(initial, target, (float)(Clock.GameTime - start) / tempsFade);
            yield return Wait.Frame;
        }
        Alpha = target;
    }

    public IEnumerator<Wait> toolTipLoop()
    {
        // Shuffles a copy, so tooltipLocs keeps its order. Each tip is shown once, then the
        // routine ends.
        string[] tips = [.. tooltipLocs];
        Dice.Shuffle(tips);
        foreach (var tip in tips)
        {
            tooltipText.Term = tip;
            yield return Wait.For(fade(1));
            yield return Wait.Seconds(tempsParToolTip);
            yield return Wait.For(fade(0));
            yield return Wait.Seconds(tempsEntreToolTip);
        }
    }

    protected override void OnStart()
    {
        Scenes.Keep(Node);
        Alpha = 0;
        StartRoutine(toolTipLoop());
    }
}
