namespace Perchoir.UI;

/// <summary>The title screen.</summary>
public sealed class EcranPrincipale() : EcranMenu(idUI.ECRAN_PRINCIPALE)
{
    public Button btnJouer = null!;
    public Button btnCredit = null!;
    public Button btnPolitique = null!;
    public Button btnParametre = null!;

    public delegate void jouer();

    public event jouer? eventJouer;

    protected override IEnumerable<Control?> Boutons => [btnJouer, btnCredit, btnPolitique, btnParametre];

    protected override void OnStart()
    {
        btnJouer.Clicked += () => eventJouer?.Invoke();
        btnParametre.Clicked += () => PasserA(idUI.ECRAN_PARAMETRE);
        Mener(btnPolitique, idUI.ECRAN_POLITIQUE);
        Mener(btnCredit, idUI.ECRAN_CREDIT);
    }
}
