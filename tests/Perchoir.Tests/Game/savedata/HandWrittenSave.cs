/*
 * Composes the JSON of a saved game from nested constants, Stack inside Activity and both inside
 * Layout, and strips the layout's whitespace to get the compact text in Json. A test loads it and
 * expects the game to write back exactly the same characters, so the order of members and the form
 * of each number count. Other tests look up its child Alix, its treehouse and place "1" and its
 * parcel from Ada, so a change here has to agree with them.
 */
namespace Perchoir.Tests;

/// <summary>A saved game that holds one of every record, typed out by hand to pin the file's form.</summary>
internal static class HandWrittenSave
{
    /// <summary>
    /// The numbers all differ, so two members swapped on reading or writing would show.
    /// </summary>
    private const string Stack =
        """{"id":"bois","duree":1,"qteUtilisation":2,"qteUtilisationBase":3,"puissance":4,"qte":5}""";

    /// <summary>
    /// Used twice, as the child's current activity and as one waiting to be collected. The accented
    /// letter has to come back as itself, not as an escape.
    /// </summary>
    private const string Activity = $$"""
        {"id":"pêche","heureDepart":240000000,"duree":90,"type":"PECHE","destination":{"x":1.5,"y":0,"z":-2.1},
          "listeRecompence":[{{Stack}}],"listeRequis":[],"idLieuDestination":"2","idProprietaire":"Alix"}
        """;

    /// <summary>
    /// With $$ a single brace is plain JSON and only a double one inserts a constant. Some numbers
    /// stand for something typed: couleur 114 is the character 'r', and type 7 reads as
    /// Capacitee.Pecher.
    /// </summary>
    private const string Layout = $$"""
        {"version":"1.0",
         "inventaire":{"items":[{{Stack}}],"espaceMaxInventaire":20,"heureDeReinitialisation":0,
           "listePaquetMarcher":[{"items":[{{Stack}}],"idDon":3,"donneur":"Ada"}]},
         "missions":{"items":[{"id":"m1","donneesObjectifs":[{"id":"o1","progression":2,"estCompleter":true}],
           "estCompleter":false,"estEnCour":true,"enAttente":false,"estActif":true,"ressourcesRecuperer":false,
           "timestampCompleter":6,"secondesAvantDisponible":7}],"listeActionDejaFait":["ETABLI;Coffre"]},
         "cabanes":{"items":[{"id":"1",
           "meubles":[{"id":"Etabli","x":1,"z":2,"etage":1,"rotation":{"x":0,"y":0.70710677,"z":0,"w":0.70710677},
             "meubleEffets":[10,11]}],
           "decorationMeubles":[{"id":"globe","x":1,"y":2,"z":3,"rotation":{"x":0,"y":0,"z":0,"w":1},"couleur":114,"etage":2}],
           "lieu":"","etage":2,"xCabanePosition":500,"heureConfisquer":8,"dureeConfisquer":9}]},
         "lieux":{"items":[{"items":[{"id":"garde","etat":"Poursuit","x":3.25,"z":4,"cible":"Alix"}],
           "id":"1","buissonDebloquer":true,"observatoireUtiliser":false,"lieuVisiter":true}]},
         "enfants":{"enfants":[{"id":"Alix","etat":"Recolte","x":0.1,"z":-7,"cible":"","lieuPrecedant":"1",
           "activiter":{{Activity}},"lieu":"","personalisation":"",
           "habiliters":[{"listeEffetAppliquer":[{"heureDepart":1,"duree":2,"puissance":3,"idItem":"pecherx1"}],
             "niveau":4,"niveauEffet":3,"type":7}],
           "itemEquiper":{{Stack}},"xp":12.5,"endurance":99,"idAction":"R;2-poisson","tempsRestantAction":30,
           "heureCommencerAction":240000001,"destinationX":5,"destinationZ":6}]},
         "marcherCosme":{"items":[],"espaceMaxInventaire":0,"heureDeReinitialisation":240086400,"listePaquetMarcher":[]},
         "donneeInterface":{"idBoutonsDebloquer":["Marche"],"menuPersonnageCacher":false,"menuRacourcitCacher":true},
         "pointRecolte":{"items":[{"id":"1-bois1","heureUtilisation":1,"heureUtilisationPartielle":2,
           "quantiterUtiliserPartielle":3,"estDisponible":false}]},
         "itemConfisquer":{"items":[{"itemConfisquer":{{Stack}},"heureConfiscation":1,"duree":2,"id":"c1"}]},
         "avatar":{"sexe":1,"choix":[0,1,2,3,4,5,6,7,8,9,10],"nom":"Zoé"},
         "listeActiviterACollecter":{"items":[{{Activity}}]},
         "listeDecorations":{"items":[{"id":"globe_r"}]},
         "superMonaie":5,"superMonaieAchetee":20,"cookieJoueur":"","codeajout":"AMI1","utilisationPateFruitAutoriser":true}
        """;

    /// <summary>
    /// Strips whitespace inside strings too, so no value above may contain a space: "a b" would
    /// become "ab".
    /// </summary>
    public static string Json { get; } = string.Concat(Layout.Where(letter => !char.IsWhiteSpace(letter)));
}
