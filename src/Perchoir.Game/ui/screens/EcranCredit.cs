namespace Perchoir.UI;

/// <summary>The credits, which roll until the player's first press.</summary>
public sealed class EcranCredit() : UI(idUI.ECRAN_CREDIT)
{
    public Button btnRetour = null!;
    public ScrollBar bareDefilementCredit = null!;

    /// <summary>The share of the whole text that rolls by in a second.</summary>
    public float vitesseDefilement;

    private bool doitDefiler = true;

    protected override IEnumerable<Control?> Boutons => [btnRetour];

    protected override void OnStart() => Mener(btnRetour, idUI.ECRAN_PRINCIPALE);

    protected override void OnFrame()
    {
        if (doitDefiler)
            bareDefilementCredit.Value -= vitesseDefilement * Clock.Delta;
        if (Input.PointerPressed)
            doitDefiler = false;
    }
}
