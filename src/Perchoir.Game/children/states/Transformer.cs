namespace Perchoir.gameplay;

/// <summary>A child who cooks at the kitchen or transforms at the workbench.</summary>
public sealed class Transformer : EtatTravail
{
    private readonly Recette recette;

    public Transformer(Enfant enfant, UsableItem lieuTravail)
        : base(enfant, lieuTravail)
    {
        recette = enfant.RecetteEnCours!;
        enfant.travailler(recette.EstCuisine ? Chore.Stir : Chore.Hammer);
        enfant.faireFace(objet.Node);
    }

    public override void OnStateEnter()
    {
        // The activity's rewards are the recipe's own list. A restored job has had its bonus, and is not entered again.
        enfant.appliquerEffetsDuPoste(recette);
        Decrire(
            Descripteur.De(Descripteur.Transformation, recette.id, IdLieu, recette.EstCuisine ? 3 : 1),
            objet.Node.Position
        );
        base.OnStateEnter();
    }

    private protected override void Achever() => enfant.annoncerRecette(recette);

    private protected override void Ranger()
    {
        if (enfant.RecetteEnCours == recette)
            enfant.RecetteEnCours = null;
        var modele = enfant.EnfantManager.getActiviterJeuParId(
            recette.EstCuisine ? EnumTypeActiviter.CUISINE : EnumTypeActiviter.CONSTRUIT
        );
        objet.IconeActivite?.IconeAMettre = modele.Icone;
    }
}
