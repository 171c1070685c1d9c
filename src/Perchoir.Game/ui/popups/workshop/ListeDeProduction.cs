/*
 * Shared base for boards where a child is chosen first and a product second. The child arrives
 * through Remplir or the portrait button, and both lead to ShowFor, which reveals the board. A
 * click on a product passes its node name and the chosen child to the subclass's OuvrirFiche.
 */
namespace Perchoir.UI;

/// <summary>A board of things to make, each a button named by its id, which shows once a child is chosen.</summary>
public abstract class ListeDeProduction(EnumTypeAction actionMission) : PopupDeJeu
{
    public Button zoneExterieur = null!;
    public Button btnQuitter = null!;
    public Label nomEnfant = null!;

    private List<Enfant> listeEnfantDebloquer = [];

    /// <summary>
    /// Holds the child's Id as text, which is how the child is found again in the list.
    /// </summary>
    protected string enfantSelectionner { get; private set; } = "";

    /// <summary>The chosen child's portrait. Its node carries the button that changes the child.</summary>
    protected abstract Image Portrait { get; }

    protected abstract Button[] Choix { get; }

    protected abstract Image Planche { get; }

    protected override IEnumerable<Control?> Boutons => [zoneExterieur, btnQuitter, BtnPortrait, .. Choix];

    private Button BtnPortrait => Portrait.Node.Require<Button>();

    protected abstract void OuvrirFiche(string idChoix, Enfant enfant);

    protected void Remplir(List<Enfant> enfants, string? enfant)
    {
        // Stored before ShowFor, which looks up the portrait in it. With a null child nothing is
        // revealed until the player picks one.
        listeEnfantDebloquer = enfants;
        if (enfant is not null)
            ShowFor(enfant);
    }

    protected override void OnStart()
    {
        Repondre(btnQuitter, Reponse.Non);
        Repondre(zoneExterieur, Reponse.Non);
        // The list is read at the time of the click, so the handler sees the one given to Remplir
        // later.
        BtnPortrait.Clicked += () => ChoisirEnfant(listeEnfantDebloquer, enfant => ShowFor(enfant.Id.ToString()));
        foreach (var button in Choix)
            button.Clicked += () => Choose(button.Node.Name);
    }

    private void Choose(string idChoix)
    {
        // With no matching child in the list, the click does nothing.
        if (listeEnfantDebloquer.FindLast(enfant => enfant.Id.ToString() == enfantSelectionner) is { } worker)
            OuvrirFiche(idChoix, worker);
    }

    private void ShowFor(string enfant)
    {
        enfantSelectionner = enfant;
        nomEnfant.Text = NomAffiche(enfant);
        Portrait.Sprite = listeEnfantDebloquer.FindLast(child => child.Id.ToString() == enfant)?.Icone;
        Planche.Node.Active = true;
        foreach (var button in Choix)
            MarquerSiAttendu(button, actionMission, button.Node.Name);
    }
}
