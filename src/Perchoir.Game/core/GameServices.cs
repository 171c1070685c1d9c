/*
 * Gives callers one place to ask for children, items, prices, furniture and missions, as extension
 * members on GameManager. Most calls go straight to a manager or to the saved records and keep no
 * state here. The lookups rely on managers that GameManager fills in during OnCreate, so they can
 * be used only after that. A few members do more: they choose a treehouse piece, copy a mission
 * into the records, or end a construction edit.
 */
namespace Perchoir.gameplay;

/// <summary>What screens, missions and world objects ask of the game manager. Nearly all of it is passed on to the owner of the data.</summary>
public static class GameServices
{
    extension(GameManager game)
    {
        // The name is matched without regard to case, so "avatar" finds Enfants.Avatar. A name
        // that matches no member gives null; a match goes through the overload below, which also
        // turns Aucun into null.
        public Enfant? getEnfantParId(string? id) =>
            Enums.ByName<Enfants>(id, ignoreCase: true) is { } enfant ? game.getEnfantParId(enfant) : null;

        // Aucun stands for no child, so it is answered here and never reaches enfantManager.
        public Enfant? getEnfantParId(Enfants id) => id == Enfants.Aucun ? null : game.enfantManager.getEnfantParId(id);

        public Enfant? getEnfantSelectionner() => game.enfantManager.Selection;

        public List<Enfant> getEnfantDebloquer() => game.enfantManager.getListeEnfant();

        public List<Enfant> getListeEnfantJeu() => game.enfantManager.getListEnfantJeu();

        public string getNomPersonnage(Enfants enfant) => game.enfantManager.getNomPersonnage(enfant);

        public Enfant? verifierSiEnfantConstruit(string id) => game.enfantManager.verifierSiEnfantConstruit(id);

        // With no child selected this gives false, and the two timers below give 0, so callers
        // need not check the selection first.
        public bool getUtilisationlancePierreEnfantSelectionner() =>
            game.enfantManager.Selection?.EnLancePierre ?? false;

        public float getTempRestantLancePierre() => game.enfantManager.Selection?.TempCompleterLancePierre ?? 0;

        public float getTempTotalCountDownLancePierreEnfantSelectionner() =>
            game.enfantManager.Selection?.getCoolDownLancePierre() ?? 0;

        public Item? getItemParId(string id) => game.itemManager.getItemParId(id);

        // Converts the stored records on each call, so a caller that needs the list several times
        // should keep the result.
        public List<ItemQuantite> getInventaire() =>
            game.itemManager.convertirTableauItemDonnees(game.donnees.inventaire.items);

        public List<ItemQuantite> getMarcher() =>
            game.itemManager.convertirTableauItemDonnees(game.donnees.marcherCosme.items);

        // Builds a new quantity from the balance held by transactionManager at the time of the
        // call. The item must exist in the game design, since its lookup is not checked for null.
        public ItemQuantite getSuperMonaie() =>
            new(game.getItemParId(nameof(Items.superMonnaie))!, game.transactionManager.SuperMonaie);

        public bool verifierSiInventaireContient(string id) => game.itemManager.verifierSiInventaireContient(id);

        public bool verifierSiPlaceInventaire(IEnumerable<ItemQuantite> liste) =>
            game.itemManager.verifierSiPlaceInventaire(liste);

        public int evaluerEspaceUtiliserInventaire() =>
            game.itemManager.evaluerEspaceUtiliserInventaire(game.donnees.inventaire);

        public int evaluerEspaceReserverInventaire() => game.itemManager.evaluerEspaceReserver();

        public void payer(IEnumerable<ItemQuantite>? prix, ItemQuantite? item = null) =>
            game.transactionManager.Pay(prix, item);

        public void ajouterAInventaire(IEnumerable<ItemQuantite>? liste, ItemQuantite? item = null) =>
            game.transactionManager.Credited(liste, item);

        public bool peutPayerSuperMonaie(int qte) => game.transactionManager.peuPayerSuperMainaie(qte);

        public bool peutPayerInventaire(IEnumerable<ItemQuantite>? prix, ItemQuantite? item = null) =>
            game.transactionManager.peuPayer(prix, item);

        public List<ItemQuantite> convertirTableauGameDesing(IEnumerable<GameDesign.ItemQuantite>? lignes) =>
            game.itemManager.convertirTableauItemQuantiter(lignes);

        public List<ItemQuantite>? getPaquetMarcher() => game.itemManager.recupererUnPaquetAuMarcher();

        public void utiliserPaquetMarcher() => game.itemManager.utiliserPaquetAuMarcher();

        // In seconds, and not held at zero: a reset at 5000 gives 60 when the clock reads 4940,
        // and -10 when it reads 5010.
        public float getTempRestantAvantRechargeMarcher() =>
            game.donnees.marcherCosme.HeureDeReinitialisation - Horloge.Maintenant;

        public float getSuperMonnaieParMinute() => GameManager.superMoinnaieParMinutes;

        public List<Meuble> getListMeubleJeu() => game.listMeubleJeu;

        // Gives the first piece with this id, or null when there is none. The list is built from
        // the game design, so a match does not mean that the player owns the piece.
        public Meuble? getMeubleById(string id) => game.listMeubleJeu.Find(meuble => meuble.Id == id);

        public Meuble? getMeubleByEffet(GameDesign.MeubleEffet effet) =>
            game.listMeubleJeu.Find(meuble => meuble.Effet == effet);

        /// <summary>The effects that the workbench or the kitchen of the child's treehouse has gathered over its upgrades.</summary>
        public List<GameDesign.MeubleEffet>? getMeubleEffetDonnees(Enfant enfant, string meuble)
        {
            // Null has several causes: the child is not in a treehouse, the name fits neither
            // piece, the treehouse lacks that piece, or the saved game has no record of it.
            if (enfant.LieuActuel is not CabaneLieu cabane)
                return null;
            // Tests whether the name contains the word, so an id with something added, such as
            // "Etabli2", still finds the workbench. The case must match, and the workbench is
            // tried first.
            MeubleUtilisable? piece =
                meuble.Contains(nameof(Meubles.Etabli)) ? cabane.Etabli
                : meuble.Contains(nameof(Meubles.Cuisine)) ? cabane.Cuisine
                : null;
            return piece is null
                ? null
                : game.donnees.cabanes.Get(cabane.getId()).GetMeuble(piece.id.ToString())?.MeubleEffets;
        }

        public GameDesign.Decoration? getDecorationParId(string id) =>
            Array.Find(game.gameDesign.decorations, decoration => decoration.id == id);

        // Each colour is unlocked separately under a joined key: id "lampe" with colour 'b' is
        // looked up as "lampe_b".
        public bool verifierSiDecorationDebloquer(string id, char couleur) =>
            game.donnees.listeDecorations.contientDeja($"{id}_{couleur}");

        // The design arrays are searched from the start on each call, and an id that is not there
        // gives null.
        public GameDesign.Aprentissage? GetAprentissageParId(Capacitee capa) =>
            Array.Find(game.gameDesign.aprentissage, lesson => lesson.id == capa);

        public List<Mission> getListMission() => game.missionManager.getListeMission();

        public bool verifierSiActionMissionEnCour(EnumTypeAction action, string id) =>
            game.missionManager.verifierSiActionMissionEnCour(action, id);

        public bool verifierSiEnfantConscernerParAction(EnumTypeAction action, string id) =>
            game.missionManager.verifierSiEnfantConscernerParAction(action, id);

        /// <summary>Writes a mission's state into the saved game.</summary>
        public void missionChanger(Mission mission) =>
            game.donnees.missions.Add(
                new Donnees.DonneesMission(
                    mission.Id,
                    [
                        .. mission.ListeObjectif.Select(objectif => new Donnees.DonneesObjectif(
                            objectif.id,
                            objectif.EstCompleter,
                            objectif.progression
                        )),
                    ],
                    mission.EstCompleter,
                    mission.EstEnCour,
                    mission.EnAttente,
                    mission.EstActif,
                    mission.RecompenceRecuperer,
                    mission.EstCompleter ? mission.TimestampCompleter : 0,
                    mission.EstCompleter ? mission.NombreSecondeRecurenceMission : 0
                )
            );

        // The id is recorded before the interface is refreshed, so that the refresh works from the
        // updated list.
        public void debloquerUnBoutonInterface(string id)
        {
            game.donnees.donneeInterface.ajouterIdBouton(id);
            game.uiManager.actualiserInterface();
        }

        public List<string> getListeBoutonDebloquer() => game.donnees.donneeInterface.idBoutonsDebloquer;

        public void gererBtnPersonnageHUD(bool estDesactiver) => game.uiManager.setDesactiverBtnPerso(estDesactiver);

        /// <summary>Takes the child who is placing a piece back to the list that the piece was chosen from.</summary>
        public void annulerEditionConstruction()
        {
            // Does nothing unless a child is found and its current state really is
            // EditionConstruction. The pattern also names that state and the child for the steps
            // below.
            if (
                game.enfantManager.getEnfantAvecEtat(typeof(EditionConstruction))
                is not { EtatCourant: EditionConstruction edition } enfant
            )
                return;
            // A child without a decoration was placing a piece from the workbench's list; one with
            // a decoration goes back through Cabanon. If the treehouse lacks that piece, no list
            // opens, but the edit is still cancelled.
            if (enfant.Decoration is null)
                edition.Cabane.Etabli?.afficherListeConstruction();
            else
                edition.Cabane.Cabanon?.go(enfant);
            // Cancelled last, because the choice above reads the child's decoration and the edit's
            // treehouse while the edit is still in place.
            edition.annuler();
        }

        // When no child is placing a piece, the null-conditional assignment does nothing and the
        // value is not kept for a later edit.
        public void skipEditionConstruction(bool valeur) =>
            game.enfantManager.getEnfantAvecEtat(typeof(EditionConstruction))?.DoitSkip = valeur;
    }
}
