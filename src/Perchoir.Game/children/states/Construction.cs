/*
 * Shows a building site while a child works on the object in enfant.Construction, either a
 * MeubleUtilisable or a CabanePortail. The constructor swaps the finished model for the one under
 * construction and raises the dust, Avancer changes a piece's look halfway, and Achever hands the
 * result to Livraison. Ranger clears sound, dust and the child's references on every ending.
 */
namespace Perchoir.gameplay;

/// <summary>A child who builds a treehouse, a piece of furniture or a decoration, in a cloud of dust.</summary>
public sealed class Construction : EtatTravail
{
    private readonly Node boucane;
    /// <summary>
    /// Null for a treehouse, and again once the change is made; a comparison with null is false, so
    /// the swap happens at most once.
    /// </summary>
    private int? tempChangementAsset;

    public Construction(Enfant enfant)
        : base(enfant, enfant.Construction!.Require<UsableItem>())
    {
        var activiter = enfant.Activiter!;
        if (objet is MeubleUtilisable piece)
        {
            piece.OldMeuble?.Node.Active = false;
            piece.assetMeuble.Active = false;
            piece.assetEnConstruction.Active = true;
            piece.initialiserIcone(
                piece.OldMeuble is null ? activiter.Icone : piece.meuble!.Icone,
                activiter.IconeDisable
            );
            tempChangementAsset = activiter.getDuree() / 2;
        }
        else if (objet is CabanePortail entree)
        {
            entree.pointConstruction?.Node.Active = false;
            entree.assetPortailCabane.Active = false;
            entree.assetEnConstruction.Active = true;
            entree.initialiserIcone(activiter.Icone, null);
        }

        if (!enfant.DoitSkip && enfant.Decoration is null)
            enfant.travailler(Chore.Hammer);
        enfant.faireFace(objet.Node);
        boucane = GameManager.Instance.PrefabBoucane.Instantiate(objet.Node);
    }

    /// <summary>
    /// On completion the base class saves instead of switching to Idle, and the saved name is by
    /// then already Idle.
    /// </summary>
    private protected override bool SAttarde => true;

    public override void OnStateEnter()
    {
        base.OnStateEnter();
        enfant.Sons.Clip = Resources.Load<AudioClip>(GameManager.Instance.gameDesign.sons.construction);
        enfant.Sons.Loop = true;
        enfant.Sons.Play();
        // A decoration gets an empty descriptor, as does a piece without a meuble.
        Decrire(
            objet switch
            {
                CabanePortail entree => Descripteur.De(Descripteur.Cabane, entree.cabane!.id, IdLieu),
                MeubleUtilisable { meuble: { } meuble } when enfant.Decoration is null => Descripteur.De(
                    Descripteur.Meuble,
                    meuble.Id,
                    IdLieu,
                    objet.Node.GetAbove<Etage>()!.etage
                ),
                _ => "",
            },
            objet.Node.Position
        );
    }

    private protected override void Avancer()
    {
        // TimeRemaining starts as the duration minus the seconds left, so it is time already
        // spent. A 60-second job has its threshold at 30; one resumed with 20 seconds left starts
        // at 40 and changes on its first tick.
        if (objet.TimeRemaining >= tempChangementAsset && objet is MeubleUtilisable piece)
        {
            tempChangementAsset = null;
            piece.changerAssetEnConstruction();
        }
    }

    private protected override void Achever()
    {
        if (objet is CabanePortail entree)
            Livraison.DeLaCabane(enfant, entree);
        else
            Livraison.DuMeuble(enfant, (MeubleUtilisable)objet);
    }

    private protected override void Ranger()
    {
        if (objet is CabanePortail)
            objet.supprimerIcone();
        enfant.Sons.Stop();
        boucane.Destroy();
        // Skipped if the child has since been given another construction, whose references must
        // survive.
        if (enfant.Construction == objet.Node)
            (enfant.Decoration, enfant.Construction) = (null, null);
    }
}
