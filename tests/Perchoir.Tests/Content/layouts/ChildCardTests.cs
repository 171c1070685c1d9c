/*
 * Checks that the band starts with the avatar and then follows the order in which missions first
 * unlock children.
 */
namespace Perchoir.Tests;

public sealed class ChildCardTests
{
    [Fact]
    public void The_bar_lists_the_band_in_the_order_the_story_brings_them_in()
    {
        using var player = Player.NewGame();
        var met = player.Game.gameDesign.missions.SelectMany(mission => mission.enfantDebloquer).Distinct();

        Assert.Equal([Enfants.Avatar, .. met], ChildCard.Band);
    }
}
