/*
 * Works in two modes, chosen in afficher by whether the child already has a job under way. An
 * offer shows the full duration and lets the player pick another child; Start then cancels the
 * chosen child's job and answers with that child's name. A running job shows its countdown in
 * OnFrame and answers Terminer when time runs out, Non from the interrupt button, or SuperMonnaie
 * when skipped. The popup itself only reports the choice through invokerRetourPopup, so the opener
 * must tell these answers apart.
 */
namespace Perchoir.UI;

/// <summary>Offers a job to a child, or shows the one under way. The opener starts, cancels or skips it from the answer.</summary>
public sealed class PopupActiviter : PopupDeJeu
{
    public Button zoneExterieur = null!;
    public Button btnOui = null!;
    public Button bntNon = null!;
    public Button btnInterompre = null!;
    public Button btnSkip = null!;
    public Node conteneurRecompence = null!;
    public BarreProgression barreProgression = null!;
    public Image imageIconeTache = null!;
    public Label titre = null!;
    public Template element = null!;
    public Sprite? iconeLieuDestionation;
    public Label texteTitreItem = null!;
    public Label texteDescriptionItem = null!;
    public Button btnSelectPersonage = null!;
    public Image portraitPerso = null!;

    /// <summary>
    /// The child who will get the job. The picker changes it, while enfant stays the child the
    /// popup was opened for.
    /// </summary>
    private Enfants nomPersonage;
    private float tempTotalTache;
    private float tempCompleterTache;
    private Activiter activiter = null!;
    private Enfant enfant = null!;
    private bool doitMontrerConfirmation;
    private bool modeActiviterEnCour;
    private bool peutSuperMonaie = true;

    protected override IEnumerable<Control?> Boutons =>
        [zoneExterieur, btnOui, bntNon, btnSkip, btnSelectPersonage, btnInterompre];

    public void afficher(
        Activiter activiter,
        Enfants idEnfant,
        bool confirmationNecessaire,
        bool estTerminer,
        Sprite? icone,
        bool BtnOuiDisponible,
        bool estMission,
        bool doitUtiliserIconeActiviter
    )
    {
        (this.activiter, nomPersonage, enfant) = (activiter, idEnfant, Game.getEnfantParId(idEnfant)!);
        (doitMontrerConfirmation, peutSuperMonaie) = (confirmationNecessaire, BtnOuiDisponible);
        barreProgression.initialiser();
        // The child's state picks the mode, not the caller: a running job replaces the offer
        // layout even if the caller meant to offer another job.
        if (Taches.EnCours(enfant) is { } enCours)
        {
            ShowRunning(enCours, estTerminer);
        }
        else
        {
            barreProgression.setProgres(1, activiter.getDuree(), false);
            titre.SetParameter("activity", Texts.Translate(activiter.Nom).ToLower(Texts.Culture));
        }

        imageIconeTache.Sprite = activiter.Icone;
        portraitPerso.Sprite = enfant.Icone;
        // The caller's icon comes first, then the destination icon if the job names a destination.
        // When both are missing, null lets ShowReward choose the picture.
        ShowReward(
            icone ?? (string.IsNullOrEmpty(activiter.IdLieuDestination) ? null : iconeLieuDestionation),
            estMission,
            doitUtiliserIconeActiviter
        );
        // Only ever disables, so a button turned off earlier isn't switched back on here.
        if (!BtnOuiDisponible)
            btnOui.Interactable = false;
    }

    /// <summary>To a job under way a no means "interrupt", which only the interrupt button may say.</summary>
    public override void forcerFermeture() => invokerRetourPopup(modeActiviterEnCour ? Reponse.Terminer : Reponse.Non);

    protected override void OnStart()
    {
        btnOui.Clicked += actionBtnOui;
        bntNon.Clicked += forcerFermeture;
        zoneExterieur.Clicked += forcerFermeture;
        btnSkip.Clicked += actionSkip;
        btnSelectPersonage.Clicked += () => ChoisirEnfant(Game.getEnfantDebloquer(), retourBtnSelectPerso);
        Repondre(btnInterompre, Reponse.Non);
    }

    protected override void OnFrame()
    {
        if (!modeActiviterEnCour)
            return;
        // Counts until the total is passed, then answers on the following frame. With a total of
        // 60, a frame that reaches 60.01 still draws the bar, and the next one closes with
        // Terminer. A job already past its total closes on the first frame.
        if (tempCompleterTache <= tempTotalTache)
        {
            tempCompleterTache += Clock.Delta;
            ShowProgress();
            return;
        }
        btnInterompre.Interactable = btnSkip.Interactable = false;
        invokerRetourPopup(Reponse.Terminer);
    }

    /// <summary>
    /// Takes the elapsed time from the job again, because the frame-by-frame sum covers only frames
    /// that ran.
    /// </summary>
    protected override void OnPause(bool paused)
    {
        if (enfant.Activiter is { } enCours)
            tempCompleterTache = Taches.Ecoule(enCours);
    }

    private void ShowRunning(Activiter enCours, bool estTerminer)
    {
        modeActiviterEnCour = true;
        (tempTotalTache, tempCompleterTache) = (enCours.getDuree(), Taches.Ecoule(enCours));
        ShowProgress();
        titre.Term = CleeTraduction.activiterStopTitre;
        btnOui.Node.Active = false;
        btnSkip.Node.Active = !estTerminer;
        // A punished child's job can still be skipped, but not interrupted.
        btnInterompre.Node.Active = !estTerminer && !Taches.EstPuni(enfant);
    }

    private void ShowProgress() =>
        barreProgression.setProgres(tempCompleterTache / tempTotalTache, tempTotalTache, true);

    private void ShowReward(Sprite? picture, bool estMission, bool doitUtiliserIconeActiviter)
    {
        var cell = Cellules.Creer(element, conteneurRecompence);
        // The reward cell is used only for exactly one reward, with no picture and no request for
        // the job's icon. With zero or two rewards, the cell shows the job's icon and the text
        // describes what is built, or the job itself.
        if (picture is null && !doitUtiliserIconeActiviter && activiter.ListeRecompence is [var reward])
        {
            cell.initialiser(false, reward, estMission: estMission);
            cell.Node.Name = "0";
            (texteTitreItem.Term, texteDescriptionItem.Term) = (reward.item.Titre, reward.item.Description_key);
            return;
        }
        cell.initialiser(false, null, icone: picture ?? activiter.Icone, estMission: estMission);
        texteTitreItem.Term = activiter.MeubleConstruit?.Titre ?? activiter.CabaneConstruit?.titre ?? activiter.Nom;
        texteDescriptionItem.Term = activiter.Description;
    }

    private void actionBtnOui()
    {
        if (doitMontrerConfirmation)
            Confirmer(CleeTraduction.confirmationActiviterGenerique, () => Start(skip: false));
        else
            Start(skip: false);
    }

    /// <summary>
    /// Checks for room before any premium currency is asked for, as a skip brings the rewards in at
    /// once.
    /// </summary>
    private void actionSkip()
    {
        // A job under way already holds room for what it brings: counting it twice would turn away a bag with room.
        if (Taches.AssezDePlace(activiter, modeActiviterEnCour ? nomPersonage : null))
        {
            ConfirmerSkip(1, Skip, peutSuperMonaie);
            return;
        }
        // Closes before opening the other popup, with an answer that neither starts an offered job
        // nor interrupts a running one.
        forcerFermeture();
        popupManager.afficherPopupManqueDespace();
    }

    /// <summary>
    /// A running job needs only SuperMonnaie as its answer, since its child is known. An offer goes
    /// through Start, so that the answer also names the child.
    /// </summary>
    private void Skip()
    {
        if (modeActiviterEnCour)
            invokerRetourPopup(Reponse.SuperMonnaie);
        else
            Start(skip: true);
    }

    private void Start(bool skip)
    {
        // Looks the child up by nomPersonage rather than using enfant, so the job cancelled
        // belongs to the child picked last. This happens before the answer, which lets the opener
        // give the new job to a free child.
        Game.getEnfantParId(nomPersonage)?.annulerActiviter();
        invokerRetourPopup(skip ? Joindre(nomPersonage.ToString(), Reponse.SuperMonnaie) : nomPersonage.ToString());
    }

    private void retourBtnSelectPerso(Enfant choisi)
    {
        // Start reads this id, so changing it is what moves the offer to the chosen child.
        nomPersonage = choisi.Id;
        titre.SetParameter("personage", Game.getNomPersonnage(nomPersonage));
        portraitPerso.Sprite = choisi.Icone;
    }
}
