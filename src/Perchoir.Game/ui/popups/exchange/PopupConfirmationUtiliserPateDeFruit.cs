namespace Perchoir.UI;

/// <summary>Asks before premium currency is spent, and leads to the shop when there is too little.</summary>
public sealed class PopupConfirmationUtiliserPateDeFruit : PopupDeJeu
{
    public Button zoneExterieur = null!;
    public Button btnOui = null!;
    public Button btnNon = null!;
    public Label titre = null!;
    public Label qtePate = null!;

    private bool achatOk = true;

    public event Action<int>? eventAcheterSuperMonaie;

    protected override IEnumerable<Control?> Boutons => [zoneExterieur, btnOui, btnNon];

    public void afficher(int QteSuperMonaie, bool peutPayer, int qteUtiliser)
    {
        achatOk = QteSuperMonaie != 0 && peutPayer;
        qtePate.Text = QteSuperMonaie.ToString();
        titre.SetParameter("nombre", qteUtiliser.ToString());
        titre.SetParameter("pluriel", qteUtiliser > 1 ? "s" : "");
        if (!achatOk)
            titre.Term = CleeTraduction.messagePasAssezPateFruit;
    }

    protected override void OnStart()
    {
        Repondre(btnNon, Reponse.Non);
        Repondre(zoneExterieur, Reponse.Non);
        btnOui.Clicked += Accept;
    }

    private void Accept()
    {
        if (achatOk)
            invokerRetourPopup(Reponse.Oui);
        else if (Http.IsNetworkReachable && Game.purchaser.IsInitialized())
            Ecouter(popupManager.afficherPopupAchatChoixSupermonnaie(), OnShopAnswer);
        else
            Refuser(CleeTraduction.messageErreurNetwork);
    }

    private void OnShopAnswer(string reponse)
    {
        var bought = NumberText.ToInt(reponse);
        if (bought is not null)
            eventAcheterSuperMonaie?.Invoke(bought.Value);
        invokerRetourPopup(bought is null ? "" : reponse);
    }
}
