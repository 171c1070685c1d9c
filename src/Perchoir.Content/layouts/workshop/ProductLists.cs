/*
 * Builds the pages and popups that offer things to make, from the tables in
 * WorkshopLayouts.Design. The pages group rows by floor or level into shelves: FurniturePage and
 * Recipes make them with Shelf, and Shelves sets them on the page. The two list popups show one
 * plain grid through Catalogue instead, hidden at first. In these lists ButtonsOf gathers the
 * tiles' buttons for the screen. Node names link layout and screen, so the names given to the
 * screen must be those used in the tree.
 */
using static Perchoir.Content.ProductTiles;
using static Perchoir.Content.WorkshopLayouts;

namespace Perchoir.Content;

/// <summary>What the workbench and the kitchen can make, on shelves that open floor by floor or level by level.</summary>
internal static class ProductLists
{
    /// <summary>
    /// A prefix: Shelf appends the number, as in Colonne2, while the screen is told the prefix
    /// alone.
    /// </summary>
    private const string ShelfName = "Colonne";
    private const string ArrowName = "Fleche";
    private const string Building = "CONSTRUIT";

    /// <summary>
    /// Open and shut shelves differ in fill colour only, so a shelf keeps its outline when its
    /// sprite is swapped.
    /// </summary>
    private static readonly UiSkin OpenShelf = UiSkin.Plate(Theme.Cream, Theme.DarkWood, radius: 30, border: 6, lip: 6);
    private static readonly UiSkin ShutShelf = UiSkin.Plate(
        Color.Hex(0xC4B29A),
        Theme.DarkWood,
        radius: 30,
        border: 6,
        lip: 6
    );

    public static void FurniturePage(Node root, EcranListeConstruction screen)
    {
        // GroupBy yields floors in order of first appearance, hence the sort. Floor 1 starts open
        // and gets no padlock; With is passed null for it. The query is lazy and builds nodes as
        // it runs, so it must be enumerated just once, which Shelves does.
        var floors = Design
            .meubles.GroupBy(piece => piece.etage)
            .OrderBy(floor => floor.Key)
            .Select(floor =>
                Shelf(
                        floor.Key,
                        isOpen: floor.Key == 1,
                        Heading($"atelier.etage{floor.Key}").Tall(64),
                        Grid(160, 240, [.. floor.Select(Piece)]).Spaced(10).InColumns(2)
                    )
                    .With(
                        floor.Key == 1 ? null : Picture(Pictures.Padlock, 56).Named(ArrowName).At(Align.TopLeft, 20, 20)
                    )
            );
        var shelves = Shelves(root, screen, "atelier.construire.titre", floors, Legend(Ready(Building), Built()));
        // The row needs a skin to have an Image to hand over, and the clear tint keeps that skin
        // from showing.
        shelves.Hidden().Skinned(Skins.Rounded).Tinted(Color.Clear).Out(out screen.imageArbreConstruction);
        screen.listeBtnConstruction = ButtonsOf(shelves);
        // The node named Fleche starts with a padlock picture; this is the sprite the screen holds
        // for an enabled floor.
        screen.flecheEtageEnabled = Pictures.Leaf;
        (screen.nomFleche, screen.nomCadenas, screen.nomChecked) = (ArrowName, LockMark, BuiltMark);

        static Node Piece(GameDesign.Meuble piece) =>
            Upright(piece.id, piece.titre, piece.icone).Marked(Ready(Building), Built(), Locked());
    }

    /// <summary>
    /// The verb selects the translation keys, and the last argument is the activity passed to Ready
    /// for the marks.
    /// </summary>
    public static void WorkbenchPage(Node root, EcranListeTransformation screen) =>
        screen.listeBtnTransformation = Recipes(root, screen, "fabriquer", Design.transformer, "TRANSFORME");

    public static void KitchenPage(Node root, EcranListeRecette screen) =>
        screen.listeBtnRecette = Recipes(root, screen, "cuisiner", Design.cuisiner, "CUISINE");

    public static void WorkbenchChoice(Node root, PopupEtabli popup)
    {
        // The two cards take their names from PopupEtabli's constants, so the popup can tell them
        // apart by name.
        Sheet(
                root,
                width: 1040,
                Title("atelier.choix.titre"),
                CloseButton(out popup.btnFermer),
                Row(
                        Choice("construire", Pictures.Furniture, out popup.btnConstruction)
                            .Named(PopupEtabli.ChoixConstruction),
                        Choice("fabriquer", ItemIcons.Of("planche"), out popup.btnTransformation)
                            .Named(PopupEtabli.ChoixTransformation)
                    )
                    .Spaced(28)
            )
            .Outside(out popup.zoneExterieur);

        // The verb completes two keys, so "construire" needs both atelier.construire.titre and
        // atelier.construire.description.
        static Node Choice(string verb, Sprite picture, out Button button) =>
            Card(
                    Showcase(picture, 250),
                    Heading($"atelier.{verb}.titre").FontSize(44),
                    Paragraph($"atelier.{verb}.description").FontSize(28).Tinted(Theme.SoftInk)
                )
                .Aligned(Align.Top)
                .Pressable(out button);
    }

    public static void FurniturePopup(Node root, PopupListeConstruction popup)
    {
        // The sort is stable: pieces of the same floor keep the order of the table. These tiles
        // carry no marks, unlike those of the page.
        var tiles = Design
            .meubles.OrderBy(piece => piece.etage)
            .Select(piece => Upright(piece.id, piece.titre, piece.icone));
        var board = Catalogue(root, popup, "construire", Grid(170, 220, [.. tiles]), out popup.imagePortrait);
        (popup.imageArbreConstruction, popup.listeBtnConstruction) = (board.Require<Image>(), ButtonsOf(board));
    }

    public static void WorkbenchPopup(Node root, PopupListeTransformation popup)
    {
        var tiles = Grid(420, 160, [.. Design.transformer.Select(Recipe)]);
        // Catalogue returns the board itself, so its Image and its buttons can be taken without
        // touching the close button or the worker's portrait.
        var board = Catalogue(root, popup, "fabriquer", tiles, out popup.portrait);
        (popup.imageFondTransformation, popup.listeBtnTransformation) = (board.Require<Image>(), ButtonsOf(board));
    }

    /// <summary>Returns the board of tiles, which stays hidden until a child is chosen.</summary>
    private static Node Catalogue(Node root, ListeDeProduction popup, string verb, Node tiles, out Image portrait)
    {
        var board = Scroll(tiles).Tall(600).Hidden();
        Sheet(
                root,
                width: 1500,
                Title($"atelier.{verb}.titre"),
                CloseButton(out popup.btnQuitter),
                Row(ProductSheets.Worker(out var button, 130), Heading(out popup.nomEnfant)).Aligned(Align.Left),
                board
            )
            .Outside(out popup.zoneExterieur);
        // Can only be set after the sheet is built, since Worker creates the button among its
        // arguments. The popup receives the portrait's image, not the button.
        portrait = button.Image!;
        return board;
    }

    private static Button[] Recipes(
        Node root,
        EcranListeFabrication screen,
        string verb,
        GameDesign.Recette[] recipes,
        string activity
    )
    {
        // Levels are not sorted: the table's order decides which shelf opens and how many stars it
        // shows. With recipes of levels 1, 1 and 2, Colonne1 is open with one star and Colonne2 is
        // shut with two. The stars count the position, while the name and heading use the level
        // itself.
        var levels = recipes
            .GroupBy(recipe => recipe.etageNecessaire)
            .Select(
                (level, index) =>
                    Shelf(
                        level.Key,
                        isOpen: index == 0,
                        Row([.. Enumerable.Range(0, index + 1).Select(_ => Picture(Pictures.Star, 46))]).Spaced(2),
                        Heading($"atelier.{verb}.niveau{level.Key}").FontSize(30),
                        Column([.. level.Select(recipe => Recipe(recipe).Tall(166).Marked(Ready(activity)))]).Spaced(14)
                    )
            );
        return ButtonsOf(Shelves(root, screen, $"atelier.{verb}.titre", levels, Legend(Ready(activity))));
    }

    /// <summary>
    /// Returns the row of shelves rather than the page, so callers that collect buttons do not pick
    /// up the back button.
    /// </summary>
    private static Node Shelves(Node root, EcranListe screen, string title, IEnumerable<Node> shelves, Node legend)
    {
        screen.conteneur = Row([.. shelves]).Spaced(12).Tall(880);
        (screen.nomColoneEtage, screen.nomBareProgressionBouton) = (ShelfName, ReadyMark);
        // Lets the screen give a shut shelf the open look later.
        screen.ColoneEtageEnabled = OpenShelf.Sprite;
        Page(root, Backdrops.Indoors, Title(title), BackButton(out screen.btnQuitter), legend, screen.conteneur);
        return screen.conteneur;
    }

    private static Node Shelf(int number, bool isOpen, params Node[] children) =>
        Column(children)
            .Named($"{ShelfName}{number}")
            .Skinned(isOpen ? OpenShelf : ShutShelf)
            .Padded(new Insets(12, 18))
            .Spaced(10)
            .Aligned(Align.Top);

    /// <summary>
    /// A mark's node name in lower case ends its translation key, so renaming a mark also changes
    /// the key it needs. The invariant form keeps the key the same under any system language.
    /// </summary>
    private static Node Legend(params Node[] marks) =>
        Corner([
            .. marks.Select(mark =>
                Row(mark, Outlined($"atelier.legende.{mark.Name.ToLowerInvariant()}").FontSize(28)).Spaced(8).Snug()
            ),
        ]);

    /// <summary>
    /// Inactive nodes must be included: the furniture shelves and the popups' boards are hidden
    /// when this runs.
    /// </summary>
    private static Button[] ButtonsOf(Node shelves) => [.. shelves.GetAllBelow<Button>(includeInactive: true)];
}
