/*
 * Routes a tap on the workbench: a child with a job that belongs here gets its progress, others a
 * popup that offers building or transforming. The answer opens one of two lists, and the screen's
 * event brings the choice back to MeubleAConstruire or objetTransformer, which passes it to the
 * chosen child. The construction list sorts the catalogue by what stands in the interior and by
 * the unlocked floors, and marks the records as it goes.
 */
namespace Perchoir.gameplay;

/// <summary>The workbench, where furniture is chosen and items are transformed.</summary>
public sealed class Etabli : Atelier
{
    public const string ChoixConstruction = "Construction";
    public const string ChoixTransformation = "Transformation";

    private EcranListeConstruction? ecranConstruction;

    public override void creerIcone() => initialiserIcone(EnumTypeActiviter.CONSTRUIT);

    public override void go(Enfant enfant)
    {
        if (VisiteCabane || afficherConstruction(enfant))
            return;

        var type = enfant.Activiter?.Type;
        // A selected child who is transforming, or building while this bench replaces no older
        // one, is not offered another job. The progress shown is that of the child bound to the
        // bench, so with nobody bound the tap does nothing.
        if (
            enfant.getIsSelected()
            && (type == EnumTypeActiviter.TRANSFORME || (type == EnumTypeActiviter.CONSTRUIT && !OldMeuble.Exists()))
        )
        {
            if (Enfant is not null)
                afficherProgression(Enfant, retourPopupActiviter);
            return;
        }

        var occupant = Game.enfantManager.verifierSiEnfantUtiliseEtabli(cabane!);
        // The child who already uses the bench for something other than a transformation gets no
        // popup. One who is transforming goes on, and makes occupe true.
        if (occupant == enfant && !Transforme(occupant))
            return;
        // A child still on its way has paid already, and would find its place taken.
        var occupe = Transforme(occupant) || Transforme(Enfant);
        Game.popupManager.afficherPopupEtabli(occupe).retourPopup += retourEtabliChoix;
    }

    public void retourEtabliChoix(string retour, Popup popup)
    {
        popup.retourPopup -= retourEtabliChoix;
        if (retour == ChoixConstruction)
            afficherListeConstruction();
        else if (retour == ChoixTransformation)
            afficherListeTransformation();
    }

    public void afficherListeConstruction()
    {
        var etagesDebloques = cabane!.getDebloquerEtage();
        List<Meuble> peuConstruire = [],
            meublePasDispo = [],
            peuPasConstruire = [];
        foreach (var record in Game.getListMeubleJeu())
        {
            // verifierSiMeubleContruit also writes EstConstruit on the record. It stands first so
            // that this happens for every record, including those on floors still locked, which
            // the second test alone would sort out.
            if (verifierSiMeubleContruit(record) || record.Etage > etagesDebloques)
            {
                peuPasConstruire.Add(record);
                continue;
            }
            // The check is true when no excluded kind is present, hence the negation. An excluded
            // record goes to meublePasDispo even if its requirements are met.
            var exclu = !verifierNeDoitPasAvoir(record.Nedoitpasavoir);
            record.NeDoitPasAvoirPresent |= exclu;
            (exclu || !verifierRequisConstruction(record.Prerequis) ? meublePasDispo : peuConstruire).Add(record);
        }

        // eventActualiser calls this method again while the screen is open. The screen is then
        // only refilled, since opening it anew would subscribe both handlers a second time.
        if (!ecranConstruction.Exists())
        {
            ecranConstruction = (EcranListeConstruction)Game.uiManager.changerUI(UI.UI.idUI.LISTE_CONSTRUCTION);
            ecranConstruction.eventChoixConstruction += MeubleAConstruire;
            ecranConstruction.eventActualiser += afficherListeConstruction;
        }
        ecranConstruction.afficher(
            etagesDebloques,
            peuConstruire,
            meublePasDispo,
            peuPasConstruire,
            [],
            Game.getEnfantDebloquer(),
            NomSelection
        );
    }

    public void afficherListeTransformation()
    {
        var (payables, tropCheres, niveauSuperieur) = trier(Game.itemManager.getListTransformationJeu());
        var ecran = (EcranListeTransformation)Game.uiManager.changerUI(UI.UI.idUI.LISTE_TRANSFORMATION);
        ecran.afficher(Niveau, payables, tropCheres, niveauSuperieur, Game.getEnfantDebloquer(), NomSelection);
        ecran.eventChoixRecette += objetTransformer;
    }

    public bool verifierSiMeubleContruit(Meuble record) => record.EstConstruit = EstPresent(record.Type);

    /// <summary>
    /// One of the required kinds is enough. The empty list needs its own test because Any is false
    /// on it: nothing required gives true, and so does a list of two kinds with only the second
    /// present.
    /// </summary>
    public bool verifierRequisConstruction(Meubles[] requis) => requis.Length == 0 || requis.Any(EstPresent);

    public bool verifierNeDoitPasAvoir(Meubles[] exclus) => !exclus.Any(EstPresent);

    public void MeubleAConstruire(Meuble record, Enfants idEnfant, bool skip)
    {
        // Both handlers come off and the field is cleared, so that the next listing opens the
        // screen and subscribes afresh.
        ecranConstruction?.eventChoixConstruction -= MeubleAConstruire;
        ecranConstruction?.eventActualiser -= afficherListeConstruction;
        ecranConstruction = null;
        EnfantDeLaBande(idEnfant)
            ?.SelectBuildSpot(
                new ConstructionBuildData
                {
                    idMeuble = record.Type,
                    prefabMeuble = record.PrefabMeuble,
                    etage = record.Etage,
                },
                skip
            );
    }

    public void objetTransformer(Recette recette, Enfants idEnfant, bool skip, int qte) =>
        EnfantDeLaBande(idEnfant)?.Preparer(recette, skip, qte);

    // An upgrade does not take over until it is built.
    protected override void enregistrer(CabaneLieu interieur) => interieur.Etabli ??= this;

    /// <summary>
    /// With no child, or a child without a recipe, the left side is null and the answer is false,
    /// so callers need no null check.
    /// </summary>
    private static bool Transforme(Enfant? enfant) => enfant?.RecetteEnCours?.typeAction == Recette.TypeTransformation;

    private bool EstPresent(Meubles type) => cabane!.getMeubleCabanePresent(type) is not null;
}
