/*
 * Fills the sheet from the lesson and the child, then closes with Non, Oui or SuperMonnaie for the
 * opener to act on. No experience is spent and no level is raised here.
 */
namespace Perchoir.UI;

/// <summary>The sheet of one lesson for one child: learn it, or learn it at once for premium currency.</summary>
public sealed class PopupFicheApprentissage : PopupDeJeu
{
    private const int TopLevel = 10;

    public Button zoneExterieur = null!;
    public Button btnApprendre = null!;
    public Button btnAnnuler = null!;
    public Label description = null!;
    public BarreProgression temps = null!;
    public ElementCanvasItem IconeApprentissage = null!;
    public Label textXpRequis = null!;
    public Button skip = null!;
    public Label? titre;
    public Label textXpPerso = null!;
    public Image imageJoueur = null!;

    protected override IEnumerable<Control?> Boutons => [zoneExterieur, btnAnnuler, btnApprendre, skip];

    public void afficher(GameDesign.Aprentissage aprentissage, Enfant enfant)
    {
        AvertirSiFatigue(enfant);
        imageJoueur.Sprite = enfant.Icone;
        textXpPerso.Text = enfant.getXp().ToString(Texts.Culture);
        IconeApprentissage.initialiser(false, null, icone: aprentissage.icone);
        titre?.Term = aprentissage.titre;
        description.Term = aprentissage.descriptionCapaciter;
        textXpRequis.Text = aprentissage.Xp.ToString();
        temps.initialiser();
        // A full bar, showing the lesson's whole duration instead of a countdown.
        temps.setProgres(1, aprentissage.Temps, false);
        Voix.Dire(Node, aprentissage.naration);

        // The child must have this skill, or the lookup fails. Level 9 can still rise; level 10
        // turns off both buttons.
        var canRise = enfant.getHabiliter(aprentissage.id)!.getNiveau() < TopLevel;
        // Using &= only ever turns a button off, so one disabled earlier stays disabled. Missing
        // experience blocks learning but not skipping: 50 against a cost of 60 leaves skip usable.
        btnApprendre.Interactable &= canRise && enfant.getXp() >= aprentissage.Xp;
        skip.Interactable &= canRise;
    }

    protected override void OnStart()
    {
        Repondre(btnAnnuler, Reponse.Non);
        Repondre(zoneExterieur, Reponse.Non);
        Repondre(btnApprendre, Reponse.Oui);
        skip.Clicked += () => ConfirmerSkip(1, () => invokerRetourPopup(Reponse.SuperMonnaie));
    }
}
