namespace Perchoir.gameplay;

/// <summary>How a child gets about: walks, links between places, and teleports.</summary>
public static class Marcheur
{
    private const float SecondsPerMetre = 0.5f;
    private const float FallenAt = -1;
    private const float StopsAtLinkWithin = 2;

    extension(Enfant enfant)
    {
        /// <summary>A walk with an activity record, whose arrival starts the job that is waiting.</summary>
        public void envoyerJoueurEmplacement(Vector3 destination)
        {
            enfant.CheminCompleter = false;
            enfant.Agent.Destination = destination;
            enfant.debuterMarche(
                destination,
                (int)(Vector3.Distance(enfant.Node.Position, destination) * SecondsPerMetre)
            );
            enfant.Deplacement.setArrivee(new Position(destination, enfant.LieuActuel));
            enfant.changerEtat(new EnDeplacement(enfant));
            enfant.EstArriver = false;
        }

        /// <summary>
        /// Keeps what a job cost on the walk to it, saved with the walk. The held item that lowered the price may be worn
        /// out by the time the price comes back, so it is never worked out again.
        /// </summary>
        internal void emporterLePrix(List<ItemQuantite> prix)
        {
            if (enfant.Activiter is not { Type: EnumTypeActiviter.DEPLACE } marche)
                return;
            marche.ListeCout = prix;
            enfant.EtatController.Sauvegarder();
        }

        public void teleporterEnfant(Vector3 point)
        {
            enfant.DerniereTeleportation = Clock.GameTime;
            enfant.EstArriver = false;
            if (!enfant.Agent.Warp(point))
                Log.Error("teleportation echouer");
            enfant.EtatController.Sauvegarder();
        }

        public void teleporter(Node destination, float cooldown)
        {
            if (Clock.GameTime - enfant.DerniereTeleportation > cooldown)
                enfant.teleporterEnfant(destination.Position);
        }

        public void arreterEnfant() => enfant.Agent.ResetPath();

        internal void debuterMarche(Vector3 destination, int duree)
        {
            var marche = enfant.EnfantManager.getActiviterDeType(EnumTypeActiviter.DEPLACE);
            marche.demarerActiviter(duree, destination);
            enfant.Activiter = marche;
        }

        /// <summary>Turns on the spot, and stays upright however high the object is.</summary>
        internal void faireFace(Node objet) => enfant.Node.LookAt(objet.Position with { Y = enfant.Node.Position.Y });

        internal void suivreChemin()
        {
            var agent = enfant.Agent;
            var walks = agent.RemainingDistance > agent.StoppingDistance && agent.IsOnSurface;
            enfant.Character.Move(walks ? agent.DesiredVelocity : Vector3.Zero);
            if (!agent.IsOnLink)
                return;
            if (enfant.CheminCompleter || Vector3.Distance(enfant.Node.Position, agent.Destination) < StopsAtLinkWithin)
                agent.ResetPath();
            else
                enfant.teleporterEnfant(agent.LinkEnd);
        }

        internal void remonterSiTomber()
        {
            if (enfant.Node.Position.Y > FallenAt)
                return;
            Log.Error($"{enfant.Id} est tomber sous la carte");
            enfant.Node.Position = enfant.Node.Position.Flat();
        }
    }
}
