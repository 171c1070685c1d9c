/*
 * Plays one session through the bag, the market, the friends' popups and a neighbour's treehouse,
 * and shoots each screen on the way. All steps share one player, and a press acts on the screen
 * that the step before left open, so steps cannot be moved or dropped alone.
 */
using Perchoir.gameplay;
using Perchoir.UI;

namespace Perchoir.Tools;

/// <summary>The bag, the market, the friends' popups and a visit to the neighbour.</summary>
public sealed class MarketAlbum : Album
{
    private const double Settling = 0.7;

    protected override void Compose()
    {
        using var player = Player.InVillage(Staging.Sandbox, new Rig(builtInService: true));
        // The goods come before the first press, since the bag step looks for the marteau by name.
        player.Given(Items.monaie, 128).Given(Items.bois, 12).Given(Items.fruit, 4).Given(Items.corde, 2);
        player.Given(Items.plan, 2).Given(Items.marteau).Given(Items.fronde).Given(Items.endurancex1, 3);

        player.Press("Sac").Press("marteau").Press("Équiper");
        Settle("bag");
        player.Press("Au marché");
        Settle("stall");
        player.Press("Retour").Press("Amis");
        Settle("no-friends");
        player.Press("Mon code");
        Settle("own-code");
        player.Press("Continuer").Press("Ajouter un ami").Press("Field").Type("VOISIN");
        Settle("friend-code");
        player.Press("Confirmer");
        Settle("friends");
        player.Press("Offrir");
        Settle("gift-sent");
        player.Press("Continuer");
        Settle("gift-wait");
        player.Press("Cabane");
        Settle("profile");
        // Waits for the scene and its screen both, as the name alone does not show that the screen
        // is there.
        player
            .Press("Visiter")
            .WaitUntil(() =>
                Scenes.CurrentName == SceneNames.VisiteCabane && Scenes.Find<EcranAmisCabane>() is not null
            );
        Settle("visit");

        void Settle(string shot)
        {
            player.Wait(Settling);
            Shoot(shot);
        }
    }
}
