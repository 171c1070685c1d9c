/*
 * Builds the friends list, the popups for entering and showing a code, a friend's profile and the
 * screen of a visit. Install registers these five builders. The row templates are not registered:
 * List and Profile hand them to their popups together with the container for the rows. Face and
 * Figures supply the portrait and the coin and bag counts wherever a friend appears, GiftLayouts
 * included. WhileEmpty and WhileGreyed switch nodes on and off each late frame by watching other
 * nodes, so the popups do not have to.
 */
namespace Perchoir.Content;

/// <summary>The friends list, the two code popups, a friend's profile and the screen of a visit.</summary>
public static class FriendLayouts
{
    private const int LongestCode = 12;

    private static readonly Template FriendRow = Layouts.Template<ElementCanvasAmi>(Friend);

    /// <summary>
    /// The texts are fixed terms and btnVoir is the only field filled, so rows made from this
    /// template look alike and differ only in what their button is wired to.
    /// </summary>
    private static readonly Template TreehouseRow = Layouts.Template<ElementCanvasCabane>(
        (root, row) =>
            root.Wrapping(
                Card(
                    Row(
                        Picture(Pictures.Treehouse, 130),
                        Column(Heading("popupamiscabanes.cabane"), Caption("popupamiscabanes.invitation"))
                            .Spaced(0)
                            .Aligned(Align.Left),
                        Button("popupamiscabanes.visiter", Tone.Go, Glyphs.Eye, out row.btnVoir)
                    )
                )
            )
    );

    /// <summary>
    /// Four of these are popups under Popup.id. The visit is a full screen, registered under the
    /// separate idUI.
    /// </summary>
    public static void Install()
    {
        Layouts.Add<PopupListeAmis>(Popup.id.LISTE_AMIS, List);
        Layouts.Add<PopupAmisEntrerCode>(Popup.id.AMIS_ENTRER_CODE, EnterCode);
        Layouts.Add<PopupAmisMontrerCode>(Popup.id.AMIS_MONTRER_CODE, ShowCode);
        Layouts.Add<PopupAmisListeCabane>(Popup.id.LISTE_CABANES, Profile);
        Layouts.Add<EcranAmisCabane>(UI.UI.idUI.CABANE, Visit);
    }

    /// <summary>A friend's portrait, over a stand-in for those who have none.</summary>
    internal static Node Face(out Image portrait, float size)
    {
        var frame = Portrait(out portrait, size);
        // Stays in place until someone assigns another sprite to the portrait, so a friend without
        // a picture needs no special case.
        portrait.Sprite = Pictures.Friends;
        return frame;
    }

    internal static Node Figures(out Label coins, out Label bag) =>
        Row(Chip(Pictures.Coins, out coins), Chip(Pictures.Bag, out bag)).Spaced(14).Snug();

    private static void List(Node root, PopupListeAmis popup)
    {
        // Here list is the window and rows the content inside it, and it is rows that the popup
        // receives as its container.
        var list = ScrollList(out var rows).Tall(560);
        var lonely = Column(Picture(Pictures.Friends, 200), Paragraph("popuplisteamis.personne")).Filling(60);
        // The notice hangs on the window and not in rows: there it would count as a child, and
        // WhileEmpty would hide it at once. The component also sits on the window, not on the
        // notice it switches off.
        list.With(lonely.Intangible()).Add(new WhileEmpty(rows, lonely));
        (popup.elementAmis, popup.ConteneurListeAmis) = (FriendRow, rows);
        Sheet(
                root,
                width: 1400,
                Title("popuplisteamis.titre"),
                CloseButton(out popup.btnExterieur),
                list,
                Row(
                    Button("popuplisteamis.montrer", Tone.Sky, Pictures.Letter, out popup.btnMontrer),
                    Button("popuplisteamis.ajouter", Tone.Go, Glyphs.Plus, out popup.btnAjouter)
                )
            )
            .Outside(out popup.zoneExterieur);
    }

    private static void Friend(Node root, ElementCanvasAmi row)
    {
        var gift = Button("popuplisteamis.cadeau", Tone.Gold, Pictures.Gift, out row.btnEnvoyer).Wide(300);
        // Starts hidden below the gift button, in the same column. From then on WhileGreyed
        // decides, showing the gauge exactly while the button cannot be pressed.
        var wait = SharedParts.TimedGauge(Crayons.Orange, out row.barreProgression).Tall(40);
        root.Wrapping(
                Card(
                    Row(
                        Face(out row.portrait, 140),
                        Column(
                                Heading(out row.textNom).FontSize(42),
                                Figures(out row.textPieces, out row.espaceInventaire)
                            )
                            .Spaced(4)
                            .Aligned(Align.Left),
                        Column(gift, wait.Hidden()).Spaced(4).Wide(300),
                        Button("popuplisteamis.cabane", Tone.Go, Pictures.Treehouse, out row.btnCabane)
                    )
                )
            )
            .Add(new WhileGreyed(row.btnEnvoyer, wait));
    }

    private static void EnterCode(Node root, PopupAmisEntrerCode popup)
    {
        // Built before the sheet, because the label enlarged on the next line exists only once
        // Field has set inputCode.
        var code = Field(out popup.inputCode, "popupamisentrercode.exemple", LongestCode).Tall(104);
        popup.inputCode.Label!.FontSize = 54;
        Sheet(
                root,
                width: 960,
                Title("popupamisentrercode.titre"),
                Row(Showcase(Pictures.Friends, 220), Column(Paragraph("popupamisentrercode.texte"), code)).Spaced(32),
                Row(
                    Button("commun.annuler", Tone.Quiet, out popup.btnAnnuler),
                    Button("commun.confirmer", Tone.Go, Glyphs.Check, out popup.btnConfirmer)
                )
            )
            .Outside(out popup.zoneExterieur);
    }

    /// <summary>
    /// The large heading has no term: its label goes out as textCode for the popup to write the
    /// code in.
    /// </summary>
    private static void ShowCode(Node root, PopupAmisMontrerCode popup) =>
        Sheet(
                root,
                width: 960,
                Title("popupamismontrercode.titre"),
                Row(
                        Showcase(Pictures.Letter, 220),
                        Column(
                            Paragraph("popupamismontrercode.texte"),
                            Inset(Heading(out popup.textCode).FontSize(76)).Tall(140)
                        )
                    )
                    .Spaced(32),
                Button("commun.continuer", Tone.Go, out popup.btnContinuer)
            )
            .Outside(out popup.zoneExterieur);

    /// <summary>
    /// No outside zone is set here, unlike in the other popups of this class, so the back button is
    /// the only way out that this layout provides.
    /// </summary>
    private static void Profile(Node root, PopupAmisListeCabane popup)
    {
        var list = ScrollList(out popup.conteneurCabane).Tall(260);
        var homeless = Paragraph("popupamiscabanes.aucune").Filling(40);
        // As in List, the notice is placed beside the rows and not among them, so that it does not
        // count as a row itself.
        list.With(homeless).Add(new WhileEmpty(popup.conteneurCabane, homeless));
        popup.element = TreehouseRow;
        Sheet(
            root,
            width: 1100,
            Title("popupamiscabanes.titre", out popup.textTitre),
            Row(Face(out popup.portrait, 200), Figures(out popup.textPieces, out popup.textItem)).Spaced(36),
            list,
            Button("commun.retour", Tone.Quiet, Glyphs.Back, out popup.btnRetour)
        );
    }

    private static void Visit(Node root, EcranAmisCabane screen)
    {
        // Must be allocated before the loop, which writes each button into its slot.
        screen.listeBtnEtage = new Button[FloorCount];
        var floors = Bubble(Caption("hud.etages"));
        // Counts down so that the highest floor is added first, while the array keeps its natural
        // order: floor 5 is added first but goes in slot 4, and floor 1 is added last in slot 0.
        // The buttons have no term, only the floor's number as text and name.
        for (var floor = FloorCount; floor >= 1; floor--)
            floors.With(
                Button(null, Tone.Gold, out screen.listeBtnEtage[floor - 1]).Named($"{floor}").Saying($"{floor}")
            );
        Screen(
            root,
            BackButton(out screen.btnRetour),
            Title("ecranamiscabane.titre", out screen.textTitre).At(Align.Top, y: 24),
            Bubble(
                    Row(
                            Face(out screen.portrait, 150),
                            Figures(out screen.quantiterMonaie, out screen.quantiterInventaire)
                        )
                        .Snug()
                )
                .At(Align.BottomLeft, 36, 30),
            floors.At(Align.Right, 36)
        );
    }

    /// <summary>
    /// Sets both the length of listeBtnEtage and the number of buttons, so the two cannot drift
    /// apart.
    /// </summary>
    private const int FloorCount = 5;

    /// <summary>Shows a notice in place of a list's rows for as long as it has none.</summary>
    private sealed class WhileEmpty(Node rows, Node notice) : Component
    {
        /// <summary>
        /// Read again on each late frame, so the notice goes when a first row arrives and returns
        /// when the last one leaves.
        /// </summary>
        protected override void OnLateFrame() => notice.Active = rows.Children.Count == 0;
    }

    /// <summary>
    /// Shows a node for as long as a control cannot be pressed, and hides it again once the control
    /// is usable.
    /// </summary>
    private sealed class WhileGreyed(Control control, Node shown) : Component
    {
        protected override void OnLateFrame() => shown.Active = !control.Interactable;
    }
}
