namespace Perchoir.UI;

/// <summary>The workbench's tree of furniture to build.</summary>
public sealed class EcranListeConstruction() : EcranListe(idUI.LISTE_CONSTRUCTION)
{
    public Image imageArbreConstruction = null!;
    public Button[] listeBtnConstruction = [];
    public Sprite? flecheEtageEnabled;
    public string nomFleche = "";
    public string nomCadenas = "";
    public string nomChecked = "";

    private readonly List<Meuble> meublesPeuPasPayer = [];
    private readonly List<int> listeEtageActiver = [];
    private List<Meuble> peutConstruire = [];
    private List<Meuble> peutPasConstruire = [];
    private List<Meuble> meublePasAfficherEtage = [];
    private List<Meuble> meublePasDispo = [];

    public delegate void actualiserPage();

    public delegate void choixConstruction(Meuble meuble, Enfants enfant, bool doitSkip);

    /// <summary>Raised at each tap, for the workbench to send fresh lists.</summary>
    public event actualiserPage? eventActualiser;

    public event choixConstruction? eventChoixConstruction;

    protected override Button[] Produits => listeBtnConstruction;

    protected override IEnumerable<Control?> Boutons => [btnQuitter, .. listeBtnConstruction];

    /// <summary>The first call paints the buttons; later ones only replace the lists that taps read.</summary>
    public void afficher(
        int nombreEtageDebloquer,
        List<Meuble> peuConstruire,
        List<Meuble> meublePasDispo,
        List<Meuble> peuPasConstruire,
        List<Meuble> meublePasAfficherEtage,
        List<Enfant> listeEnfantDebloquer,
        string? enfant
    )
    {
        var isPainted = peutConstruire.Count + peutPasConstruire.Count + this.meublePasDispo.Count > 0;
        (peutConstruire, peutPasConstruire) = (peuConstruire, peuPasConstruire);
        (this.meublePasDispo, this.meublePasAfficherEtage) = (meublePasDispo, meublePasAfficherEtage);
        meublesPeuPasPayer.Clear();
        listeEtageActiver.Clear();
        listeEtageActiver.Add(1);
        if (isPainted)
            return;

        if (enfant is not null)
        {
            enfantSelectionner = enfant;
            imageArbreConstruction.Node.Active = true;
            MarquerMissions(EnumTypeAction.ETABLI, nom => nom);
        }
        this.listeEnfantDebloquer = listeEnfantDebloquer;
        for (var etage = nombreEtageDebloquer; etage > 1; etage--)
            activerEtage(etage);
        foreach (var bouton in listeBtnConstruction)
            Peindre(bouton, bouton.Node.Name);
    }

    protected override void Choisir(string id)
    {
        eventActualiser?.Invoke();
        var (constructible, indisponible) = (Trouver(peutConstruire, id), Trouver(meublePasDispo, id));
        var meuble = indisponible ?? constructible ?? Trouver(peutPasConstruire, id);
        var dejaFait = AmeliorationFaite(id)
            ?? (indisponible is null && constructible is null && meuble is { EstConstruit: true } ? meuble : null);
        if (dejaFait is not null)
        {
            PopupManager.afficherPopupFicheArticle(null, false, dejaFait, null);
            return;
        }

        if (meuble is null || EnfantChoisi is not { } enfant)
            return;
        var peutPayer = indisponible is null && constructible is not null && Trouver(meublesPeuPasPayer, id) is null;
        var peutSkip = indisponible is null && (constructible ?? Trouver(meublePasAfficherEtage, id)) is not null;
        var fiche = PopupManager.afficherPopupFicheConstruction(
            enfant,
            peutPayer,
            peutSkip,
            confirmation: false,
            permetSelectionEnfant: true,
            meuble,
            null,
            null,
            null,
            SansCouleur,
            1
        );
        Ecouter(fiche, reponse => retourPopupConstruction(meuble, reponse));
    }

    private static Meuble? Trouver(List<Meuble> meubles, string id) => meubles.Find(meuble => meuble.Id == id);

    private static void MontrerEnfants(Button bouton, string nom, bool visible)
    {
        foreach (var child in bouton.Node.Children.Where(child => child.Name == nom))
            child.Active = visible;
    }

    private void retourPopupConstruction(Meuble meuble, string reponse)
    {
        activer();
        if (
            reponse.Split(Reponse.Separateur) is not [var genre, var idEnfant]
            || Enums.ByName<Enfants>(idEnfant, ignoreCase: true) is not { } enfant
        )
            return;
        enfantSelectionner = idEnfant;
        eventChoixConstruction?.Invoke(meuble, enfant, genre == Reponse.Skip);
    }

    private void activerEtage(int etage)
    {
        if (OuvrirColonne(etage)?.Children.FirstOrDefault(child => child.Name.Contains(nomFleche)) is not { } fleche)
            return;
        fleche.Get<Image>()?.Sprite = flecheEtageEnabled;
        listeEtageActiver.Add(etage);
    }

    /// <summary>The upgrade of this id, if the treehouse's workbench or kitchen already has its effect.</summary>
    private Meuble? AmeliorationFaite(string id) =>
        gameManager.getEnfantSelectionner() is { } enfant
        && gameManager.getMeubleEffetDonnees(enfant, id) is { } effets
        && gameManager.getMeubleById(id) is { } meuble
        && effets.Contains(meuble.Effet)
            ? meuble
            : null;

    private void Peindre(Button bouton, string id)
    {
        if (AmeliorationFaite(id) is not null)
        {
            MontrerMarque(bouton, false);
        }
        else
        {
            if (Trouver(peutPasConstruire, id) is { } refuse)
                PeindreRefuse(bouton, refuse);
            if (Trouver(peutConstruire, id) is { } meuble)
                PeindreConstructible(bouton, meuble);
            if (Trouver(meublePasDispo, id) is not null)
                desactiverBouton(bouton, avecCadenas: false);
        }

        if (gameManager.verifierSiEnfantConstruit(id) is null)
            return;
        MontrerMarque(bouton, false);
        MontrerEnfants(bouton, nomChecked, false);
        bouton.Interactable = false;
    }

    private void PeindreRefuse(Button bouton, Meuble meuble)
    {
        if (meuble.EstConstruit)
            MontrerMarque(bouton, false);
        else if (meuble.Effet != GameDesign.MeubleEffet.None && meuble.NeDoitPasAvoirPresent)
            desactiverBouton(bouton, avecCadenas: true);
        else if (!listeEtageActiver.Contains(meuble.Etage))
            desactiverBouton(bouton, avecCadenas: false);
    }

    private void PeindreConstructible(Button bouton, Meuble meuble)
    {
        var peutPayer = gameManager.peutPayerInventaire(meuble.ListPrice);
        MontrerMarque(bouton, peutPayer);
        MontrerEnfants(bouton, nomChecked, false);
        if (!peutPayer)
            meublesPeuPasPayer.Add(meuble);
    }

    private void desactiverBouton(Button bouton, bool avecCadenas)
    {
        Griser(bouton);
        MontrerEnfants(bouton, nomChecked, false);
        if (avecCadenas)
            MontrerEnfants(bouton, nomCadenas, true);
    }
}
