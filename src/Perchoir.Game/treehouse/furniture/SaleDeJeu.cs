/*
 * Shows the bound child's progress on a tap or, with nobody bound, opens the list of lessons,
 * whose event leads to aprentissageChoisi to send the child here.
 */
namespace Perchoir.gameplay;

/// <summary>The play room, where lessons raise a child's skills.</summary>
public sealed class SaleDeJeu : MeubleUtilisable
{
    public override void creerIcone() =>
        initialiserIcone(Game.enfantManager.getActiviterJeuParId(EnumTypeActiviter.APPREND).Icone);

    public override void go(Enfant enfant)
    {
        if (VisiteCabane)
            return;
        if (Enfant is not null)
        {
            afficherProgression(Enfant, retourPopupActiviter);
            return;
        }
        var ecran = (EcranListeApprentissage)Game.uiManager.changerUI(UI.UI.idUI.LISTE_APRENTISSAGE);
        ecran.eventApprentissageChosis += aprentissageChoisi;
    }

    public void aprentissageChoisi(GameDesign.Aprentissage lecon, Enfant enfant, bool skip)
    {
        enfant.libererPourUnTravail();
        // The job is written on the child before envoyer, which with skip moves it here at once.
        enfant.Usable = this;
        enfant.ApprentissageEnCours = lecon;
        enfant.DoitSkip = skip;
        envoyer(enfant, skip);
        // envoyer binds the child to the room only without skip, and the duration that the
        // progress bar divides by is set in that same case.
        if (!skip)
            Temp = lecon.Temps;
    }

    protected override void enregistrer(CabaneLieu interieur) => interieur.SaleDeJeu = this;
}
