/*
 * Builds the node trees of the character creation pages and hands each page object, through its
 * fields, the controls it will drive. Templates pairs page types with builders, and Part serves
 * the five pages that offer a model and a colour. Panel sets a page's children on a board and
 * passes it to Show, which adds the navigation bar and the transition; the welcome and boy-or-girl
 * pages call Show directly. The wardrobe and the live choices reach the pages of Part, where a
 * FittingRoom redraws the model pictures as the choices change.
 */
using static Perchoir.UI.UICreationPersonnage;

namespace Perchoir.Content;

/// <summary>The ten pages of the character creation for one sex.</summary>
/// <param name="choices">The controller's own array, so that the pictures follow what the player chooses.</param>
internal sealed class CreationPages(Wardrobe wardrobe, IReadOnlyList<int> choices)
{
    private const float PanelWidth = 860;
    private const int LongestName = 14;

    /// <summary>By page id.</summary>
    public Template[] Templates =>
        [
            Layouts.Template<EcranCreationDepart>(Welcome),
            Layouts.Template<EcranCreationSexe>(BoyOrGirl),
            Part<EcranCreationVisage>("visage", wardrobe.Faces, AvatarColors.Skin, AvatarColors.SkinShelf),
            Part<EcranCreationYeux>("yeux", wardrobe.Brows, AvatarColors.Eyes),
            Part<EcranCreationCheveux>("cheveux", wardrobe.Hair, AvatarColors.Hair),
            Part<EcranCreationChandail>("chandail", wardrobe.Tops, AvatarColors.Tops),
            Part<EcranCreationPantalon>("pantalon", wardrobe.Bottoms, AvatarColors.Bottoms),
            Layouts.Template<EcranCreationBackground>(Background),
            Layouts.Template<EcranCreationNom>(Name),
            Layouts.Template<EcranCreationFin>(LastLook),
        ];

    private static void Welcome(Node root, EcranCreationDepart page)
    {
        var greeting = Bubble(
                Paragraph("creation.depart.texte").FontSize(36),
                Button("creation.depart.commencer", Tone.Go, Glyphs.Play, out page.btnCommencer)
            )
            .Spaced(16)
            .Padded(new Insets(40, 26, 40, 32))
            .Wide(1080)
            .At(Align.Bottom, y: 36);
        Show(root, page, Title("creation.depart.titre").At(Align.Top, y: 30), greeting);
    }

    private static void BoyOrGirl(Node root, EcranCreationSexe page)
    {
        // Candidate runs while these arguments are evaluated, so boy and girl are set by the time
        // Show is called and can be stored afterwards.
        Show(
            root,
            page,
            Title("creation.sexe.titre").At(Align.Top, y: 30),
            Candidate(Sexe.Garcon, "creation.sexe.garcon", Tone.Sky, x: -220, out var boy),
            Candidate(Sexe.Fille, "creation.sexe.fille", Tone.Gold, x: 220, out var girl)
        );
        // The order is boy then girl, whatever the values of Sexe. The value itself travels as the
        // name of each button's node.
        page.btnSexes = [boy, girl];

        // The button reaches up over the child who stands above it.
        static Node Candidate(int sex, string term, Tone tone, float x, out Button button) =>
            Button(term, tone, out button)
                .Named(NumberText.Of(sex))
                .With(Shield().Between(0, 1, 1, 1, new Insets(0, -480, 0, 0)))
                .Wide(340)
                .At(Align.Center, x, -250);
    }

    /// <summary>
    /// Builds one page of models and colours. The topic is spliced into the term keys, so "yeux"
    /// looks up creation.yeux.titre, creation.yeux.modele and creation.yeux.couleur, and a new
    /// topic needs all three. The rack's count sets the number of model tiles and the colour list
    /// the number of swatches.
    /// </summary>
    private Template Part<T>(string topic, AvatarRack rack, IReadOnlyList<Color> colors, int[]? shelf = null)
        where T : EcranCreationMorceau, new() =>
        Layouts.Template<T>(
            (root, page) =>
            {
                // Has to exist before the panel is built, because each tile writes its image into
                // its own slot. The index matters later: FittingRoom draws slot i from model
                // number i + 1.
                var pictures = new Image[rack.Count];
                Panel(
                    root,
                    page,
                    Title($"creation.{topic}.titre"),
                    Heading($"creation.{topic}.modele").FontSize(32),
                    Choices.Of(rack.Count, i => Choices.Tile(Picture(out pictures[i]), 176), out page.btnModeles),
                    Heading($"creation.{topic}.couleur").FontSize(32),
                    Choices.Of(colors.Count, i => Choices.Swatch(colors[i]), out page.btnCouleurs, shelf: shelf),
                    Space(4),
                    Row(Button("creation.hasard", Tone.Sky, Glyphs.Dice, out page.btnRandomPerso), Spacer(), Next(page))
                );
                // Comes after Panel, which fills pictures. It must be given choices itself and not
                // a copy: FittingRoom compares the list with its own snapshot on each late frame,
                // and a copy would never differ.
                root.Add(new FittingRoom(wardrobe, rack, choices, pictures));
            }
        );

    private static void Background(Node root, EcranCreationBackground page)
    {
        // The page and the tiles read the same array, so tile i shows listeBackground[i].
        var pictures = page.listeBackground = PortraitBackgrounds.Pictures;
        var tiles = Choices.Of(
            pictures.Length,
            i => Choices.Tile(Picture(pictures[i]), 216, margin: 16),
            out page.btnChoix,
            perRow: 3
        );
        Panel(root, page, Title("creation.fond.titre"), tiles, Row(Spacer(), Next(page)));
    }

    private static void Name(Node root, EcranCreationNom page)
    {
        (page.prenomsGarcon, page.prenomsFille) = (FirstNames.Boys, FirstNames.Girls);
        // Field sets champNom while these arguments are evaluated, which is why its label can be
        // enlarged only after this call.
        Panel(
            root,
            page,
            Title("creation.nom.titre"),
            Paragraph("creation.nom.texte"),
            Field(out page.champNom, "creation.nom.indice", LongestName).Named("Nom").Tall(116),
            Space(4),
            Row(Button("creation.hasard", Tone.Sky, Glyphs.Dice, out page.btnHasard), Spacer(), Next(page))
        );
        // Throws if the field has no label; the "!" only silences the compiler.
        page.champNom.Label!.FontSize = 52;
    }

    /// <summary>
    /// The heading is given no term: its label goes out as textNom, and the name has to be written
    /// there by the page.
    /// </summary>
    private static void LastLook(Node root, EcranCreationFin page) =>
        Panel(
            root,
            page,
            Title("creation.fin.titre"),
            Showcase(Pictures.Treehouse),
            Heading(out page.textNom).FontSize(52),
            Paragraph("creation.fin.texte"),
            Row(
                Button("creation.fin.non", Tone.Quiet, out page.btnNon),
                Spacer(),
                Button("creation.fin.oui", Tone.Go, Glyphs.Check, out page.btnOui)
            )
        );

    /// <summary>
    /// Sets btnConfirmation on the page as well as returning the button. The welcome, boy-or-girl
    /// and last pages do not call it, so nothing here fills that field for them.
    /// </summary>
    private static Node Next(UICreationPersonnage page) =>
        Button("creation.suivant", Tone.Go, Glyphs.Next, out page.btnConfirmation);

    /// <summary>
    /// At 860 wide and centred 470 right of the middle, the board spans from about 40 to 900 right
    /// of it and leaves the left half of the screen clear. A wider panel would need a new x.
    /// </summary>
    private static void Panel(Node root, UICreationPersonnage page, params Node[] children) =>
        Show(root, page, Board(children).Spaced(22).Wide(PanelWidth).At(Align.Center, x: 470, y: 50));

    private static void Show(Node root, UICreationPersonnage page, params Node[] children)
    {
        var content = Group(children).Filling();
        // The first page gets no bar, as CreationSteps has no step for it. On the others the bar
        // is passed beside content, not inside it, and the transition is given content alone.
        Screen(root, content, page.getId() == idCreation.DEPART ? null : CreationSteps.Bar(page));
        Transitions.ForScreen(root, content);
    }
}
