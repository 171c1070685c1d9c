using Perchoir.gameplay;

namespace Perchoir.Tests;

public sealed class GameSceneTests
{
    [Fact]
    public void A_tap_on_the_ground_sends_the_selected_child_there()
    {
        using var player = Player.InVillage();
        var goal = player.Child.Node.Position + MapSpace.Position((4, 1));

        player.TapGround(goal).WaitUntil(() => player.Child.EtatCourant is Idle);

        Assert.InRange(Vector3.Distance(goal, player.Child.Node.Position), 0, 0.2f);
        Assert.Equal("1", player.ComeBack().Child.LieuActuel?.id);
        Assert.InRange(Vector3.Distance(goal, player.Child.Node.Position), 0, 0.2f);
    }
}
