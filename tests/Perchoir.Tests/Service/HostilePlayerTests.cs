/*
 * Sends a real service the requests that a hostile or careless player could make, and checks that
 * each is refused with its error code or held within a limit. ServiceClient starts the service on
 * a loopback port with its own folder and a clock that the tests advance. Succeed and Refuse post
 * a form and assert the outcome, and Post gives the raw reply where the status or size matters.
 * Some tests write straight into the database and then call Restart, because stored records are
 * checked when the service starts.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Data.Sqlite;
using Perchoir.Service;

namespace Perchoir.Tests;

/// <summary>What one player sends a shared service can cost the others nothing: it is refused, or it is bounded.</summary>
public sealed class HostilePlayerTests
{
    private const string Gift = "/amis/don";

    // Far from any limit but the ones a test is about.
    private static readonly Rate Loose = new(1000, TimeSpan.FromSeconds(1));
    /// <summary>
    /// Limits not named here keep the service's defaults. Tests that need a tight one change it by
    /// a with expression, so that it is the limit they meet first.
    /// </summary>
    private static readonly ServiceLimits Roomy = new()
    {
        Registrations = Loose,
        CodeLookUps = Loose,
        RewardClaims = Loose,
    };

    /// <summary>
    /// Each row should fail for a reason of its own: an item that cannot be given, an amount or a
    /// mix out of range, an item named twice, a wrong JSON type, an unknown or repeated property,
    /// or text that is no gift at all. Some sit just past an accepted gift: 10 feuilles where 9
    /// pass, or seven kinds of item where six pass. The row padded with 3000 spaces holds a valid
    /// gift and is refused for its length.
    /// </summary>
    public static TheoryData<string> ImpossibleGifts =>
        [
            """{"ressource":[{"idItem":"monaie","qte":2147483647},{"idItem":"superMonnaie","qte":40}]}""",
            """{"ressource":[{"idItem":"superMonnaie","qte":1}]}""",
            """{"ressource":[{"idItem":"licorne","qte":1}]}""",
            """{"ressource":[{"idItem":"m101A","qte":1}]}""",
            """{"ressource":[{"idItem":"plan","qte":1}]}""",
            """{"ressource":[{"idItem":"bois","qte":-1}]}""",
            """{"ressource":[{"idItem":"feuilles","qte":10}]}""",
            """{"ressource":[{"idItem":"bois","qte":9}]}""",
            """{"ressource":[{"idItem":"verre","qte":1},{"idItem":"monaie","qte":1}]}""",
            """{"ressource":[{"idItem":"bois","qte":1},{"idItem":"bois","qte":1}]}""",
            """{"ressource":[{"idItem":"feuilles","qte":0},{"idItem":"bois","qte":0},{"idItem":"fruit","qte":0},{"idItem":"paille","qte":0},{"idItem":"feraille","qte":0},{"idItem":"oeuf","qte":0},{"idItem":"monaie","qte":0}]}""",
            """{"ressource":[{"idItem":"bois","qte":"3"}]}""",
            """{"ressource":[{"idItem":"bois","qte":1.5}]}""",
            """{"ressource":[{"idItem":"bois"}]}""",
            """{"ressource":[null]}""",
            """{"ressource":null}""",
            """{"ressource":[],"ressource":[{"idItem":"monaie","qte":9},{"idItem":"monaie","qte":9}]}""",
            """{"ressource":[],"extra":1}""",
            """{"ressource":[{"idItem":"BOIS","qte":1}]}""",
            """{"ressource":[{"idItem":"bois","qte":1}]}""" + new string(' ', 3000),
            "[]",
            "null",
            "",
            "rubbish",
        ];

    /// <summary>
    /// Runs once for each impossible gift, between two players who are friends, so that the
    /// contents are the one thing left to refuse.
    /// </summary>
    [Theory]
    [MemberData(nameof(ImpossibleGifts))]
    public void A_gift_that_the_games_draw_could_not_make_is_refused_and_the_sender_may_give_again(string contents)
    {
        using var service = new ServiceClient();
        var (lea, tom) = (service.Register("Léa"), service.Register("Tom"));
        service.Befriend(lea, tom);

        var code = service.Refuse(
            Gift,
            ("cookie", lea.cookie!),
            ("codeajout", tom.codeajout!),
            ("ressource", contents)
        );

        Assert.Equal("ressourcenonvalide", code);
        Assert.Empty(service.Succeed("/amis/dons", ("cookie", tom.cookie!)).dons!);
        // A wait of 0 shows that the refused gift did not start the delay before the next one.
        Assert.Equal("0", service.Succeed("/amis/liste", ("cookie", lea.cookie!)).amis![0]!.tempsDons);
    }

    /// <summary>
    /// The accepted side of the same limits, such as 9 feuilles with 3 bois, or six kinds of item
    /// at once. The last row has its properties in another order and extra spaces, so it passes
    /// only if the service rewrites what it lists.
    /// </summary>
    [Theory]
    [InlineData("""{"ressource":[{"idItem":"verre","qte":1}]}""")]
    [InlineData(
        """{"ressource":[{"idItem":"feuilles","qte":9},{"idItem":"bois","qte":3},{"idItem":"monaie","qte":1}]}"""
    )]
    [InlineData(
        """{"ressource":[{"idItem":"feuilles","qte":1},{"idItem":"bois","qte":1},{"idItem":"fruit","qte":1},{"idItem":"paille","qte":1},{"idItem":"feraille","qte":1},{"idItem":"monaie","qte":3}]}"""
    )]
    [InlineData("""{"ressource":[{"idItem":"toile","qte":1},{"idItem":"monaie","qte":0}]}""")]
    [InlineData(""" { "ressource" : [ { "qte" : 2, "idItem" : "fruit" } ] } """)]
    public void A_gift_at_the_edge_of_the_draw_is_listed_in_the_form_that_the_game_writes(string contents)
    {
        using var service = new ServiceClient();
        var (lea, tom) = (service.Register("Léa"), service.Register("Tom"));
        service.Befriend(lea, tom);

        service.Succeed(Gift, ("cookie", lea.cookie!), ("codeajout", tom.codeajout!), ("ressource", contents));

        var listed = Assert.Single(service.Succeed("/amis/dons", ("cookie", tom.cookie!)).dons!)!.ressource;
        // The expected text is the contents read and written again by the game's own serializer,
        // not the text as it was sent.
        Assert.True(RecordJson.TryRead<ListeItemQuantiteeString>(contents, out var sent));
        Assert.Equal(RecordJson.Write(sent), listed);
    }

    /// <summary>
    /// Pairs of a form field and a value just outside what it may hold. A portrait must measure 250
    /// by 250, so 251 high and 249 wide both fail. The 8192 rows are small files whose header
    /// claims a huge picture, which has to be caught from the header. The GIF text is valid Base64
    /// but no PNG, and the word image is not even Base64.
    /// </summary>
    public static TheoryData<string, string> OutOfBounds =>
        new()
        {
            { "image", Portrait.Claiming(8192, 8192) },
            { "image", Portrait.Claiming(250, 251) },
            { "image", Portrait.Of(249, 250, 0xFF000000) },
            { "image", Portrait.Weighing(RecordBounds.HeaviestPortrait + 1) },
            { "image", Convert.ToBase64String("GIF89a and some bytes to pass for a header"u8) },
            { "image", "image" },
            { "pseudo", new string('a', RecordBounds.LongestName + 1) },
            // Each quote takes two bytes in a reply, each control character six.
            { "avatar", new string('"', RecordBounds.HeaviestAvatar / 2 + 1) },
            { "apercu", new string('x', RecordBounds.HeaviestSummary + 1) },
            { "apercu", new string('\u0001', RecordBounds.HeaviestSummary / 6 + 1) },
        };

    [Theory]
    [MemberData(nameof(OutOfBounds))]
    public void A_record_out_of_bounds_is_refused_at_registration_and_at_every_update(string field, string value)
    {
        using var service = new ServiceClient(Roomy);
        (string Name, string Value)[] registration =
        [
            ("pseudo", "Zoé"),
            ("avatar", "{}"),
            ("image", Portrait.Plain),
            ("apercu", "{}"),
        ];
        // This player registers with valid fields, and her record is the one that the refused
        // updates must leave alone.
        var lea = service.Register("Léa");
        (string, string)[] update = [("cookie", lea.cookie!), ("apercu", "{}"), ("pseudo", "Léa")];

        // One field of a valid registration is swapped for the bad value and the others stay good,
        // so the refusal can come from that field alone.
        Assert.Equal(
            "requetenonvalide",
            service.Refuse(
                "/joueur/inscription",
                [.. registration.Select(line => line.Name == field ? (field, value) : line)]
            )
        );
        // The update sent here carries no avatar, so that field is tried at registration only. For
        // the others the good line is removed before the bad one is added, which keeps the field
        // from being sent twice.
        if (field != "avatar")
            Assert.Equal(
                "requetenonvalide",
                service.Refuse("/joueur/apercu", [.. update.Where(line => line.Item1 != field), (field, value)])
            );

        // Read through the public look-up after both refusals: the name, portrait and summary are
        // still those of the registration.
        var seen = service.Succeed("/joueur/etat", ("codeajout", lea.codeajout!)).joueur!;
        Assert.Equal(("Léa", Portrait.Plain, "{}"), (seen.pseudo, seen.image, seen.apercu));
    }

    [Fact]
    public void A_friends_list_at_the_caps_stays_well_under_what_the_game_reads()
    {
        using var service = new ServiceClient(Roomy);
        var lea = service.Register("Léa");
        // Each field is filled to its cap with the characters that grow most when written as JSON.
        // A quote becomes two bytes, so half the avatar's cap is used, and a control character
        // becomes six, hence the division by 6. The name is capped by its number of characters, so
        // its control characters are not divided.
        var heaviest = new (string, string)[]
        {
            ("pseudo", new string('\u0001', RecordBounds.LongestName)),
            ("avatar", new string('"', RecordBounds.HeaviestAvatar / 2)),
            ("image", Portrait.Weighing(RecordBounds.HeaviestPortrait)),
            ("apercu", new string('\u0001', RecordBounds.HeaviestSummary / 6)),
        };
        var gift =
            """{"ressource":[{"idItem":"feuilles","qte":9},{"idItem":"bois","qte":3},{"idItem":"monaie","qte":1}]}""";
        // Fills the list to the cap on friends. Gifts stop earlier, at their own cap, because one
        // more would be refused and Succeed would fail the test.
        for (var i = 0; i < service.Limits.MostFriends; i++)
        {
            var friend = service.Succeed("/joueur/inscription", heaviest).joueur!;
            service.Befriend(friend, lea);
            if (i < service.Limits.MostWaitingGifts)
                service.Succeed(Gift, ("cookie", friend.cookie!), ("codeajout", lea.codeajout!), ("ressource", gift));
        }

        // The raw text is kept because the size in bytes is what is measured, not the parsed
        // content.
        var (_, friends, text) = service.Post("/amis/liste", ("cookie", lea.cookie!));
        var gifts = service.Post("/amis/dons", ("cookie", lea.cookie!)).Text;

        Assert.Equal(service.Limits.MostFriends, friends.amis!.Length);
        // A third of the longest reply that the game accepts leaves a wide margin. Raising a cap
        // on friends or on a field's size can break this check.
        Assert.InRange(System.Text.Encoding.UTF8.GetByteCount(text), 0, HttpPoster.LongestReply / 3);
        Assert.InRange(System.Text.Encoding.UTF8.GetByteCount(gifts), 0, HttpPoster.LongestReply / 100);
    }

    [Fact]
    public void Friends_and_waiting_gifts_stop_at_their_caps_and_a_used_gift_goes_in_time()
    {
        // Caps of two friends and one waiting gift let a few players reach both limits.
        using var service = new ServiceClient(Roomy with { MostFriends = 2, MostWaitingGifts = 1 });
        var (lea, tom, zoe, max) = (
            service.Register("Léa"),
            service.Register("Tom"),
            service.Register("Zoé"),
            service.Register("Max")
        );
        service.Befriend(lea, tom);
        service.Befriend(lea, zoe);
        // Léa is full with Tom and Zoé. The neighbour's code VOISIN is refused like any other, and
        // so is Max when he tries to add her, since a friendship takes a place on both sides.
        Assert.Equal("amisplein", service.Refuse("/amis/ajout", ("cookie", lea.cookie!), ("codeajout", "VOISIN")));
        Assert.Equal(
            "amisplein",
            service.Refuse("/amis/ajout", ("cookie", max.cookie!), ("codeajout", lea.codeajout!))
        );
        // The same code works for Max, whose list is empty, so the refusals came from Léa's full
        // list.
        service.Succeed("/amis/ajout", ("cookie", max.cookie!), ("codeajout", "VOISIN"));

        (string, string)[] Giving(Joueur from) =>
            [("cookie", from.cookie!), ("codeajout", lea.codeajout!), ("ressource", """{"ressource":[]}""")];
        // An empty list of items is a valid gift and takes the one waiting place, so Zoé's is
        // refused until Tom's is used.
        service.Succeed(Gift, Giving(tom));
        Assert.Equal("donsplein", service.Refuse(Gift, Giving(zoe)));
        var waiting = Assert.Single(service.Succeed("/amis/dons", ("cookie", lea.cookie!)).dons!)!;
        (string, string)[] used = [("cookie", lea.cookie!), ("id_dons", $"{waiting.id}")];
        service.Succeed("/amis/don-utilisation", used);
        // Using Tom's gift has freed the place, and Zoé's earlier refusal did not make her wait.
        service.Succeed(Gift, Giving(zoe));

        service.Time.Advance(service.Limits.UsedGiftsKept + TimeSpan.FromHours(1));
        // Using the same gift again still succeeds even though its time has run out, so age alone
        // does not remove it.
        service.Succeed("/amis/don-utilisation", used);
        var next = Assert.Single(service.Succeed("/amis/dons", ("cookie", lea.cookie!)).dons!)!;
        // Once another gift is used after that time, the old one is gone and its id is no longer
        // valid.
        service.Succeed("/amis/don-utilisation", ("cookie", lea.cookie!), ("id_dons", $"{next.id}"));
        Assert.Equal("donnonvalide", service.Refuse("/amis/don-utilisation", used));
    }

    [Fact]
    public void A_gift_to_the_neighbour_sets_the_givers_wait_but_never_fills_his_share()
    {
        // With a cap of one, a second gift to the neighbour would be refused if gifts to him were
        // kept waiting like those to a player.
        using var service = new ServiceClient(Roomy with { MostWaitingGifts = 1 });
        var (lea, tom) = (service.Register("Léa"), service.Register("Tom"));
        (string, string)[] Giving(Joueur from) =>
            [("cookie", from.cookie!), ("codeajout", "VOISIN"), ("ressource", """{"ressource":[]}""")];
        foreach (var player in new[] { lea, tom })
            service.Succeed("/amis/ajout", ("cookie", player.cookie!), ("codeajout", "VOISIN"));

        // The wait is given in seconds, and 86400 is one day. It belongs to the giver, so Tom can
        // give straight after Léa while her own second gift is refused.
        Assert.Equal("86400", service.Succeed(Gift, Giving(lea)).tempsDons);
        Assert.Equal("86400", service.Succeed(Gift, Giving(tom)).tempsDons);
        Assert.Equal("dontroptot", service.Refuse(Gift, Giving(lea)));
        // Exactly one day is enough for Léa to give again.
        service.Time.Advance(TimeSpan.FromDays(1));
        service.Succeed(Gift, Giving(lea));

        // Asked of the database itself, because the neighbour has no cookie here with which to
        // list his gifts.
        Assert.Equal(0L, Query(service, "SELECT count(*) FROM gifts WHERE receiver = 'VOISIN'"));
        // No player gave Léa anything and she gave twice, yet exactly one gift waits for her, in
        // keeping with the cap of one.
        Assert.Single(service.Succeed("/amis/dons", ("cookie", lea.cookie!)).dons!);
    }

    [Fact]
    public void One_address_is_limited_in_registrations_and_code_look_ups_and_another_is_not()
    {
        // The calls below use up each allowance exactly: two registrations, three code look-ups
        // and one reward request.
        using var service = new ServiceClient(
            Roomy with
            {
                Registrations = new(2, TimeSpan.FromHours(1)),
                CodeLookUps = new(3, TimeSpan.FromHours(1)),
                RewardClaims = new(1, TimeSpan.FromHours(1)),
            }
        );
        var (lea, tom) = (service.Register("Léa"), service.Register("Tom"));
        service.Succeed("/joueur/etat", ("codeajout", tom.codeajout!));
        // Adding a friend names a code, so it counts as a look-up. With the two calls to
        // /joueur/etat that makes three, and the one that finds nobody counts too.
        service.Befriend(lea, tom);
        service.Refuse("/joueur/etat", ("codeajout", "NOBODY"));
        // Viewing a reward draws on the same allowance as claiming one, which is why the claim
        // below is refused.
        service.Succeed("/recompense/voir", ("code", "BONBON"));

        (string, string)[][] limited =
        [
            [("pseudo", "Zoé"), ("avatar", "{}"), ("image", ""), ("apercu", "{}")],
            [("codeajout", tom.codeajout!)],
            [("cookie", tom.cookie!), ("codeajout", "VOISIN")],
            [("code", "BONBON")],
        ];
        string[] paths = ["/joueur/inscription", "/joueur/etat", "/amis/ajout", "/recompense/reclamer"];
        // Pairs each path with its fields by position, so the two arrays must stay in the same
        // order.
        foreach (var (path, fields) in paths.Zip(limited))
        {
            var (status, reply, _) = service.Post(path, fields);
            Assert.Equal(
                (HttpStatusCode.TooManyRequests, false, "tropderequetes"),
                (status, reply.succes, reply.erreur)
            );
        }
        // Requests outside the limited kinds are still answered for the same address.
        service.Succeed("/amis/liste", ("cookie", lea.cookie!));

        // The same four requests from another address succeed: one registration, two look-ups and
        // one claim, all within a fresh allowance. This also shows that the fields were valid and
        // that the limit alone refused them before.
        using var neighbour = service.From("127.0.0.2");
        foreach (var (path, fields) in paths.Zip(limited))
            Assert.True(service.Post(neighbour, path, fields).Reply.succes, path);
    }

    [Fact]
    public void Requests_held_open_are_limited_by_address_and_in_all_until_they_end()
    {
        // One request at a time for each address and two in all. Léa registers before any request
        // is held, while there is still room.
        using var service = new ServiceClient(Roomy with { RequestsByAddress = new(1, 0), Requests = new(2, 0) });
        (string, string) cookie = ("cookie", service.Register("Léa").cookie!);
        using var second = service.From("127.0.0.2");
        using var third = service.From("127.0.0.3");

        // Holding returns once the service has asked for the body, so the request is already being
        // counted when the next line runs.
        var held = new List<Socket> { service.Holding("127.0.0.1") };
        Assert.Equal("tropderequetes", service.Refuse("/amis/liste", cookie));
        // The second address has no request of its own open and one place is left in all, so it is
        // served.
        Assert.True(service.Post(second, "/amis/liste", cookie).Reply.succes);
        held.Add(service.Holding("127.0.0.2"));
        // The third address holds nothing, so this refusal can come only from the total of two.
        var (status, reply, _) = service.Post(third, "/amis/liste", cookie);
        Assert.Equal((HttpStatusCode.TooManyRequests, "tropderequetes"), (status, reply.erreur));

        held.ForEach(socket => socket.Dispose());
        // The service notices the closed sockets a little later, so the request is repeated every
        // 20 ms. After about a hundred tries, some two seconds, the range check fails the test
        // instead of letting it loop for good.
        for (var tries = 0; !service.Post(third, "/amis/liste", cookie).Reply.succes; tries++)
        {
            Assert.InRange(tries, 0, 100);
            Thread.Sleep(20);
        }
        Assert.True(service.Post("/amis/liste", cookie).Reply.succes);
    }

    [Fact]
    public void A_player_refused_for_too_many_requests_sees_the_services_failure_and_loses_nothing()
    {
        // Léa's registration uses up the hour's allowance, so the one that the game attempts is
        // refused.
        using var service = new ServiceClient(Roomy with { Registrations = new(1, TimeSpan.FromHours(1)) });
        service.Register("Léa");
        // The game is pointed at the real service and its HTTP handler is cleared, so its requests
        // go over the network to that address.
        using var player = Player.InVillage(
            Staging.Sandbox,
            new Rig(adjustHost: host => host with { ServiceUrl = service.Address, HttpHandler = null })
        );

        player.Press("Amis").WaitUntil(() => player.TopPopup is PopupListeAmis).Press("Mon code");

        player.WaitUntil(() => player.Sees("Notre pigeon voyageur"));
        // A refused registration must leave no cookie in the save, so that the player can still
        // register later.
        Assert.Equal("", player.Game.donnees.CookieJoueur);
    }

    [Fact]
    public void A_record_stored_before_the_bounds_is_trimmed_when_the_service_starts()
    {
        using var service = new ServiceClient(Roomy);
        var (lea, tom) = (service.Register("Léa"), service.Register("Tom"));
        service.Befriend(lea, tom);
        // Writes behind the service's back, since its own requests would refuse these values.
        // Without pooling the connection is closed for good at the end of the block and keeps no
        // hold on the file.
        using (var database = new SqliteConnection($"Data Source={service.DataDirectory}/service.db;Pooling=false"))
        {
            database.Open();
            using var command = database.CreateCommand();
            command.CommandText =
                "UPDATE players SET portrait = $portrait, summary = $summary, name = $name WHERE code = $code";
            command.Parameters.AddWithValue("$portrait", Portrait.Claiming(8192, 8192));
            command.Parameters.AddWithValue("$summary", new string('\u0001', 1024 * 1024));
            command.Parameters.AddWithValue("$name", new string('a', 1000));
            command.Parameters.AddWithValue("$code", tom.codeajout);
            command.ExecuteNonQuery();
        }

        service.Restart();

        var seen = Assert.Single(service.Succeed("/amis/liste", ("cookie", lea.cookie!)).amis!)!;
        // The name is cut to the longest allowed, while the portrait and the summary are emptied
        // rather than shortened. The avatar was within bounds and stays as it was.
        Assert.Equal((new string('a', RecordBounds.LongestName), "", ""), (seen.pseudo, seen.image, seen.apercu));
        Assert.Equal("{}", seen.avatar);
    }

    [Fact]
    public void A_waiting_gift_stored_before_the_check_is_dropped_or_kept_in_its_checked_form_when_the_service_starts()
    {
        using var service = new ServiceClient(Roomy);
        var (lea, tom) = (service.Register("Léa"), service.Register("Tom"));
        service.Befriend(lea, tom);
        // The first four must be dropped: an impossible amount, a valid gift with a mebibyte of
        // padding, one followed by stray letters, and plain rubbish. The last two are kept, the
        // fifth after being rewritten.
        string[] stored =
        [
            """{"ressource":[{"idItem":"monaie","qte":2147483647},{"idItem":"superMonnaie","qte":40}]}""",
            """{"ressource":[{"idItem":"bois","qte":1}]}""" + new string(' ', 1024 * 1024),
            """{"ressource":[{"idItem":"bois","qte":1}]}""" + new string('\u00e9', 1024),
            "rubbish",
            """ { "ressource" : [ { "qte" : 2, "idItem" : "fruit" } ] } """,
            """{"ressource":[{"idItem":"bois","qte":3}]}""",
        ];
        // Ids are the position plus one, so the two gifts that survive are 5 and 6.
        foreach (var (contents, id) in stored.Select((contents, i) => (contents, i + 1)))
            Query(
                service,
                "INSERT INTO gifts (id, giver, receiver, contents, sent_at) VALUES ($id, $giver, $receiver, $contents, 0)",
                ("$id", id),
                ("$giver", lea.codeajout!),
                ("$receiver", tom.codeajout!),
                ("$contents", contents)
            );

        service.Restart();

        // Gift 5 comes back with its properties in the usual order and no spaces. Gift 6 was
        // already in that form and is unchanged.
        Assert.Equal(
            [(5, """{"ressource":[{"idItem":"fruit","qte":2}]}"""), (6, stored[5])],
            service.Succeed("/amis/dons", ("cookie", tom.cookie!)).dons!.Select(gift => (gift!.id, gift.ressource))
        );
    }

    /// <summary>Asks the service's database directly, as an older service or a look from outside would.</summary>
    private static object? Query(ServiceClient service, string sql, params (string Name, object Value)[] values)
    {
        // Each call opens its own connection without pooling, so none is left holding the file
        // when the service restarts or its folder is deleted.
        using var database = new SqliteConnection($"Data Source={service.DataDirectory}/service.db;Pooling=false");
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in values)
            command.Parameters.AddWithValue(name, value);
        // Serves both uses: an INSERT is carried out and gives no value, while a count comes back
        // as a long, which is why it is compared with 0L.
        return command.ExecuteScalar();
    }
}
