/*
 * Builds the popup that shows the country's drawing with a marker for each place in Places.All.
 * Map hands the popup three templates, lays the markers on the drawing and puts the drawing in a
 * scrolling window. Marker looks up a place's position and picture in MapArt.Places by its id,
 * then attaches an ElementCarte that holds the slots around the picture.
 */
namespace Perchoir.Content;

/// <summary>The map of the places: a marker on the drawing for each, ringed by what can be gathered there.</summary>
public static class MapLayout
{
    private const float VignetteSide = 200;
    private const float FaceSide = 54;

    /// <summary>From the middle of a marker, down both of its sides.</summary>
    private static readonly Vector2[] PointSlots =
    [
        new(-130, 0),
        new(130, 0),
        new(-118, 50),
        new(118, 50),
        new(-122, -50),
        new(122, -50),
        new(-86, 90),
        new(86, 90),
    ];

    /// <summary>
    /// The icon spans 13% to 87% of the dial, about 46 of its 62 units, which leaves the ring
    /// around it visible. ActiviteEnCours gets that same icon, so it needs no search for it.
    /// </summary>
    private static readonly Template HarvestPoint = new(nameof(HarvestPoint), root =>
    {
        var dial = SharedParts.RingGauge(Crayons.Lime, out _, 62).At(Align.Center);
        root.Sized(62).With(dial.With(Picture(out var icon).Between(0.13f, 0.13f, 0.87f, 0.87f))).At(Align.Center);
        root.Add(new ActiviteEnCours { Icone = icon });
    });

    private static readonly UiSkin FacePlate = UiSkin.Plate(Crayons.Sky, Theme.Ink, radius: 14, border: 3);

    /// <summary>
    /// The picture is inset by 3, the width of the plate's border, so it does not cover the border.
    /// </summary>
    private static readonly Template Face = new(nameof(Face), root =>
        root.Sized(FaceSide).Skinned(FacePlate).With(Picture(out _).Filling(3))
    );

    private static readonly Template MissionPin = new(nameof(MissionPin), root =>
        root.Sized(72).With(Picture(Pictures.MissionBadge).Filling()).At(Align.Top, x: 44, y: -14)
    );

    public static void Install() => Layouts.Add<PopupListeLieuCarte>(Popup.id.LISTE_LIEU, Map);

    private static void Map(Node root, PopupListeLieuCarte popup)
    {
        (popup.ElementRessource, popup.IconeEnfant, popup.IconeMission) = (HarvestPoint, Face, MissionPin);
        (popup.zoomMin, popup.zoomMax) = (1, 2);
        // The drawing's size sets the window's size too, so at zoomMin 1 the map just fills the
        // window. A lower minimum would leave bare edges.
        var size = MapArt.Country.Size;
        popup.conteneurLieux = Picture(MapArt.Country)
            .Sized(size.X, size.Y)
            .With([.. Places.All.Select(Marker)])
            .At(Align.Center);
        var window = Group(popup.conteneurLieux).Named("Window").Skinned(Skins.Inset).Filling();
        window.Add(new ScrollView { Horizontal = true });
        // The rim follows the window in the group so that it frames the map, and reaches 8 units
        // beyond it on each side.
        Sheet(
                root,
                width: size.X + 104,
                Title("popupcarte.titre"),
                CloseButton(out popup.btnConfirmer),
                Group(
                        window,
                        Surface(Skins.Rim).Tinted(Theme.DarkWood).Filling(-8),
                        Outlined("popupcarte.astuce").FontSize(24).At(Align.BottomRight, 20, 10)
                    )
                    .Sized(size.X, size.Y)
            )
            .Outside(out popup.zoneExterne);
    }

    /// <summary>
    /// The place's id must have an entry in MapArt.Places, or the lookup fails while the popup is
    /// being laid out.
    /// </summary>
    private static Node Marker(PlacePlan plan)
    {
        var (at, picture) = MapArt.Places[plan.Id];
        // Slots have size 0, so a template centred in one, such as HarvestPoint, sits exactly on
        // the offset. The same array goes into the tree and into ListeRessources, in the order of
        // PointSlots: index 0 is the slot at x -130.
        Node[] slots = [.. PointSlots.Select(slot => Space(0).At(Align.Center, slot.X, slot.Y))];
        var name = Row(Heading(plan.NameKey).FontSize(26)).Skinned(Skins.Tag).Padded(new Insets(20, 0, 20, 4));
        var marker = Group([
                Picture(picture).Filling().Out(out Image vignette),
                name.Tall(52).At(Align.Bottom, y: -26),
                Grid(FaceSide, FaceSide)
                    .InColumns(4)
                    .Spaced(2)
                    .Aligned(Align.Bottom)
                    .Between(0, 0, 1, 0.7f, new Insets(-4, 0, -4, 28)),
                .. slots,
            ])
            .Named(plan.Id)
            .Sized(VignetteSide)
            .At(Align.TopLeft, at.X - VignetteSide / 2, at.Y - VignetteSide / 2);
        // A marker starts out disabled and so shows the greyed picture. The button's image is the
        // vignette, which keeps the name tag out of its changes of look.
        marker.Add(
            new Button
            {
                Image = vignette,
                DisabledSprite = picture.Greyed(),
                DisabledTint = Theme.Cream,
                Interactable = false,
            }
        );
        marker.Add(new ElementCarte { ListeRessources = slots });
        return marker;
    }
}
