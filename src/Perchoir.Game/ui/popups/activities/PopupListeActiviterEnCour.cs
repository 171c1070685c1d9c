/*
 * Builds its cards from scratch in afficher, and rebuilds them whenever a countdown ends,
 * something is collected or a job's answer is applied. Finished jobs come from the child manager
 * and have no child; busy children come from listeEnfants. Cards report back through the events
 * wired up in AddCard and in afficher.
 */
namespace Perchoir.UI;

/// <summary>One card for each finished job that waits to be collected, then one for each busy child.</summary>
public sealed class PopupListeActiviterEnCour : PopupDeJeu
{
    public const string ToutCollecte = "false";

    public Button zoneExterieur = null!;
    public Button btnContinuer = null!;
    public Node conteneurActiviter = null!;
    public Template elementActiviter = null!;

    private readonly List<ElementCanvasActivite> listeElementActiviter = [];
    private Enfant[] listeEnfants = [];

    protected override IEnumerable<Control?> Boutons => [zoneExterieur, btnContinuer];

    public override void genericAfficher(object data) => afficher((Enfant[])data);

    public void afficher(Enfant[] listeEnfantAvecActiviter)
    {
        // Kept for later rebuilds. The old cards and their list are cleared together, so that
        // OnFrame never looks at a card that was replaced.
        listeEnfants = listeEnfantAvecActiviter;
        Cellules.Vider(conteneurActiviter);
        listeElementActiviter.Clear();
        foreach (var activiter in Game.enfantManager.getActiviterACollecter())
        {
            var card = AddCard(null, activiter);
            // One needed reward is enough for the mission marker.
            if (activiter.ListeRecompence.Any(reward => Game.missionManager.verifierSiItemNecessaire(reward.item.Id)))
                MarquerMission(card.BtnCollecter, Directions.droite);
        }
        // Children without a job get no card. Only these cards listen for the end of the
        // countdown, because a finished job's card raises that event on every frame.
        foreach (var enfant in listeEnfants)
            if (enfant.Activiter is { } activiter)
                AddCard(enfant, activiter).eventActiviterTerminer += activiterTerminer;
    }

    protected override void OnStart()
    {
        Repondre(zoneExterieur, "");
        Repondre(btnContinuer, "");
    }

    protected override void OnFrame()
    {
        if (listeElementActiviter.Exists(static card => card.progression >= 1))
            rafraichirListeActiviter();
    }

    private ElementCanvasActivite AddCard(Enfant? enfant, Activiter activiter)
    {
        var card = elementActiviter.Instantiate(conteneurActiviter).Require<ElementCanvasActivite>();
        card.UiManager = Game.uiManager;
        card.eventCollecter += activiterCollecter;
        // A punishment's card can still open the job popup, but its answer is ignored here, so it
        // can't be cancelled or skipped from this list.
        if (activiter.Type != EnumTypeActiviter.PUNITION)
            card.eventReponcePopup += eventRetourElement;
        card.afficher(enfant, activiter);
        listeElementActiviter.Add(card);
        return card;
    }

    /// <summary>
    /// Passes every child in the game, which also replaces the list given by the opener for later
    /// rebuilds.
    /// </summary>
    private void rafraichirListeActiviter() => afficher([.. Game.getListeEnfantJeu()]);

    private void activiterTerminer() => afficher(listeEnfants);

    private void activiterCollecter(Activiter activiter)
    {
        // Stays open while any finished job waits, and answers ToutCollecte once none does.
        if (Game.enfantManager.getActiviterACollecter().Any())
            afficher(listeEnfants);
        else
            invokerRetourPopup(ToutCollecte);
    }

    private void eventRetourElement(string retour, Enfant enfant)
    {
        Taches.Appliquer(retour, enfant);
        // Applying the answer can remove this popup, and a rebuild would then touch nodes that are
        // gone.
        if (this.Exists())
            rafraichirListeActiviter();
    }
}
