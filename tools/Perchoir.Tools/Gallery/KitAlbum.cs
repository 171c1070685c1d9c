/*
 * Draws the interface kit in four made-up layouts, a sheet, a page, a board of controls and a HUD,
 * and shoots each one. A layout is a static method that builds under the root it is given; Show
 * wraps it in a template after putting the texts in place. The kit hands back its live parts
 * through out parameters, so a layout first builds the whole tree and then fills in the parts it
 * kept. Parts taken as out _ are only drawn, with nothing wired to them.
 */
using Perchoir.Content;
using static Perchoir.Content.KitBars;
using static Perchoir.Content.KitButtons;
using static Perchoir.Content.KitContainers;
using static Perchoir.Content.KitFigures;
using static Perchoir.Content.KitFrames;
using static Perchoir.Content.KitInputs;
using static Perchoir.Content.KitText;

namespace Perchoir.Tools;

/// <summary>Every element of the interface kit, in sample layouts that are also meant to be read.</summary>
public sealed class KitAlbum : Album
{
    /// <summary>
    /// Show adds these to the texts of the current language. Keys used below that are not here,
    /// such as commun.oui, have to come from the installed text files.
    /// </summary>
    private static readonly Dictionary<string, string> Samples = new()
    {
        ["sample.title"] = "Tarte aux pommes",
        ["sample.text"] = "Dorée, croustillante et encore chaude. De quoi redonner des jambes à toute la bande!",
        ["sample.needs"] = "Il te faut",
        ["sample.time"] = "1 min 20 s",
        ["sample.finish"] = "Finir",
        ["sample.market"] = "Marché",
        ["sample.bag"] = "Sac",
        ["sample.music"] = "Musique",
        ["sample.name"] = "Ton prénom",
    };

    protected override void Compose()
    {
        Show("sheet", RecipeSheet);
        Show("page", MarketPage);
        Show("controls", Controls);
        Show("hud", Hud);
    }

    private static void RecipeSheet(Node root) =>
        Sheet(
                root,
                width: 1160,
                Title("sample.title"),
                CloseButton(out _),
                Row(
                        Showcase(ItemIcons.Of("endurancex4")),
                        Column(Paragraph("sample.text"), Chip(Pictures.Hourglass, "sample.time", out _))
                            .Aligned(Align.Left),
                        SamplePortrait()
                    )
                    .Spaced(32),
                Inset(
                    Heading("sample.needs"),
                    Row(Cell("fruit"), Cell("oeuf"), Cell("paille"), Space(30), Stepper(out _, out _, out _))
                ),
                Row(
                    Button("commun.non", Tone.Quiet, out _),
                    Button("sample.finish", Tone.Premium, Pictures.Sweets, out _),
                    Button("commun.oui", Tone.Go, Glyphs.Check, out _)
                )
            )
            .Outside(out _);

    private static void MarketPage(Node root)
    {
        Page(
            root,
            Backdrops.Meadow,
            Title("sample.market"),
            BackButton(out _),
            Corner(Chip(Pictures.Coins, out _).Saying("1250"), Chip(Pictures.Sweets, out _).Saying("8")),
            Row(
                    Board(Heading("sample.bag"), ScrollGrid(out var grid)),
                    Board(ScrollList(out var list), Button("commun.oui", Tone.Go, out _))
                )
                .Spaced(32)
        );

        // One cell for each special state: equippable and in use, locked, empty, and on hold with
        // its ring at 0.6. The last three have no item, so neither an icon nor a count competes
        // with the mark.
        grid.With(
            Cell("fronde", cell => cell.Equippable.Active = cell.UsesBack.Node.Active = true),
            Cell(null, cell => cell.Locked.Active = true),
            Cell(null, cell => cell.Empty.Active = true),
            Cell(null, cell => (cell.OnHold.Active, cell.OnHoldRing.Fill) = (true, 0.6f))
        );
        // Cell hides the value's holder by default, and the callback turns it back on, so these
        // cells show both count and value. Take(20) gives fewer when there are fewer items.
        grid.With([
            .. ItemIcons.All.Take(20).Select(icon => Cell(icon.Name, cell => cell.Value.Node.Parent!.Active = true)),
        ]);
        // One pressable row per skill icon, with the same sample words in each, so the length of
        // the list follows the number of skills.
        foreach (var icon in SkillIcons.All)
            list.AddChild(icon.Name, row =>
                row.Wrapping(
                        Card(
                            Row(
                                Picture(icon, 96),
                                Column(Heading("sample.title"), Caption("sample.time")).Spaced(0).Aligned(Align.Left),
                                Picture(Pictures.Done, 56)
                            )
                        )
                    )
                    .Pressable(out _)
            );
    }

    private static void Controls(Node root)
    {
        // Listed by hand, so a new tone shows up in both rows of buttons only once it is added
        // here.
        Tone[] tones = [Tone.Go, Tone.Quiet, Tone.Danger, Tone.Premium, Tone.Sky, Tone.Gold, Tone.Wood];
        Page(
            root,
            Backdrops.Indoors,
            Title("sample.music"),
            BackButton(out _),
            Board(
                Row([
                    .. tones.Select(tone => Button("commun.oui", tone, out _).Wide(190)),
                    Button("commun.non", Tone.Go, out _).Wide(190).Greyed(),
                ]),
                Row([
                    .. tones.Select(tone => RoundButton(Glyphs.Settings, tone, out _)),
                    SquareButton(Glyphs.Dice, Tone.Sky, out _),
                    RoundButton(Pictures.Gift, Tone.Quiet, out _),
                    RoundButton(Glyphs.Play, Tone.Go, out _).Greyed(),
                ]),
                Divider(),
                Row(
                        Picture(Glyphs.Music, 56).Tinted(Theme.Ink),
                        Slider(out var slider),
                        Toggle("sample.music", out var toggle),
                        Field(out _, "sample.name")
                    )
                    .Spaced(32),
                Row(
                        Column(
                            Bar(Crayons.Orange, out _, out var timed, "sample.time", out _),
                            Bar(Crayons.Green, out _, out var thin, thickness: 22)
                        ),
                        UprightBar(Crayons.Blue, out _, out var upright).Tall(140),
                        RingBar(Crayons.Lime, out _, out var ring, 140).With(Picture(ActivityIcons.Of("PECHE"), 70)),
                        Card(Heading("sample.needs"), Paragraph("sample.text")).Skinned(Skins.ChosenCard)
                    )
                    .Spaced(32)
            )
        );
        // One level for the slider and all the bars, so that straight, thin, upright and round
        // ones can be compared in the picture.
        slider.Value = timed.Fill = thin.Fill = upright.Fill = ring.Fill = 0.65f;
        toggle.IsOn = true;
    }

    /// <summary>
    /// Leaves out a page and places its groups itself with At, over a plain grass-coloured shield.
    /// The out variables keep the buttons that Notify then hangs badges on.
    /// </summary>
    private static void Hud(Node root)
    {
        Screen(
            root,
            Shield().Tinted(Palette.Grass),
            Column(
                    HudTile("sample.bag", Pictures.Bag, out var bag),
                    HudTile("sample.market", Pictures.Market, out _).Greyed(),
                    HudTile("sample.music", Pictures.Friends, out var friends)
                )
                .At(Align.Left, 30),
            Row(SamplePortrait().Out(out Button child), Chip(Pictures.Coins, out _).Saying("42")).At(Align.Top, y: 30),
            Bubble(Heading("sample.time"), Bar(Crayons.Orange, out _, out _, thickness: 26)).At(Align.Center),
            HudTile("sample.title", Pictures.Kitchen, out var kitchen).At(Align.Bottom, y: 40)
        );
        // Fire takes the name of an animator trigger as a plain string, so a misspelt name is not
        // caught by the compiler. The three fired badges cover three different triggers.
        Notify(bag, Pictures.MissionNotice, new Vector2(166, 0)).Fire("horizontale");
        Notify(kitchen, Pictures.Notice, new Vector2(0, 170)).Fire("verticale");
        Notify(child, Pictures.MissionNotice, new Vector2(0, -154)).Fire("verticale_haut");
        // Nothing is fired here, so this badge is shown as Transitions.Badge leaves it. The single
        // number sets both x and y to 56.
        Notify(friends, Pictures.Notice, new Vector2(56));

        // Returns the badge's animator so that the caller decides whether to fire a trigger.
        static Animator Notify(Button button, Sprite picture, Vector2 at)
        {
            // The badge is a child of the button's node, so its position is an offset that follows
            // the button wherever the layout puts it.
            var badge = button.Node.AddChild("notif");
            badge.Rect.AnchoredPosition = at;
            return Transitions.Badge(badge, picture);
        }
    }

    /// <summary>
    /// The face is drawn with Pen on the spot, so the sample depends on no character of the cast.
    /// </summary>
    private static Node SamplePortrait()
    {
        var portrait = PortraitButton("Portrait", out var button);
        button.Image!.Sprite = Pen.Icon("Face", Motifs.Face(Crayons.Skin, Crayons.Orange));
        return portrait;
    }

    /// <summary>
    /// Builds a cell as the bag would show it and returns only its node. The ItemCell is not handed
    /// back, so adjust is the caller's one chance to change it. Cell("fruit") shows the icon and a
    /// count of 12; Cell(null) shows neither.
    /// </summary>
    private static Node Cell(string? item, Action<ItemCell>? adjust = null)
    {
        var node = Elements.New(item ?? "Cell");
        var cell = new ItemCell(node);
        cell.Icon.Sprite = item is null ? null : ItemIcons.Of(item);
        (cell.Count.Text, cell.Value.Text) = ("12", "30");
        // The parent is switched rather than the label, so whatever surrounds the number goes away
        // with it.
        cell.Count.Node.Parent!.Active = item is not null;
        cell.Equippable.Active = cell.Value.Node.Parent!.Active = false;
        // Has to run after the defaults above, or they would undo what the caller turned on.
        adjust?.Invoke(cell);
        return node;
    }

    private void Show(string shot, Action<Node> layout)
    {
        using var rig = new Rig();
        // The files go in first, then the samples are added to their language, and both come
        // before any template, so that labels find their words when they are built.
        TextFiles.Install();
        Texts.Add(TextFiles.Language, Samples);
        // Goes in before the layout, to give one without a backdrop of its own, such as the sheet,
        // something to stand on.
        new Template("Meadow", root => Page(root, Backdrops.Meadow)).Instantiate();
        new Template(shot, layout).Instantiate();
        // Gives the badge triggers fired while the layout was built time to play before the
        // picture is taken.
        rig.Seconds(0.5);
        Shoot(shot);
    }
}
