/*
 * Sorts recipes by the piece's level and by what the player can pay, and finds a child by id, for
 * the kitchen and the workbench to feed their screens.
 */
namespace Perchoir.gameplay;

/// <summary>What the workbench and the kitchen share: a level, and recipes to choose from.</summary>
public abstract class Atelier : MeubleUtilisable
{
    /// <summary>
    /// Without a catalogue record the level is 0, so a recipe that needs level 1 or more counts as
    /// out of reach.
    /// </summary>
    protected int Niveau => meuble?.Etage ?? 0;

    protected static string NomSelection => Game.enfantManager.Selection?.Id.ToString() ?? "";

    protected (List<Recette> Payables, List<Recette> TropCheres, List<Recette> NiveauSuperieur) trier(
        IEnumerable<Recette> recettes
    )
    {
        List<Recette> payables = [],
            tropCheres = [],
            niveauSuperieur = [];
        foreach (var recette in recettes)
        {
            // The level is tested before the price: at level 1, a recipe that needs 2 lands in
            // niveauSuperieur even if the player could pay for it.
            if (Niveau < recette.etageNecessaire)
                niveauSuperieur.Add(recette);
            else if (Game.transactionManager.peuPayer(recette.necessite))
                payables.Add(recette);
            else
                tropCheres.Add(recette);
        }
        return (payables, tropCheres, niveauSuperieur);
    }

    protected static Enfant? EnfantDeLaBande(Enfants id) => Game.getEnfantDebloquer().Find(enfant => enfant.Id == id);
}
