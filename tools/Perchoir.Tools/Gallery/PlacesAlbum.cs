/*
 * Shoots each outdoor place from four views, then sets out the models of the content classes on
 * lawns, one picture per group. Tour fills a place with its harvests, brambles and people and
 * moves one camera between shots. Shelf finds its props by reflection and lays them in a grid
 * sized to the window. Both get their camera from Lens and must set its Size, which Lens leaves
 * alone.
 */
using System.Reflection;
using Perchoir.Content;

namespace Perchoir.Tools;

/// <summary>Each outdoor place as the game's camera sees it, and the pieces that places are made of.</summary>
public sealed class PlacesAlbum : Album
{
    protected override void Compose()
    {
        foreach (var plan in Places.All)
            Tour(plan);
        Shelf("harvests", 2.9f, typeof(HarvestModels), typeof(PortalModels));
        Shelf("keepsakes", 2.6f, typeof(KeepsakeModels));
        Shelf("country", 8.5f, typeof(HarbourProps), typeof(FarmProps), typeof(ForestProps), typeof(RiverProps));
        Shelf("beasts", 3.2f, typeof(Beasts));
        Shelf("nature", 5, typeof(Trees), typeof(Plants));
        Shelf("props", 3.8f, typeof(StreetProps), typeof(GardenProps), typeof(Animals));
        Shelf("buildings", 8.5f, typeof(Buildings));
    }

    private static Camera Lens() =>
        Scenes
            .Root.AddChild("Lens", lens =>
            {
                (lens.Position, lens.Rotation) = (PlacePlan.CameraPosition, PlacePlan.CameraRotation);
                lens.Add(new Camera { Background = Palette.Grass });
            })
            .Require<Camera>();

    private void Tour(PlacePlan plan)
    {
        using var rig = new Rig();
        var place = plan.Show(Scenes.Root);
        foreach (var harvest in plan.Harvests)
            harvest.Spot.AddTo(place, harvest.Id, node => harvest.Model.Show(node));
        // A portal gets a bramble when its target leads nowhere open: either no place has that id,
        // or the one that has it is locked.
        foreach (
            var portal in plan.Portals.Where(portal =>
                Places.All.All(other => other.Id != portal.Target || other.IsLocked)
            )
        )
            portal.Spot.AddTo(place, "Bramble", node => PortalModels.Bramble.Show(node));
        // Zip stops at the shorter side, so spots beyond the cast stay empty. Adults stand at the
        // first point of their route, so a route may not be empty.
        foreach (
            var (spot, look) in plan
                .Children.Values.Zip(Cast.Children)
                .Concat(plan.Routes.Values.Select(route => route[0]).Zip(Cast.Adults))
        )
            spot.AddTo(place, look.Name, node => look.Dress(node, Detail.World));

        var camera = Lens();
        // The largest Size, which is half the view's height, that stays inside the zone both ways.
        var widest = MathF.Min(plan.CameraZone.X / Display.Aspect, plan.CameraZone.Y);
        (string Name, float Side, float Size)[] views =
        [
            ("middle", 0, widest),
            ("west", -1, widest),
            ("east", 1, widest),
            ("close", 0, widest / 2),
        ];
        foreach (var (name, side, size) in views)
        {
            // The shift below puts the view's edge on the zone's edge: with a half width of 20, a
            // size of 8 and an aspect of 2, the view reaches 16, so it moves by 4. When width is
            // what limits the size, the shift is 0 and west and east match the middle.
            camera.Size = size;
            camera.Node.Position =
                PlacePlan.CameraPosition + camera.Node.Right * side * (plan.CameraZone.X - size * Display.Aspect);
            rig.Frames();
            Shoot($"{plan.Id}-{name}");
        }
    }

    private void Shelf(string shot, float spacing, params Type[] catalogues)
    {
        using var rig = new Rig();
        // OfType drops nulls and fields that are not props. At least one prop must remain, since
        // none gives zero columns and the division for rows throws.
        var props = catalogues
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Select(field => field.GetValue(null))
            .OfType<Prop>()
            .ToList();
        // Picks a grid about as wide for its height as the window. With 20 props at 16:9, the root
        // of 35.6 is 5.96, so 6 columns and then 4 rows.
        var columns = (int)Math.Ceiling(Math.Sqrt(props.Count * Display.Aspect));
        var rows = (props.Count + columns - 1) / columns;
        Lens().Size = spacing * MathF.Max(rows, columns / Display.Aspect) / 2;
        // The disc lies 0.01 under water level, so that it does not share a plane with anything
        // drawn at that level.
        Scenes
            .Root.AddChild("Lawn")
            .Add(
                new MeshView(MeshBuilder.Make(m => m.Disc((0, Terrain.WaterLevel - 0.01, 0), 40, Palette.Grass)))
                {
                    Shadow = Shadow.None,
                }
            );
        foreach (var (i, prop) in props.Index())
        {
            // Columns are centred, while rows sit a quarter of a cell below centre: 4 rows run
            // from 1.25 to -1.75. Foreshortening is applied to the depth only.
            var at = new Vector2(
                i % columns - (columns - 1) / 2f,
                (rows / 2f - i / columns - 0.75f) * MapSpace.Foreshortening
            );
            MapSpace.Spot(at * spacing, -15).AddTo(Scenes.Root, "Prop", node => prop.Show(node));
        }
        rig.Frames();
        Shoot(shot);
    }
}
