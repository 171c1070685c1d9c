using Perchoir.Service;

namespace Perchoir.Tests;

/// <summary>The service keeps its own list of what a gift can hold; the game's tables and its draw must agree with it.</summary>
public sealed class GiftableItemsTests
{
    private const int DrawsTried = 5000;

    [Fact]
    public void The_services_giftable_items_are_those_that_the_games_draw_can_pick_at_their_cost()
    {
        using var player = Player.NewGame();
        var catalogue = player.Game.itemManager.getListItemJeu();
        // An item whose collect time, whole, passes a gift's worth can never be drawn.
        var drawable = catalogue
            .Where(item => item.IsAfficherDansInventaire && (int)item.TimeToCollecte <= Gifts.MostValue)
            .ToDictionary(item => item.Id, item => (int)item.TimeToCollecte);
        var listed = Gifts.Giftable.Where(item => item.Key != Gifts.Coins).ToDictionary();

        var problems = drawable
            .Where(item => !listed.TryGetValue(item.Key, out var cost) || cost != item.Value)
            .Select(item => $"item {item.Key}: must be giftable at the service, at {item.Value} s")
            .Concat(
                listed
                    .Where(item => !drawable.ContainsKey(item.Key))
                    .Select(item => $"item {item.Key}: must not be giftable at the service, since no draw picks it")
            )
            .ToList();

        Assert.True(problems.Count == 0, string.Join('\n', problems));
        Assert.DoesNotContain(nameof(Items.superMonnaie), Gifts.Giftable.Keys);
        Assert.Contains(nameof(Items.monaie), catalogue.Select(item => item.Id));
    }

    [Fact]
    public void Every_gift_that_the_games_draw_makes_passes_the_services_check_and_the_receivers()
    {
        using var player = Player.NewGame();
        var drawing = typeof(ConnexionServeur).Assembly.GetType("Perchoir.gameplay.TirageDon")!;
        var (draw, receive) = (drawing.GetMethod("Tirer")!, drawing.GetMethod("Recevoir")!);
        var catalogue = player.Game.itemManager.getListItemJeu();
        var seen = new HashSet<string>();

        for (var i = 0; i < DrawsTried; i++)
        {
            var gift = new ListeItemQuantiteeString
            {
                ressource = [.. (List<ItemQuantiteeString>)draw.Invoke(null, [catalogue])!],
            };
            var text = RecordJson.Write(gift);
            Assert.Equal(text, Gifts.Check(text));
            var received = (List<ItemQuantite>)receive.Invoke(null, [gift.ressource, player.Game.itemManager])!;
            Assert.Equal(gift.ressource.Length, received.Count);
            seen.UnionWith(gift.ressource.Select(line => line.idItem));
        }

        // The draws went through the whole list, so none of it is there for nothing.
        Assert.Equal(Gifts.Giftable.Keys.Order(), seen.Order());
    }
}
