/*
 * Copies a character's position and state into its saved record and rebuilds them at load.
 * Sauvegarder and sauvegarderPositionDestination write only while PermetSauvegardes is on, and
 * states call both as they are entered. Charger restores a child through Reprise or an adult
 * through Restore, and then turns the flag on. The subclass holds the current state, which is read
 * for saving and set again by Restore.
 */
namespace Perchoir.gameplay;

/// <summary>Writes a character's position and state into the saved game, and brings them back when the scene starts.</summary>
public abstract class SauvegardableBehaviour : Component
{
    /// <summary>Off until the character has been restored, so that a half-built state is never saved.</summary>
    public bool PermetSauvegardes { get; set; }

    public abstract Etat? getEtatCourant();

    public abstract void setEtatCourant(Etat etatCourant, bool executerOnStateEnter);

    public void sauvegarderPositionDestination(string id, float destinationX, float destinationZ)
    {
        if (PermetSauvegardes && Node.Get<Enfant>()?.Sauvegarde is { } sauvegarde)
            (sauvegarde.IdAction, sauvegarde.DestinationX, sauvegarde.DestinationZ) = (id, destinationX, destinationZ);
    }

    public void Sauvegarder()
    {
        if (!PermetSauvegardes)
            return;
        if (Node.Get<Enfant>() is { } enfant)
        {
            var sauvegarde = enfant.Sauvegarde;
            WritePositionAndState(sauvegarde);
            sauvegarde.LieuPrecedant = enfant.IdLieuPrecedant;
            // A child without an activity gets a blank record, so the last job's data does not
            // linger in the save.
            sauvegarde.Activiter = enfant.Activiter is { } activiter
                ? activiter.versDonnees(activiter.Type.ToString())
                : new Donnees.DonneesActiviter("", 0, 0, "", Vector3.Zero, [], "", []);
        }
        else if (Node.Get<Adulte>() is { LieuActuel: { isBloquer: false } lieu } adulte)
        {
            // The entry is filed under the adult's present place, which is why Restore has to
            // search every place for it.
            var sauvegarde = GameManager.Instance.donnees.lieux.Get(lieu.getId()).Get(adulte.id);
            WritePositionAndState(sauvegarde);
            sauvegarde.Cible = adulte.EnfantPoursuivit?.Id.ToString() ?? "";
        }
    }

    public void Charger()
    {
        if (Node.Get<Enfant>() is { EstDisponible: true } enfant)
        {
            new Reprise(enfant).Restaurer();
            // Must come before the Sauvegarder below, which would otherwise return without
            // writing.
            PermetSauvegardes = true;
            // What the restore refunded and dropped must not be refunded again at the next load.
            if (enfant.EtatCourant is Idle)
            {
                sauvegarderPositionDestination("", 0, 0);
                Sauvegarder();
            }
        }
        else if (Node.Get<Adulte>() is { LieuActuel.isBloquer: false } adulte)
        {
            Restore(adulte);
        }
        // Reached even when neither branch applied, so a character with nothing to restore can
        // still be saved later.
        PermetSauvegardes = true;
    }

    /// <summary>
    /// Height is not kept; Restore puts an adult back at Y 0. A missing state is written as "",
    /// which Restore treats as no entry.
    /// </summary>
    private void WritePositionAndState(Donnees.Sauvegardable sauvegarde) =>
        (sauvegarde.X, sauvegarde.Z, sauvegarde.Etat) = (
            Node.Position.X,
            Node.Position.Z,
            getEtatCourant()?.NomSauvegarde ?? ""
        );

    /// <summary>An adult with no usable entry stays as the scene has it.</summary>
    private void Restore(Adulte adulte)
    {
        var game = GameManager.Instance;
        // Without a match this yields a pair of nulls, and the check below then returns.
        var (idLieu, sauvegarde) = (
            from lieu in game.donnees.lieux.GetAll()
            from entry in lieu.items
            where entry.Id == adulte.id && entry.Etat != ""
            select (lieu.Id, entry)
        ).FirstOrDefault();
        if (sauvegarde?.Etat is not (nameof(Marche) or nameof(Poursuit) or nameof(Regarde)))
            return;

        if (game.getEnfantParId(sauvegarde.Cible) is { } cible)
        {
            // The former target is released before it is replaced, or it would stay marked as
            // caught.
            adulte.EnfantPoursuivit?.EstAttraper = false;
            adulte.EnfantPoursuivit = cible;
        }
        adulte.LieuActuel = game.lieuManager.rechercherLieu(idLieu) ?? adulte.LieuActuel;
        Node.Position = new Vector3(sauvegarde.X, 0, sauvegarde.Z);
        // Moves the agent to the node's new position before the state's entry can start using it.
        adulte.Agent.Warp(Node.Position);
        // A saved Poursuit whose target is not found, for an adult with no target already, falls
        // through to Regarde.
        setEtatCourant(
            sauvegarde.Etat switch
            {
                nameof(Marche) => new Marche(adulte),
                nameof(Poursuit) when adulte.EnfantPoursuivit is not null => new Poursuit(adulte),
                _ => new Regarde(adulte),
            },
            executerOnStateEnter: true
        );
    }
}
