using Perchoir.gameplay;

namespace Perchoir.Tools;

/// <summary>The world as it is played: the band at work, and the signs that guide the player.</summary>
public sealed class WorldAlbum : Album
{
    protected override void Compose()
    {
        using var player = Player.InVillage(Enfants.Alix, Enfants.Ulric);
        player.Wait(1);
        Shoot("village");
        player.TapGround(player.Child.Node.Position + MapSpace.Position((5, 3))).Wait(0.2);
        Shoot("walking");
        player.Tap("1-bois1").Wait(1);
        Shoot("offer");
    }
}
