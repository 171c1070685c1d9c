/*
 * Builds the sheet of a single mission and the list of missions, whose rows come from a template.
 * Install ties the two popups to their ids; the list gets MissionRow, which ListRow lays out.
 * Sheet and rows share one set of icons. Parts that depend on a mission's state are all created up
 * front, some of them hidden, and handed over as fields, so that showing a state is a matter of
 * switching nodes on and off.
 */
namespace Perchoir.Content;

/// <summary>The sheet that tells a mission, and the list of all of them.</summary>
public static class MissionLayouts
{
    private const float SheetCell = 124;
    private const float RowCell = 84;
    /// <summary>
    /// A row has exactly this many cells in each of its two groups, as they are made with the row
    /// and not on demand.
    /// </summary>
    private const int CellsInGroup = 4;

    /// <summary>
    /// Made at the same side as the grid in Tray, so that the cells fit their places.
    /// </summary>
    private static readonly Template Cell = new(nameof(Cell), root => SharedParts.AsCell(root, SheetCell));
    private static readonly Template MissionRow = Layouts.Template<ElementCanvasMission>(ListRow);

    /// <summary>
    /// One instance serves the sheet and all rows, so a change to it shows in both. The tick,
    /// coche, is a template rather than a sprite; its negative offsets let it stick out 6 beyond
    /// the corner of what it marks.
    /// </summary>
    private static readonly IconesMission Icons = new()
    {
        iconeXpBonus = Pictures.Experience,
        iconeReputationBonus = Pictures.Reputation,
        iconeEnduraceBonus = Pictures.Endurance,
        iconeLieuDebloquer = Pictures.Map,
        iconePaquetMarcher = Pictures.Market,
        iconeCabaneBonus = Pictures.Treehouse,
        iconeApprentissage = Pictures.ChildSheet,
        iconeObjectifPaquet = Pictures.Gift,
        iconeInventaire = Pictures.Bag,
        iconeObjectifCourse = Pictures.MissionBadge,
        coche = new("Coche", root =>
            root.Sized(52).Intangible().At(Align.TopRight, -6, -6).With(Picture(Pictures.Done).Filling())
        ),
    };

    public static void Install()
    {
        Layouts.Add<PopupFicheMission>(Popup.id.FICHE_MISSION, MissionSheet);
        Layouts.Add<PopupListeMission>(Popup.id.LISTE_MISSION, MissionList);
    }

    private static void MissionSheet(Node root, PopupFicheMission popup)
    {
        (popup.element, popup.icones) = (Cell, Icons);
        // The voice has a node of its own, where the audio source and the narration sit together.
        var voice = root.AddChild("Voix");
        popup.voixMission = voice.Add<AudioSource>();
        voice.Add<Narration>();
        var subject = Showcase(Pictures.Missions, 260);
        // Relies on Showcase putting its picture in as the first child. The frame is kept in a
        // variable so that this image can be fetched from it.
        popup.iconeDefaultMission = subject.Children[0].Require<Image>();
        // The mission's own icon is laid over the default picture in the same frame. It spans 0.13
        // to 0.87 of it, which is 74% of 260, or about 192.
        Sheet(
                root,
                width: 1400,
                Title(out popup.textTitre),
                Row(
                        subject.With(Picture(out popup.iconeMission).Between(0.13f, 0.13f, 0.87f, 0.87f)),
                        Paragraph(out popup.textDescription).FontSize(35)
                    )
                    .Spaced(40)
                    .Aligned(Align.Left),
                Row(
                    Tray("popupfichemission.requis", out popup.textRequis, out popup.listeRequis)
                        .Out(out popup.backgroudRequis),
                    Tray("popupfichemission.bonus", out popup.textBonus, out popup.listeBonus)
                        .Out(out popup.backgroundBonus)
                ),
                Button("popupfichemission.bouton.continuer", Tone.Go, out popup.btnContinuer)
            )
            .Outside(out popup.zoneExterne);
    }

    /// <summary>
    /// The grid is assigned to the out parameter within the argument list, so the same node goes
    /// both to the caller and into the tray. The caller also takes the tray's background from the
    /// returned node.
    /// </summary>
    private static Node Tray(string term, out Label label, out Node cells) =>
        Inset(Heading(term, out label).FontSize(30), cells = Grid(SheetCell, SheetCell).Spaced(16)).Spaced(8);

    private static void MissionList(Node root, PopupListeMission popup)
    {
        popup.element = MissionRow;
        Sheet(
                root,
                width: 1560,
                Title("popuplistemission.titre"),
                ScrollList(out popup.conteneurMission).Tall(620),
                Row(
                    Toggle("popuplistemission.toutes", out popup.toggleDisponible),
                    Spacer(),
                    Button("commun.continuer", Tone.Go, out popup.btnContinuer)
                )
            )
            .Outside(out popup.zoneExterieur);
    }

    /// <summary>
    /// Lays out the row for every state at once. Nodes that overlap are alternatives, and those for
    /// the later states start hidden.
    /// </summary>
    private static void ListRow(Node root, ElementCanvasMission row)
    {
        (row.icones, row.iconeNotifMission) = (Icons, SharedParts.NoticeBadge);
        // Two pairs share a place: the toggle and the done mark on the left, the eye and the
        // collect button on the right. The fixed size keeps the row's layout the same whichever of
        // them is shown.
        var state = Group(
                Toggle("popuplistemission.suivre", out row.toggle).At(Align.Left),
                RoundButton(Glyphs.Eye, Tone.Sky, out row.btnMission).Named("Voir").At(Align.Right),
                Button("popuplistemission.recuperer", Tone.Gold, out row.btnCollecter).At(Align.Right).Hidden(),
                row.groupeCompleter = Picture(Pictures.Done, 84).At(Align.Left, 50).Hidden()
            )
            .Sized(310, 110);
        // This mark and the cover below are made before the card, because the card takes them in
        // as children.
        row.groupeEnAttente = Picture(Pictures.Gift, 64).At(Align.BottomRight, -12, -8).Hidden();
        // A half-clear sheet over the whole card, with a padlock and a caption, for a mission that
        // is not open yet. It is added to the card last, after the row it has to cover.
        row.groupePaEncoreDebloquer = Group(
                Surface(Skins.Rounded).Tinted(Theme.Parchment.WithAlpha(0.55f)).Filling(),
                Row(Picture(Pictures.Padlock, 64), Caption("popuplistemission.bientot"))
                    .Spaced(10)
                    .At(Align.Left, 190, -36)
            )
            .Filling(3)
            .Hidden();
        root.Wrapping(
            Card(
                    Row(
                        Showcase(Pictures.Missions, 140).Out(out Node subject).With(row.groupeEnAttente),
                        Column(
                                Heading(out row.textTitre).FontSize(34),
                                Row(row.groupeRequis = Cells(Pictures.Bag), row.groupeBonis = Cells(Pictures.Gift))
                                    .Tall(RowCell)
                                    .Spaced(30)
                                    .Aligned(Align.Left)
                            )
                            .Spaced(8)
                            .Aligned(Align.Left),
                        state
                    )
                )
                .With(row.groupePaEncoreDebloquer)
        );
        // The picture must remain the first child of the showcase, ahead of the waiting mark that
        // was added to it.
        row.iconeMission = subject.Children[0].Require<Image>();
    }

    /// <summary>
    /// The cells' out values are discarded, as the row is handed only the group's node. One group
    /// measures 44 + 4 * 84 + 4 * 8 = 412 across, so two of them with the gap of 30 need 854.
    /// </summary>
    private static Node Cells(Sprite heading) =>
        Row([
                Picture(heading, 44),
                .. Enumerable.Range(0, CellsInGroup).Select(_ => SharedParts.Cell(out var _, RowCell)),
            ])
            .Spaced(8)
            .Snug();
}
