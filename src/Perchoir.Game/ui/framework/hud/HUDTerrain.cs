using Bouton = Perchoir.GameDesign.Bouton;

namespace Perchoir.UI;

/// <summary>The HUD of the outdoor places, which adds the slingshot.</summary>
public sealed class HUDTerrain() : HUD(idUI.HUD_TERRAIN)
{
    private const float SecondsBeforeBarCheck = 0.1f;

    /// <summary>Holds the bar of its cool-down.</summary>
    public Button btnLancePierrre = null!;

    public event Action? evnetLancePierre;

    /// <summary>Whether the slingshot's cool-down runs.</summary>
    public bool ActionLancePierre
    {
        get => Recharge.EnCours;
        set => Recharge.EnCours = value;
    }

    protected override IEnumerable<Control?> Boutons => [.. base.Boutons, btnLancePierrre];

    protected override bool PeutSignalerMissions =>
        gameManager.getListeBoutonDebloquer().Contains(nameof(Bouton.Missions));

    protected override Wait AttenteMenusDeroulant => Wait.Seconds(SecondsBeforeBarCheck);

    private Rebours Recharge => field ??= new Rebours(btnLancePierrre, progresAuRepos: 1);

    public override void actualiser()
    {
        base.actualiser();
        btnFichePersonnage.Interactable = gameManager.getEnfantSelectionner() is not null;
    }

    /// <param name="tempCompleter">The seconds of the cool-down that have passed.</param>
    /// <param name="temp">The whole cool-down; 0 for none.</param>
    public void gererBtnLancePierre(bool boolLancePierre, float tempCompleter, float temp)
    {
        btnLancePierrre.Interactable = boolLancePierre;
        Recharge.Regler(tempCompleter, temp, enCours: temp > 0);
    }

    /// <summary>Despite the name, true lets the sheet button be pressed: a chase passes false as it starts.</summary>
    public void setDesactiverBtnPerso(bool estDesactiver) => btnFichePersonnage.Interactable = estDesactiver;

    protected override void OnStart()
    {
        Lier(btnLancePierrre, Bouton.LancePierre, () => evnetLancePierre?.Invoke());
        base.OnStart();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Recharge.Avancer();
    }

    protected override bool MontreRecompense(Activiter activiter) => activiter.Type == EnumTypeActiviter.RECOLTE;

    protected override string ErreurBoutonInconnu(string id) =>
        $"id de Boutton debloquer : {id} est invalide. Id valides sont : Inventaire, Lieux, Marche, Missions, Amis.";

    protected override void verifierMissionBouton()
    {
        MarquerMission(btnLancePierrre, EstAttendu(Bouton.LancePierre), Directions.haut);
        base.verifierMissionBouton();
    }
}
