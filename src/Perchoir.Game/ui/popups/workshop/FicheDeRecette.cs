/*
 * Shared base for recipe sheets whose subclass supplies the launch button, the mission action and
 * the two confirmation terms. OnStart wires the buttons: cancelling answers Non at once, while
 * launching and skipping answer Oui or Skip only after a confirmation. Remplir fills in the title,
 * time and ingredients and restricts the buttons.
 */
namespace Perchoir.UI;

/// <summary>The sheet of one batch of a recipe, without a choice of quantity or of child.</summary>
public abstract class FicheDeRecette(EnumTypeAction actionMission, string termeConfirmation, string termeSkip)
    : PopupDeJeu
{
    public Button zoneExterieur = null!;
    public Label tempRequis = null!;
    public Node listeObjetRequi = null!;
    public Button btnAnnuler = null!;
    public Template item = null!;
    public Button btnSkip = null!;
    public Label titre = null!;

    protected abstract Button BtnLancer { get; }

    protected override IEnumerable<Control?> Boutons => [zoneExterieur, btnAnnuler, BtnLancer];

    protected override void OnStart()
    {
        Repondre(btnAnnuler, Reponse.Non);
        Repondre(zoneExterieur, Reponse.Non);
        // Reads BtnLancer here, so the subclass must have it ready before OnStart runs.
        BtnLancer.Clicked += () => Confirmer(termeConfirmation, () => invokerRetourPopup(Reponse.Oui));
        btnSkip.Clicked += () => Confirmer(termeSkip, () => invokerRetourPopup(Reponse.Skip));
    }

    protected void Remplir(Recette recette, int duree, bool peutLancer, bool etagePresent, Action<Item>? surIngredient)
    {
        titre.Term = recette.titre;
        tempRequis.SetParameter("temp", Taches.EnHeures(duree));
        Cellules.Aligner(Cellules.Lister(item, listeObjetRequi, recette.necessite, surIngredient), 0);
        // The compound assignment can only disable: a button already barred for another reason
        // stays barred, and calling Remplir again does not reopen it.
        BtnLancer.Interactable &= peutLancer;
        btnSkip.Interactable &= peutLancer && etagePresent;
        MarquerSiAttendu(BtnLancer, actionMission, recette.id);
    }
}
