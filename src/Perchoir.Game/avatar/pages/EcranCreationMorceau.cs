/*
 * Remembers one model and one colour, lets numbered buttons change them, and keeps the chosen
 * buttons unpressable. The controller hands in earlier choices before OnStart, which marks them
 * and binds the buttons. A click updates the field, then the marks, then reports to the
 * controller, so the avatar can change at once. Subclasses pick the slots and, where needed,
 * redirect the colour.
 */
using static Perchoir.gameplay.PartieCorp;

namespace Perchoir.UI;

/// <summary>A page that offers the models of one part beside one range of colours.</summary>
public abstract class EcranCreationMorceau(UICreationPersonnage.idCreation id, PartieCorp partie, PartieCorp couleur)
    : UICreationPersonnage(id)
{
    public Button[] btnModeles = [];
    public Button[] btnCouleurs = [];

    private int modeleChoisi = 1;
    private int couleurChoisie = 1;

    /// <summary>The slot whose colour a new model takes.</summary>
    protected virtual PartieCorp CouleurDuModele => couleur;

    public override void remetreValeurDejaSelectionner(int[] choix, bool changerEtat)
    {
        (modeleChoisi, couleurChoisie) = (choix[(int)partie], choix[(int)couleur]);
        if (changerEtat)
            MarkChoices();
    }

    protected override int[] compilerInfo()
    {
        var info = base.compilerInfo();
        // Fills its own slot alone: the trousers page with model 2 gives -1, -1, -1, -1, 2, -1.
        // The colour is left out because the controller stored it at the click.
        info[(int)partie] = modeleChoisi;
        return info;
    }

    protected virtual void ReportColour(int numero) => invokerAvatarCouleurParteModifier(partie, numero, couleur);

    protected override void OnStart()
    {
        base.OnStart();
        MarkChoices();
        Choisir(btnModeles, numero =>
        {
            modeleChoisi = numero;
            MarkChoices();
            invokerEventAvatarModifier(partie, numero, CouleurDuModele);
        });
        Choisir(btnCouleurs, numero =>
        {
            couleurChoisie = numero;
            MarkChoices();
            ReportColour(numero);
        });
    }

    private void MarkChoices()
    {
        gererEtatsChoix(modeleChoisi, btnModeles);
        gererEtatsChoix(couleurChoisie, btnCouleurs);
    }
}

/// <summary>The face and the skin tone.</summary>
public sealed class EcranCreationVisage() : EcranCreationMorceau(idCreation.VISAGE, Tete, Couleur_Peau)
{
    /// <summary>
    /// The skin has its own event because the controller recolours it with the whole set of
    /// choices.
    /// </summary>
    protected override void ReportColour(int numero) => invokerAvatarCouleurPeauModifier(numero);
}

/// <summary>The eyebrows, which take the colour of the hair, and the colour of the eyes.</summary>
public sealed class EcranCreationYeux() : EcranCreationMorceau(idCreation.YEUX, Sourcil, Couleur_Yeux)
{
    protected override PartieCorp CouleurDuModele => Couleur_Cheveux;

    /// <summary>
    /// Names Yeux, since the page's own part is Sourcil and the default would colour the eyebrows.
    /// </summary>
    protected override void ReportColour(int numero) => invokerAvatarCouleurParteModifier(Yeux, numero, Couleur_Yeux);
}

/// <summary>The hair.</summary>
public sealed class EcranCreationCheveux() : EcranCreationMorceau(idCreation.CHEVEUX, Cheveu, Couleur_Cheveux)
{
    public void setQuatriemeChoix(bool valeur)
    {
        // Can only switch the button off: true leaves it as it was.
        foreach (var bouton in btnModeles.Where(bouton => bouton.Node.Name == "4"))
            bouton.Node.Active &= valeur;
    }
}

/// <summary>The top.</summary>
public sealed class EcranCreationChandail() : EcranCreationMorceau(idCreation.CHANDAIL, Millieu, Couleur_Milleu);

/// <summary>The trousers or the skirt.</summary>
public sealed class EcranCreationPantalon() : EcranCreationMorceau(idCreation.PANTALON, Bas, Couleur_Bas);
