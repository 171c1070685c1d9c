/*
 * Drives the game's web client without a network: the constructor opens a village whose HTTP
 * handler is Canned, which answers requests with its current Reply and records their forms. A test
 * sets Reply first, plays a request to its end with Run or lets game time pass, then checks the
 * forms sent, the client's lists, the game's goods or the log. The player and the handler are made
 * anew for each test case, so the recorded forms belong to that case alone.
 */
using System.Net;
using Perchoir.gameplay;
using Perchoir.UI;

namespace Perchoir.Tests;

/// <summary>The web client against canned replies: what it sends, what it keeps, and what it lets into the log.</summary>
public sealed class ClientTests : IDisposable
{
    /// <summary>
    /// Distinctive enough to be searched for in the log and compared in the forms.
    /// </summary>
    private const string Secret = "0123456789abcdef-secret";

    private readonly Canned service = new();
    private readonly Player player;

    public ClientTests()
    {
        // Field initialisers run before this body, so the handler exists by the time the host is
        // adjusted to use it.
        player = Player.InVillage(Staging.Sandbox, new Rig(adjustHost: host => host with { HttpHandler = service }));
        player.Game.donnees.CookieJoueur = Secret;
    }

    public void Dispose()
    {
        // The player goes first because its client still sends through the handler.
        player.Dispose();
        service.Dispose();
    }

    private ConnexionServeur Client => player.Game.connexion;

    [Fact]
    public void A_summary_without_name_or_picture_posts_the_cookie_and_the_summary_alone()
    {
        Run(Client.updateJoueur(Secret, "{}", "", null));

        // The empty name and the null picture must leave no field behind, not even an empty one;
        // Single also requires that just one request was sent.
        Assert.Equal(["cookie", "apercu"], service.Forms.Single().Keys);
    }

    [Fact]
    public void A_friend_without_a_code_is_kept_undecoded_and_a_broken_portrait_leaves_a_blank()
    {
        // Ada's image cannot be read as a picture and must give a 250 by 250 blank, while the
        // entry with neither code nor image stays in the list with a null texture.
        service.Reply =
            """{"succes":true,"amis":[{"pseudo":"Ada","codeajout":"ADA","image":"%%"},{"pseudo":"Nobody"}]}""";

        Run(Client.amiListe(Secret));

        Assert.Equal(["Ada", "Nobody"], Client.ListeAmi.Select(ami => ami.pseudo));
        Assert.Equal((250, 250), (Client.ListeAmi[0].texture!.Width, Client.ListeAmi[0].texture!.Height));
        Assert.Null(Client.ListeAmi[1].texture);
    }

    [Theory]
    [InlineData("""{"succes":true}""", "5")]
    [InlineData("""{"succes":true,"tempsDons":"86400"}""", "86400")]
    public void A_gift_reply_sets_that_friends_wait_only_when_it_has_one(string reply, string wait)
    {
        // BOB starts without a wait and must keep none, which shows that the reply touches only
        // the friend whose code was sent. Without tempsDons in the reply, ADA keeps her "5".
        Client.ListeAmi = [new Joueur { codeajout = "ADA", tempsDons = "5" }, new Joueur { codeajout = "BOB" }];
        service.Reply = reply;

        Run(Client.amiDon("ADA", "{}", Secret));

        Assert.Equal([wait, null], Client.ListeAmi.Select(ami => ami.tempsDons));
    }

    [Theory]
    [InlineData("   ", 0)]
    [InlineData("""{\"recompense\":[{\"id\":\"bois\",\"qte\":3}]}""", 1)]
    public void A_reward_is_kept_only_when_its_text_holds_something(string text, int rewards)
    {
        // With three dollar signs only triple braces are filled in, so the JSON's own braces stay
        // as they are. The reward is JSON inside a JSON string, which is why the row's quotes are
        // escaped.
        service.Reply = $$$"""{"succes":true,"recompense":{"recompense":"{{{text}}}"}}""";

        Run(Client.recompenceReclamer("CODE"));

        Assert.Equal(rewards, Client.RecompencesRecu.Length);
    }

    [Theory]
    [InlineData("codeajoutnonvalide", "Ce code ne fonctionne pas")]
    [InlineData("dontroptot", "Notre pigeon voyageur")]
    public void A_refusal_shows_its_message_and_logs_no_cookie_even_where_the_service_repeats_it(
        string code,
        string message
    )
    {
        // The reply repeats the player's own cookie in its message and carries another one in a
        // field, so both ways into the log are tried.
        service.Reply =
            $$$"""{"succes":false,"erreur":"{{{code}}}","message":"for {{{Secret}}}","joueur":{"cookie":"someone-elses-cookie"}}""";

        Run(Client.amiAjout(Secret, "ADA"));

        Assert.True(player.Sees(message));
        var errors = player.Rig.Log.TakeErrors();
        // The refusal must still be logged with its code: hiding the cookies may not hide the
        // error.
        Assert.Contains(errors, line => line.Contains(code));
        Assert.DoesNotContain(player.Rig.Log.Lines.Concat(errors), line =>
            line.Contains(Secret) || line.Contains("someone-elses-cookie")
        );
    }

    [Fact]
    public void A_drawn_gift_is_worth_about_half_a_minute_of_collecting_topped_up_with_coins()
    {
        // The contents vary from draw to draw, so the limits below are checked on many of them.
        const int gifts = 40;
        var list = player.Game.popupManager.afficherListeAmis(player.Game.itemManager, player.Game.ControleurConnexion);
        for (var i = 0; i < gifts; i++)
            Run(player.Game.ControleurConnexion.envoyerDon("ADA", list));

        // The handler records other requests too, and only gifts carry a "ressource" field.
        var drawn = service.Forms.Where(form => form.ContainsKey("ressource")).ToList();
        Assert.Equal(gifts, drawn.Count);
        foreach (var form in drawn)
        {
            Assert.Equal(("ADA", Secret), (form["codeajout"], form["cookie"]));
            Assert.True(RecordJson.TryRead<ListeItemQuantiteeString>(form["ressource"], out var gift));
            var goods = gift.ressource.Where(line => line.idItem != nameof(Items.monaie)).ToList();
            // Worth is quantity times collecting time, cut to whole seconds per item; coins are
            // left out and checked on their own.
            var worth = goods.Sum(line => line.qte * (int)player.Game.getItemParId(line.idItem)!.TimeToCollecte);
            Assert.InRange(worth, 27, 32);
            Assert.Equal(goods.Count, goods.DistinctBy(line => line.idItem).Count());
            Assert.All(goods, line => Assert.InRange(line.qte, 1, 9));
            Assert.All(goods, line => Assert.True(player.Game.getItemParId(line.idItem)!.IsAfficherDansInventaire));
            // Coins make up half of what is missing to 30, rounded down: a worth of 27 or 28 gives
            // 1, and 29 gives a line of 0. From 30 up there must be no coin line at all.
            int[] coins = worth <= 29 ? [(30 - worth) / 2] : [];
            Assert.Equal(
                coins,
                gift.ressource.Where(line => line.idItem == nameof(Items.monaie)).Select(line => line.qte)
            );
        }
    }

    [Fact]
    public void Gifts_become_one_parcel_each_with_its_giver_once_and_every_listing_is_answered_with_a_notice()
    {
        service.Reply = """
            {"succes":true,"dons":[
              {"id":7,"ressource":"{\"ressource\":[{\"idItem\":\"bois\",\"qte\":3}]}","donneur_joueur":"Ada"},
              {"id":8,"ressource":"not a gift","donneur_joueur":"Bob"},
              {"id":9,"ressource":"{\"ressource\":[{\"idItem\":\"fruit\",\"qte\":2},{\"idItem\":\"licorne\",\"qte\":1}]}"}]}
            """;
        // Long enough for two listings, so each of the three ids must have been answered twice,
        // even 8, whose content is unreadable.
        player.Wait(61).Wait(60);

        Assert.Equal(
            ["7", "7", "8", "8", "9", "9"],
            service
                .Forms.SelectMany(form => form.Where(field => field.Key == "id_dons"))
                .Select(field => field.Value)
                .Order()
        );

        // Still listed after a restart, as when the notices go astray, while their parcels wait.
        player.Quit().Resume().WaitForHud();
        player.Game.donnees.CookieJoueur = Secret;
        // Counted after the restart, so that the growth checked below comes from the new listing.
        var notices = service.Forms.Count(form => form.ContainsKey("id_dons"));
        player.Wait(61);
        Assert.True(service.Forms.Count(form => form.ContainsKey("id_dons")) > notices);

        var parcels = new List<(int, string?, string)>();
        // Empties the queue from the front. The id and the giver describe the parcel in front, so
        // they are read before it is used.
        while (player.Game.getPaquetMarcher() is { } parcel)
        {
            parcels.Add(
                (
                    player.Game.itemManager.recupererIdPaquetMarcher(),
                    player.Game.itemManager.recupererDonneurPaquetMarcher(),
                    string.Join(",", parcel.Select(entry => $"{entry.Qte} {entry.item.Id}"))
                )
            );
            player.Game.utiliserPaquetMarcher();
        }
        // The later gift comes out first. Gift 8 makes no parcel, the unknown "licorne" is dropped
        // from 9, and the repeated listings have added nothing.
        Assert.Equal([(9, null, "2 fruit"), (7, "Ada", "3 bois")], parcels);
    }

    [Fact]
    public void A_reward_and_a_registration_outlive_the_popup_that_asked_and_a_second_press_makes_no_second_account()
    {
        // Without a cookie the player has no account yet, so the registration really is sent.
        player.Game.donnees.CookieJoueur = "";
        service.Reply = """
            {"succes":true,"joueur":{"cookie":"new-secret","codeajout":"NEW1"},
             "recompense":{"recompense":"{\"recompense\":[{\"id\":\"bois\",\"qte\":3}]}"}}
            """;
        var wood = player.Game.itemManager.combienItemPosseder(nameof(Items.bois));
        var controller = player.Game.ControleurConnexion;
        var asker = player.Game.popupManager.afficherListeAmis(player.Game.itemManager, controller);

        // The three routines belong to the popup, which is destroyed before any frame is run here;
        // their results must arrive all the same.
        asker.StartRoutine(controller.inscription());
        asker.StartRoutine(controller.inscription());
        asker.StartRoutine(controller.reclamerRecompence("ABC DEF"));
        asker.Node.Destroy();
        player.Rig.Frames(10);

        // The "pseudo" field marks a registration, and two were asked for.
        Assert.Single(service.Forms, form => form.ContainsKey("pseudo"));
        Assert.Equal(("new-secret", "NEW1"), (player.Game.donnees.CookieJoueur, player.Game.donnees.Codeajout));
        Assert.Equal(wood + 3, player.Game.itemManager.combienItemPosseder(nameof(Items.bois)));
    }

    private void Run(IEnumerator<Wait> request)
    {
        // Steps the game frame by frame until the request ends. The limit of 300 turns a stuck
        // request into a failed assertion instead of an endless loop, and the two extra frames let
        // what follows the reply take effect.
        var routine = player.Game.popupManager.StartRoutine(request);
        for (var frame = 0; !routine.IsDone && frame < 300; frame++)
            player.Rig.Frames();
        Assert.True(routine.IsDone);
        player.Rig.Frames(2);
    }

    /// <summary>Gives every request the same reply, and keeps the forms it was sent.</summary>
    private sealed class Canned : HttpMessageHandler
    {
        public string Reply { get; set; } = """{"succes":true}""";

        public List<Dictionary<string, string>> Forms { get; } = [];

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellation
        )
        {
            var form = await PostedForm.Read(request, cancellation);
            // Requests can complete away from the test's thread, so additions to the list are
            // guarded.
            lock (Forms)
                Forms.Add(form);
            // A new response each time, since a response and its content are used up by whoever
            // reads them.
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(Reply) };
        }
    }
}
