namespace Perchoir.gameplay;

/// <summary>Watches a child's activity: ends a detention, drops a spent record, and starts the waiting job on arrival.</summary>
internal static class Repartiteur
{
    private const string PlaceOfRelease = "1";
    private const float SpentAfterSeconds = 0.5f;
    private const float ArrivesWithin = 1;
    private const float SentOnBeyond = 2;

    public static void Surveiller(Enfant enfant, Activiter activiter)
    {
        if (activiter.Type == EnumTypeActiviter.DEPLACE)
            FollowWalk(enfant, activiter);
        else if (activiter.Type == EnumTypeActiviter.PUNITION && activiter.estEchu())
            Liberer(enfant);
        else if (
            enfant.EtatCourant is Idle
            && activiter.getSecondesRestant() <= -SpentAfterSeconds
            && !activiter.verifierSiColleter(enfant)
        )
            enfant.Activiter = null;
    }

    public static void Liberer(Enfant enfant)
    {
        var lieu = GameManager.Instance.lieuManager.rechercherLieu(PlaceOfRelease)!;
        enfant.EstDisponible = true;
        enfant.LieuActuel = lieu;
        enfant.teleporterEnfant(lieu.entree.Position);
        enfant.changerEtat(new Idle(enfant));
        enfant.Activiter = null;
    }

    private static void FollowWalk(Enfant enfant, Activiter marche)
    {
        // Premium currency puts the child beside the object, which is not always its standing point.
        var distance =
            enfant.DoitSkip && enfant.aUnTravail() ? 0 : Vector3.Distance(enfant.Node.Position, marche.Destination);
        if (distance > ArrivesWithin)
            enfant.EstArriver = false;

        // This is also how a walk goes on after a portal or a ladder.
        if (distance > SentOnBeyond && enfant.Agent.RemainingDistance == 0)
            enfant.Agent.Destination = marche.Destination;
        else if (distance < ArrivesWithin && !enfant.EstArriver)
            Arrive(enfant, marche);
    }

    private static void Arrive(Enfant enfant, Activiter marche)
    {
        enfant.EstArriver = true;
        enfant.arreterEnfant();
        GameManager.InstanceOrNull?.ajouterAInventaire(marche.ListeRecompence);

        if (enfant.aUnTravail())
            new DebutDeTravail(enfant).Commencer();
        else if (enfant.Agent.ComputePath(marche.Destination) == PathStatus.Invalid)
            enfant.Activiter = null;
        else if (enfant.EtatCourant is Idle)
            enfant.envoyerJoueurEmplacement(marche.Destination);
    }
}
