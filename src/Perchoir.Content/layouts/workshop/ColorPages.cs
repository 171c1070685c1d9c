/*
 * Builds two pages on which tiles are recoloured with paint: Shed for decorations, split into
 * floor and wall, and Closet for garments. Both make their tiles with Colorable, then collect the
 * tiles' buttons for the screen, and both put the rack from Paints beside them. The chosen colour
 * lives in the screen alone: a ChosenPaint on each pot reads it and updates the pot's look.
 */
namespace Perchoir.Content;

/// <summary>The shed's decorations and the wardrobe's garments, with the pots of paint that recolour them.</summary>
internal static class ColorPages
{
    /// <summary>
    /// A letter passed to Paints must have an entry here, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<char, Sprite> Pots = new()
    {
        ['w'] = Pot(Crayons.Pine),
        ['v'] = Pot(Crayons.Gold),
        ['r'] = Pot(Crayons.Red),
        ['b'] = Pot(Crayons.Blue),
    };

    public static void Shed(Node root, EcranListeDecoration screen)
    {
        var tiles = Column(
            Heading("decorer.plancher"),
            Decorations(onWall: false),
            Heading("decorer.mur"),
            Decorations(onWall: true)
        );
        // Inactive nodes are included, so a tile that is hidden at this point still has its button
        // in the list.
        screen.listeBtnDecoration = [.. tiles.GetAllBelow<Button>(includeInactive: true)];
        Page(
            root,
            Backdrops.Indoors,
            Title("decorer.titre"),
            BackButton(out screen.btnRetour),
            Row(Paints(screen, "wvrb"), Board(Scroll(tiles)).Padded(36))
        );

        // The test on estMurale puts a row in exactly one of the two grids.
        static Node Decorations(bool onWall) =>
            Grid(190, 226, [.. WorkshopLayouts.Design.decorations.Where(row => row.estMurale == onWall).Select(Tile)])
                .Spaced(14);

        // Enum.Parse is case-sensitive and throws on an unknown name, so a new decoration row
        // needs a member of Decorations spelled exactly like its id.
        static Node Tile(GameDesign.Decoration row) =>
            Colorable(row, new BoutonDecoration { idDecoration = Enum.Parse<Decorations>(row.id) });
    }

    public static void Closet(Node root, EcranGarderobe screen)
    {
        // Garments carry their whole row in Decoration, where the shed's tiles carry an enum value
        // in idDecoration.
        var tiles = Grid(
                330,
                300,
                [.. Garments.All.Select(row => Colorable(row, new BoutonDecoration { Decoration = row }).FontSize(32))]
            )
            .InColumns(3);
        screen.listeBtnVetement = [.. tiles.GetAllBelow<Button>(includeInactive: true)];
        Page(
            root,
            Backdrops.Indoors,
            Title("garderobe.titre"),
            BackButton(out screen.btnRetour),
            Row(
                Paints(screen, "brv"),
                Board(
                        tiles,
                        Row(
                            Button("garderobe.enfant", Tone.Sky, Glyphs.Person, out screen.btnChoixEnfant),
                            Button("commun.confirmer", Tone.Go, Glyphs.Check, out screen.btnConfirmer)
                        )
                    )
                    .Wide(1180)
            )
        );
    }

    private static Node Colorable(GameDesign.Decoration row, BoutonDecoration colors)
    {
        var tile = ProductTiles.Upright(row.id, row.titre, row.iconeNormale);
        tile.Add(colors);
        return tile;
    }

    /// <summary>
    /// Pots are stacked in the order of the letters, and their buttons are appended to
    /// listeBtnCouleur in that order. The screen must have created that list beforehand.
    /// </summary>
    private static Node Paints(EcranCouleurs screen, string letters)
    {
        var rack = Board(Heading("decorer.couleur").FontSize(32)).Padded(new Insets(36, 48)).Wide(240);
        foreach (var letter in letters)
        {
            var pot = SquareButton(Pots[letter], Tone.Quiet, out var button, 140).Named($"{letter}");
            var tick = Picture(Pictures.Done, 54).At(Align.TopRight, -14, -14);
            // The component goes on the pot because it requires the ButtonLook of its own node;
            // the tick is handed to it.
            pot.Add(new ChosenPaint(screen, letter, tick));
            screen.listeBtnCouleur.Add(button);
            rack.With(pot.With(tick));
        }
        return rack;
    }

    /// <summary>
    /// The name contains the colour, which gives each paint its own icon name. Shapes are layered
    /// from back to front: steel can, dripping paint, lighter surface, shine.
    /// </summary>
    private static Sprite Pot(Color paint) =>
        Pen.Icon($"Pot {paint}", pen =>
            pen.Shape(Crayons.Steel, "M16 28V80Q50 100 84 80V28Z")
                .Shape(paint, "M16 28V60Q23 70 30 58Q36 52 40 72Q48 84 55 68Q59 54 66 60Q76 70 84 54V28Z")
                .Ball(paint.Lighter(0.2f), 50, 28, 34, 15)
                .Shine("M32 26Q40 20 52 21")
        );

    private sealed class ChosenPaint(EcranCouleurs screen, char letter, Node tick) : Component
    {
        /// <summary>
        /// Compares with the screen's choice on every late frame, so no event is needed when it
        /// changes. With couleurChoisi at 'r', the red pot is ticked and takes Tone.Go, while the
        /// others go back to Tone.Quiet.
        /// </summary>
        protected override void OnLateFrame()
        {
            tick.Active = screen.couleurChoisi == letter;
            Node.Require<ButtonLook>().Tone = tick.Active ? Tone.Go : Tone.Quiet;
        }
    }
}
