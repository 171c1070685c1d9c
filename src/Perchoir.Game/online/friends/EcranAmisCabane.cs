/*
 * Fills the visit screen with a friend's portrait, coins and storage, and lets the visitor change
 * floor. innitialiserVariables has to run before OnStart, which reads the camera and the unlocked
 * count to set the floor buttons; without them the count is 0 and no floor can be pressed. A floor
 * press updates the buttons, then raises eventEtageChanger, which leaves the change of view to its
 * subscribers.
 */
namespace Perchoir.UI;

/// <summary>The screen of a visit to a friend's treehouse: the friend's figures, the floors and the way back.</summary>
public sealed class EcranAmisCabane() : UI(idUI.CABANE)
{
    /// <summary>From the first floor up, named "1" to "5".</summary>
    public Button[] listeBtnEtage = [];

    public Label textTitre = null!;
    public Button btnRetour = null!;
    public Label quantiterInventaire = null!;
    public Label quantiterMonaie = null!;
    public Image portrait = null!;

    private CameraManager? cameraManager;
    private int etageDebloquer;

    public event Action? eventRetour;

    public event Action<int>? eventEtageChanger;

    protected override IEnumerable<Control?> Boutons => [btnRetour, .. listeBtnEtage];

    public void innitialiserVariables(
        CameraManager cameraManager,
        int etageDebloquer,
        Sprite? portrait,
        int espaceInventaireUtiliser,
        int espaceInventaireMax,
        int nombreMonaie
    )
    {
        (this.cameraManager, this.etageDebloquer) = (cameraManager, etageDebloquer);
        ProfilAmi.MontrerPortrait(this.portrait, portrait);
        quantiterMonaie.Text = nombreMonaie.ToString();
        quantiterInventaire.Text = $"{espaceInventaireUtiliser}/{espaceInventaireMax}";
    }

    protected override void OnStart()
    {
        MarquerEtage(cameraManager?.EtageIndex ?? 1);
        btnRetour.Clicked += () => eventRetour?.Invoke();
        textTitre.SetParameter("nom", "un nom");
        foreach (var (index, bouton) in listeBtnEtage.Index())
            bouton.Clicked += () =>
            {
                MarquerEtage(index + 1);
                eventEtageChanger?.Invoke(index + 1);
            };
    }

    private void MarquerEtage(int montrer)
    {
        // index counts from 0 and montrer from 1. With etageDebloquer at 3 and montrer at 2,
        // buttons "1" and "3" answer, "2" is off as the floor shown, and "4" and "5" are locked.
        foreach (var (index, bouton) in listeBtnEtage.Index())
            bouton.Interactable = index < etageDebloquer && index + 1 != montrer;
    }
}
