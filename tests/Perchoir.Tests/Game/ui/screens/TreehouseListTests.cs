/*
 * Plays the workbench's lists of recipes and furniture, the shed's decorations, the sheets they
 * open and the screen where a piece is placed. Most tests first give the player the exact
 * materials or sweets, open a list, and then either press through the sheet or raise its answer
 * directly to test the list on its own. Choices are collected from the screens' events, while
 * construction is followed through the child's EtatCourant. The steps need their waits, as screens
 * and sheets take time to settle.
 */
using Perchoir.gameplay;
using Perchoir.UI;

namespace Perchoir.Tests;

/// <summary>The treehouse's lists of things to make, their sheets and the placing screen.</summary>
public sealed class TreehouseListTests : IDisposable
{
    private const string Build = "C'est parti!";
    private const string Now = "Tout de suite";

    /// <summary>Two floors, so that a decoration has a floor to choose.</summary>
    private readonly Player player = Player.InTreehouse(Meubles.Echelle);

    private GameManager Game => player.Game;

    private Etabli Workbench => (Etabli)player.Piece(Meubles.Etabli);

    private bool Buzzed => Game.audioManager.sourceBoutonsErreur.IsPlaying;

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Anything outside 1 to 99 falls back to 1, while 3 is kept as written.
    /// </summary>
    [Theory]
    [InlineData("-3", 1)]
    [InlineData("0", 1)]
    [InlineData("100", 1)]
    [InlineData("3", 3)]
    public void A_batch_count_is_a_whole_number_from_one_to_ninety_nine(string written, int kept)
    {
        var (screen, choices) = Transformations();
        player.WithSweets(5).Press(screen.listeBtnTransformation[0].Node.Name);

        // Pasted or set, the text skips the field's own filter on keys.
        Sheet.champNombre.Text = written;

        // The error sound must be heard only when the text had to be changed.
        Assert.Equal(written != $"{kept}", Buzzed);
        Assert.Equal($"{kept}", Sheet.champNombre.Text);
        player.Press(Now).Wait(0.3).Press("Oui");
        // Now asks to skip the work, hence the true; the single entry also shows that the order
        // was raised once.
        Assert.Equal([(true, kept)], choices);
        // Each batch skipped costs one sweet: 3 batches take 5 down to 2.
        Assert.Equal(5 - kept, player.Sweets);
    }

    /// <summary>
    /// A valid answer is True or Skip, a semicolon and a count from 1 to 99. Skip;3 orders 3
    /// batches at once, and True;3 orders them at normal pace; the rest must order nothing.
    /// </summary>
    [Theory]
    [InlineData("Skip;-3", null)]
    [InlineData("True;0", null)]
    [InlineData("True;100", null)]
    [InlineData("True;deux", null)]
    [InlineData("False", null)]
    [InlineData("Q", null)]
    [InlineData("Skip;3", 3)]
    [InlineData("True;3", 3)]
    public void A_recipe_list_orders_only_what_a_sheet_may_answer(string answer, int? batches)
    {
        var (screen, choices) = Transformations();
        player.Press(screen.listeBtnTransformation[0].Node.Name);

        // Goes round the sheet's own correction of numbers, so the list's reading of the answer is
        // what is tested.
        Sheet.invokerRetourPopup(answer);

        Assert.Equal(batches is { } count ? [(answer.StartsWith("Skip"), count)] : [], choices);
    }

    /// <summary>
    /// Here the second part names the builder instead of a count, and Skip again sets the flag.
    /// </summary>
    [Theory]
    [InlineData("True;Odile", Enfants.Odile, false)]
    [InlineData("Skip;Avatar", Enfants.Avatar, true)]
    [InlineData("False", null, false)]
    [InlineData("Q", null, false)]
    public void The_furniture_tree_hands_the_chosen_piece_to_its_builder(string answer, Enfants? builder, bool skip)
    {
        Workbench.afficherListeConstruction();
        var screen = (EcranListeConstruction)player.Wait(0.8).Game.uiManager.uiCourrant!;
        List<(Meuble, Enfants, bool)> choices = [];
        screen.eventChoixConstruction += (meuble, enfant, doitSkip) => choices.Add((meuble, enfant, doitSkip));

        // Each piece's button carries the name of its Meubles value.
        player.Press(nameof(Meubles.Coffre));
        // Furniture lets the player change the builder, so this part of the sheet is shown.
        Assert.True(Sheet.echangeEnfant!.Active);
        Sheet.invokerRetourPopup(answer);

        Assert.Equal(builder is { } child ? [(Game.getMeubleById(nameof(Meubles.Coffre))!, child, skip)] : [], choices);
    }

    [Fact]
    public void A_piece_is_chosen_placed_and_built_by_taps_alone()
    {
        var chest = Game.getMeubleById(nameof(Meubles.Coffre))!;
        // Exactly the price is given, so that the check for zero at the end proves the whole of it
        // was taken.
        foreach (var entry in chest.ListPrice)
            player.Given(Enum.Parse<Items>(entry.item.Id), entry.Qte);

        player.PressIconOf(Workbench).Wait(0.3).Press(PopupEtabli.ChoixConstruction).Wait(0.8);
        player
            .Press(nameof(Meubles.Coffre))
            .Press(Build)
            .WaitUntil(() => player.Child.EtatCourant is EditionConstruction);
        // Choosing only starts the placing; the building state comes after Placer and its
        // question.
        player.Wait(0.8).Press("Placer").Press("Oui").WaitUntil(() => player.Child.EtatCourant is Construction);
        // The list is reopened during the work: a piece being built must not be orderable a second
        // time.
        Workbench.afficherListeConstruction();
        Assert.False(player.Wait(0.8).CanPress(nameof(Meubles.Coffre)));
        player.Press("Retour").FinishWork();

        Assert.NotNull(player.Treehouse.getMeubleCabanePresent(Meubles.Coffre));
        Assert.All(chest.ListPrice, entry =>
            Assert.Equal(0, player.Game.itemManager.combienItemPosseder(entry.item.Id))
        );
    }

    [Fact]
    public void A_decoration_bought_for_sweets_in_a_colour_is_then_owned_in_it()
    {
        var decoration = Decoration();
        player.WithSweets(decoration.coutSuperMonaie);

        // The colour is chosen in the list before the decoration, and ownership is then recorded
        // for that colour alone.
        player.PressIconOf(player.Piece(Meubles.Cabanon)).Wait(0.8).Press("v").Press(decoration.id).Press(Build);
        player.WaitUntil(() => player.Child.EtatCourant is EditionConstruction).Wait(0.8).Press("1");
        player.Press("Placer").Press("Oui");

        // Sweets pay for its materials, not its time: it is owned once its building time has run out.
        player.WaitUntil(
            () => Game.verifierSiDecorationDebloquer(decoration.id, 'v'),
            withinSeconds: decoration.dureeConstruction + 1.5
        );
        Assert.Null(player.Child.Activiter);
        Assert.Equal(0, player.Sweets);
        // Another colour of the same decoration must still be locked.
        Assert.False(Game.verifierSiDecorationDebloquer(decoration.id, 'r'));
    }

    [Fact]
    public void A_decoration_goes_to_a_built_floor_and_its_sheet_can_call_it_off()
    {
        var decoration = Decoration();
        player.WithSweets(decoration.coutSuperMonaie);
        OpenShed().Press(decoration.id).Press(Build).WaitUntil(() => player.Child.EtatCourant is EditionConstruction);
        var screen = Assert.IsType<EcranConstruction>(player.Wait(0.8).Game.uiManager.uiCourrant);
        // Five floor buttons are shown, but only the two floors this treehouse has can be chosen.
        Assert.Equal([true, true, false, false, false], screen.listeBtnEtage.Select(button => button.Interactable));

        // The index changes with the camera, so the test waits for both the end of the jump and
        // the new floor.
        player.Press("2").WaitUntil(() => Game.cameraManager is { TeleportationEnCours: false, EtageIndex: 2 });
        // Exactly one arrow may be lit, the one of the floor now shown.
        Assert.Equal("2", Assert.Single(screen.listeBtnEtage, button => button.Node.Child("Fleche")!.Active).Node.Name);

        player.Press("Fiche").Press("Annuler").Wait(0.8);
        Assert.IsType<EcranListeDecoration>(Game.uiManager.uiCourrant);
        // Calling it off before placing must give the child no construction and cost no sweets.
        Assert.Equal((null, decoration.coutSuperMonaie), (player.Child.Construction, player.Sweets));
        Assert.IsNotType<EditionConstruction>(player.Child.EtatCourant);
    }

    [Fact]
    public void An_owned_decoration_is_paid_in_items_even_without_sweets()
    {
        var decoration = Decoration();
        // Ownership is stored as the id, an underscore and the colour letter; this entry makes the
        // decoration owned in r.
        Game.donnees.listeDecorations.add(new Donnees.DonneeDecorations($"{decoration.id}_r"));
        foreach (var entry in Game.convertirTableauGameDesing(decoration.necessite))
            player.Given(Enum.Parse<Items>(entry.item.Id), entry.Qte);

        OpenShed().Press("r").Press(decoration.id).Press("Ouvrier");
        // Unlike the furniture sheet, this one offers no change of builder, even after Ouvrier is
        // pressed.
        Assert.False(Sheet.echangeEnfant!.Active);
        player.Press(Build);

        player.WaitUntil(() => player.Child.EtatCourant is EditionConstruction);
        // A false DoitSkip shows that the order goes through on items, as the player has no
        // sweets.
        Assert.Equal(
            (decoration, 'r', false),
            (player.Child.Decoration, player.Child.CouleurDecoration, player.Child.DoitSkip)
        );
    }

    [Fact]
    public void A_new_decoration_costs_sweets_in_the_shed_and_while_it_is_placed()
    {
        var decoration = Decoration();
        // All materials are held, so the refusal below can only come from the missing sweets.
        foreach (var entry in Game.convertirTableauGameDesing(decoration.necessite))
            player.Given(Enum.Parse<Items>(entry.item.Id), entry.Qte);

        OpenShed().Press("b").Press(decoration.id).Press(Build);
        Assert.IsType<PopupContrainte>(player.Wait(0.3).TopPopup);

        player.Press("Continuer").Press("Annuler").WithSweets(decoration.coutSuperMonaie);
        player.Press(decoration.id).Press(Build).WaitUntil(() => player.Child.EtatCourant is EditionConstruction);
        Assert.True(player.Child.DoitSkip);

        player.Wait(0.8).Press("Fiche");
        // The sheet opened while placing must ask for sweets alone, not for the materials in the
        // bag.
        Assert.Equal([nameof(Items.superMonnaie)], Sheet.listeObjetRequi.Children.Select(cell => cell.Name));
        player.Press(Build).Press("Oui");
        // Confirming again from that sheet must not turn the order into one paid in items.
        Assert.True(player.Child.DoitSkip);
    }

    [Fact]
    public void The_treehouse_sheet_names_its_builder_and_builds_only_for_one()
    {
        var cabane = Game.lieuManager.getListeCabaneJeu()[0];
        foreach (var entry in cabane.listPrice)
            player.Given(Enum.Parse<Items>(entry.item.Id), entry.Qte);
        string? answer = null;
        // Enfants.Aucun opens the sheet with no builder, so one has to be picked first.
        var sheet = Game.popupManager.afficherPopupFicheConstructionCabane(
            cabane,
            Game.getEnfantDebloquer(),
            Enfants.Aucun
        );
        sheet.retourPopup += (given, _) => answer = given;

        player.Wait(0.3).Press("Ouvrier").Press(nameof(Enfants.Avatar)).Press("Continuer");
        Assert.Equal(player.Child.Icone, sheet.imagePortrait.Sprite);
        // The label holds escaped text, so the expected name is escaped the same way.
        Assert.Equal(Label.Escape(Game.getNomPersonnage(Enfants.Avatar)), sheet.nomEnfant.Text);
        // Cancelling the choice clears the builder picked before, and Build must be locked again.
        player.Press("Ouvrier").Press("Annuler");
        Assert.False(player.CanPress(Build));

        // Declining the last question still answers, with Refuse, rather than leaving the caller
        // waiting.
        player.Press("Ouvrier").Press(nameof(Enfants.Avatar)).Press("Continuer").Press(Build).Press("Non");
        Assert.Equal(PopupFicheConstructionCabane.Refuse, answer);
    }

    [Fact]
    public void A_production_list_shows_the_portrait_and_name_of_its_worker()
    {
        var workers = Game.getEnfantDebloquer();
        // The two lists may be empty, as only the worker's heading is checked.
        var list = Game.popupManager.afficherPopupListeTransformation([], [], workers, $"{player.Child.Id}");

        // Without this, two missing pictures would pass as equal.
        Assert.NotNull(player.Child.Icone);
        Assert.Equal(player.Child.Icone, list.portrait.Sprite);
        Assert.Equal(Label.Escape(Game.getNomPersonnage(player.Child.Id)), list.nomEnfant.Text);
        // The child's display name must be shown, not the name of the enum value.
        Assert.NotEqual(nameof(Enfants.Avatar), list.nomEnfant.Text);
    }

    /// <summary>
    /// Each use lets 0.3 s pass and fails unless the sheet is on top, so reading it also moves the
    /// game forward.
    /// </summary>
    private PopupFicheConstruction Sheet => Assert.IsType<PopupFicheConstruction>(player.Wait(0.3).TopPopup);

    /// <summary>
    /// Picks a decoration that comes in several colours and needs materials; the tests on colour
    /// and on price rely on both.
    /// </summary>
    private GameDesign.Decoration Decoration() =>
        Game.gameDesign.decorations.First(row => !row.couleurNormaleSeulement && row.necessite.Length > 0);

    /// <summary>
    /// Changes the screen directly instead of going through the shed's icon.
    /// </summary>
    private Player OpenShed()
    {
        Game.uiManager.changerUI(UI.UI.idUI.LISTE_DECORATION);
        return player.Wait(0.8);
    }

    /// <summary>
    /// Opens the recipe list and returns it with a record of its orders, which keeps filling after
    /// the return.
    /// </summary>
    private (EcranListeTransformation, List<(bool, int)>) Transformations()
    {
        var recette = Game.itemManager.getListTransformationJeu()[0];
        // Materials for three batches, the largest count that the cases order.
        foreach (var needed in recette.necessite)
            player.Given(Enum.Parse<Items>(needed.item.Id), needed.Qte * 3);
        Workbench.afficherListeTransformation();
        var screen = (EcranListeTransformation)player.Wait(0.8).Game.uiManager.uiCourrant!;
        List<(bool, int)> choices = [];
        // Must be subscribed before a sheet is answered, or the order would be missed.
        screen.eventChoixRecette += (_, _, skip, qte) => choices.Add((skip, qte));
        return (screen, choices);
    }
}
