/*
 * Feeds the game replies that are dishonest, malformed or far too long, and checks the limits it
 * puts on them. The constructor starts a village whose requests all go to one ScriptedService; a
 * test sets Replies by path, lets game time pass, then inspects parcels, notices, warnings and
 * popups. The timing rests on a gift fetch once a minute. Because xUnit builds a new instance for
 * each test, replies and notices do not carry over.
 */
using System.Buffers.Binary;
using Perchoir.gameplay;
using Perchoir.UI;

namespace Perchoir.Tests;

/// <summary>A service that lies or floods: the game takes only what it would give itself, and stays playable.</summary>
public sealed class HostileServiceTests : IDisposable
{
    private const string GiftList = ScriptedService.GiftList;
    private const string GiftUsed = ScriptedService.GiftUsed;
    private const string ServerTrouble = "Notre pigeon voyageur";

    private readonly ScriptedService service = new();
    private readonly Player player;

    public HostileServiceTests()
    {
        // The field initialiser has already made the service, so the rig can hand it to the game
        // here.
        player = Player.InVillage(Staging.Sandbox, new Rig(adjustHost: host => host with { HttpHandler = service }));
        player.Game.donnees.CookieJoueur = "registered";
    }

    public void Dispose()
    {
        // The player goes first, since its game may still be using the service.
        player.Dispose();
        service.Dispose();
    }

    [Fact]
    public void A_gift_brings_only_what_a_draw_could_hold_and_one_left_with_nothing_is_still_used()
    {
        // Of gift 1 only fruit 2 and monaie 1 survive: superMonnaie and licorne are refused, bois
        // fails with 10 and with -1, the second fruit line is dropped, and so is the null. Gifts 2
        // and 3 end up with nothing.
        service.Replies[GiftList] = ScriptedService.Gifts(
            (
                1,
                """[{"idItem":"superMonnaie","qte":5},{"idItem":"licorne","qte":1},{"idItem":"bois","qte":10},"""
                    + """{"idItem":"bois","qte":-1},{"idItem":"fruit","qte":2},{"idItem":"fruit","qte":3},"""
                    + """{"idItem":"monaie","qte":1},null]"""
            ),
            // Nine glasses are worth far more than a draw ever gives.
            (2, """[{"idItem":"verre","qte":9}]"""),
            (3, """[{"idItem":"superMonnaie","qte":9}]""")
        );
        var sweets = player.Game.donnees.SuperMonaie;

        player.Wait(61);

        Assert.Equal(["1: fruit 2, monaie 1"], Parcels());
        Assert.Equal(sweets, player.Game.donnees.SuperMonaie);
        // Gifts 2 and 3 gave no parcel, yet their use is reported too, or the service would go on
        // listing them.
        Assert.Equal(["1", "2", "3"], service.Notices().Order());
        // The warning speaks of an invalid id even for bois and verre, which are known items
        // refused for their amounts.
        foreach (var id in new[] { "superMonnaie", "licorne", "bois", "verre" })
            Assert.Contains(player.Rig.Log.Warnings, warning => warning == "id de ressources non valide : " + id);
    }

    [Fact]
    public void A_null_among_the_friends_or_the_gifts_is_left_out_with_a_warning()
    {
        service.Replies["/amis/liste"] = """{"succes":true,"amis":[null,{"pseudo":"Ada","codeajout":"ADA1"},null]}""";
        // The ressource value is JSON held inside a JSON string, hence the escaped quotes.
        service.Replies[GiftList] = """
            {"succes":true,"dons":[null,{"id":4,"ressource":"{\"ressource\":[{\"idItem\":\"bois\",\"qte\":3}]}"}]}
            """;

        player.Wait(61);
        player.Game.debloquerUnBoutonInterface("Amis");
        player.Frames(2).Press("Amis").WaitUntil(() => Rows().Count > 0).Frames(2);

        Assert.Equal("Ada", Assert.Single(Rows()).textNom.PlainText);
        Assert.Equal(["4"], service.Notices());
        Assert.Equal(["4: bois 3"], Parcels());
        // One warning per list, with its count of nulls. Gifts come first because they were
        // fetched during the wait, before the friends list was opened.
        Assert.Equal(
            ["Entrées nulles ignorées dans « dons » : 1", "Entrées nulles ignorées dans « amis » : 2"],
            player.Rig.Log.Warnings.Where(warning => warning.StartsWith("Entrées nulles"))
        );

        static List<ElementCanvasAmi> Rows() =>
            Scenes.Find<PopupListeAmis>() is { } list
                ? [.. list.ConteneurListeAmis.GetAllBelow<ElementCanvasAmi>()]
                : [];
    }

    [Fact]
    public void A_service_that_drops_every_notice_of_thousands_of_gifts_costs_one_message_and_fifty_parcels()
    {
        service.Replies[GiftList] = ScriptedService.Gifts([
            .. Enumerable.Range(1, 3000).Select(id => (id, """[{"idItem":"bois","qte":3}]""")),
        ]);
        service.Replies[GiftUsed] = null;

        // Stops a second short of the first fetch. Each round then waits 2 and 58 seconds, so
        // fetches fall near 60, 120 and 180, and the loop ends at 239.
        player.Wait(59);
        for (var fetch = 0; fetch < 3; fetch++)
        {
            player.Wait(2);
            if (fetch == 0)
            {
                // Thousands of notices are due, but the first failure must bring one message, not
                // a pile of them.
                Assert.Single(player.Game.popupManager.ListePopupAfficher);
                player.Press("Continuer");
            }
            player.Wait(58);
        }

        // Each fetch tries the first notice due, and the service's trouble is told once. The gifts past those that a
        // service keeps waiting stay listed there, for when some parcels have been collected.
        Assert.Equal(3, service.Notices().Count);
        Assert.Empty(player.Game.popupManager.ListePopupAfficher);
        Assert.Equal(50, Enumerable.Range(1, 3000).Count(player.Game.donnees.inventaire.AttendDon));
        Assert.Equal(50, player.Game.itemManager.nombreDonsAuMarcher());

        // Collecting one parcel frees one place, and the next fetch fills it with gift 51, the
        // first that had to wait.
        Assert.NotNull(player.Game.itemManager.prendrePaquetAuMarcher());
        player.Wait(60);
        Assert.Equal(50, player.Game.itemManager.nombreDonsAuMarcher());
        Assert.True(player.Game.donnees.inventaire.AttendDon(51));
    }

    [Fact]
    public void A_fetch_that_keeps_failing_tells_once_until_it_works_again()
    {
        service.Replies[GiftList] = null;
        // At one fetch a minute, 301 seconds cover five failures, which must share a single
        // message.
        player.Wait(301);
        Assert.Single(player.Game.popupManager.ListePopupAfficher.OfType<PopupContrainte>());
        player.Press("Continuer").Wait(301);
        Assert.Null(player.TopPopup);

        service.Replies[GiftList] = """{"succes":true,"dons":[]}""";
        // One fetch that works is enough to rearm the message, so the failure after it is told
        // again.
        player.Wait(60);
        service.Replies[GiftList] = null;
        player.Wait(60);
        Assert.True(player.Sees(ServerTrouble));
    }

    [Fact]
    public void Portraits_names_and_the_list_itself_are_kept_only_up_to_what_a_friends_list_needs()
    {
        // Four cases: an ordinary picture, one exactly at the limit of 320, one a single pixel too
        // wide, and one whose header claims 8192 by 8192.
        string[] portraits = [Png(250, 250), Png(320, 320), Png(321, 1), ClaimedPng(8192, 8192)];
        var friends = Enumerable
            .Range(0, 150)
            .Select(i =>
                $$"""{"pseudo":"{{i}} {{new string('x', 1000)}}","codeajout":"A{{i}}","image":"{{portraits[i % 4]}}"}"""
            );
        service.Replies["/amis/liste"] = $$"""{"succes":true,"amis":[{{string.Join(",", friends)}}]}""";

        // Runs the fetch as a routine without opening the friends screen, so the kept list can be
        // examined by itself.
        var routine = player.Game.popupManager.StartRoutine(player.Game.connexion.amiListe("registered"));
        player.WaitUntil(() => routine.IsDone);

        var list = player.Game.connexion.ListeAmi;
        Assert.Equal(100, list.Length);
        // The portraits repeat every four friends, so the first four cover them all; the two
        // refused ones come out as 250x250.
        Assert.Equal(
            ["250x250", "320x320", "250x250", "250x250"],
            list.Take(4).Select(ami => $"{ami.texture!.Width}x{ami.texture.Height}")
        );
        // A name is laid out in each row: one as long as a page would take seconds.
        Assert.All(list, ami => Assert.Equal(20, ami.pseudo!.Length));
    }

    [Fact]
    public void A_summary_that_lists_thousands_of_treehouses_shows_a_few_rows()
    {
        var treehouses = string.Join(",", Enumerable.Range(0, 5000).Select(i => $$"""{"id":"{{i}}","etage":1}"""));
        Assert.True(RecordJson.TryRead<Apercu>($$$"""{"listeCabanes":{"items":[{{{treehouses}}}]}}""", out var apercu));

        var popup = player.Game.popupManager.afficherPopupAmisListeCabane("Ada", apercu, player.Game.itemManager, null);

        // 5000 treehouses are listed and only 16 get a row, which bounds the cost of building the
        // popup.
        Assert.Equal(16, popup.conteneurCabane.GetAllBelow<ElementCanvasCabane>().Count);
    }

    private static string Png(int width, int height) =>
        Convert.ToBase64String(Texture.Paint(width, height, canvas => canvas.Clear(SkiaSharp.SKColors.Teal)).ToPng());

    /// <summary>A header that claims a huge picture, as a few hostile bytes can.</summary>
    private static string ClaimedPng(int width, int height)
    {
        var png = Convert.FromBase64String(Png(1, 1));
        // In a PNG the width is at byte 16 and the height at byte 20, after the 8-byte signature
        // and the length and type of the first chunk; both are big-endian.
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), height);
        return Convert.ToBase64String(png);
    }

    /// <summary>
    /// Empties the market as it reads, so a second call in the same test would find nothing.
    /// </summary>
    private List<string> Parcels()
    {
        var parcels = new List<string>();
        while (player.Game.getPaquetMarcher() is { } parcel)
        {
            // The id belongs to the parcel now in front, so it must be read before that parcel is
            // used up.
            var id = player.Game.itemManager.recupererIdPaquetMarcher();
            parcels.Add($"{id}: {string.Join(", ", parcel.Select(entry => $"{entry.item.Id} {entry.Qte}"))}");
            player.Game.utiliserPaquetMarcher();
        }
        return parcels;
    }
}
