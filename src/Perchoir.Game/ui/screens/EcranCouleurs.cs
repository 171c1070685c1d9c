/*
 * Repaints a set of model buttons whenever a colour button is clicked. A subclass supplies the
 * models and, through Teinte, the colour for each letter. ChoisirCouleur stores the letter in
 * couleurChoisi, then passes it to changerCouleurBouton for each model, whose node must carry a
 * BoutonDecoration.
 */
namespace Perchoir.UI;

/// <summary>A screen of decoration buttons, shown in the colour that the player picks.</summary>
public abstract class EcranCouleurs(UI.idUI id, char couleurDepart) : UI(id)
{
    public Button btnRetour = null!;

    /// <summary>The name of each starts with its colour's letter.</summary>
    public List<Button> listeBtnCouleur = [];

    public char couleurChoisi { get; protected set; } = couleurDepart;

    protected abstract List<Button> Modeles { get; }

    protected override IEnumerable<Control?> Boutons => [btnRetour, .. listeBtnCouleur, .. Modeles];

    public override void activer() => Permettre(true);

    public override void desactiver() => Permettre(false);

    public void changerCouleurBouton(char couleur, Button bouton) =>
        bouton.Node.Require<BoutonDecoration>().setCouleur(Teinte(couleur));

    protected abstract Color Teinte(char couleur);

    protected override void OnStart()
    {
        Mener(btnRetour, idUI.HUD_CABANE);
        // Only the first character of the name counts, so a button named "rouge" would choose 'r'.
        // An empty name would throw at the click.
        foreach (var bouton in listeBtnCouleur)
            bouton.Clicked += () => ChoisirCouleur(bouton.Node.Name[0]);
    }

    private void ChoisirCouleur(char couleur)
    {
        couleurChoisi = couleur;
        Modeles.ForEach(bouton => changerCouleurBouton(couleur, bouton));
    }

    /// <summary>
    /// Boutons is read through the override, so controls that a subclass adds are switched too;
    /// null entries are passed over.
    /// </summary>
    private void Permettre(bool actif)
    {
        foreach (var control in Boutons)
            control?.Interactable = actif;
    }
}
