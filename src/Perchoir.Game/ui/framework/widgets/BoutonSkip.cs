namespace Perchoir.UI;

/// <summary>Shows on a skip button how much premium currency the player has.</summary>
public sealed class BoutonSkip : Component
{
    public Label nombreSuperMonaie = null!;

    protected override void OnStart() => nombreSuperMonaie.Text = GameManager.Instance.getSuperMonaie().Qte.ToString();
}
