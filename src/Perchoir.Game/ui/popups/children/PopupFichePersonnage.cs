/*
 * Shows one child at a time. afficher opens the sheet and changerEnfant swaps the child, redrawing
 * everything from the enfant field. The job is redrawn on every frame, while experience, skills,
 * endurance and tool are read only when the child is set. The buttons lead on to the lesson, tool
 * and job popups, or to the inventory, and all of them read enfant at the time of the click.
 */
namespace Perchoir.UI;

/// <summary>One child's experience, skills, endurance, tool and job.</summary>
public sealed class PopupFichePersonnage : PopupDeJeu
{
    public const string Trouver = "trouver";

    public Label textNom = null!;
    public Label textXp = null!;

    /// <summary>Each carries a <see cref="BoutonHabiliter"/>, and the first label under it shows the level.</summary>
    public Button[] niveaux = [];

    public Image portrait = null!;
    public BarreProgression barreProgressionEndurance = null!;
    public BarreProgression barreProgressionActiviter = null!;

    /// <summary>Sits within the bar that shows the tool's wear.</summary>
    public Button btnEquiper = null!;

    public Button btnActiviter = null!;
    public Button? btnTrouver;
    public Sprite? iconePasEquiper;
    public Button zoneExterieur = null!;

    private Enfant enfant = null!;
    private Sprite? idleIcon;

    protected override IEnumerable<Control?> Boutons => [btnEquiper, btnActiviter, zoneExterieur];

    public void afficher(Enfant enfant)
    {
        // Must be read before changerEnfant, because ShowJob overwrites this image with the job's
        // icon. To show another child later, call changerEnfant: a second call here could store a
        // job's icon as the idle one.
        idleIcon = btnActiviter.Image?.Sprite;
        changerEnfant(enfant);
    }

    public void changerEnfant(Enfant enfant)
    {
        this.enfant = enfant;
        textNom.Text = Label.Escape(Game.getNomPersonnage(enfant.Id));
        textXp.Text = enfant.getXp().ToString(Texts.Culture);
        portrait.Sprite = enfant.Icone;
        // Every button needs a BoutonHabiliter, and the child needs the skill it names, or this
        // fails. A missing label is merely skipped.
        foreach (var button in niveaux)
            button.Node.GetBelow<Label>()?.Text = enfant.getHabiliter(SkillOf(button))!.getNiveau().ToString();
        barreProgressionEndurance.initialiser();
        // The bar takes a fraction: 30 endurance out of 120 fills a quarter.
        barreProgressionEndurance.setProgres(enfant.getEndurance() / enfant.getEnduraceMax(), 1, false);
        barreProgressionActiviter.initialiser();
        ShowJob();
        ShowTool();
    }

    protected override void OnStart()
    {
        Repondre(zoneExterieur, Reponse.Non);
        Repondre(btnTrouver, Trouver);
        btnEquiper.Clicked += OpenTool;
        btnActiviter.Clicked += OpenJob;
        foreach (var button in niveaux)
            button.Clicked += () =>
                popupManager.afficherPopupFicheArticle(null, false, null, Game.GetAprentissageParId(SkillOf(button)));
    }

    /// <summary>
    /// Redraws each frame so that the bar moves, and so that the button and icon change when a job
    /// starts or ends while the sheet is open.
    /// </summary>
    protected override void OnFrame() => ShowJob();

    private static Capacitee SkillOf(Button button) => button.Node.Require<BoutonHabiliter>().capacitee;

    private void ShowJob()
    {
        // A walk would open as an offer, and turning that down would call the walk off.
        btnActiviter.Interactable = Taches.EnCours(enfant) is not null;
        btnActiviter.Image?.Sprite = enfant.Activiter?.Icone ?? idleIcon;
        Taches.Montrer(barreProgressionActiviter, enfant.Activiter, tempsRestant: false);
    }

    private void ShowTool()
    {
        var tool = enfant.getItemEquiper();
        btnEquiper.Image?.Sprite = tool is null ? iconePasEquiper : tool.Icone;
        // Using |= can only enable. Without a tool the button keeps its state, so it may still
        // lead to the inventory.
        btnEquiper.Interactable |= tool is not null;
        // One over one draws a full bar when there is no tool or its reference item isn't found.
        var (left, whole) = (1, 1);
        // Compares the worn tool with the game's item of the same id. A tool with a non-zero
        // DelaiUtilisation is measured by that, any other by its remaining uses.
        if (tool is not null && Game.getItemParId(tool.Id) is { } unused)
            (left, whole) =
                tool.DelaiUtilisation != 0
                    ? (tool.DelaiUtilisation, unused.DelaiUtilisation)
                    : (tool.QteUtilisation, unused.QteUtilisationDepart);
        var wear = btnEquiper.Node.GetAbove<BarreProgression>();
        wear?.initialiser();
        // The cast avoids integer division: 3 uses left of 12 gives 0.25, where whole numbers
        // would give 0.
        wear?.setProgres((float)left / whole, whole, false);
    }

    private void OpenTool()
    {
        if (enfant.getItemEquiper() is { } tool)
        {
            popupManager.afficherPopupFicheArticle(tool, false, null, null);
            return;
        }
        (Game.uiManager.changerUI(UI.idUI.INVENTAIRE) as EcranInventaire)?.ModeEquiper = true;
        invokerRetourPopup(Reponse.Non);
    }

    private void OpenJob()
    {
        // A local copy, because the answer arrives later and changerEnfant may have changed the
        // field by then. The answer must apply to the child whose job was opened.
        var worker = enfant;
        if (worker.Activiter is { } activiter)
            popupManager.afficherPopupActiviter(
                activiter,
                worker.Id,
                false,
                false,
                null,
                true,
                (reponse, _) => Taches.Appliquer(reponse, worker),
                false,
                false
            );
    }
}
