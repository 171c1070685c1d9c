/*
 * Checks how children and the camera move between places, and how exploring a bramble opens the
 * way to the next one. The simulated player gives orders by id and restarts the game with
 * ComeBack, after which the tests read the lock on the place, the child's place and the bag. The
 * camera and the child each have their own place, and several tests separate the two on purpose.
 */
using Perchoir.gameplay;

namespace Perchoir.Tests;

public sealed class TravelTests
{
    /// <summary>
    /// This bramble bars the way to place 3, and exploring it pays 3 feraille.
    /// </summary>
    private const string Bramble = "Buisson1-3";

    [Fact]
    public void An_explored_bramble_opens_the_way_for_good_and_is_reported_unasked()
    {
        using var player = Player.InVillage();
        player.SetToWork(Bramble).ComeBack(TimeSpan.FromSeconds(10));
        Assert.True(player.Place("3").isBloquer);
        List<string> discoveries = [];
        // Subscribed after the restart, since the child listened to must be the one that finishes
        // the job.
        player.Child.onFaitAction += (action, _, id) =>
        {
            if (action == EnumTypeAction.DECOUVERTE)
                discoveries.Add(id);
        };

        player.FinishWork().CrossTo("3");
        Assert.Equal(["1S"], discoveries);
        Assert.False(player.Place("1").interactif.Active);

        Assert.Equal("3", player.ComeBack().Game.cameraManager.Lieu?.id);
        player.CrossTo("1");
        // The explored bramble is gone from the world while another in the same place is still
        // found, which shows that the look-up itself works.
        Assert.Null(Sight.WorldNode(Bramble));
        Assert.NotNull(Sight.WorldNode("Buisson1-6"));
        Assert.Equal(3, player.Holds(Items.feraille));
    }

    [Fact]
    public void A_restart_on_the_way_to_a_bramble_leaves_it_closed_and_still_to_explore()
    {
        using var player = Player.InVillage();
        player.SendTo(Bramble).Wait(0.3);

        // Neither the hour away nor the three seconds after it may finish a job that the child had
        // not yet reached.
        player.ComeBack(TimeSpan.FromHours(1)).Wait(3);
        Assert.True(player.Place("3").isBloquer);
        Assert.Equal(0, player.Holds(Items.feraille));

        player.SetToWork(Bramble).FinishWork();
        Assert.Equal(3, player.Holds(Items.feraille));
        Assert.False(player.Place("3").isBloquer);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sweet_clears_a_bramble_and_does_not_pay_for_the_next_job(bool begun)
    {
        using var player = Player.InVillage().Given(Items.superMonnaie, 2);
        if (begun)
            player.SetToWork(Bramble).PressIconOf(player.Child.Usable!);
        else
            player.Find(Bramble);

        player.Press("Finir d'un coup").Press("Oui").WaitUntil(() => !player.Place("3").isBloquer, withinSeconds: 2);

        Assert.Equal((1, 3), (player.Game.getSuperMonaie().Qte, player.Holds(Items.feraille)));
        // One second into the next job the child is still at work. A sweet whose effect lingered
        // would have ended it already.
        Assert.IsType<Recolte>(player.SetToWork("1-feuilles1").Wait(1).Child.EtatCourant);
    }

    [Fact]
    public void A_child_is_sent_to_work_in_a_place_that_only_the_camera_is_in()
    {
        using var player = Player.InVillage(Staging.Sandbox with { OpenPlaces = ["3"] });
        // The child stays in place 3 while the camera alone goes to place 2, so the order that
        // follows has to bring the child across.
        player.CrossTo("3").Game.cameraManager.Teleporter(player.Place("2"));

        player.WaitUntil(() => player.Game.cameraManager.Lieu?.id == "2").SetToWork("2-feuilles2").FinishWork();

        Assert.Equal(("2", 4), (player.Child.LieuActuel?.id, player.Holds(Items.feuilles)));
    }

    [Fact]
    public void A_child_sent_from_afar_to_a_portal_goes_through_and_stays_there()
    {
        using var player = Player.InVillage(Staging.Sandbox with { OpenPlaces = ["4"] });
        player.Game.cameraManager.TeleportInstant(player.Place("2"));

        // The wait after the restart would reveal a saved walk that started again and took the
        // child back out.
        player.CrossTo("4").ComeBack().Wait(3);

        Assert.Equal("4", player.Child.LieuActuel?.id);
        Assert.Null(player.Child.Activiter);
    }

    [Fact]
    public void A_place_with_a_dead_end_can_still_be_unlocked()
    {
        using var player = Player.InVillage();
        var port = player.Place("3");
        // Put first in the list, so that going through the portals in order meets the dead end
        // before the real ones.
        port.listePortails.Insert(0, new LieuPortail { BuissonObservatoire = new BuissonObservatoire() });

        player.Game.lieuManager.debloquerLieu(port);

        Assert.Equal(port, player.CrossTo("3").Child.LieuActuel);
    }

    [Fact]
    public void A_point_is_found_in_the_place_or_the_treehouse_that_holds_it()
    {
        using var player = Player.InTreehouse();
        var (places, inside, port) = (player.Game.lieuManager, player.Treehouse, player.Place("3"));

        Assert.Equal(port, places.verifierQuelLieuContient(port.entree.Position));
        Assert.Equal(inside, places.verifierQuelLieuContient(player.Child.Node.Position));
        // A position far outside the world belongs to no place, and the answer is null rather than
        // the nearest one.
        Assert.Null(places.verifierQuelLieuContient(new Vector3(-5000, 0, 0)));
    }

    [Fact]
    public void A_drag_moves_the_view_within_its_zone_and_gives_no_order()
    {
        using var player = Player.InVillage().Wait(1);
        var (camera, start) = (player.Game.cameraManager, player.Child.Node.Position);
        var widest = camera.OrthographicSize;

        // The view starts at its widest, so turning the wheel outwards changes nothing. Turning it
        // far inwards stops at the lower limit.
        player.Wheel(-5);
        Assert.Equal(widest, camera.OrthographicSize);
        player.Wheel(50);
        Assert.Equal(camera.minZoom, camera.OrthographicSize);

        // Measured after zooming in, which leaves the view room to move within its zone.
        var (grip, before) = (new Vector2(640, 500), camera.SousCamera.WorldToScreen(start));
        player.Drag(grip, grip + new Vector2(240, 0)).Wait(1);
        // The world follows the pointer by most of the 240 pixels dragged. The range allows for a
        // part of the drag that does not move the view.
        Assert.InRange(camera.SousCamera.WorldToScreen(start).X - before.X, 200, 240);
        // A drag mistaken for a tap would have sent the child walking.
        Assert.Equal(start, player.Child.Node.Position);
    }
}
