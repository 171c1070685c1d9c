/*
 * Builds the title screen and the pages for settings, privacy, partners and credits. Install ties
 * each builder to a screen id, and the builder fills the screen's fields through out arguments
 * while it puts the parts together. Privacy, Partners and Credits go through Reading, which sets a
 * scrolling column under a title, with Topic and Credit making the entries. The helpers derive the
 * names of texts from a prefix by adding endings such as ".titre" and ".texte", so renaming a
 * prefix means renaming the whole family.
 */
using idUI = Perchoir.UI.UI.idUI;

namespace Perchoir.Content;

/// <summary>The title screen and the pages that it leads to. The clearing stays in sight behind them all.</summary>
public static class MenuScreens
{
    /// <summary>
    /// Shared by the settings board and the reading pages, so that the board keeps its width from
    /// one page to the next.
    /// </summary>
    private const float PageWidth = 1400;
    private const float CreditsSeconds = 30;

    /// <summary>Wide enough for the longest of their captions.</summary>
    private const float TitleTile = 152;

    public static void Install()
    {
        Layouts.Add<EcranPrincipale>(idUI.ECRAN_PRINCIPALE, TitleScreen);
        Layouts.Add<EcranParametre>(idUI.ECRAN_PARAMETRE, Settings);
        Layouts.Add<EcranPolitique>(idUI.ECRAN_POLITIQUE, Privacy);
        Layouts.Add<EcranCredit>(idUI.ECRAN_CREDIT, Credits);
        Layouts.Add<EcranPartenaires>(idUI.ECRAN_PARTENAIRES, Partners);
    }

    private static void TitleScreen(Node root, EcranPrincipale screen)
    {
        var version = Outlined().FontSize(24).At(Align.BottomRight, 24, 14);
        version.Add<TextVersion>();
        // The logo and the row of tiles share a left margin of 50 and a width of 1000, so the
        // tiles sit under the logo. Four tiles of 152 and three gaps of 30 take 698 of that width.
        var content = Group(
                Column(
                        Picture(Logo.Sprite).Sized(Logo.Size.X, Logo.Size.Y),
                        Outlined("ecranprincipale.devise").FontSize(42)
                    )
                    .Spaced(0)
                    .At(Align.TopLeft, 50),
                Button("ecranprincipale.jouer", Tone.Go, out screen.btnJouer)
                    .FontSize(76)
                    .Sized(440, 150)
                    .At(Align.Left, 330, -130),
                Row(
                        HudTile("ecranparametre.titre", Glyphs.Settings, out screen.btnParametre, TitleTile),
                        HudTile("ecranpolitique.titre", Glyphs.Shield, out screen.btnPolitique, TitleTile),
                        HudTile("ecranpartenaires.titre", Glyphs.Heart, out var partners, TitleTile),
                        HudTile("ecrancredit.titre", Glyphs.Star, out screen.btnCredit, TitleTile)
                    )
                    .Spaced(30)
                    .Wide(Logo.Size.X)
                    .At(Align.BottomLeft, 50, 80),
                version
            )
            .Filling();
        // ForScreen notes the content's position as the place where it comes to rest, so the
        // content must be in position before this call. It moves and fades one node, which is why
        // everything sits in a single group.
        Transitions.ForScreen(Screen(root, content), content);
        // This button is kept in a local variable, not in a field of the screen, so its click is
        // wired here.
        partners.Clicked += () => screen.invokeChangerUI(idUI.ECRAN_PARTENAIRES);
    }

    /// <summary>
    /// Does not use Reading, because its board holds controls and does not scroll.
    /// </summary>
    private static void Settings(Node root, EcranParametre screen) =>
        Page(
            root,
            backdrop: null,
            Title("ecranparametre.titre"),
            BackButton(out screen.btnRetour),
            Board(
                    Inset(
                        Volume(Glyphs.Music, "ecranparametre.musique", out screen.sliderMusique),
                        Volume(Glyphs.Sound, "ecranparametre.effets", out screen.sliderSFX)
                    ),
                    Toggle("ecranparametre.partager", out screen.togglePartager),
                    Divider(),
                    Row(
                        Errand(Pictures.Gift, "ecranparametre.code", Tone.Gold, out screen.btnRecuperer),
                        Errand(Pictures.Friends, "ecranparametre.amis", Tone.Sky, out screen.btnAmi),
                        Errand(
                            Pictures.Treehouse,
                            "ecranparametre.recommencer",
                            Tone.Danger,
                            out screen.btnReinitiliser
                        )
                    )
                )
                .Wide(PageWidth)
        );

    /// <summary>
    /// The term captions the slider and also names its node, which tells the two apart. The fixed
    /// width of the heading lines up their tracks.
    /// </summary>
    private static Node Volume(Sprite glyph, string term, out Slider slider) =>
        Row(
            Picture(glyph, 56).Tinted(Theme.Ink),
            Heading(term).Aligned(Align.Left).Wide(240),
            Slider(out slider).Named(term)
        );

    /// <summary>
    /// The term captions the button and, with an ending, the explanation above it:
    /// "ecranparametre.code" also needs "ecranparametre.code.aide".
    /// </summary>
    private static Node Errand(Sprite picture, string term, Tone tone, out Button button) =>
        Card(Picture(picture, 130), Caption($"{term}.aide"), Button(term, tone, out button).Wide(350));

    private static void Privacy(Node root, EcranPolitique screen) =>
        Reading(
            root,
            "ecranpolitique",
            out screen.btnRetour,
            Topic(Pictures.Home, "ecranpolitique.partie"),
            Topic(Pictures.Friends, "ecranpolitique.amis"),
            Topic(Pictures.Padlock, "ecranpolitique.publicite"),
            Topic(Pictures.Treehouse, "ecranpolitique.effacer")
        );

    private static void Partners(Node root, EcranPartenaires screen)
    {
        Reading(
            root,
            "ecranpartenaires",
            out var back,
            Paragraph("ecranpartenaires.texte"),
            Topic(Pictures.Map, "ecranpartenaires.raylib"),
            Topic(Pictures.Decoration, "ecranpartenaires.skia"),
            Topic(Pictures.Letter, "ecranpartenaires.inter"),
            Topic(Pictures.Missions, "ecranpartenaires.yaml"),
            Topic(Pictures.Bag, "ecranpartenaires.sqlite"),
            Topic(Pictures.Workbench, "ecranpartenaires.dotnet")
        );
        // The way back is wired here because the button went to a local variable; the other
        // reading pages hand theirs to the screen as btnRetour.
        back.Clicked += () => screen.invokeChangerUI(idUI.ECRAN_PRINCIPALE);
    }

    private static void Credits(Node root, EcranCredit screen)
    {
        // The order here is the order of the faces in the row, from left to right.
        Look[] band = [Cast.Alix, Cast.Ulric, Cast.Odile, Cast.Marlo, Cast.Maelle, Cast.Colvin, Cast.Cosme];
        Reading(
                root,
                "ecrancredit",
                out screen.btnRetour,
                Space(30),
                Picture(Pictures.Treehouse, 220),
                Credit("ecrancredit.jeu"),
                Credit("ecrancredit.equipe"),
                Heading("ecrancredit.vedettes").Tinted(Theme.Bad),
                Row([.. band.Select(child => Picture(child.Portrait(), 150))]).Spaced(8),
                Space(20),
                Credit("ecrancredit.images"),
                Credit("ecrancredit.sons"),
                Credit("ecrancredit.police"),
                Credit("ecrancredit.outils"),
                Picture(Pictures.Heart, 120),
                Credit("ecrancredit.merci")
            )
            .Out(out screen.bareDefilementCredit);
        // The speed is 1/30, about 0.033; applied per second, it covers a range from 0 to 1 in
        // thirty seconds. The constant has to stay a float, since dividing by an int would give 0.
        screen.vitesseDefilement = 1 / CreditsSeconds;
    }

    /// <summary>
    /// Makes a whole page from one prefix: "ecrancredit" gives the title "ecrancredit.titre". The
    /// content is stacked in the order given. The page's node is returned because Credits still
    /// fetches bareDefilementCredit from it.
    /// </summary>
    private static Node Reading(Node root, string page, out Button back, params Node[] content) =>
        Page(
            root,
            backdrop: null,
            Title($"{page}.titre"),
            BackButton(out back),
            Board(Scroll(Column(content).Spaced(14))).Wide(PageWidth)
        );

    /// <summary>
    /// Needs two texts for each term: "ecranpolitique.amis" reads "ecranpolitique.amis.titre" and
    /// "ecranpolitique.amis.texte".
    /// </summary>
    private static Node Topic(Sprite picture, string term) =>
        Card(
            Row(
                    Picture(picture, 104),
                    Column(Heading($"{term}.titre").FontSize(34), Paragraph($"{term}.texte").FontSize(28))
                        .Spaced(2)
                        .Aligned(Align.Left)
                )
                .Spaced(26)
        );

    /// <summary>
    /// The closing space of 24 sets one credit apart from the next, while the spacing of 6 keeps a
    /// title close to its own text.
    /// </summary>
    private static Node Credit(string term) =>
        Column(Heading($"{term}.titre").Tinted(Theme.Bad), Paragraph($"{term}.texte"), Space(24)).Spaced(6);
}
