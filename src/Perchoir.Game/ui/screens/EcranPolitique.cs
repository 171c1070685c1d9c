namespace Perchoir.UI;

/// <summary>The privacy policy.</summary>
public sealed class EcranPolitique() : UI(idUI.ECRAN_POLITIQUE)
{
    public Button btnRetour = null!;

    protected override IEnumerable<Control?> Boutons => [btnRetour];

    protected override void OnStart() => Mener(btnRetour, idUI.ECRAN_PRINCIPALE);
}
