/*
 * Shows one job as a card, in two modes set by afficher. With a child, the elapsed and total times
 * come from the job, OnFrame advances the bar, and eventActiviterTerminer tells the owner when
 * time is up. Without a child both times stay at zero, so the collect button shows at once. Clicks
 * leave through events: eventCollecter when the bag has room, eventReponcePopup with the answer of
 * the job popup. The owner must set UiManager before either button is clicked.
 */
namespace Perchoir.UI;

/// <summary>The card of a busy child, with its countdown, or of a finished job to collect.</summary>
public sealed class ElementCanvasActivite : Component
{
    public Image portrait = null!;
    public Image iconeActiviter = null!;
    public Button? btnActiviter;
    public Image iconeRessouce = null!;
    public BarreProgression barreProgression = null!;
    public Button btnCollecter = null!;

    private float tempCompleterTache;
    private float tempTotalTache;
    private Activiter activiter = null!;
    private Enfant? enfant;

    /// <summary>Raised on every frame while the countdown is over.</summary>
    public event Action? eventActiviterTerminer;

    public event Action<Activiter>? eventCollecter;

    public event Action<string, Enfant>? eventReponcePopup;

    public UIManager UiManager { get; set; } = null!;

    public Button BtnCollecter => btnCollecter;

    /// <summary>The fraction that remains.</summary>
    public float progression { get; private set; }

    private PopupManager Popups => UiManager.Node.Require<PopupManager>();

    private Meuble? MeubleEnChantier => enfant?.Construction?.Get<MeubleUtilisable>()?.meuble;

    /// <summary>
    /// Call once per card, since each call adds the click handlers again. A child's own current job
    /// wins over the one passed in.
    /// </summary>
    public void afficher(Enfant? enfant, Activiter activiter)
    {
        (this.enfant, this.activiter) = (enfant, enfant?.Activiter ?? activiter);
        btnCollecter.Clicked += actionBtnCollecter;
        btnActiviter?.Clicked += actionBtnActiviter;
        if (enfant is not null)
            (tempTotalTache, tempCompleterTache) = (this.activiter.getDuree(), Taches.Ecoule(this.activiter));

        portrait.Sprite = enfant is null ? activiter.IconePortrait : enfant.Icone;
        iconeActiviter.Sprite = this.activiter.Icone;
        // Takes the first icon found: first reward, furniture being built, hut being built, then
        // the sprite the image already has.
        iconeRessouce.Sprite = this.activiter.ListeRecompence.FirstOrDefault()?.item.Icone
            ?? MeubleEnChantier?.Icone
            ?? enfant?.Construction?.Get<CabanePortail>()?.cabane?.icone
            ?? iconeRessouce.Sprite;
        // True for a job already over, and for a card without a child, where 0 <= 0.
        if (tempTotalTache <= tempCompleterTache)
            activerBtnCollecter();
        barreProgression.initialiser();
    }

    public void activerBtnCollecter()
    {
        barreProgression.desactiver();
        btnCollecter.Node.Active = true;
    }

    public void activer() => Switch(true);

    public void desactiver() => Switch(false);

    protected override void OnFrame()
    {
        tempCompleterTache += Clock.Delta;
        var done = Maths.Clamp01(tempCompleterTache / tempTotalTache);
        progression = 1 - done;
        if (tempTotalTache <= tempCompleterTache)
            eventActiviterTerminer?.Invoke();
        else
            barreProgression.setProgres(done, tempTotalTache, true);
    }

    /// <summary>
    /// Replaces the sum of frame times with the elapsed time worked out from the job, so the
    /// countdown doesn't depend on frames having run during a pause.
    /// </summary>
    protected override void OnPause(bool paused)
    {
        if (enfant?.Activiter is { } enCours)
            tempCompleterTache = Taches.Ecoule(enCours);
    }

    private void Switch(bool actif)
    {
        btnActiviter?.Enabled = actif;
        btnCollecter.Interactable = actif;
    }

    private void actionBtnActiviter()
    {
        if (enfant is not { } worker)
            return;
        var meuble = MeubleEnChantier;
        // The job popup takes its title from MeubleConstruit, so it is filled in before opening.
        if (meuble is not null)
            activiter.MeubleConstruit = meuble;
        Popups.afficherPopupActiviter(
            activiter,
            worker.Id,
            false,
            false,
            meuble?.Icone,
            true,
            (retour, _) => eventReponcePopup?.Invoke(retour, worker),
            false,
            false
        );
    }

    private void actionBtnCollecter()
    {
        // Without room for the rewards the event isn't raised, and the full-inventory popup opens
        // instead.
        if (Taches.AssezDePlace(activiter))
            eventCollecter?.Invoke(activiter);
        else
            Popups.afficherPopupManqueDespace();
    }
}
