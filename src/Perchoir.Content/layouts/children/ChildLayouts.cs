/*
 * Registers and builds two popups about children. The selection popup makes one choice per entry
 * of ChildCard.Band and records its button, gauge and icon in the popup, while the sheet makes a
 * card per skill and two dials for the tool and the job. Both create their arrays before the
 * nodes, because the builders write into them by index. Install has to run before either popup is
 * looked up.
 */
namespace Perchoir.Content;

/// <summary>The popup that picks a child for a job, and the sheet that describes one.</summary>
public static class ChildLayouts
{
    private static readonly Template BusyBadge = new(nameof(BusyBadge), root =>
    {
        root.Sized(60).With(Picture(Pictures.Hourglass, 60));
        // The badge is laid over its parent, so a row or column must not make room for it.
        root.Rect.IgnoresLayout = true;
    });

    public static void Install()
    {
        Layouts.Add<PopupSelectionEnfant>(Popup.id.SELECTION_ENFANT, Selection);
        Layouts.Add<PopupFichePersonnage>(Popup.id.FICHE_PERSONNAGE, ChildSheet);
    }

    private static void Selection(Node root, PopupSelectionEnfant popup)
    {
        popup.iconeTacheEnCour = BusyBadge;
        // Must come before the sheet, since Choice stores each button at its index in Band while
        // the grid is being built.
        popup.listePersonnage = new Button[ChildCard.Band.Length];
        Sheet(
                root,
                width: 1200,
                Title("popupselectionenfant.titre"),
                Grid(256, 290, [.. ChildCard.Band.Select((id, index) => Choice(popup, id, index))]).InColumns(4),
                Row(
                    Button("commun.annuler", Tone.Quiet, out popup.btnAnnuller),
                    Button("commun.continuer", Tone.Go, Glyphs.Check, out popup.btnContinuer)
                )
            )
            .Outside(out popup.zoneExterieur);
    }

    /// <summary>
    /// Builds one cell of the grid and registers its parts with the popup: the button by index, the
    /// gauge and job icon by child.
    /// </summary>
    private static Node Choice(PopupSelectionEnfant popup, Enfants id, int index)
    {
        var portrait = PortraitButton(id.ToString(), out var button, 170).Greyed();
        popup.listePersonnage[index] = button;
        // The frame takes the name that the popup itself holds, so a search by that name finds it.
        ChildCard.AddFrame(portrait, button).Node.Name = popup.nomCadreSelected;
        // The avatar keeps the image that PortraitButton gave it; the other children get a normal
        // face and one for the disabled state.
        if (id != Enfants.Avatar)
            (button.Image!.Sprite, button.DisabledSprite) = ChildCard.FacesOf(id);

        var job = SharedParts
            .TimedGauge(Crayons.Orange, out var bar)
            .With(Picture(out var icon, 56).At(Align.Left, -30))
            .Wide(204)
            .At(Align.Bottom, 12, 10);
        // The icon is 56 wide and starts at -30, so it ends at 26, which is the left inset that
        // keeps the time clear of it. The label is never null here, because TimedGauge always
        // hands one to Drive.
        job.FontSize(23).Require<BarreProgression>().textTemp!.Node.Filling(new Insets(26, 0, 8, 0));
        popup.taches[id] = (bar, icon);
        // The portrait covers 16 to 186 from the top and the name starts at 190. The job gauge
        // starts hidden but is already registered in taches, so the popup can reveal it.
        return Group(
                portrait.At(Align.Top, y: 16),
                Heading($"enfant.{id}.nom").FontSize(32).At(Align.Top, y: 190),
                job.Hidden()
            )
            .Skinned(Skins.Inset);
    }

    private static void ChildSheet(Node root, PopupFichePersonnage popup)
    {
        // The portraits above stay in use, and the world goes on behind: a press on one moves the camera.
        popup.affichageArrierePlanGeler = false;
        popup.iconePasEquiper = Pictures.Gain;
        // Aucun stands for no skill and gets no card. The order of this array is also the order of
        // popup.niveaux, so a button's index leads back to its skill.
        Capacitee[] skills = [.. Enum.GetValues<Capacitee>().Where(skill => skill != Capacitee.Aucun)];
        // The array must exist before the sheet is built, because each card writes its button
        // straight into an element of it.
        popup.niveaux = new Button[skills.Length];

        var sheet = Sheet(
                root,
                width: 900,
                RoundButton(Glyphs.Eye, Tone.Sky, out popup.btnTrouver!, 80)
                    .Named("Trouver")
                    .At(Align.TopLeft, -20, -22),
                Row(
                        Portrait(out popup.portrait, 190),
                        Column(
                                Row(
                                        Heading(out popup.textNom).FontSize(52).Flex(),
                                        Chip(Pictures.Experience, out popup.textXp)
                                    )
                                    .Aligned(Align.Left),
                                Caption("popupfichepersonnage.energie"),
                                Row(
                                        Picture(Pictures.Endurance, 56),
                                        SharedParts.Gauge(Crayons.Green, out popup.barreProgressionEndurance)
                                    )
                                    .Spaced(8)
                            )
                            .Spaced(6)
                            .Aligned(Align.Left)
                    )
                    .Spaced(28),
                Grid(256, 104, [.. skills.Select((skill, index) => Skill(skill, out popup.niveaux[index]))])
                    .InColumns(3)
                    .Spaced(12),
                Row(
                    Slot("popupfichepersonnage.outil", Crayons.Blue, Pictures.Gain, out _, out popup.btnEquiper),
                    Slot(
                        "popupfichepersonnage.tache",
                        Crayons.Orange,
                        Pictures.Hourglass,
                        out popup.barreProgressionActiviter,
                        out popup.btnActiviter
                    )
                )
            )
            .Outside(out popup.zoneExterieur)
            .Animated(out popup.animator!)
            .Spaced(20);
        // Starts below the header so that the portraits there stay visible.
        sheet.At(Align.TopRight, 44, HudLayouts.HeaderHeight + 84);
        // The zone that catches presses outside the sheet also begins under the header, leaving
        // the portraits pressable, and it is transparent so that the world can be seen through it.
        popup.zoneExterieur.Node.Tinted(Color.Clear).Filling(new Insets(0, HudLayouts.HeaderHeight, 0, 0));
    }

    private static Node Skill(Capacitee skill, out Button button)
    {
        // The level comes first, since the sheet writes it in the first label that it finds.
        var level = Heading().FontSize(40).Tinted(Theme.Good).Between(0, 0, 1, 0.62f, new Insets(90, 0, 8, 9));
        // The picture spans 12 to 84 across, and both texts start at 90 to clear it. SkillIcons.Of
        // throws if the skill has no drawing, which would stop the whole sheet from being built.
        var card = Group(
                Picture(SkillIcons.Of(skill.ToString()), 72).At(Align.Left, 12, 3),
                level,
                Heading($"capacite.{skill}.titre").FontSize(25).Between(0, 0.56f, 1, 1, new Insets(90, 8, 8, 0))
            )
            .Named(skill.ToString())
            .Skinned(Skins.Card)
            .Pressable(out button);
        // Ties the card to its skill on the same node that carries the button.
        card.Add(new BoutonHabiliter { capacitee = skill });
        return card;
    }

    /// <summary>A button in the middle of the dial that measures what it shows.</summary>
    private static Node Slot(string term, Color color, Sprite idle, out BarreProgression gauge, out Button button)
    {
        // The picture takes the middle 58 percent of the face, about 67 of the ring's 116, so that
        // it stays inside the dial.
        var face = Group(Picture(idle).Between(0.21f, 0.21f, 0.79f, 0.79f).Out(out Image picture))
            .Named(term)
            .Filling()
            .Pressable(out button);
        // Points the button at the inner picture, so that code which changes the button's image
        // replaces the idle icon.
        button.Image = picture;
        // The face becomes a child of the ring and fills it, so a press anywhere on the dial's
        // square reaches the button.
        return Inset(Row(SharedParts.RingGauge(color, out gauge, 116).With(face), Heading(term).FontSize(32)))
            .Padded(12);
    }
}
