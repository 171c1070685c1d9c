/*
 * Gives the game a typed way to open each of its popups, on top of the stack kept by PilePopups.
 * Most openers go through Ouvrir, which creates the popup, fills it, stacks it and returns it in
 * the same call. The others start a routine that loads the resource first, stacks the popup and
 * only then fills it, so their caller gets the answer through a listener, or not at all. In both
 * cases PilePopups listens to the popup before any caller does, so it is off the stack when the
 * callers hear the answer.
 */
namespace Perchoir.UI;

/// <summary>
/// One opener for each popup: nothing else makes one. An opener either returns its popup, for the caller to listen to,
/// or loads it in the background and takes the listener as an argument.
/// </summary>
public sealed class PopupManager : PilePopups
{
    public delegate void acheterSuperMonaie(int quantiter);

    /// <summary>
    /// Raised when a fruit paste confirmation reports a purchase, so a listener can subscribe here
    /// once instead of to each popup.
    /// </summary>
    public event acheterSuperMonaie? eventAcheterSuperMonaie;

    /// <summary>
    /// Returns nothing, so the caller can't wait for the answer. The popup is filled before it is
    /// stacked, so a sorting order set while filling counts as its own: if this popup and the one
    /// it covers both have order 10, the covered one sinks to 8.
    /// </summary>
    public void afficherPopupInformation(Objectif? information, Sprite? background, string? texte) =>
        Ouvrir<PopupInformation>(Popup.id.INFORMATION, popup => popup.afficher(information, background, texte));

    /// <summary>
    /// The two arrays go together by position: the first text belongs to the first name. Confirmer
    /// builds both from one list of pairs, which keeps them the same length.
    /// </summary>
    public PopupConfirmation afficherPopupConfirmation(
        string information,
        string[]? nomParametre = null,
        string[]? texteParametre = null
    ) =>
        Ouvrir<PopupConfirmation>(Popup.id.CONFIRMATION, popup =>
            popup.afficher(information, nomParametre, texteParametre)
        );

    /// <summary>Asks a yes-or-no question and acts on a yes.</summary>
    public void Confirmer(string terme, Action siOui, params (string Nom, string Valeur)[] parametres) =>
        afficherPopupConfirmation(
            terme,
            [.. parametres.Select(p => p.Nom)],
            [.. parametres.Select(p => p.Valeur)]
        ).retourPopup += (reponse, _) =>
        {
            // Any other answer, such as the Non that forcerFermeture gives, ends here without
            // effect. The question has left the stack by now, so siOui may open a popup of its
            // own.
            if (reponse == Reponse.Oui)
                siOui();
        };

    /// <summary>A message that is up already is not stacked again: its answer comes to both callers.</summary>
    public PopupContrainte afficherPopupContrainte(int raisonOuverture, string? texte)
    {
        // The list runs from bottom to top, so the search below finds the uppermost popup for
        // which Montre accepts the same reason and text. A popup found this way stays at its place
        // in the stack.
        Log.Info("contrainte");
        // Requests that fail together, as against a service that drops them, would each add the same message.
        return ListePopupAfficher.OfType<PopupContrainte>().LastOrDefault(popup => popup.Montre(raisonOuverture, texte))
            ?? Ouvrir<PopupContrainte>(Popup.id.ECHANGE_CONTRAINTE, popup => popup.afficher(raisonOuverture, texte));
    }

    public PopupConfirmationUtiliserPateDeFruit afficherPopupConfirmationPateFruit(
        int qtePate,
        bool peutPayer,
        int qteUtiliser
    ) => Ouvrir<PopupConfirmationUtiliserPateDeFruit>(Popup.id.CONFIRMATION_PATE_FRUIT, popup =>
        {
            // The manager's event is read when the purchase happens, so a listener added after the
            // popup opened is still called. With no listener, nothing happens.
            popup.eventAcheterSuperMonaie += qte => eventAcheterSuperMonaie?.Invoke(qte);
            popup.afficher(qtePate, peutPayer, qteUtiliser);
        });

    /// <summary>
    /// The popup takes cabane before meuble and recette, unlike this method, so the arguments are
    /// reordered below. The four flags stand side by side with the same type: the compiler won't
    /// notice two of them swapped.
    /// </summary>
    public PopupFicheConstruction afficherPopupFicheConstruction(
        Enfant enfant,
        bool peutConstruire,
        bool peutSkip,
        bool confirmation,
        bool permetSelectionEnfant,
        Meuble? meuble,
        Recette? recette,
        Cabane? cabane,
        GameDesign.Decoration? decoration,
        char couleurDecoration,
        int quantiterMax
    ) =>
        Ouvrir<PopupFicheConstruction>(Popup.id.FICHE_CONSTRUCTION, popup =>
            popup.afficher(
                enfant,
                peutConstruire,
                peutSkip,
                confirmation,
                permetSelectionEnfant,
                cabane,
                meuble,
                recette,
                decoration,
                couleurDecoration,
                quantiterMax
            )
        );

    public PopupFicheArticle afficherPopupFicheArticle(
        Item? item,
        bool modeEquiper,
        Meuble? meuble,
        GameDesign.Aprentissage? aprentissage
    ) =>
        Ouvrir<PopupFicheArticle>(Popup.id.FICHE_ARTICLE, popup =>
            popup.afficher(item, modeEquiper, meuble, aprentissage)
        );

    /// <summary>
    /// Nothing to fill in: the popup appears as its template defines it, and the caller listens on
    /// the returned instance.
    /// </summary>
    public PopupManqueDespace afficherPopupManqueDespace() => Ouvrir<PopupManqueDespace>(Popup.id.MANQUE_DESPACE);

    /// <summary>
    /// The two flags are passed on as given; no check is made here that the child can really do the
    /// work. The caller must have worked that out.
    /// </summary>
    public PopupFicheTransformation afficherPopupFicheTransformation(
        Recette transformation,
        Enfant enfant,
        bool peutTransformer,
        bool etagePresent
    ) =>
        Ouvrir<PopupFicheTransformation>(Popup.id.FICHE_TRANSFORMATION, popup =>
            popup.afficher(transformation, enfant, peutTransformer, etagePresent)
        );

    public PopupFicheRecette afficherPopupFicheRecette(
        Recette recetteCuisine,
        Enfant enfant,
        bool peutCuisiner,
        bool etagePresent
    ) =>
        Ouvrir<PopupFicheRecette>(Popup.id.FICHE_RECETTE, popup =>
            popup.afficher(recetteCuisine, enfant, peutCuisiner, etagePresent)
        );

    /// <summary>
    /// Both lists of furniture have the same type, so their order matters: what can be built comes
    /// first. The split is the caller's work and is not checked here.
    /// </summary>
    public PopupListeConstruction afficherPopupListeConstruction(
        List<Meuble> peuConstruire,
        List<Meuble> peuPasConstruire,
        List<Enfant> listeEnfantDebloquer,
        string idEnfantSelectionner
    ) =>
        Ouvrir<PopupListeConstruction>(Popup.id.LISTE_CONSTRUCTION, popup =>
            popup.afficher(peuConstruire, peuPasConstruire, listeEnfantDebloquer, idEnfantSelectionner)
        );

    /// <summary>
    /// As with construction, the recipes that can be done come first and the others second, in two
    /// lists of the same type.
    /// </summary>
    public PopupListeTransformation afficherPopupListeTransformation(
        List<Recette> peutTransformer,
        List<Recette> peutPasTransformer,
        List<Enfant> listeEnfantDebloquer,
        string idEnfantSelectionner
    ) =>
        Ouvrir<PopupListeTransformation>(Popup.id.LISTE_TRANSFORMATION, popup =>
            popup.afficher(peutTransformer, peutPasTransformer, listeEnfantDebloquer, idEnfantSelectionner)
        );

    public PopupFicheConstructionCabane afficherPopupFicheConstructionCabane(
        Cabane cabane,
        List<Enfant> listeEnfantDebloquer,
        Enfants enfant
    ) =>
        Ouvrir<PopupFicheConstructionCabane>(Popup.id.FICHE_CONSTRUCTION_CABANE, popup =>
            popup.afficher(cabane, listeEnfantDebloquer, enfant)
        );

    public PopupListeApprentissage afficherPopupListeAprentissage(
        GameDesign.Aprentissage[] listeApprentissage,
        Enfant enfantSelectionner
    ) =>
        Ouvrir<PopupListeApprentissage>(Popup.id.LISTE_APRENTISSAGE, popup =>
            popup.afficher(listeApprentissage, enfantSelectionner)
        );

    public PopupEtabli afficherPopupEtabli(bool enfantOccuperTransformer) =>
        Ouvrir<PopupEtabli>(Popup.id.ETABLI, popup => popup.afficher(enfantOccuperTransformer));

    public PopupFichePersonnage afficherPopupFichePerssonage(Enfant enfant) =>
        Ouvrir<PopupFichePersonnage>(Popup.id.FICHE_PERSONNAGE, popup => popup.afficher(enfant));

    /// <summary>
    /// itemsConfisquer may be null, and it goes to the popup as it is. The cost comes before the
    /// duration, and both are plain integers.
    /// </summary>
    public PopupMessageAdulteAttrape afficherPopupMessageAdulteAtrape(
        Adulte adulte,
        List<ItemQuantite>? itemsConfisquer,
        Enfant enfant,
        int coutSuperMonaie,
        int tempConfiscation,
        bool superMonaie,
        bool article
    ) =>
        Ouvrir<PopupMessageAdulteAttrape>(Popup.id.MESSAGE_ADULTE_ATRAPE, popup =>
            popup.afficher(adulte, itemsConfisquer, enfant, coutSuperMonaie, tempConfiscation, superMonaie, article)
        );

    /// <summary>
    /// The popup only asks: the caller must listen to its answer and decide what follows.
    /// </summary>
    public PopupProuverAdulte afficherPopupProuverAdulte() => Ouvrir<PopupProuverAdulte>(Popup.id.PROUVER_ADULTE);

    public PopupFadeInFadeOut afficherEcranFadeInFadeOut() => Ouvrir<PopupFadeInFadeOut>(Popup.id.FADE_IN_FADE_OUT);

    /// <summary>
    /// The limit comes before the starting quantity, and both are integers, so a swap would
    /// compile.
    /// </summary>
    public PopupEchangeAchat afficherPopupEchangeAchat(int pieces, Item article, int quantiterMax, int quantiter) =>
        Ouvrir<PopupEchangeAchat>(Popup.id.ECHANGE_ACHAT, popup =>
            popup.afficher(pieces, article, quantiterMax, quantiter)
        );

    /// <summary>
    /// Takes the number held in the inventory where the purchase popup takes a maximum; the
    /// quantity comes last in both.
    /// </summary>
    public PopupEchangeVente afficherPopupEchangeVente(
        int pieces,
        Item article,
        int nombreEnIventaire,
        int quantiter
    ) =>
        Ouvrir<PopupEchangeVente>(Popup.id.ECHANGE_VENTE, popup =>
            popup.afficher(pieces, article, nombreEnIventaire, quantiter)
        );

    public PopupEchangeRecuperation afficherPopupEchangeRecperation() =>
        Ouvrir<PopupEchangeRecuperation>(Popup.id.ECHANGE_RECUPERATION);

    public PopupEchangeRecoiArticle afficherPopupEchangeRecoiArticle(
        ItemQuantite[] listeItemRecu,
        string message,
        bool jouerAnimationPlus,
        string? pseudo
    ) =>
        Ouvrir<PopupEchangeRecoiArticle>(Popup.id.ECHANGE_RECOI_ARTICLE, popup =>
            popup.afficher(listeItemRecu, message, jouerAnimationPlus, pseudo)
        );

    public PopupEchangeSuperMonaie afficherPopupEchangeSuperMonnaie(Item article, float prix) =>
        Ouvrir<PopupEchangeSuperMonaie>(Popup.id.ECHANGE_SUPERMONNAIE, popup => popup.afficher(article, prix));

    /// <summary>
    /// afficher takes no data here but still has to be called, and it runs before the popup is
    /// stacked.
    /// </summary>
    public PopupAchatChoixSupermonnaie afficherPopupAchatChoixSupermonnaie() =>
        Ouvrir<PopupAchatChoixSupermonnaie>(Popup.id.LISTE_ACHAT_MONNAIE, popup => popup.afficher());

    public PopupAmisEntrerCode afficherPopupAmisEntrerCode() => Ouvrir<PopupAmisEntrerCode>(Popup.id.AMIS_ENTRER_CODE);

    public PopupAmisConfirmation afficherPopupAmisConfirmation(
        Sprite? portrait,
        int nbItemInventaire,
        int nombrePieces
    ) =>
        Ouvrir<PopupAmisConfirmation>(Popup.id.AMIS_CONFIRMATION, popup =>
            popup.afficher(portrait, nbItemInventaire, nombrePieces)
        );

    public PopupAmisMontrerCode afficherPopupAmisMontrerCode(string code) =>
        Ouvrir<PopupAmisMontrerCode>(Popup.id.AMIS_MONTRER_CODE, popup => popup.afficher(code));

    public PopupAmisEnvoyer afficherPopupAmisEnvoyer(int nombreArticle, Item article, int quantiter) =>
        Ouvrir<PopupAmisEnvoyer>(Popup.id.AMIS_ENVOYER, popup => popup.afficher(nombreArticle, article, quantiter));

    /// <summary>
    /// Takes the same kind of array as the popup for received resources below; only the id and the
    /// popup type tell the two apart.
    /// </summary>
    public PopupAmisConfirmationEnvoi afficherPopupAmisConfirmationEnvoi(Item[] recu) =>
        Ouvrir<PopupAmisConfirmationEnvoi>(Popup.id.AMIS_CONFIRMATION_ENVOI, popup => popup.afficher(recu));

    public PopupAmisRecevoirRessources afficherPopupAmisRecevoirRessources(Item[] recu) =>
        Ouvrir<PopupAmisRecevoirRessources>(Popup.id.AMIS_RECEVOID_RESSOURCES, popup => popup.afficher(recu));

    public PopupAmisListeCabane afficherPopupAmisListeCabane(
        string pseudo,
        Apercu? apercu,
        ItemManager itemManager,
        Sprite? portrait
    ) =>
        Ouvrir<PopupAmisListeCabane>(Popup.id.LISTE_CABANES, popup =>
            popup.afficher(pseudo, apercu, itemManager, portrait)
        );

    /// <summary>
    /// The popup gets its two collaborators through setters instead of afficher. Both are set
    /// before it is stacked and returned.
    /// </summary>
    public PopupListeAmis afficherListeAmis(ItemManager itemManager, ControleurConnexion controleurConnexion) =>
        Ouvrir<PopupListeAmis>(Popup.id.LISTE_AMIS, popup =>
        {
            popup.setItemManager(itemManager);
            popup.setConnectionControlleur(controleurConnexion);
        });

    /// <summary>
    /// Returns before the popup exists, so the answer can only come through fRetour. The list
    /// travels as a plain object to genericAfficher, so the compiler can't check that its type
    /// suits the popup. The id is also the index of the resource path: SELECTION_ENFANT is 3, so
    /// entry 3 of listeAdressePopups is loaded.
    /// </summary>
    public void afficherPopupSelectionEnfant(List<Enfant> listeEnfantDebloquer, Popup.Retour? fRetour) =>
        StartRoutine(afficherPopup(Popup.id.SELECTION_ENFANT, listeEnfantDebloquer, fRetour));

    /// <summary>
    /// No one hears the answer: adding a null listener to an event leaves it unchanged.
    /// </summary>
    public void afficherPopupListeLieux(Lieu[] listeLieu) =>
        StartRoutine(afficherPopup(Popup.id.LISTE_LIEU, listeLieu, null));

    /// <summary>
    /// fRetour may be null when the caller has no use for the answer.
    /// </summary>
    public void afficherPopupFicheMission(Mission mission, Popup.Retour? fRetour) =>
        StartRoutine(afficherPopup(Popup.id.FICHE_MISSION, mission, fRetour));

    public void afficherPopupListeMission(List<Mission> missions) =>
        StartRoutine(afficherPopup(Popup.id.LISTE_MISSION, missions, null));

    /// <summary>
    /// Two values have to reach the popup, and genericAfficher takes a single object, so this goes
    /// through Charger with a typed call.
    /// </summary>
    public void afficherPopupFicheApprentissage(
        GameDesign.Aprentissage aprentissage,
        Enfant enfant,
        Popup.Retour? fRetour
    ) =>
        Charger<PopupFicheApprentissage>(
            Popup.id.FICHE_APPRENTISSAGE,
            popup => popup.afficher(aprentissage, enfant),
            fRetour
        );

    public void afficherPopupListeActiviter(Enfant[] listeEnfantAvecActiviter) =>
        Charger<PopupListeActiviterEnCour>(
            Popup.id.LISTE_ACTIVITER_EN_COUR,
            popup => popup.afficher(listeEnfantAvecActiviter),
            null
        );

    /// <summary>
    /// fRetour stands among the popup's data but is not part of it: it goes to Charger, while the
    /// other eight values go to afficher in the same order. The arguments are captured now and read
    /// only after loading, so a change made meanwhile to activiter would show.
    /// </summary>
    public void afficherPopupActiviter(
        Activiter activiter,
        Enfants idEnfant,
        bool confirmationNecessaire,
        bool estTerminer,
        Sprite? icone,
        bool BtnOuiDisponible,
        Popup.Retour? fRetour,
        bool estMission,
        bool doitUtiliserIconeActiviter
    ) =>
        Charger<PopupActiviter>(
            Popup.id.ACTIVITER,
            popup =>
                popup.afficher(
                    activiter,
                    idEnfant,
                    confirmationNecessaire,
                    estTerminer,
                    icone,
                    BtnOuiDisponible,
                    estMission,
                    doitUtiliserIconeActiviter
                ),
            fRetour
        );

    /// <summary>
    /// Typed form of the background path. The popup is created as a plain Popup and cast only when
    /// it is filled, so a T that doesn't match the template of popupId throws at that point, after
    /// the popup has been stacked. fRetour is attached before remplir runs, so an answer given
    /// while filling still reaches it.
    /// </summary>
    private void Charger<T>(Popup.id popupId, Action<T> remplir, Popup.Retour? fRetour)
        where T : Popup => StartRoutine(afficherPopup(popupId, popup => remplir((T)popup), fRetour));
}
