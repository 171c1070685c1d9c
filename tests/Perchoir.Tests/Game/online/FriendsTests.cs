/*
 * Follows friendships through the game's screens: exchanging a code, sending and collecting a
 * gift, and visiting a friend's treehouse. A test drives a Player with presses and waits, then
 * reads popups, scenes and game data to judge the outcome. The first test has two players take
 * turns on one SharedService, the second feeds a hand-written summary straight into a visit, and
 * the third starts from the title with the built-in service. Scene lookups are static and name no
 * player, so one game quits before another starts.
 */
using Perchoir.gameplay;
using Perchoir.UI;

namespace Perchoir.Tests;

/// <summary>Players who meet on one real service, through the screens alone.</summary>
public sealed class FriendsTests
{
    // Markup, which a friend's name must show as it was typed.
    private const string TomsName = "<b>Tom</b>";

    [Fact]
    public void Two_players_befriend_give_collect_and_visit()
    {
        using var service = new SharedService();
        // Both rigs connect through the same service, so the code Léa receives here is known to it
        // when Tom types it later.
        using var lea = Player.InVillage(Staging.Sandbox, new Rig(seed: 1, adjustHost: service.Connect));
        lea.Press("Amis").WaitUntil(() => lea.TopPopup is PopupListeAmis).Press("Mon code");
        lea.WaitUntil(() => lea.TopPopup is PopupAmisMontrerCode);
        var leasCode = lea.Game.donnees.Codeajout;
        Assert.NotEqual("", leasCode);
        Assert.True(lea.Sees(leasCode));
        lea.Quit();

        using (var tom = Player.InTreehouse(Staging.Sandbox, [], new Rig(seed: 2, adjustHost: service.Connect)))
        {
            tom.Game.donnees.avatar.Nom = TomsName;
            // The code goes in as lower case and Léa is still found, so the case a player types
            // must not matter.
            tom.OpenFriends().Press("Ajouter un ami").Press("Field").Type(leasCode.ToLowerInvariant());
            // Not yet registered: the code popup comes first, then the list with Léa in it.
            tom.Press("Confirmer").WaitUntil(() => tom.TopPopup is PopupAmisMontrerCode).Press("Continuer");
            tom.WaitUntil(() => FriendRows(tom).Count == 1);
            tom.Press("Offrir").WaitUntil(() => tom.TopPopup is PopupEchangeRecoiArticle).Frames();
            // Once a gift is sent, the row's give button goes off, so a second press cannot send
            // another straight away.
            Assert.False(Assert.Single(FriendRows(tom)).btnEnvoyer.Interactable);
            tom.Quit();
        }

        lea.Resume().WaitUntil(() => lea.Game.getPaquetMarcher() is not null);
        // Kept before collecting, because the market returns null once the parcel has been taken.
        var gift = lea.Game.getPaquetMarcher()!;
        // The gift waits through a restart and a fetch that no longer lists it, and the market still knows who sent it.
        lea.Quit().Resume().WaitForHud().Wait(61);
        // The fetched list is empty, so the parcel collected below can only come from what the
        // game saved.
        Assert.Empty(lea.Game.connexion.ListeDonsJoueur);
        lea.Press("Marche").WaitUntil(() => lea.Game.uiManager.uiCourrant is EcranMarcher).Press("Colis");
        var received = Assert.IsType<PopupEchangeRecoiArticle>(lea.TopPopup);
        // Compared as plain text: had the tags been read as markup, the name would show as Tom
        // alone and this would fail.
        Assert.StartsWith(TomsName, received.texte.PlainText);
        Assert.Null(lea.Game.getPaquetMarcher());
        // At least the gift's quantity, not exactly, since Léa may have owned some of the same
        // items before.
        Assert.All(gift, entry => Assert.True(lea.Game.itemManager.combienItemPosseder(entry.item.Id) >= entry.Qte));
        lea.Press("Continuer").Press(((EcranMarcher)lea.Game.uiManager.uiCourrant!).btnExterieur).WaitForHud();

        // Only Tom typed a code, yet he is in Léa's list: adding a friend works both ways.
        var row = Assert.Single(FriendRows(lea.OpenFriends()));
        Assert.Equal(TomsName, row.textNom.PlainText);
        lea.Press("Cabane").WaitUntil(() => lea.TopPopup is PopupAmisListeCabane).Press("Visiter");
        lea.WaitUntil(() =>
            Scenes.Find<EcranAmisCabane>() is not null && Scenes.CurrentName == SceneNames.VisiteCabane
        );
        // Leaves time for the furniture to be placed before the pieces are gathered.
        lea.Frames(30);
        var pieces = Scenes.Find<CabaneVisite>()!.Node.GetAllBelow<MeubleUtilisable>();
        // Sorted by id, so the order in which the scene holds the pieces does not matter; the
        // expected list must follow the order of the ids.
        Assert.Equal([Meubles.Etabli, Meubles.Cabanon], pieces.Select(piece => piece.id).Order());
        Assert.All(pieces, piece => Assert.True(piece.VisiteCabane));
        var visit = Scenes.Find<EcranAmisCabane>()!;
        Assert.DoesNotContain(visit.listeBtnEtage, floor => floor.Interactable);
        lea.Press(visit.btnRetour);
        // Leaving a visit loads the village scene again and reopens the list the visit began from,
        // so both must hold before going on.
        lea.WaitUntil(() => lea.TopPopup is PopupAmisListeCabane && Scenes.CurrentName == SceneNames.Jeu);
        Assert.Null(Scenes.Find<InformationVisite>());

        // The list that came back leads to the treehouse again.
        lea.Press("Visiter").WaitUntil(() => Scenes.CurrentName == SceneNames.VisiteCabane);
        lea.WaitUntil(() => Scenes.Find<EcranAmisCabane>() is not null).Frames(30);
        lea.Press(Scenes.Find<EcranAmisCabane>()!.btnRetour);
        lea.WaitUntil(() => lea.TopPopup is PopupAmisListeCabane && Scenes.CurrentName == SceneNames.Jeu);

        // The visit is used once: a later start opens no list of its own.
        lea.Quit().Resume().WaitForHud();
        Assert.Null(lea.TopPopup);
        // The cookie identifies the player to the service, so neither the game's log nor the
        // service's may contain it.
        Assert.DoesNotContain(lea.Rig.Log.Lines.Concat(service.Log.Lines), line => line.Contains(CookieOf(lea)));
    }

    [Fact]
    public void A_visit_shows_what_makes_sense_of_a_friends_odd_treehouse_and_skips_the_rest()
    {
        // The quaternion that turns nothing, shared by the pieces below.
        const string still = """{"x":0,"y":0,"z":0,"w":1}""";
        // Taken from the floor plan, so the first ladder stands where the game itself would put
        // one.
        var ladder = FloorPlan.All[0].Ladder!.Value;
        // One workbench and two ladders among things that make no sense: a treehouse of 99 floors,
        // an unknown Fusee, a Coffre on floor 9 and an unknown Licorne decoration. Three dollar
        // signs let the JSON keep its own braces, and only triple braces insert a value.
        var summary = $$$"""
            {"inventaire":{"items":[{"id":"monaie","qte":7},{"id":"bois","qte":3}],"espaceMaxInventaire":40},
             "listeCabanes":{"items":[{"id":"2","etage":99,
               "meubles":[
                 {"id":"Etabli","etage":1,"x":0,"z":2,"rotation":{{{still}}}},
                 {"id":"Fusee","etage":1,"x":1,"z":1,"rotation":{{{still}}}},
                 {"id":"Coffre","etage":9,"x":1,"z":1,"rotation":{{{still}}}},
                 {"id":"Echelle","etage":1,"x":{{{ladder.Position.X}}},"z":{{{ladder.Position.Z}}},"rotation":{{{still}}}},
                 {"id":"Echelle2","etage":5,"x":3,"z":3,"rotation":{{{still}}}}],
               "decorationMeubles":[{"id":"Licorne","etage":1,"x":0,"y":0,"z":0,"rotation":{{{still}}},"couleur":"r"}]}]}}
            """;
        Assert.True(RecordJson.TryRead<Apercu>(summary, out var apercu));
        using var player = Player.InVillage(Staging.Sandbox, new Rig());

        // Read before the visit and compared at the end, since looking at a friend's treehouse
        // must leave the player's own save untouched.
        var saved = File.ReadAllText(Files.PathOf("donnees.json"));
        // Starts the visit directly with the parsed summary, without a service or a friends list.
        player.Game.ControleurConnexion.visiterCabane(apercu.listeCabanes.GetAll()[0], apercu, new Joueur());
        player.Rig.Frames(40);

        Assert.Equal(SceneNames.VisiteCabane, Scenes.CurrentName);
        // The exact list matters: Fusee logs an error, while the Coffre on floor 9 and the Licorne
        // are dropped without one.
        Assert.Equal(["Fusee n'est pas un meuble valide"], player.Rig.Log.TakeErrors());
        var treehouse = Scenes.Find<CabaneVisite>()!;
        var ladders = treehouse.Node.GetAllBelow<Echelle>();
        // The ladder of the top floor has no floor above it to reach.
        Assert.Equal([1, 2, 5], ladders.Select(Floor).Order());
        Assert.Equal([Meubles.Etabli], treehouse.Node.GetAllBelow<Etabli>().Select(piece => piece.id));
        var screen = Scenes.Find<EcranAmisCabane>()!;
        // The 99 floors are cut to five. Floor 1, where the visit starts, is the one whose button
        // is off.
        Assert.Equal(
            ["2", "3", "4", "5"],
            screen.listeBtnEtage.Where(floor => floor.Interactable).Select(floor => $"{floor.Node.Name}")
        );
        // The 7 is the quantity of monaie; 3/40 is the 3 bois over the space of 40, so coins take
        // no room in the inventory.
        Assert.Equal(("7", "3/40"), (screen.quantiterMonaie.Text, screen.quantiterInventaire.Text));

        // Either half of a ladder takes the child to the other.
        var child = Scenes.Find<EnfantManager>()!.Selection!;
        // The ladder placed on floor 1 has a half on floor 1 and another on floor 2, so the floor
        // tells them apart.
        var (lower, upper) = (ladders.Single(half => Floor(half) == 1), ladders.Single(half => Floor(half) == 2));
        Assert.True(upper.assetDescendre.Active);
        // Arrival is judged by distance to the other half's entry point, as the child needs time
        // to walk there.
        player
            .Tap(lower.Node)
            .WaitUntil(() => Vector3.Distance(child.Node.Position, upper.spawnEntree.Position) < 1, 20);
        player
            .Tap(upper.Node)
            .WaitUntil(() => Vector3.Distance(child.Node.Position, lower.spawnEntree.Position) < 1, 20);

        player.Press("5").WaitUntil(() => Scenes.Find<CameraManager>()!.EtageIndex == 5, 5);
        Assert.Equal(saved, File.ReadAllText(Files.PathOf("donnees.json")));
        player.Press(screen.btnRetour).WaitUntil(() => Scenes.CurrentName == SceneNames.Jeu).WaitForHud();
    }

    [Fact]
    public void A_visit_begun_in_the_settings_comes_back_to_them()
    {
        const string save = """{"version":"1.0","inventaire":{"espaceMaxInventaire":20}}""";
        using var player = Player.AtTitle(save, new Rig(builtInService: true));
        var client = WebService.NewClient();
        // Registers by a direct post, so the test can stay at the title and never enter the
        // village.
        var registered = Http.Post(
            client.urlServeur + client.urlJoueurInscription,
            ("pseudo", "Rose"),
            ("avatar", "{}"),
            ("image", ""),
            ("apercu", "{}")
        );
        player.Frames(2);
        Assert.True(RecordJson.TryRead<Reponce>(registered.Text, out var reply));
        // Stores the identity by hand, as registering through the screens would have done; the
        // friends list needs it.
        var donnees = Scenes.Find<Donnees.Donnees>()!;
        (donnees.CookieJoueur, donnees.Codeajout) = (reply.joueur!.cookie!, reply.joueur.codeajout!);
        // The built-in service answers to this code with one friend, the single row awaited below.
        Http.Post(client.urlServeur + client.urlAmisAjout, ("cookie", donnees.CookieJoueur), ("codeajout", "VOISIN"));
        player.Frames(2);

        player.Press("Réglages").Press("Mes amis").WaitUntil(() => FriendRows(player).Count == 1).Frames(2);
        player
            .Press("Cabane")
            .WaitUntil(() => Scenes.Find<PopupManager>()?.getPopupAfficher() is PopupAmisListeCabane)
            .Press("Visiter");
        player.WaitUntil(() =>
            Scenes.CurrentName == SceneNames.VisiteCabane && Scenes.Find<EcranAmisCabane>() is not null
        );
        player.Frames(30).Press(Scenes.Find<EcranAmisCabane>()!.btnRetour);

        // The way back depends on where the visit began: here it is the title scene, not the
        // village, with the list open again.
        player.WaitUntil(() =>
            Scenes.CurrentName == SceneNames.Menu
            && Scenes.Find<PopupManager>()?.getPopupAfficher() is PopupAmisListeCabane
        );
        // The settings must also be back beneath the list, and may take up to three seconds to
        // appear.
        player.WaitUntil(() => Scenes.Find<UIManager>()!.uiCourrant is EcranParametre, 3);
    }

    /// <summary>
    /// The floor is read from the Etage above the piece in the node tree, so a piece outside a
    /// floor would throw.
    /// </summary>
    private static int Floor(Component piece) => piece.Node.GetAbove<Etage>()!.etage;

    /// <summary>
    /// Gives an empty list while the popup is closed, so a wait can poll it before the list opens.
    /// </summary>
    private static List<ElementCanvasAmi> FriendRows(Player player) =>
        Scenes.Find<PopupListeAmis>() is { } list ? [.. list.ConteneurListeAmis.GetAllBelow<ElementCanvasAmi>()] : [];

    /// <summary>
    /// Throws on a null or empty cookie, so the search of the logs never runs with nothing to look
    /// for.
    /// </summary>
    private static string CookieOf(Player player) =>
        player.Game.donnees.CookieJoueur is { Length: > 0 } cookie
            ? cookie
            : throw new InvalidOperationException("The player has no cookie.");
}

internal static class FriendsSteps
{
    extension(Player player)
    {
        // The two extra frames let the list settle after its popup appears; returning the player
        // keeps the steps chained.
        public Player OpenFriends() =>
            player.Press("Amis").WaitUntil(() => player.TopPopup is PopupListeAmis).Frames(2);
    }
}
