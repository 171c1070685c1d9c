namespace Perchoir.UI;

/// <summary>The recipes of a kitchen or of a workbench, by the level that they need.</summary>
public abstract class EcranListeFabrication(UI.idUI id, EnumTypeAction actionMission) : EcranListe(id)
{
    public ElementCanvasItem[] recetteSurCanvas = [];

    private List<Recette> payables = [];
    private List<Recette> tropCheres = [];
    private List<Recette> recettesPasAfficherEtage = [];

    public delegate void choixRecette(Recette recette, Enfants enfant, bool doitSkip, int qte);

    public event choixRecette? eventChoixRecette;

    protected override IEnumerable<Control?> Boutons => [btnQuitter, .. recetteSurCanvas.Select(cell => cell.btnItem)];

    /// <param name="recettesPasAfficherEtage">The recipes that need a higher level than <paramref name="etageMeuble"/>.</param>
    public void afficher(
        int etageMeuble,
        List<Recette> payables,
        List<Recette> tropCheres,
        List<Recette> recettesPasAfficherEtage,
        List<Enfant> listeEnfantDebloquer,
        string? enfant
    )
    {
        (this.payables, this.tropCheres, this.recettesPasAfficherEtage) = (
            payables,
            tropCheres,
            recettesPasAfficherEtage
        );
        this.listeEnfantDebloquer = listeEnfantDebloquer;
        if (enfant is not null)
        {
            enfantSelectionner = enfant;
            MarquerMissions(actionMission, nom => CibleMission(nom).ToLowerInvariant());
        }
        for (var niveau = etageMeuble; niveau > 1; niveau--)
            OuvrirColonne(niveau);
        foreach (var bouton in Produits)
        {
            if (
                Trouver(tropCheres, bouton.Node.Name) is { } recette
                && !gameManager.peutPayerInventaire(recette.necessite)
            )
                MontrerMarque(bouton, false);
            if (Trouver(recettesPasAfficherEtage, bouton.Node.Name) is not null)
                Griser(bouton);
        }
    }

    protected virtual string CibleMission(string idRecette) => idRecette;

    protected virtual void FicheOuverte(Popup fiche) { }

    protected override void Choisir(string id)
    {
        var (payable, verrouillee) = (Trouver(payables, id), Trouver(recettesPasAfficherEtage, id));
        var recette = payable ?? verrouillee ?? Trouver(tropCheres, id);
        if (recette is null || EnfantChoisi is not { } enfant)
            return;
        var peutPayer = payable is not null && verrouillee is null;
        var peutSkip = payable is not null || verrouillee is null;
        var maximum = gameManager.transactionManager.quandtiterMax(recette.necessite);
        var fiche = PopupManager.afficherPopupFicheConstruction(
            enfant,
            peutPayer,
            peutSkip,
            confirmation: true,
            permetSelectionEnfant: true,
            null,
            recette,
            null,
            null,
            SansCouleur,
            maximum
        );
        FicheOuverte(fiche);
        Ecouter(fiche, reponse => Commander(recette, enfant.Id, reponse));
    }

    private static Recette? Trouver(List<Recette> recettes, string id) => recettes.Find(recette => recette.id == id);

    private void Commander(Recette recette, Enfants enfant, string reponse)
    {
        if (
            reponse.Split(Reponse.Separateur) is [var genre, var nombre]
            && NumberText.ToInt(nombre) is >= 1 and <= TransactionManager.MostBatches and int qte
        )
            eventChoixRecette?.Invoke(recette, enfant, genre == Reponse.Skip, qte);
    }
}
