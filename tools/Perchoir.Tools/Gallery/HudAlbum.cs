/*
 * Photographs the HUD outdoors and in the treehouse, with the lists, sheets and popups that belong
 * to them. Compose runs five scenarios, each with a player of its own that is disposed of at the
 * end, so none relies on another. Within a scenario the order does matter, since presses act on
 * whatever the last step left open. Most pictures go through Show, which first moves the pointer
 * out of the way.
 */
using Perchoir.gameplay;

namespace Perchoir.Tools;

/// <summary>Both HUDs, the popups about the children and their jobs, and the treehouse's lists and sheets.</summary>
public sealed class HudAlbum : Album
{
    protected override void Compose()
    {
        Outdoors();
        Indoors();
        Workshop();
        FirstMission();
        Opening();
    }

    private void Outdoors()
    {
        using var player = Player.InVillage(Enfants.Alix, Enfants.Ulric, Enfants.Odile).WithSweets(8);
        var (game, alix) = (player.Game, player.ChildNamed(Enfants.Alix));
        player.Given(Items.fronde).Given(Items.courrirx2);
        // The child's gear, effect, endurance and experience are set directly, so that the HUD has
        // something to show in each without the game being played up to that point.
        alix.equiperItem(game.getItemParId(nameof(Items.fronde))!);
        alix.activerEffet(game.getItemParId(nameof(Items.courrirx2))!);
        alix.setEndurance(alix.getEnduraceMax() * 0.6f);
        alix.setXP(140);
        game.uiManager.setNotificationMission(true);

        player.Press("Alix").Find("1-bois1");
        Show(player, "offer");
        // The gathering must really have begun before the slingshot is pressed, so the wait is on
        // the child's state and not on a time alone.
        player.Press("Oui").WaitUntil(() => alix.EtatCourant is Recolte).Wait(2).Press("LancePierre");
        game.enfantManager.DebloquerEnfants([Enfants.Marlo]);
        game.uiManager.animerIconeItems(6, nameof(Enfants.Ulric), Vector2.Zero);
        Show(player, "outdoors");
        player.OpenJobOf(Enfants.Alix);
        Show(player, "running");
        player.Press("Portrait");
        Show(player, "selection");
        player.Press("Annuler").Press("Close").Press("Fiche");
        Show(player, "sheet");
        player.Press("Courir");
        Show(player, "skill");
        player.Press("Continuer").Press("Fiche").Press("Enfants").Press("Raccourcis").Wait(0.5);
        Show(player, "folded");
    }

    private void Indoors()
    {
        using var player = Player.InTreehouse(Staging.Sandbox with { Companions = [Enfants.Odile] }, [Meubles.Echelle]);
        player.Child.setEndurance(100);
        // Two frames let the HUD take in the low value before it jumps to 400.5. The picture is
        // taken 0.2 seconds later by Shoot itself, because Show would let another half second
        // pass.
        player.Frames(2).Child.setEndurance(400.5f);
        player.Wait(0.2);
        Shoot("treehouse");
    }

    private void Workshop()
    {
        // The with expression makes a changed copy, so the shared Sandbox staging stays as it is
        // for other players.
        using var player = Player.InTreehouse(
            Staging.Sandbox with
            {
                Companions = [Enfants.Odile],
            },
            [Meubles.Echelle, Meubles.SalleJeu, Meubles.Echelle2, Meubles.Cuisine, Meubles.GardeRobe]
        );
        player.WithSweets(6);
        var (game, popups, child) = (player.Game, player.Game.popupManager, player.Child);
        var etabli = (Etabli)player.Piece(Meubles.Etabli);
        var recipes = game.itemManager.getListRecetteCuisineJeu();
        var transformations = game.itemManager.getListTransformationJeu();
        var furniture = game.getListMeubleJeu();
        var id = child.Id.ToString();
        // Hands over what one round of the first transformation needs, which both its sheet and
        // the job started at the end rely on. Each item's id must be the name of an Items value,
        // or Enum.Parse throws.
        foreach (var needed in transformations[0].necessite)
            player.Given(Enum.Parse<Items>(needed.item.Id), needed.Qte);

        Screen("furniture-list", etabli.afficherListeConstruction);
        player.Press(nameof(Meubles.Coffre2));
        Show(player, "furniture-sheet");
        Screen("transformation-list", etabli.afficherListeTransformation);
        player.Press(transformations[0].id);
        Show(player, "transformation-batches");
        // Two presses, for the three batches that the next shot is named after.
        player.Press("Plus").Press("Plus");
        Show(player, "transformation-batches-3");
        Screen("recipe-list", ((Cuisine)player.Piece(Meubles.Cuisine)).afficherCuisine);
        Screen("lesson-list", () => player.Piece(Meubles.SalleJeu).go(child));
        player.Press(nameof(Capacitee.Construire));
        Show(player, "lesson-sheet");
        Screen("decoration-list", () => game.uiManager.changerUI(UI.UI.idUI.LISTE_DECORATION));
        player.Press("r").Wait(0.3);
        Show(player, "decoration-list-red");
        player.Press(game.gameDesign.decorations[0].id);
        Show(player, "decoration-sheet");
        popups.ToutFermer();
        // The sheet has been closed first, so the wheel turns over the list itself.
        player.Wheel(-30, Display.Size * new Vector2(0.6f, 0.6f)).Wait(0.5);
        Show(player, "decoration-list-wall");
        Screen("wardrobe", () => game.uiManager.changerUI(UI.UI.idUI.GARDEROBE));
        player.Press(nameof(Enfants.Odile)).Press("Continuer").Press("r").Wait(0.3);
        Show(player, "wardrobe-red");
        Screen("placing-furniture", () =>
            etabli.MeubleAConstruire(game.getMeubleById(nameof(Meubles.Coffre2))!, child.Id, false)
        );
        // Leaves the placing mode, which closing the popups is not relied on to do, before the
        // next object is placed.
        game.annulerEditionConstruction();
        Screen("placing-decoration", () => child.selectBuildSpotDecoration(game.gameDesign.decorations[1], 'b', false));
        player.Press("2");
        Show(player, "placing-decoration-floor");
        game.annulerEditionConstruction();
        Screen("hud-back", () => game.uiManager.changerUI(UI.UI.idUI.HUD_CABANE));

        Popup("workbench-choice", () => popups.afficherPopupEtabli(false));
        // The list is cut in two, the first six and the rest, to fill both groups that the popup
        // takes; fewer than six pieces would throw.
        Popup("furniture-popup", () =>
            popups.afficherPopupListeConstruction(furniture[..6], furniture[6..], game.getEnfantDebloquer(), id)
        );
        Popup("transformation-popup", () =>
            popups.afficherPopupListeTransformation(
                transformations[..2],
                transformations[2..],
                game.getEnfantDebloquer(),
                id
            )
        );
        Popup("transformation-sheet", () =>
            popups.afficherPopupFicheTransformation(transformations[^1], child, true, true)
        );
        // The recipe with the most ingredients fills the sheet the furthest; among equals the
        // first is taken.
        Popup("recipe-sheet", () =>
            popups.afficherPopupFicheRecette(recipes.MaxBy(recipe => recipe.necessite.Count)!, child, true, false)
        );
        Popup("treehouse-sheet", () =>
            popups.afficherPopupFicheConstructionCabane(
                game.lieuManager.getListeCabaneJeu()[0],
                game.getEnfantDebloquer(),
                Enfants.Odile
            )
        );
        Popup("treehouse-kind-sheet", () =>
            popups.afficherPopupFicheConstruction(
                child,
                true,
                true,
                true,
                true,
                null,
                null,
                game.lieuManager.getListeCabaneJeu()[0],
                null,
                'b',
                1
            )
        );
        Popup("lesson-popup", () => popups.afficherPopupListeAprentissage(game.gameDesign.aprentissage, child));
        popups.ToutFermer();
        etabli.objetTransformer(transformations[0], Enfants.Odile, false, 1);
        // The job has to be under way before the popup opens, or the list would not show it as a
        // transformation.
        player.WaitUntil(() => player.ChildNamed(Enfants.Odile).Activiter is { Type: EnumTypeActiviter.TRANSFORME });
        Popup("running-jobs", () => popups.afficherPopupListeActiviter([.. game.getEnfantDebloquer()]));

        // For a screen that replaces the view: with the half second in Show, it has 1.3 seconds to
        // settle before its picture.
        void Screen(string shot, Action open)
        {
            popups.ToutFermer();
            open();
            Show(player.Wait(0.8), shot);
        }

        // Waits after closing as well as after opening, so that the last popup is gone when the
        // next one appears.
        void Popup(string shot, Action open)
        {
            popups.ToutFermer();
            player.Wait(0.3);
            open();
            Show(player.Wait(0.3), shot);
        }
    }

    private void FirstMission()
    {
        using var player = Player.NewGame().ReadSheets();
        Show(player.Press("Enfants"), "first-mission");
    }

    /// <summary>The arrow towards the first child to meet, and the workbench's notice when the first piece is asked for.</summary>
    private void Opening()
    {
        using var player = Player.In(Staging.Story with { HasAdults = false }).ReadSheets();
        PlayUntil(player, EnumTypeAction.CLIQUER_JOUEUR);
        Show(player, "arrow");
        // Goes on from where the first call stopped, so the objective just photographed is the
        // first to be fulfilled here.
        PlayUntil(player, EnumTypeAction.ETABLI);
        Show(player, "workbench-notice");
    }

    /// <summary>
    /// Fulfils objectives until the next one is of the given kind, and leaves that one open for the
    /// picture. If it is already next, nothing is played.
    /// </summary>
    private static void PlayUntil(Player player, EnumTypeAction action)
    {
        // Each objective must be complete before the sheets are read and the next one is asked
        // for; otherwise the same objective could come back and be fulfilled twice.
        for (var next = player.NextObjective(); next.typeAction != action; next = player.NextObjective())
            player.Fulfil(next).WaitUntil(() => next.EstCompleter).ReadSheets();
    }

    private void Show(Player player, string shot)
    {
        // The pointer leaves whatever it pressed last, which would look hovered.
        player.Move(Display.Size * new Vector2(0.8f, 0.02f)).Wait(0.5);
        Shoot(shot);
    }
}
