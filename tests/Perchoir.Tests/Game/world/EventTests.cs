/*
 * Checks that story events change the world while they last and put it back afterwards: which
 * adults are about, their rounds and penalties, the objects set up in a place, the walkable ground
 * and visiting children. Most tests switch events through During, with AUCUN as the state without
 * one; one lets a mission start and end its event across restarts, and one builds EvenementJeu
 * directly. The last test samples the rounds second by second to see that they leave room to play.
 */
namespace Perchoir.Tests;

public sealed class EventTests
{
    [Fact]
    public void Each_event_replaces_the_last_and_leaves_its_place_and_adults_as_they_were()
    {
        using var player = Player.AmongAdults();
        var (mistress, captain) = (player.Adult("lunettes"), player.Adult("port"));
        // Taken before any event, so that the captain's values under M03 can be compared with his
        // usual ones after M02 has changed them.
        var usual = Ways(captain);
        // A spot that the stall covers during M03: the nearest ground is then somewhere else, and
        // with AUCUN it is the spot itself again, to within 0.01.
        var underStall = player.Place("1").Node.Position + MapSpace.Position((13, -5.2));

        player.During(Evenements.M01);
        Assert.Equal((true, "2", 30), (mistress.Node.Active, mistress.LieuActuel?.id, mistress.duree));
        Assert.True(IsUp(player, "2", "lunettes"));

        player.During(Evenements.M02);
        Assert.False(mistress.Node.Active || IsUp(player, "2", "lunettes"));
        Assert.Equal((3, 40), (captain.nombreTypeItemConfisquer, captain.PourcentageConfisquer));

        player.During(Evenements.M03);
        Assert.True(captain.Node.Active);
        Assert.Equal(usual, Ways(captain));
        Assert.NotEqual(underStall, Navigation.NearestGround(underStall));

        player.During(Evenements.AUCUN);
        Assert.True(Vector3.Distance(underStall, Navigation.NearestGround(underStall)!.Value) < 0.01f);
        Assert.Equal(["M. Grondin_village"], player.Adults.Where(IsInVillage).Select(adult => adult.id));

        static bool IsInVillage(Adulte adult) => adult.Node.Active && adult.LieuActuel?.id == "1";
        // Bundles what an event may change about an adult into one tuple, so that a single
        // comparison covers its round, message and both confiscation values.
        static object Ways(Adulte adult) =>
            (adult.pointsChemin, adult.messageAtrape, adult.nombreTypeItemConfisquer, adult.PourcentageConfisquer);
    }

    [Fact]
    public void A_person_walks_one_round_at_a_time_and_goes_back_to_it_when_the_event_that_called_them_ends()
    {
        using var player = Player.AmongAdults();
        foreach (var type in (Evenements[])[Evenements.AUCUN, Evenements.M01, Evenements.M03, Evenements.AUCUN])
        {
            player.During(type);
            var onShow = player.Adults.Where(adult => adult.Node.Active).Select(adult => adult.Nom).ToList();
            // Compares names and not ids, because one person can exist as several adults with
            // different posts; a name that occurs twice would mean the same person in two places.
            Assert.Equal(onShow.Distinct(), onShow);
        }
        Assert.True(player.Adult("ecole").Node.Active && player.Adult("riviere").Node.Active);
        Assert.False(player.Adult("lunettes").Node.Active || player.Adult("foire").Node.Active);
    }

    [Fact]
    public void A_missions_event_is_up_again_after_a_restart_and_ends_with_the_mission()
    {
        // One mission that switches on M01 and is fulfilled by a single oeuf.
        const string table = """
            missions:
            - { id: search, evenementActiver: M01, listeObjectif: [{ id: egg, idRessource: oeuf, total: 1 }] }
            """;
        using var player = Player.InVillage(
            new Staging { Missions = YamlFile.Parse("missions", new StringReader(table)) }
        );

        // The first reading starts the mission and its event, the restart follows, and the second
        // reading shows whether the event is still up.
        player.ReadSheets().ComeBack().ReadSheets();
        var mistress = player.Adult("lunettes");
        player.WaitUntil(() => mistress.Agent.Velocity != Vector3.Zero, withinSeconds: 15);
        Assert.True(IsUp(player, "2", "lunettes"));
        Assert.False(player.Adult("ecole").Node.Active);

        // One oeuf meets the total of 1, so reading the sheets ends the mission and its event. The
        // restart after that must not bring the event back.
        player.Given(Items.oeuf).ReadSheets();
        Assert.False(mistress.Node.Active || IsUp(player, "2", "lunettes"));
        Assert.True(player.Adult("ecole").Node.Active);
        player.ComeBack();
        Assert.False(player.Adult("lunettes").Node.Active);
        Assert.True(player.Adult("ecole").Node.Active);
    }

    /// <summary>
    /// The two waits end the event once early in the chase and once during the catch.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(1.2)]
    public void An_event_that_ends_during_a_chase_or_a_catch_holds_no_child(double seconds)
    {
        using var player = Player.AmongAdults().During(Evenements.M03);
        player.StandBefore(player.Adult("foire"), 2).Wait(seconds).During(Evenements.AUCUN).Wait(3);

        if (player.Scolding is not null)
            player.Press("capturemessage.accepter");
        Assert.False(player.Child.EnPoursuite || player.Child.EstAttraper);
        Assert.True(player.Game.popupManager.aucunPopupOuvert && player.CanPress("Fiche"));
    }

    [Fact]
    public void An_event_without_objects_brings_a_child_once_and_takes_it_away()
    {
        using var player = Player.InVillage();
        var spot = player.Place("1").entree;
        // Each call builds a separate event with the same content, so the second activation cannot
        // rely on the first object's memory to avoid a second Marlo.
        EvenementJeu Visit() => new("", Evenements.M01, [], [new(Enfants.Marlo, "", spot)], [], idLieu: "");

        Visit().activerEvenement();
        var again = Visit();
        again.activerEvenement();
        var marlo = Assert.Single(player.Frames(2).Game.enfantManager.getListeEnfant(), child =>
            child.Id == Enfants.Marlo
        );
        Assert.Equal("1", marlo.LieuActuel!.id);

        again.desactiverEvenement();
        // The child can still be looked up by name afterwards; only its node is switched off.
        Assert.False(player.Frames(2).ChildNamed(Enfants.Marlo).Node.Active);
    }

    /// <summary>Watches the rounds for long enough to see each of them through.</summary>
    [Theory]
    [InlineData(Evenements.AUCUN)]
    [InlineData(Evenements.M01)]
    [InlineData(Evenements.M02)]
    [InlineData(Evenements.M03)]
    public void The_rounds_can_be_walked_spare_where_children_are_put_and_leave_time_for_keepsakes(Evenements type)
    {
        const int seconds = 100;
        const float hearing = 3.1f;
        using var player = Player.AmongAdults().During(type);
        // Adults at place "7", where detained children are kept, are left out.
        var adults = player.Adults.FindAll(adult => adult.Node.Active && adult.LieuActuel!.id != "7");
        // Stops are struck off as some adult comes within 0.3 of them; whatever is left after the
        // watch was not seen to be reached.
        var stops = adults.SelectMany(adult => adult.pointsChemin).ToList();
        // Gathers the spots where a child can be put without choosing to: the children's places,
        // the portals' From spots and the entrance of place "1". Plan spots are relative, hence
        // the added origin.
        var havens = (
            from plan in Places.All
            from spot in plan.Children.Values.Concat(plan.Portals.Select(portal => portal.From))
            select plan.Origin + spot.Position
        )
            .Append(player.Place("1").entree.Position)
            .ToList();
        var spots = player.Game.pointRecolteManager.ListePointRecolte.ToList();
        // For each harvest point, calm counts the seconds since it was last watched and respite
        // keeps the longest such run. Two quiet seconds, a watched one, four quiet and a watched
        // one give calm 1, 2, 0, 1, 2, 3, 4, 0 and respite 4.
        var (calm, respite) = (new int[spots.Count], new int[spots.Count]);

        for (var second = 0; second < seconds; second++)
        {
            player.Wait(1);
            stops.RemoveAll(stop =>
                adults.Exists(adult => Vector3.Distance(adult.Node.Position, stop.Position) < 0.3f)
            );
            Assert.DoesNotContain(havens, IsWatched);
            foreach (var (i, spot) in spots.Index())
                respite[i] = Math.Max(
                    respite[i],
                    calm[i] = IsWatched(spot.positionUtilisation.Position) ? 0 : calm[i] + 1
                );
        }

        Assert.Empty(stops.Select(stop => $"{stop.Parent!.Name}/{stop.Name}"));
        // A catch cancels the job, so a keepsake that takes longer than the adult stays away would end the story.
        Assert.Empty(
            spots
                .Where((spot, i) => spot.EstMission && respite[i] < Math.Min(seconds, JobSeconds(spot) + 5))
                .Select(spot => spot.Id)
        );
        // Stalls and other objects of the event may block the ground, so each harvest point needs
        // a complete path from the child.
        Assert.Empty(
            spots
                .Where(spot => player.Child.Agent.ComputePath(spot.positionUtilisation.Position) != PathStatus.Complete)
                .Select(spot => spot.Id)
        );

        // Three pieces at 4 seconds each make 12, and the check above asks for 17 quiet seconds.
        // Its cap at 100 means that a very long job needs a point left unwatched for the whole
        // test.
        float JobSeconds(PointRecolte spot) => spot.Qte * player.Game.getItemParId($"{spot.idItem}")!.TimeToCollecte;

        // A spot is watched within 3.1 units in any direction, as by ear, or inside the cone with
        // 1 unit added to its reach. Fill is the cone's share of a full circle, so half its angle
        // is Fill times pi: 0.25 gives 45 degrees to each side and a limit of about 0.71.
        // Obstacles are not considered, so a hidden spot counts as watched too.
        bool IsWatched(Vector3 spot) =>
            adults.Exists(adult =>
                (spot - adult.Node.Position) is var way
                && (
                    way.Length() < hearing
                    || (
                        way.Length() < adult.vision.Size / 2 + 1
                        && Vector3.Dot(way.NormalizedOrZero(), adult.Node.Forward) > float.CosPi(adult.vision.Fill)
                    )
                )
            );
    }

    /// <summary>
    /// Goes by whether the named set exists under the place, not by whether it is active, so an
    /// ended event must have removed it.
    /// </summary>
    private static bool IsUp(Player player, string place, string set) =>
        player.Place(place).interactif.Child(set) is not null;
}
