/*
 * Builds the node trees of the outdoor and treehouse HUDs and fills in the fields of the HUD
 * components behind them. Install registers one builder for each; both call Common for the shared
 * parts, then add their own actions, and the treehouse its floor buttons. Kit calls assign each
 * new button to a HUD field through an out argument, so a list that gathers such fields must be
 * made after the calls that fill them.
 */
namespace Perchoir.Content;

/// <summary>
/// The two heads-up displays. Children line the top, shortcuts the left and actions the bottom right corner, each on
/// the side from which its badge points back at it, and the middle is left to the world.
/// </summary>
public static class HudLayouts
{
    /// <summary>How far down the children, the sheet button and the menu reach.</summary>
    public const float HeaderHeight = 140;

    private const float Margin = 22;
    private const float ToggleSize = 80;
    private const float ShortcutSize = 112;
    private const float ActionSize = 148;
    private const int Floors = 5;

    public static void Install()
    {
        Layouts.Add<HUDTerrain>(UI.UI.idUI.HUD_TERRAIN, Outdoors);
        Layouts.Add<HUDCabane>(UI.UI.idUI.HUD_CABANE, Treehouse);
    }

    private static void Outdoors(Node root, HUDTerrain hud) =>
        Common(root, hud)
            .With(
                Action("hud.lancepierre", Pictures.Slingshot, out hud.btnLancePierrre, readiness: 1)
                    .Named("LancePierre")
                    .At(Align.BottomRight, Margin + 12, Margin + 12)
            );

    private static void Treehouse(Node root, HUDCabane hud)
    {
        hud.interfaceDeCabane = true;
        hud.elementAjoutItem = FlyingIcons.Endurance;
        Common(root, hud)
            .With(
                FloorButtons(hud),
                Row(
                        Action("hud.cuisine", Pictures.Kitchen, out hud.btnCuisiner, readiness: 0).Named("Cuisine"),
                        Action("hud.etabli", Pictures.Workbench, out hud.btnConstruire, readiness: 0).Named("Etabli")
                    )
                    .Spaced(26)
                    .At(Align.BottomRight, Margin + 12, Margin + 12)
            );
    }

    private static Node Common(Node root, HUD hud)
    {
        (hud.iconeAjout, hud.iconeFichePerso) = (FlyingIcons.Gain, Pictures.Cross);
        return Screen(
            root,
            Shortcuts(hud),
            Children(hud),
            Row(
                    RoundButton(Pictures.ChildSheet, Tone.Quiet, out hud.btnFichePersonnage, 104).Named("Fiche"),
                    RoundButton(Glyphs.Home, Tone.Wood, out hud.btnMenu, ToggleSize).Named("Menu")
                )
                .Aligned(Align.Top)
                .At(Align.TopRight, Margin, Margin)
        );
    }

    private static Node Children(HUD hud)
    {
        // The two arrays below are mapped from this one, so an index means the same child in
        // listeBtnPersonnage and in cadreSelectedJoueur.
        var cards = Array.ConvertAll(ChildCard.Band, id => new ChildCard(id));
        hud.listeBtnPersonnage = Array.ConvertAll(cards, card => card.Button);
        hud.cadreSelectedJoueur = Array.ConvertAll(cards, card => card.Frame);
        // Card 0 is the player's own child only because Band begins with it.
        hud.portraitAvatar = cards[0].Button.btnEnfant.Image!;
        // These two follow the cast's order, not the band's, so an index into the buttons above
        // does not pick the matching face here.
        hud.portraitJoueurDisponible = ChildCard.Faces;
        hud.portraitJoueursNonDisponible = ChildCard.GreyFaces;

        return SlidingBar.Of(
            Row([.. cards.Select(card => card.Button.Node)]).Spaced(16).At(Align.TopLeft, 2 * Margin + ToggleSize, 18),
            away: new Vector2(0, 300),
            RoundButton(Glyphs.Person, Tone.Wood, out _, ToggleSize).Named("Enfants").At(Align.TopLeft, Margin, Margin),
            whenOpen: Glyphs.Up,
            out hud.menuPersonnage
        );
    }

    private static Node Shortcuts(HUD hud)
    {
        var tiles = Column(
            Shortcut("Missions", Pictures.Missions, out hud.btnMission),
            Shortcut("Inventaire", Pictures.Bag, out hud.btnInventaire),
            Shortcut("Lieux", Pictures.Map, out hud.btnLieux),
            Shortcut("Marche", Pictures.Market, out hud.btnMarche),
            Shortcut("Amis", Pictures.Friends, out hud.btnAmi)
        );
        // Must come after the column, whose out arguments assign these five buttons. The order is
        // that of the tiles.
        hud.listeBtnMenu = [hud.btnMission, hud.btnInventaire, hud.btnLieux, hud.btnMarche, hud.btnAmi];
        // The tiles start 2 * 22 + 80 + 8 = 132 up, 30 above the toggle's top at 102. The toggle
        // is inset by 22 + (112 - 80) / 2 = 38, which centres it under the wider tiles.
        return SlidingBar.Of(
            tiles.Spaced(22).At(Align.BottomLeft, Margin, 2 * Margin + ToggleSize + 8),
            away: new Vector2(-340, 0),
            RoundButton(Glyphs.Menu, Tone.Wood, out _, ToggleSize)
                .Named("Raccourcis")
                .At(Align.BottomLeft, Margin + (ShortcutSize - ToggleSize) / 2, Margin),
            whenOpen: Glyphs.Left,
            out hud.menuRacourcit
        );
    }

    private static Node Shortcut(string id, Sprite picture, out Button button) =>
        HudTile($"hud.{id.ToLowerInvariant()}", picture, out button, ShortcutSize).Named(id).Greyed();

    /// <summary>A big round button, ringed by the bar of its wait.</summary>
    private static Node Action(string term, Sprite picture, out Button button, float readiness)
    {
        // The ring starts filled to readiness: whole at 1 for the slingshot, empty at 0 for the
        // kitchen and the workbench.
        var ring = Picture(Skins.ThinRing).Tinted(Crayons.Orange).Filling(new Insets(8, 11, 8, 16)).Out(out Image fill);
        (fill.FillMode, fill.Fill) = (FillMode.Radial, readiness);
        SharedParts.Drive(ring, null, fill);
        return RoundButton(picture, Tone.Quiet, out button, ActionSize)
            .With(ring, Outlined(term).FontSize(25).At(Align.Bottom, y: -14));
    }

    private static Node FloorButtons(HUDCabane hud)
    {
        hud.listeBtnEtage = new Button[Floors];
        var ladder = Column(Outlined("hud.etages").FontSize(25)).Spaced(8);
        // Counts down so that the top floor comes first in the column, under the title, while
        // floor 1 still lands in slot 0 and floor 5 in slot 4.
        for (var floor = Floors; floor >= 1; floor--)
        {
            var arrow = Picture(Pictures.Arrow, 56).Named(hud.nomIndicateur).Turned(90).At(Align.Center, x: -70, y: 3);
            var button = Button(null, Tone.Quiet, out hud.listeBtnEtage[floor - 1]).Padded(new Insets(0, 4, 0, 13));
            button.Rect.MinSize = Vector2.Zero;
            ladder.With(button.Named($"{floor}").Saying($"{floor}").Sized(ToggleSize, 84).With(arrow.Hidden()));
        }

        // The child sheet opens over this side of the screen.
        var home = ladder.At(Align.Right, Margin, 10).Rect.AnchoredPosition;
        const float seconds = 0.2f;
        // Both states slide from the resting place read above, not from the current one, so
        // repeated moves cannot add up. "visible" takes the shift from 220 down to 0 and "cacher"
        // from 0 up to 220; the boolean "cacher" switches between them.
        hud.animatorBtnsEtages = ladder
            .Add<Animator>()
            .AddState("visible", seconds, (time, _) => Slide(1 - Ease.Out(time)))
            .AddState("cacher", seconds, (time, _) => Slide(Ease.In(time)))
            .When("cacher", true, "visible", "cacher")
            .When("cacher", false, "cacher", "visible");
        return ladder;

        void Slide(float away) => ladder.Rect.AnchoredPosition = home + new Vector2(220 * away, 0);
    }
}
