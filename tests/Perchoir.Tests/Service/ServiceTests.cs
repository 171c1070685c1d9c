/*
 * Drives the web service through the game's own HTTP code and reads the replies into the game's
 * records. The constructor joins a rig to a running service and registers two players, so a test
 * begins with two strangers who have no friends or gifts. Succeed and Refuse both go through Ask,
 * which posts a form, runs the rig's frames until the exchange can be read, and checks the reply's
 * succes flag. State, FriendsOf and GiftsOf build on Succeed to look at what a change left behind.
 * Time is moved by hand through service.Time, so waits of a day cost nothing.
 */
using System.Net;
using System.Text;
using Perchoir.gameplay;
using Perchoir.Service;

namespace Perchoir.Tests;

/// <summary>The service over real HTTP, asked at the game's paths and read with the game's records.</summary>
public sealed class ServiceTests : IDisposable
{
    /// <summary>
    /// Sent as the text of a gift, and expected back from GiftsOf character for character.
    /// </summary>
    private const string Wood = """{"ressource":[{"idItem":"bois","qte":3}]}""";

    private readonly SharedService service = new();
    private readonly Rig rig;
    private readonly ConnexionServeur paths;
    private readonly Joueur lea;
    private readonly Joueur tom;
    /// <summary>
    /// Raw text of the latest reply that Ask has read. The next Ask overwrites it, so the cookie
    /// test copies it straight after each query.
    /// </summary>
    private string lastText = "";

    public ServiceTests()
    {
        // The rig takes the service's Connect as it is built, and registering needs both the rig's
        // frames and the paths, so these lines can't change places.
        rig = new Rig(adjustHost: service.Connect);
        // The first name holds a quote and an SQL statement. It has to be kept as plain text: Tom
        // is registered right after it, and later tests compare the name with what the service
        // gives back.
        paths = WebService.NewClient();
        (lea, tom) = (Register("Léa'); DROP TABLE players; --"), Register("Tom"));
    }

    public void Dispose()
    {
        rig.Dispose();
        service.Dispose();
    }

    [Fact]
    public void An_update_replaces_the_summary_and_only_what_else_it_carries()
    {
        // Sends a summary and nothing else, so the name, avatar and portrait must stay as
        // Registration set them.
        Succeed(paths.urlJoueurApercu, Cookie(lea), ("apercu", "new"));
        var seen = State(lea);
        Assert.Equal(
            (lea.pseudo, "avatar", Portrait.Plain, "new"),
            (seen.pseudo, seen.avatar, seen.image, seen.apercu)
        );

        var other = Portrait.Of(250, 250, 0xFF336699);
        // This time the avatar alone is left out. The reply carries the updated player, so it is
        // checked without a second query.
        seen = Succeed(
            paths.urlJoueurApercu,
            Cookie(lea),
            ("apercu", "newer"),
            ("pseudo", "Léa"),
            ("image", other)
        ).joueur!;
        Assert.Equal(("Léa", other, "newer"), (seen.pseudo, seen.image, seen.apercu));
        Assert.Equal("summary", State(tom).apercu);
    }

    [Fact]
    public void Friendship_is_mutual_and_made_once_however_the_code_is_typed()
    {
        Assert.Empty(FriendsOf(lea));

        // Lower case and a space on either side: the service has to trim the code and ignore its
        // case to find Tom.
        Succeed(paths.urlAmisAjout, Cookie(lea), ("codeajout", $" {tom.codeajout!.ToLowerInvariant()} "));

        // Lea's one request made both of them friends, so a repeat is refused from either side. A
        // player's own code and an unknown code each have an error of their own.
        Assert.Equal(CodeErreur.dejaAmi, Refuse(paths.urlAmisAjout, Cookie(lea), Code(tom)).erreur);
        Assert.Equal(CodeErreur.dejaAmi, Refuse(paths.urlAmisAjout, Cookie(tom), Code(lea)).erreur);
        Assert.Equal(CodeErreur.CodeAmiInvalide, Refuse(paths.urlAmisAjout, Cookie(lea), Code(lea)).erreur);
        Assert.Equal(CodeErreur.amiNonValide, Refuse(paths.urlAmisAjout, Cookie(lea), ("codeajout", "nobody")).erreur);
        Assert.Equal(tom.codeajout, Assert.Single(FriendsOf(lea)).codeajout);
        Assert.Equal(lea.pseudo, Assert.Single(FriendsOf(tom)).pseudo);
    }

    [Fact]
    public void A_gift_is_listed_for_its_receiver_until_its_receiver_marks_it_used()
    {
        Befriend();
        Succeed(paths.urlAmiDon, Gift(lea, tom));

        var gift = Assert.Single(GiftsOf(tom));
        Assert.Equal((Wood, lea.pseudo), (gift.ressource, gift.donneur_joueur));
        Assert.Empty(GiftsOf(lea));
        // If gifts were numbered from the start, one of these guesses would hit and the gift would
        // be used up, so ids have to be something other than a small count.
        foreach (var guess in new[] { "0", "1", "2", "x" })
            Assert.Equal("donnonvalide", Refuse(paths.urlAmiDonUtilisation, Cookie(tom), ("id_dons", guess)).erreur);
        // The right id is not enough. The giver's cookie and an unknown one get the same error as
        // a wrong id, which doesn't reveal that the gift exists.
        foreach (var cookie in new[] { lea.cookie!, "stolen" })
            Assert.Equal(
                "donnonvalide",
                Refuse(paths.urlAmiDonUtilisation, ("cookie", cookie), ("id_dons", $"{gift.id}")).erreur
            );
        Refuse(paths.urlAmiDonUtilisation, ("id_dons", $"{gift.id}"));
        Assert.Single(GiftsOf(tom));

        // Marking the same gift twice succeeds both times, so a client may repeat the request when
        // it is unsure of the first.
        Succeed(paths.urlAmiDonUtilisation, Cookie(tom), ("id_dons", $"{gift.id}"));
        Succeed(paths.urlAmiDonUtilisation, Cookie(tom), ("id_dons", $"{gift.id}"));
        Assert.Empty(GiftsOf(tom));
    }

    [Fact]
    public void Each_friend_may_give_once_a_day_and_a_stranger_never()
    {
        // Refused before the friendship exists. It must not start the day's wait, or the first
        // real gift below would be refused too.
        Refuse(paths.urlAmiDon, Gift(lea, tom));
        Befriend();
        // The wait is in seconds: 24 × 60 × 60 = 86400.
        Assert.Equal("86400", Succeed(paths.urlAmiDon, Gift(lea, tom)).tempsDons);

        // One second short of the day: 86400 - 86399 leaves 1, which both the refusal and Lea's
        // friends list must show.
        service.Time.Advance(TimeSpan.FromSeconds(86399));
        Assert.Equal("1", Refuse(paths.urlAmiDon, Gift(lea, tom)).tempsDons);
        // The wait belongs to the giver. Lea still has 1 second to go while Tom has 0, so his gift
        // to her passes.
        Assert.Equal(("1", "0"), (FriendsOf(lea)[0].tempsDons, FriendsOf(tom)[0].tempsDons));
        Succeed(paths.urlAmiDon, Gift(tom, lea));

        // 86399 + 1 = 86400, so the wait ends exactly at the full day. Tom has used neither gift,
        // hence two in his list.
        service.Time.Advance(TimeSpan.FromSeconds(1));
        Succeed(paths.urlAmiDon, Gift(lea, tom));
        Assert.Equal(2, GiftsOf(tom).Length);
    }

    [Fact]
    public void A_reward_code_can_be_looked_at_freely_but_serves_one_of_those_who_race_for_it()
    {
        var shown = Succeed(paths.urlRecompenseVoir, ("code", "BONBON")).recompense!.recompense;
        Assert.Contains("superMonnaie", shown);
        Succeed(paths.urlRecompenseEnvoyer, ("recompense", "109"));

        // ToList starts the eight posts before a frame runs, so they are under way together. Left
        // lazy, the query would not post until it was read, after the frames.
        var race = Enumerable
            .Range(0, 8)
            .Select(_ => Http.Post(paths.urlServeur + paths.urlRecompenseReclamer, ("code", "bonbon")))
            .ToList();
        rig.Frames();

        // Read demands status 200 of the eight, so the losers must get a proper refusal and not a
        // server error, while Single demands exactly one winner.
        Assert.Equal(shown, Assert.Single(race.Select(Read), reply => reply.succes).recompense!.recompense);
        // Looking at a spent code gives the same error as claiming one that is not accepted.
        Assert.Equal(CodeErreur.CodeInvalide, Refuse(paths.urlRecompenseVoir, ("code", "BONBON")).erreur);
        Assert.Equal(CodeErreur.CodeInvalide, Refuse(paths.urlRecompenseReclamer, ("code", "ABCDEF")).erreur);
    }

    [Fact]
    public void A_missing_field_an_unknown_cookie_or_too_long_a_body_is_refused_and_changes_nothing()
    {
        // Makes the gift request below valid, so that its refusals come from what is spoiled in it
        // and not from a missing friendship.
        Befriend();
        (string Path, (string Name, string Value)[] Fields)[] requests =
        [
            (paths.urlJoueurInscription, Registration("Zoé")),
            (paths.urlJoueurApercu, [Cookie(lea), ("apercu", "new")]),
            (paths.urlJoueurEtat, [Code(lea)]),
            (paths.urlRecompenseEnvoyer, [("recompense", "109")]),
            (paths.urlRecompenseReclamer, [("code", "BONBON")]),
            (paths.urlAmisListe, [Cookie(lea)]),
            (paths.urlAmisAjout, [Cookie(lea), ("codeajout", "VOISIN")]),
            (paths.urlAmiDon, Gift(lea, tom)),
            (paths.urlAmiRecevoirListeDon, [Cookie(lea)]),
        ];
        // The whole database as text, so that a change in any table would show in the comparison.
        var before = Stored();

        foreach (var (path, fields) in requests)
        {
            // Leaves out one field at a time: the gift's three fields make three requests. The
            // names within a request differ, so the comparison removes exactly one.
            foreach (var missing in fields)
                Refuse(path, [.. fields.Where(field => field != missing)]);
            // Relies on the cookie being first in its list. Requests that carry no cookie skip
            // this step.
            if (fields[0].Name == "cookie")
                Refuse(path, [("cookie", "stolen"), .. fields[1..]]);
            // The padding alone is as long as the bound, so the other fields push the body past
            // it.
            Refuse(path, [.. fields, ("padding", new string('x', LongestBody(path)))]);
        }

        Assert.Equal(before, Stored());
        // The same requests pass with half the padding, which shows that the refusals came from
        // the spoiled part. This must follow the comparison, since these requests do change the
        // database.
        foreach (var (path, fields) in requests)
            Succeed(path, [.. fields, ("padding", new string('x', LongestBody(path) / 2))]);

        // Only a portrait and a summary make a long body.
        int LongestBody(string path) =>
            path == paths.urlJoueurInscription || path == paths.urlJoueurApercu
                ? Server.LongestBody
                : Server.LongestBodyWithoutPortrait;
    }

    /// <summary>
    /// Three ways to be no form: another content type, a part that is cut short, and an empty body.
    /// The game reads refusals from a reply with status 200, so these must come that way too.
    /// </summary>
    [Theory]
    [InlineData("application/json", "{}")]
    [InlineData("multipart/form-data; boundary=b", "--b\r\nrubbish\r\n")]
    [InlineData("multipart/form-data; boundary=b", "")]
    public async Task A_body_that_is_no_form_is_refused_like_any_other(string type, string body)
    {
        // A client of its own, as Http.Post sends fields and can't send a malformed body. It skips
        // any proxy set on the machine.
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var content = new StringContent(body);
        content.Headers.ContentType = System.Net.Http.Headers.MediaTypeHeaderValue.Parse(type);

        using var reply = await client.PostAsync(service.Address + paths.urlAmisListe, content);

        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        Assert.Contains("requetenonvalide", await reply.Content.ReadAsStringAsync());
    }

    [Fact]
    public void Accounts_friends_gifts_and_spent_codes_survive_a_restart()
    {
        Befriend();
        Succeed(paths.urlAmiDon, Gift(lea, tom));
        Succeed(paths.urlRecompenseReclamer, ("code", "TRESOR"));

        // The players keep the cookies and codes they had, so the queries below also need those to
        // have been stored.
        service.Restart();
        rig.Restart();

        Assert.Equal("86400", Assert.Single(FriendsOf(lea)).tempsDons);
        Assert.Single(GiftsOf(tom));
        Refuse(paths.urlRecompenseReclamer, ("code", "TRESOR"));
    }

    [Fact]
    public void A_cookie_is_in_no_log_no_file_and_no_reply_to_another()
    {
        Befriend();
        Succeed(paths.urlAmiDon, Gift(lea, tom));
        Refuse(paths.urlAmiDon, Gift(lea, tom));
        // Holds the log and the database after one accepted and one refused gift. The three
        // replies are added below, each before the next query replaces lastText.
        List<string> texts = [.. service.Log.Lines, Stored()];
        foreach (var ask in new Action[] { () => State(lea), () => FriendsOf(tom), () => GiftsOf(tom) })
        {
            ask();
            texts.Add(lastText);
        }

        Assert.NotEqual(lea.cookie, tom.cookie);
        Assert.All(texts, text => Assert.DoesNotContain(lea.cookie!, text));
    }

    [Fact]
    public void The_neighbour_can_be_read_by_the_game_and_welcomes_a_new_friend_with_a_gift()
    {
        // The neighbour's code works without a registration in this test, and the gift checked
        // below must be there after this request alone.
        Succeed(paths.urlAmisAjout, Cookie(lea), ("codeajout", "voisin"));

        var neighbour = Assert.Single(FriendsOf(lea));
        Assert.NotNull(Texture.FromPng(Convert.FromBase64String(neighbour.image!)));
        Assert.True(RecordJson.TryRead<Apercu>(neighbour.apercu, out var summary));
        Assert.True(summary.inventaire.GetItem(nameof(Items.monaie), 0)?.Qte > 0);
        var furniture = summary.listeCabanes.GetAll()[0].Meubles;
        Assert.NotEmpty(furniture);
        // The game finds items and furniture by enum name, so an id that differs even in case
        // fails here.
        Assert.All(furniture, piece => Assert.Contains(piece.Id, Enum.GetNames<Meubles>()));
        Assert.True(RecordJson.TryRead<ListeItemQuantiteeString>(Assert.Single(GiftsOf(lea)).ressource, out var gift));
        Assert.NotEmpty(gift.ressource);
        Assert.All(gift.ressource, line => Assert.Contains(line.idItem, Enum.GetNames<Items>()));
    }

    [Theory]
    [InlineData("BONBON")]
    [InlineData("CABANE")]
    [InlineData("TRESOR")]
    [InlineData("PANIER")]
    public void A_seeded_code_gives_items_that_the_game_knows(string code)
    {
        var text = Succeed(paths.urlRecompenseReclamer, ("code", code)).recompense!.recompense;

        // The reward is JSON held as a string inside the JSON reply, so it needs a second parse.
        Assert.True(RecordJson.TryRead<ListeRecompenses>(text, out var rewards));
        Assert.NotEmpty(rewards.recompense);
        Assert.All(rewards.recompense, line => Assert.Contains(line.id, Enum.GetNames<Items>()));
    }

    private static (string, string) Cookie(Joueur player) => ("cookie", player.cookie!);

    private static (string, string) Code(Joueur player) => ("codeajout", player.codeajout!);

    private static (string, string)[] Gift(Joueur from, Joueur to) => [Cookie(from), Code(to), ("ressource", Wood)];

    private static (string, string)[] Registration(string name) =>
        [("pseudo", name), ("avatar", "avatar"), ("image", Portrait.Plain), ("apercu", "summary")];

    /// <summary>
    /// Refusals also come with status 200, so another status or a transport failure fails here,
    /// before the succes flag is looked at. The exchange has to be finished.
    /// </summary>
    private static Reponce Read(HttpExchange exchange)
    {
        Assert.Equal((200, null), (exchange.Status, exchange.Failure));
        Assert.True(RecordJson.TryRead<Reponce>(exchange.Text, out var reply));
        return reply;
    }

    private Joueur Register(string name) => Succeed(paths.urlJoueurInscription, Registration(name)).joueur!;

    private void Befriend() => Succeed(paths.urlAmisAjout, Cookie(lea), Code(tom));

    /// <summary>
    /// Asks with the player's code and no cookie.
    /// </summary>
    private Joueur State(Joueur player) => Succeed(paths.urlJoueurEtat, Code(player)).joueur!;

    private Joueur[] FriendsOf(Joueur player) => Succeed(paths.urlAmisListe, Cookie(player)).amis!;

    private ListeDons[] GiftsOf(Joueur player) => Succeed(paths.urlAmiRecevoirListeDon, Cookie(player)).dons!;

    private Reponce Succeed(string path, params (string, string)[] fields) => Ask(path, fields, succeeds: true);

    private Reponce Refuse(string path, params (string, string)[] fields) => Ask(path, fields, succeeds: false);

    private Reponce Ask(string path, (string, string)[] fields, bool succeeds)
    {
        var exchange = Http.Post(paths.urlServeur + path, fields);
        rig.Frames();
        var reply = Read(exchange);
        // Set before the check below, whose message quotes it.
        lastText = exchange.Text;
        Assert.True(reply.succes == succeeds, $"{path} answered {lastText}");
        return reply;
    }

    private string Stored()
    {
        // The service still has the database open, so the file is opened with sharing for both
        // reading and writing. Latin1 turns each byte into one character, so two readings differ
        // exactly where the bytes do and a cookie can be searched for.
        using var file = File.Open(
            Path.Combine(service.DataDirectory, "service.db"),
            FileMode.Open,
            FileAccess.Read,
            FileShare.ReadWrite
        );
        return new StreamReader(file, Encoding.Latin1).ReadToEnd();
    }
}
