/*
 * Turns a chosen job into a running one once the walk is over. Commencer picks the branch from the
 * fields that the choice left on the child; a build goes first, as it has its own node and skips
 * the check for a free object. The branches share one order: faire sets CompleteAt, the record is
 * timed from it, and then the child changes state. Where Seconds is used, DoitSkip makes the
 * length 0.
 */
using System.Diagnostics.CodeAnalysis;

namespace Perchoir.gameplay;

/// <summary>Starts the job that a child has just arrived for: times it, makes its record and puts the child to work.</summary>
internal sealed class DebutDeTravail(Enfant enfant)
{
    private readonly GameManager game = GameManager.Instance;

    public void Commencer()
    {
        if (enfant.Construction is { } construction)
        {
            Build(construction);
            return;
        }

        var objet = enfant.objetDuTravail();
        if (!IsFree(objet))
        {
            // The walk's record must still be in place here: annulerActiviter does nothing without
            // one, and refunds a recipe from it.
            enfant.annulerActiviter();
            return;
        }

        // A tap on the way may have left the child holding another object.
        enfant.Usable = objet;
        enfant.entrerDansLaCabaneDe(objet.Node);
        if (enfant.ListeItemRecolter.Count > 0)
            Harvest();
        else if (enfant.RecetteEnCours is { } recette)
            Prepare(recette, objet);
        else if (enfant.ApprentissageEnCours is { } lesson)
            Learn(lesson, objet);
        else if (enfant.BuissonExplorer is { } buisson)
            Explore(buisson);
        else
            Rest();
    }

    /// <summary>
    /// An object held by this same child counts as free, because choosing a recipe already writes
    /// the child into poste.Enfant.
    /// </summary>
    private bool IsFree([NotNullWhen(true)] UsableItem? objet) =>
        objet.Exists()
        && (objet.Enfant is null || objet.Enfant == enfant)
        && objet is not PointRecolte { EstActif: false };

    private void Build(Node construction)
    {
        // Read first: this record, replaced below, holds the price already paid, which skip()
        // would have to give back. A price is worked out afresh only if the walk carried none.
        var paye = enfant.Activiter is { Type: EnumTypeActiviter.DEPLACE } marche ? marche.ListeCout : null;
        if (construction.Get<CabanePortail>() is { } modele)
        {
            // The site is read again after construire, so that the rest works on the piece now on
            // the child and not on the model.
            modele.pointConstruction!.construire(enfant);
            construction = enfant.Construction!;
        }
        enfant.entrerDansLaCabaneDe(construction);

        var objet = construction.Require<UsableItem>();
        var (meuble, cabane) = ((objet as MeubleUtilisable)?.meuble, (objet as CabanePortail)?.cabane);
        enfant.faire(
            Seconds(objet.getTemp()),
            Capacitee.Construire,
            meuble is null ? null : enfant.facteurEtabli(null, meuble)
        );

        var activiter = Timed(EnumTypeActiviter.CONSTRUIT, Vector3.Zero, objet);
        activiter.Description = cabane?.description_key ?? meuble!.Description_key;
        if (!enfant.DoitSkip)
            activiter.ListeCout = paye
                ?? enfant.CalculterPrixConstruction(cabane?.listPrice ?? meuble!.ListPrice, utiliserItemEquiper: false);
        enfant.Activiter = activiter;
        enfant.changerEtat(new Construction(enfant));
        if (meuble is not null)
            TurnToAnotherMissionIfAwaited(EnumTypeAction.ETABLI, meuble.Id);
    }

    private void Harvest()
    {
        // Rounds up per entry, not on the total: two entries of 3 items at 1.5 seconds take 5 + 5
        // = 10 seconds, not 9. Skill, tool and tiredness change that sum inside faire, so
        // TempTotal comes from the end it returns.
        var temps = enfant.ListeItemRecolter.Sum(entry => MathF.Ceiling(entry.item.TimeToCollecte * entry.Qte));
        var capacitee = enfant.PointRecolte?.CapaciterNecessaire ?? Capacitee.Fouiller;
        enfant.TempTotal = (float)(enfant.faire(temps, capacitee) - Horloge.Maintenant);
        // The spread gives the record a list of its own, since oublierTravail clears the child's
        // list.
        game.enfantManager.debuterActiviter(
            enfant,
            EnumTypeActiviter.RECOLTE,
            (int)MathF.Ceiling(enfant.TempTotal),
            Vector3.Zero,
            [.. enfant.ListeItemRecolter],
            ""
        );
        enfant.changerEtat(new Recolte(enfant));
    }

    private void Prepare(Recette recette, UsableItem poste)
    {
        var cooks = recette.EstCuisine;
        var facteur = cooks ? enfant.facteurCuisine(recette) : enfant.facteurEtabli(recette, null);
        enfant.faire(Seconds(recette.dureeTransformation), cooks ? Capacitee.Cuisinier : Capacitee.Construire, facteur);

        var activiter = Timed(cooks ? EnumTypeActiviter.CUISINE : EnumTypeActiviter.TRANSFORME, Vector3.Zero, poste);
        if (cooks)
            (activiter.Nom, activiter.Description) = (recette.titre, recette.description_key);
        (activiter.ListeRecompence, activiter.ListeCout) = (recette.donne, recette.necessite);
        TurnToAnotherMissionIfAwaited(recette.Action, recette.id);
        enfant.Activiter = activiter;
        enfant.changerEtat(new Transformer(enfant, poste));
    }

    private void Learn(GameDesign.Aprentissage lesson, UsableItem salle)
    {
        enfant.faire(Seconds(lesson.Temps), Capacitee.Aucun);
        // Capped at what the child has: a lesson of 50 for a child with 30 takes 30, and the state
        // receives that amount, not the lesson's price.
        var xpPayer = enfant.DoitSkip ? 0 : Math.Min(lesson.Xp, enfant.getXp());
        enfant.setXP(enfant.getXp() - xpPayer);
        enfant.Activiter = Timed(EnumTypeActiviter.APPREND, enfant.Node.Position, salle);
        enfant.changerEtat(new Apprend(enfant, xpPayer));
        if (!enfant.DoitSkip)
            TurnToAnotherMissionIfAwaited(EnumTypeAction.SALE_DE_JEU, "");
    }

    /// <summary>
    /// The last case, when no other job field is set. The length follows the endurance to regain:
    /// at 10 seconds a point, 6 missing points take 60 seconds. Capacitee.Aucun keeps faire from
    /// spending a tool or endurance.
    /// </summary>
    private void Rest()
    {
        enfant.faire(Seconds(game.tempParEndurance * enfant.getEnduranceARecharger()), Capacitee.Aucun);
        enfant.Activiter = Timed(EnumTypeActiviter.REPOSE, enfant.Node.Position, enfant.Usable!);
        enfant.changerEtat(new Reposer(enfant));
        TurnToAnotherMissionIfAwaited(EnumTypeAction.REPOSER, "");
    }

    private void Explore(BuissonObservatoire buisson)
    {
        // Seconds already gives 0 for a skip, but faire would still use the tool for a real
        // Capacitee, hence Aucun.
        enfant.faire(
            Seconds(buisson.TempsExploration),
            enfant.DoitSkip ? Capacitee.Aucun : BuissonObservatoire.CapaciteeExploration
        );
        var activiter = Timed(EnumTypeActiviter.EXPLORE, enfant.Node.Position, buisson);
        activiter.ListeRecompence = buisson.getRecompense();
        enfant.Activiter = activiter;
        enfant.changerEtat(new Explorer(enfant));
    }

    private float Seconds(float unlessSkipped) => enfant.DoitSkip ? 0 : unlessSkipped;

    private Activiter Timed(EnumTypeActiviter type, Vector3 destination, UsableItem objet) =>
        enfant.activiterMinutee(type, destination, objet);

    /// <summary>A mission whose job is under way needs no arrow any more.</summary>
    private void TurnToAnotherMissionIfAwaited(EnumTypeAction action, string id)
    {
        if (game.verifierSiActionMissionEnCour(action, id))
            game.missionManager.changerSelectionMisssion();
    }
}
