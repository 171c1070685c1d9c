namespace Perchoir.UI;

/// <summary>The settings: volumes, sharing consent, reward codes, friends, and the restart of the game.</summary>
public sealed class EcranParametre() : EcranMenu(idUI.ECRAN_PARAMETRE)
{
    private const string RestartQuestion = "popupconfirmation.message.reinitialiserpartie";
    private const float DecibelsPerDecade = 20;

    public Button btnRetour = null!;
    public Button btnRecuperer = null!;
    public Button btnReinitiliser = null!;
    public Button btnAmi = null!;
    public Slider sliderMusique = null!;
    public Slider sliderSFX = null!;
    public Toggle togglePartager = null!;

    private ActionMenu parametres = null!;

    protected override IEnumerable<Control?> Boutons =>
        [btnRetour, btnRecuperer, btnReinitiliser, btnAmi, sliderMusique, sliderSFX, togglePartager];

    protected override void OnStart()
    {
        parametres = new ActionMenu(UiManager.Node.GetAbove<Donnees.Donnees>());
        BindVolume(sliderMusique, parametres.getMusique(), parametres.changerMusique);
        BindVolume(sliderSFX, parametres.getSFX(), parametres.changerSFX);
        togglePartager.IsOn = parametres.getPartager();
        togglePartager.Changed += parametres.changerPartager;

        btnRetour.Clicked += actionBtnRetour;
        btnRecuperer.Clicked += actionBtnRecuperer;
        btnAmi.Clicked += () => UiManager.OuvrirListeAmis(ItemManager, ControleurConnexion);
        btnReinitiliser.Clicked += () => Confirmer(RestartQuestion, Restart);
        AllowGameActions(Donnees.Donnees.getFichierExistant());
    }

    private void BindVolume(Slider slider, float decibels, Action<float> store)
    {
        slider.Value = MathF.Pow(10, decibels / DecibelsPerDecade);
        slider.Changed += valeur =>
        {
            store(DecibelsPerDecade * MathF.Log10(valeur));
            AudioManager.appliquerParametre();
        };
    }

    private void AllowGameActions(bool hasGame)
    {
        btnRecuperer.Interactable = btnReinitiliser.Interactable = hasGame;
        btnAmi.Interactable = hasGame && !string.IsNullOrEmpty(ControleurConnexion.Donnees.CookieJoueur);
    }

    private void actionBtnRetour()
    {
        parametres.savePlayerPrefs();
        PasserA(idUI.ECRAN_PRINCIPALE);
    }

    private void actionBtnRecuperer() => Ecouter(PopupManager.afficherPopupEchangeRecperation(), code =>
        {
            // A code works once, so its request must outlive this screen.
            if (code is not (Reponse.Non or ""))
                UiManager.StartRoutine(ControleurConnexion.reclamerRecompence(code));
        });

    private void Restart()
    {
        parametres.RedemarerPartie();
        PopupManager.afficherPopupInformation(null, null, CleeTraduction.messageInformationPartieReinitialiser);
        AllowGameActions(false);
    }
}
