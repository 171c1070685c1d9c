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
            tom.OpenFriends().Press("Ajouter un ami").Press("Field").Type(leasCode.ToLowerInvariant());
            // Not yet registered: the code popup comes first, then the list with Léa in it.
            tom.Press("Confirmer").WaitUntil(() => tom.TopPopup is PopupAmisMontrerCode).Press("Continuer");
            tom.WaitUntil(() => FriendRows(tom).Count == 1);
            tom.Press("Offrir").WaitUntil(() => tom.TopPopup is PopupEchangeRecoiArticle).Frames();
            Assert.False(Assert.Single(FriendRows(tom)).btnEnvoyer.Interactable);
            tom.Quit();
        }

        lea.Resume().WaitUntil(() => lea.Game.getPaquetMarcher() is not null);
        var gift = lea.Game.getPaquetMarcher()!;
        // The next fetch no longer lists the gift, but the market still knows who sent it.
        lea.Wait(61);
        Assert.Empty(lea.Game.connexion.ListeDonsJoueur);
        lea.Press("Marche").WaitUntil(() => lea.Game.uiManager.uiCourrant is EcranMarcher).Press("Colis");
        var received = Assert.IsType<PopupEchangeRecoiArticle>(lea.TopPopup);
        Assert.StartsWith(TomsName, received.texte.PlainText);
        Assert.Null(lea.Game.getPaquetMarcher());
        Assert.All(gift, entry => Assert.True(lea.Game.itemManager.combienItemPosseder(entry.item.Id) >= entry.Qte));
        lea.Press("Continuer").Press(((EcranMarcher)lea.Game.uiManager.uiCourrant!).btnExterieur).WaitForHud();

        var row = Assert.Single(FriendRows(lea.OpenFriends()));
        Assert.Equal(TomsName, row.textNom.PlainText);
        lea.Press("Cabane").WaitUntil(() => lea.TopPopup is PopupAmisListeCabane).Press("Visiter");
        lea.WaitUntil(() =>
            Scenes.Find<EcranAmisCabane>() is not null && Scenes.CurrentName == SceneNames.VisiteCabane
        );
        lea.Frames(30);
        var pieces = Scenes.Find<CabaneVisite>()!.Node.GetAllBelow<MeubleUtilisable>();
        Assert.Equal([Meubles.Etabli, Meubles.Cabanon], pieces.Select(piece => piece.id).Order());
        Assert.All(pieces, piece => Assert.True(piece.VisiteCabane));
        var visit = Scenes.Find<EcranAmisCabane>()!;
        Assert.DoesNotContain(visit.listeBtnEtage, floor => floor.Interactable);
        lea.Press(visit.btnRetour);
        lea.WaitUntil(() => lea.TopPopup is PopupAmisListeCabane && Scenes.CurrentName == SceneNames.Jeu);
        Assert.Null(Scenes.Find<InformationVisite>());

        // The visit is used once: a later start opens no list of its own.
        lea.Quit().Resume().WaitForHud();
        Assert.Null(lea.TopPopup);
        Assert.DoesNotContain(lea.Rig.Log.Lines.Concat(service.Log.Lines), line => line.Contains(CookieOf(lea)));
    }

    private static List<ElementCanvasAmi> FriendRows(Player player) =>
        Scenes.Find<PopupListeAmis>() is { } list ? [.. list.ConteneurListeAmis.GetAllBelow<ElementCanvasAmi>()] : [];

    private static string CookieOf(Player player) =>
        player.Game.donnees.CookieJoueur is { Length: > 0 } cookie
            ? cookie
            : throw new InvalidOperationException("The player has no cookie.");
}

internal static class FriendsSteps
{
    extension(Player player)
    {
        public Player OpenFriends() =>
            player.Press("Amis").WaitUntil(() => player.TopPopup is PopupListeAmis).Frames(2);
    }
}
