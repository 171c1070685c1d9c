/*
 * Shoots the game in play. Signs follows one child through a single session, from walking to
 * exploring and fishing, where each step starts from the state the last one left. After it, every
 * place that has harvests gets a new session with the band at work.
 */
using Perchoir.gameplay;

namespace Perchoir.Tools;

/// <summary>The world as it is played: the band at work, and the signs that guide the player.</summary>
public sealed class WorldAlbum : Album
{
    protected override void Compose()
    {
        Signs();
        foreach (var plan in Places.All.Where(plan => plan.Harvests.Count > 0))
        {
            using var player = Player.WithBandAtWork(plan.Id, Staging.Sandbox).Wait(1);
            Shoot($"work-{plan.Id}");
        }
    }

    private void Signs()
    {
        using var player = Player.InVillage(Enfants.Alix).Wait(1);
        Shoot("village");
        player.Wheel(6).TapGround(player.Child.Node.Position + MapSpace.Position((-3, 3))).Wait(0.2);
        Shoot("walking");
        player.Press(nameof(Enfants.Alix)).Wait(0.5);
        Shoot("selecting");
        player.SetToWork("Buisson1-3").LetPass(TimeSpan.FromSeconds(1)).Wait(10);
        Shoot("exploring");
        player.FinishWork().Wait(0.3);
        Shoot("opened");
        player.CrossTo("3").SetToWork("3-poisson1").Wheel(8).Wait(6);
        Shoot("fishing");
        // The child must still be at work here, since its PointRecolte is taken to be there.
        player.PressIconOf(player.Child.PointRecolte!).Wait(0.5);
        Shoot("frozen");
    }
}
