/*
 * Gathers translation keys as constants, so that code refers to a text by name and the key's
 * spelling stays in one place. The part before the first dot groups the keys, mostly by the popup
 * or subject they belong to. A key must match its entry in the translations character for
 * character, including its capitals and irregular spellings, so changing one here means changing
 * it there too. Being constants, the values are compiled into the code that uses them, and another
 * assembly must be rebuilt to see a change.
 */
namespace Perchoir;

/// <summary>
/// The text keys that the rules name themselves. A key that nothing shows has no text in the translations, so that a
/// text that nothing asks for still stands out.
/// </summary>
public static class CleeTraduction
{
    /// <summary>
    /// The confirmation keys down to confirmationAchatStore share the prefix
    /// popupconfirmation.texte. Several come in pairs, a plain one and a Skip one, as with
    /// confirmationCuisine and confirmationSkipCuisine.
    /// </summary>
    public const string confirmationActiviterGenerique = "popupconfirmation.texte.confrmationactivitergenerique";
    public const string confirmationSkipActiviter = "popupconfirmation.texte.SkipActiviter";
    public const string confirmationObservatoir = "popupconfirmation.texte.observatoire";
    public const string confirmationConstruction = "popupconfirmation.texte.construction";
    public const string confirmationConstructionCabane = "popupconfirmation.texte.constructionCabane";
    public const string confirmationConstructionDecoration = "popupconfirmation.texte.constructiondecoration";
    public const string confirmationConstructionSkipDecocation = "popupconfirmation.texte.constructionSkipdecoration";
    public const string confirmationSkipConstructionCabane = "popupconfirmation.texte.constructionCabaneSkip";
    public const string confirmationAppretissage = "popupconfirmation.texte.apprentissage";
    public const string confirmationSkipApprentissage = "popupconfirmation.texte.skipapprentissage";
    public const string confirmationTransformation = "popupconfirmation.texte.transformer";
    public const string confirmationSkipTransformation = "popupconfirmation.texte.transformerskip";
    public const string confirmationCuisine = "popupconfirmation.texte.cuisiner";
    public const string confirmationSkipCuisine = "popupconfirmation.texte.cuisinerskip";
    public const string confirmationSkipConstruction = "popupconfirmation.texte.constructionskip";
    public const string confirmationArticle = "popupconfirmation.texte.article";
    public const string confirmationAchatStore = "popupconfirmation.texte.achatSupermonnaie";
    /// <summary>
    /// This key has its own group, popupconfirmationretouraumenu, and not the one shared by the
    /// confirmations above.
    /// </summary>
    public const string confimationRetourMenu = "popupconfirmationretouraumenu.text.titre";
    public const string contraiteRaison = "popupechangecontrainte.text.raison";
    /// <summary>
    /// The second reason of the same popup; only the final 2 sets its key apart from
    /// contraiteRaison.
    /// </summary>
    public const string contraiteRasonManquesEspace = "popupechangecontrainte.text.raison2";
    public const string activiterEnCourTitre1 = "popupactiviterencour.text.titre1";
    public const string activiterEnCourTitre2 = "popupactiviterencour.text.titre2";
    public const string activiterEnCourTitre3 = "popupactiviterencour.text.titre3";
    /// <summary>
    /// The constant says Buisson but the key says explore, so search the translations for
    /// activiter.explore.
    /// </summary>
    public const string activiterBuissonTitre = "activiter.explore.titre";
    public const string activiterBuissonDescription = "activiter.explore.description";
    public const string activiterConstruireTitre = "activiter.construit.titre";
    public const string activiterCuisinerTitre = "activiter.cuisine.titre";
    public const string activiterTransformerTitre = "activiter.transformer.titre";
    public const string activiterRecolterTitre = "activiter.recolte.titre";
    /// <summary>
    /// Unlike the other activity titles, this one sits under ecranconfirmation.
    /// </summary>
    public const string activiterStopTitre = "ecranconfirmation.activityStop.titre";
    public const string tempsBarreProgresison = "barreprogression.temps";
    public const string messageErreurCodeInvalide = "messageErreur.codeRecompenseInvalide";
    public const string messageErreurServeur = "messageErreur.erreurServeur";
    /// <summary>
    /// The key ends in erreurStore, while a missing connection has its own key in
    /// messageErreurInternet.
    /// </summary>
    public const string messageErreurNetwork = "messageErreur.erreurStore";
    public const string messageErreurInternet = "messageErreur.pasInternet";
    public const string messageErreurIAPDesactiver = "messageErreur.iapDesactiver";
    public const string messageErreurPaiement = "messageErreur.paiementEchouer";
    public const string messageErreurEntree = "messageErreur.erreurEntreeTexte";
    public const string messageErreurAmiNonValide = "messageErreur.amiNonValide";
    public const string messageErreurDejaAmi = "messageErreur.dejaAmi";
    /// <summary>
    /// From here to messageErreurAchatDesactivee, the keys belong to the popupechangecontrainte
    /// group, although the names begin like the messageErreur ones.
    /// </summary>
    public const string messageErreurManqueMeuble = "popupechangecontrainte.text.rmanquemeuble";
    public const string messageErreurManqueObjet = "popupechangecontrainte.text.manqueobjet";
    public const string messageErreurAchatDesactivee = "popupechangecontrainte.text.achatdescativated";
    public const string messagePasAssezPateFruit = "popuppaspatedefruit.titrePasBonbon";
    /// <summary>
    /// Holds the same key as messagePasAssezPateFruit, so one translated text serves both, and
    /// editing it changes both.
    /// </summary>
    public const string messageUtiliserPateFruit = "popuppaspatedefruit.titrePasBonbon";
    public const string messageReceptionArticle = "popupechangeconfirmation.text.titre";
    public const string messageEnvoiDon = "popupchangeconfirmationenvoidon.text.titre";
    /// <summary>
    /// The friend's variant of messageReceptionArticle, told apart by the Ami in its group name.
    /// </summary>
    public const string messageReceptionArticleAmi = "popupechangeconfirmationAmi.text.titre";
    public const string messageInformationPartieReinitialiser = "popupinformation.partiereinitialiser";
    public const string personnageFatiguerTitre = "popuppersonnagetired.titre";
    public const string personnageFatiguerTexte = "popuppersonnagetired.description";
}
