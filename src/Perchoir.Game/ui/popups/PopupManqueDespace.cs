namespace Perchoir.UI;

/// <summary>Says that the inventory is full and offers the market. A tap outside does not close it, and it hides while covered.</summary>
public sealed class PopupManqueDespace : Popup
{
    public Button zoneExterieur = null!;
    public Button btnOuvrirInventaire = null!;
    public Button btnAnnuler = null!;

    /// <summary>The market that the popup opened, if it did.</summary>
    public UI? instancePageEchange;

    protected override IEnumerable<Control?> Boutons => [zoneExterieur, btnOuvrirInventaire, btnAnnuler];

    public override void activer()
    {
        base.activer();
        Node.Get<Canvas>()?.Enabled = true;
    }

    public override void desactiver()
    {
        base.desactiver();
        Node.Get<Canvas>()?.Enabled = false;
    }

    protected override void OnStart()
    {
        Repondre(btnAnnuler, Reponse.Non);
        btnOuvrirInventaire.Clicked += OpenMarket;
    }

    private void OpenMarket()
    {
        // The menu has no market: there the button only closes.
        instancePageEchange = GameManager.InstanceOrNull?.uiManager.changerUI(UI.idUI.MARCHER);
        invokerRetourPopup(Reponse.Oui);
    }
}
