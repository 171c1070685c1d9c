/*
 * Runs a lesson as a timed job on the object in enfant.Usable, which must be set along with
 * ApprentissageEnCours before construction. EtatTravail drives it: Achever raises the skill when
 * the activity is due, and Ranger puts the object's usual icon back however the lesson ends.
 */
namespace Perchoir.gameplay;

/// <summary>A child who takes a lesson in the play room, and comes out one level better.</summary>
public sealed class Apprend : EtatTravail
{
    private readonly GameDesign.Aprentissage lesson;
    private readonly Activiter modele;
    private readonly float xpPayer;

    /// <param name="xpPayer">The experience that comes back if the lesson is cancelled.</param>
    public Apprend(Enfant enfant, float xpPayer)
        : base(enfant, enfant.Usable!)
    {
        (lesson, this.xpPayer) = (enfant.ApprentissageEnCours!, xpPayer);
        modele = enfant.EnfantManager.getActiviterJeuParId(EnumTypeActiviter.APPREND);
        objet.initialiserIcone(modele.Icone, modele.IconeDisable);
        objet.IconeActivite?.IconeAMettre = lesson.icone;
        enfant.travailler(Chore.Read);
    }

    public override void OnStateEnter()
    {
        // Comes before the base entry, whose save then finds the lesson already described.
        Decrire(Descripteur.De(Descripteur.Apprentissage, lesson.id, IdLieu, 2), enfant.Node.Position);
        base.OnStateEnter();
    }

    internal override void Annuler()
    {
        // Only cancelling refunds; leaving for another state goes through OnStateExit and gives
        // nothing back.
        enfant.setXP(enfant.getXp() + xpPayer);
        base.Annuler();
    }

    private protected override void Achever()
    {
        enfant.getHabiliter(lesson.id)!.augmenterNiveau(1);
        etatFaitAction(EnumTypeAction.SALE_DE_JEU);
    }

    private protected override void Ranger()
    {
        // The comparison spares a different lesson assigned in the meantime.
        if (enfant.ApprentissageEnCours == lesson)
            enfant.ApprentissageEnCours = null;
        objet.IconeActivite?.IconeAMettre = modele.Icone;
    }
}
