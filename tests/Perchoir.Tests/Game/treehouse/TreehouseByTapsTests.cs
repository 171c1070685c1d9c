/*
 * Plays the treehouse through presses and taps, then compares the bag, the pieces and the saved
 * data with what the prices and recipes call for. Stock fills the bag with known amounts, so that
 * each test can work out what must remain. Jobs are interrupted by ComeBack, and the checks after
 * it show that nothing was lost, paid twice or given twice. Bag, Layout and Saved turn the state
 * into text, which can be compared across a restart where object references cannot.
 */
using Perchoir.gameplay;
using Perchoir.UI;

namespace Perchoir.Tests;

/// <summary>The treehouse furnished and used with the pointer alone, from a bag that holds what it takes.</summary>
public sealed class TreehouseByTapsTests
{
    private const string Yes = "Oui";
    private const string Go = "Commencer";

    /// <summary>
    /// Stocked at Plenty each, whatever a test needs; other items are given only in the amounts
    /// asked for.
    /// </summary>
    private static readonly Items[] Gathered =
    [
        Items.feuilles,
        Items.bois,
        Items.fruit,
        Items.paille,
        Items.feraille,
        Items.oeuf,
        Items.poisson1,
        Items.crapeau,
    ];

    /// <summary>
    /// The workbench also decides which builds are cut: those at indexes 0, 2, 4 and so on with
    /// Etabli2QtePlus, and those at 1, 3, 5 with the other.
    /// </summary>
    [Theory]
    [InlineData(Meubles.Etabli2DureeMoins, Meubles.Cuisine3DureeMoins)]
    [InlineData(Meubles.Etabli2QtePlus, Meubles.Cuisine3Ration)]
    public void Every_kind_is_built_from_the_workbench_by_taps_and_the_treehouse_comes_back_the_same(
        Meubles workbench,
        Meubles kitchen
    )
    {
        var order = BuildOrder.Of(workbench, kitchen);
        using var player = Player.InTreehouse();
        Stock(
            player,
            order
                .SelectMany(kind => player.Game.getMeubleById($"{kind}")!.ListPrice)
                .Select(stack => (stack.item.Id, stack.Qte))
        );

        // Every other build is cut by a restart, so that each sort of piece is, along one branch or the other.
        foreach (var (i, kind) in order.Index())
            player.BuildByTaps(kind, restartHalfway: i % 2 == (workbench == Meubles.Etabli2QtePlus ? 0 : 1));

        Assert.Equal(5, player.Treehouse.getDebloquerEtage());
        Assert.Equal((Meubles.Etabli4, Meubles.Cuisine5), (player.Treehouse.Etabli?.id, player.Treehouse.Cuisine?.id));
        // What is left plus the listed prices must give back 200. If the prices add up to 30 wood,
        // 170 must remain, so a build charged twice or refunded by a restart breaks the sum.
        Assert.All(Gathered, item => Assert.Equal(Plenty, player.Holds(item) + Spent(player, order, item)));
        var (layout, saved) = (Layout(player), Saved(player));
        // Counts only the lines for pieces, as Layout also writes one for the floors.
        Assert.Equal(16, layout.Count(line => line.StartsWith("piece")));

        player.ComeBack();

        // The saved text is compared as well as the scene, since a reload could show the right
        // pieces and still alter the records.
        Assert.Equal(saved, Saved(player));
        Assert.Equal(layout, Layout(player));
    }

    [Fact]
    public void Every_room_is_used_by_taps_and_a_restart_in_the_middle_of_each_job_loses_nothing()
    {
        using var player = Player.InTreehouse(BuildOrder.Of(Meubles.Etabli2QtePlus, Meubles.Cuisine3Ration));
        // No extra needs: the rooms used below draw only on the gathered items.
        Stock(player, []);
        player.Child.setXP(100);

        // The workbench and the kitchen of the doubling branch both give twice what a recipe makes.
        player.Press("Etabli").Press("Transformation").Press(nameof(Items.planche)).Press(Go).Press(Yes);
        CutByARestart(player, () => player.Child.EtatCourant is Transformer);
        // One batch takes 2 wood and its single plank is doubled, leaving 2 planks and 200 - 2 =
        // 198 wood.
        Assert.Equal((2, Plenty - 2), (player.Holds(Items.planche), player.Holds(Items.bois)));

        // The last tier of the kitchen reaches the recipes of the highest level.
        player.WaveOffNotice().Press("Cuisine").Press(nameof(Items.endurancex4)).Press(Go).Press(Yes);
        CutByARestart(player, () => player.Child.EtatCourant is Transformer);
        // The batch costs 8 fruit, which leaves 192, and its one output is doubled to 2.
        Assert.Equal((2, Plenty - 8), (player.Holds(Items.endurancex4), player.Holds(Items.fruit)));

        // Read before the lesson, so that the check below asks for one level more and not two
        // after the restart.
        var searching = player.Child.getHabiliter(Capacitee.Fouiller)!.getNiveau();
        player.TapPiece(Meubles.SalleJeu).Press(nameof(Capacitee.Fouiller)).Press(Go);
        CutByARestart(player, () => player.Child.EtatCourant is Apprend);
        Assert.Equal(searching + 1, player.Child.getHabiliter(Capacitee.Fouiller)!.getNiveau());

        // Empties the child's endurance so that there is a rest to take; nothing left to recharge
        // at the end means it ran in full.
        player.Child.setEndurance(0);
        player.TapPiece(Meubles.SalleRepos).Press(Yes);
        CutByARestart(player, () => player.Child.EtatCourant is Reposer);
        Assert.Equal(0, player.Child.getEnduranceARecharger());

        // The chest opens the bag, and the wardrobe its own screen after the choice of a child.
        player.TapPiece(Meubles.Coffre5).WaitUntil(() => player.Game.uiManager.uiCourrant is EcranInventaire);
        // The screen must be closed and the HUD back before the next piece can be tapped.
        player.Press("Retour").WaitForHud();
        player.TapPiece(Meubles.GardeRobe).WaitUntil(() => player.Game.uiManager.uiCourrant is EcranGarderobe);
        player.Press(nameof(Enfants.Avatar)).Press("Continuer").Press("Retour").WaitForHud();

        player.TapPiece(Meubles.Observatoire).Press(Yes);
        player.WaitUntil(() => player.Child.EtatCourant is Recolte, withinSeconds: 120);
        var batch = player.Child.ListeItemRecolter.Select(stack => (stack.item.Id, stack.Qte)).ToList();
        // Notes what is held while the batch is still being collected. ToDictionary throws on a
        // repeated key, so this also relies on a batch holding each item once.
        var before = batch.ToDictionary(stack => stack.Id, stack => HoldsId(player, stack.Id));
        CutByARestart(player, () => player.Child.EtatCourant is Recolte);
        Assert.All(batch, stack => Assert.Equal(before[stack.Id] + stack.Qte, HoldsId(player, stack.Id)));
    }

    [Fact]
    public void Floor_and_wall_decorations_are_put_up_by_taps_in_their_colours_and_come_back_so()
    {
        // The ladder opens the second floor, where the wall decoration goes.
        using var player = Player.InTreehouse(Meubles.Echelle);
        var decorations = player.Game.gameDesign.decorations;
        var (onFloor, onWall) = (decorations.First(row => !row.estMurale), decorations.First(row => row.estMurale));
        Stock(player, onFloor.necessite.Concat(onWall.necessite).Select(stack => ($"{stack.item}", stack.qte)));
        // Owning a decoration in a colour costs sweets, which a player buys.
        player.WithSweets(onFloor.coutSuperMonaie + onWall.coutSuperMonaie);

        player.DecorateByTaps(onFloor.id, 'r', floor: 1).FinishWork().WaveOffNotice();
        // A decoration cut by a restart is given back whole, to be ordered again.
        var (bag, sweets) = (Bag(player), player.Sweets);
        player.DecorateByTaps(onWall.id, 'v', floor: 2).ComeBack().Wait(1);
        // Both the items and the sweets must match the moment before the order, so the interrupted
        // decoration costs nothing.
        Assert.Equal((bag, sweets), (Bag(player), player.Sweets));
        Assert.IsType<Idle>(player.Child.EtatCourant);
        player.DecorateByTaps(onWall.id, 'v', floor: 2).FinishWork().WaveOffNotice();
        Assert.Equal(0, player.Sweets);

        // Once owned in a colour, another copy is paid in items alone.
        var held = onFloor.necessite.Select(stack => player.Holds(stack.item) - stack.qte).ToList();
        // The purse is empty by now, so this second copy can only succeed if the colour already
        // owned is free of sweets.
        player.DecorateByTaps(onFloor.id, 'r', floor: 1).FinishWork();
        Assert.Equal(held, onFloor.necessite.Select(stack => player.Holds(stack.item)));

        var saved = player.Game.donnees.cabanes.GetCabane(TreehouseSteps.Clearing)!.DecorationMeubles;
        // Three records in the order they were finished: the wall decoration cut by the restart
        // has left none of its own.
        Assert.Equal(
            [(onFloor.id, 'r', 1), (onWall.id, 'v', 2), (onFloor.id, 'r', 1)],
            saved.Select(record => (record.Id, record.Couleur, record.Etage))
        );
        Assert.Equal(0, player.Sweets);
        AssertPainted(player);
        AssertPainted(player.ComeBack());

        // Decorations are the pieces whose id is Aucun. They are sorted by floor and compared by
        // texture, with the design rows looked up by id in the game passed in, which may be the
        // reloaded one.
        void AssertPainted(Player at)
        {
            var shown = at
                .Treehouse.Node.GetAllBelow<MeubleUtilisable>()
                .Where(piece => piece.id == Meubles.Aucun)
                .Select(piece => (piece.EtagePorteur?.etage, piece.Node.GetBelow<MeshView>(true)?.Material.Texture))
                .OrderBy(piece => piece.etage)
                .ToList();
            var design = at.Game.gameDesign.decorations;
            Assert.Equal(
                [
                    (1, Chantiers.selectionnerTextureDecoration('r', Array.Find(design, row => row.id == onFloor.id)!)),
                    (1, Chantiers.selectionnerTextureDecoration('r', Array.Find(design, row => row.id == onFloor.id)!)),
                    (2, Chantiers.selectionnerTextureDecoration('v', Array.Find(design, row => row.id == onWall.id)!)),
                ],
                shown
            );
            // Two missing textures would compare as equal above, so each is also required to
            // exist.
            Assert.All(shown, piece => Assert.NotNull(piece.Texture));
        }
    }

    [Theory]
    [InlineData(Meubles.Coffre)]
    [InlineData(Meubles.Escalier)]
    [InlineData(Meubles.Etabli2DureeMoins)]
    public void A_piece_finished_at_once_stands_for_a_sweet_in_place_of_its_items_and_after_a_restart(Meubles kind)
    {
        using var player = Player.InTreehouse(Meubles.Echelle, Meubles.Echelle2).WithSweets(1);
        // The full price is put in the bag although a sweet pays, so that items taken by mistake
        // would show in the comparison below.
        Stock(player, player.Game.getMeubleById($"{kind}")!.ListPrice.Select(stack => (stack.item.Id, stack.Qte)));
        var bag = Bag(player);

        player.Press("Etabli").Press("Construction").Press($"{kind}").Press("Tout de suite").Press("Oui");
        // Some kinds ask for a spot first; the others start without this step.
        if (player.Child.EtatCourant is EditionConstruction)
            player.Press("Placer").Press("Oui");
        player.WaitUntil(() => player.Treehouse.getMeubleCabanePresent(kind) is not null, withinSeconds: 120);

        Assert.Equal((0, bag), (player.Sweets, Bag(player)));
        player.ComeBack();
        Assert.NotNull(player.Treehouse.getMeubleCabanePresent(kind));
    }

    /// <summary>
    /// The common starting amount from which the tests subtract what was spent.
    /// </summary>
    private const int Plenty = 200;

    /// <summary>The bag of a player who has gathered a good while, and the room to hold it.</summary>
    private static void Stock(Player player, IEnumerable<(string Id, int Qte)> needs)
    {
        // Raised before anything is given, since the eight gathered items alone come to 1,600.
        player.Game.donnees.inventaire.EspaceMaxInventaire = 10_000;
        foreach (var item in Gathered)
            player.Given(item, Plenty);
        // Needs already covered by Gathered are skipped, which keeps those items at exactly
        // Plenty; a repeated id is given again each time, so prices add up.
        foreach (var (id, qte) in needs.Where(stack => !Gathered.Contains(Enum.Parse<Items>(stack.Id))))
            player.Given(Enum.Parse<Items>(id), qte);
    }

    /// <summary>
    /// Adds up the listed prices of an item over the whole order, and gives 0 for one that no piece
    /// asks for.
    /// </summary>
    private static int Spent(Player player, Meubles[] order, Items item) =>
        order
            .SelectMany(kind => player.Game.getMeubleById($"{kind}")!.ListPrice)
            .Where(stack => stack.item.Id == $"{item}")
            .Sum(stack => stack.Qte);

    /// <summary>Waits for the job, quits halfway through it, and comes back once it is over.</summary>
    private static void CutByARestart(Player player, Func<bool> atWork)
    {
        player.WaitUntil(atWork, withinSeconds: 120);
        // Dividing by 2.0 keeps the fraction: 45 seconds left gives 22.5.
        var half = TimeSpan.FromSeconds(player.Child.Activiter!.getSecondesRestant() / 2.0);
        // The job must be found running again after the return before it is finished, so one
        // dropped by the restart fails at this wait.
        player.ComeBack(half).WaitUntil(atWork).FinishWork().Wait(1);
    }

    /// <summary>
    /// Written in the inventory's own order, for example "bois:200,fruit:200", so a reordered bag
    /// counts as a difference too.
    /// </summary>
    private static string Bag(Player player) =>
        string.Join(",", player.Game.getInventaire().Select(stack => $"{stack.item.Id}:{stack.Qte}"));

    private static int HoldsId(Player player, string id) =>
        id == nameof(Items.superMonnaie) ? player.Sweets : player.Holds(Enum.Parse<Items>(id));

    /// <summary>
    /// Sorted, so that the order in which pieces are listed does not matter, while a changed floor
    /// or position does.
    /// </summary>
    private static List<string> Layout(Player player) =>
        [
            $"floors {player.Treehouse.getDebloquerEtage()}",
            .. player
                .Treehouse.getListeMeubleCabane()
                .Where(piece => piece.Node.Exists() && piece.id != Meubles.Aucun)
                .Select(piece => $"piece {piece.id} on {piece.EtagePorteur?.etage} at {piece.Node.Position}")
                .Order(),
        ];

    /// <summary>
    /// The bag's capacity is appended to the treehouse records, so a reload that changed it would
    /// show up here as well.
    /// </summary>
    private static string Saved(Player player) =>
        RecordJson.Write(player.Game.donnees.cabanes) + player.Game.donnees.inventaire.EspaceMaxInventaire;
}
