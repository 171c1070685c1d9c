/*
 * Builds small scenes outside any game and photographs the characters in them. LineUp stands looks
 * side by side, Sheet paints sprites onto one page, and Strips shows a motion as a row of frozen
 * figures. Each of the three opens its own Rig, then sets up a Lens, then adds what is to be seen,
 * lets the rig run and shoots. The lens has to come before the figures, because Stand reads the
 * main camera to place them.
 */
using Perchoir.Content;

namespace Perchoir.Tools;

/// <summary>The characters: side by side, in portraits, as avatars, and each motion as a strip of moments.</summary>
public sealed class CastAlbum : Album
{
    private const float GamePitch = 35;
    private const int StripLength = 8;

    protected override void Compose()
    {
        LineUp("children", Cast.Children, size: 2.1f, pitch: 8, yaw: 12);
        LineUp(
            "close-up",
            [
                Wardrobe.Boy.LookOf([2, 1, 1, 1, 1, 2, 2, 1, 2, 2, 2]),
                Wardrobe.Girl.LookOf([1, 1, 1, 3, 2, 1, 1, 3, 3, 4, 4]),
                Cast.Odile,
            ],
            size: 0.85f,
            pitch: 4,
            yaw: 10
        );
        LineUp("adults", Cast.Adults, size: 2.7f, pitch: 8, yaw: 12);
        LineUp("backs", [.. Cast.Children, .. Cast.Adults], size: 4.2f, GamePitch, yaw: 140);
        LineUp("game-size", [.. Cast.Children, .. Cast.Adults], size: 9, GamePitch, yaw: 30, Detail.World);
        Sheet("portraits", [.. Cast.Children.Concat(Cast.Adults).Select(look => look.Portrait())], columns: 5);
        Sheet("choices", [.. ChoicePictures(Wardrobe.Boy), .. ChoicePictures(Wardrobe.Girl)], columns: 10);
        // The fixed seed gives the same 27 avatars on every run, 14 from the boy's wardrobe and 13
        // from the girl's. They share one sequence, so one more draw anywhere changes all the
        // avatars after it.
        var dice = new Random(1);
        Sheet(
            "avatars",
            [
                .. Enumerable
                    .Range(0, 27)
                    .Select(i => RandomAvatar(i % 2 == 0 ? Wardrobe.Boy : Wardrobe.Girl, dice).FullLength()),
            ],
            columns: 9
        );

        Strips(
            "moving",
            new(Cast.Colvin, 0.5f, Set("speed", 2)),
            new(Cast.Alix, 0.36f, Set("speed", 5)),
            new(Cast.Odile, 0.36f, Set("speed", 5))
        );
        Strips(
            "adults-moving",
            new(Cast.Farmer, 1, Set("speed", 1.8f)),
            new(Cast.Beadle, 0.7f, Set("speed", 4.5f)),
            new(Cast.SchoolMistress, 1.5f, Set("estAttraper"))
        );
        Strips(
            "harvest",
            Working(Cast.Maelle, Chore.Gather, 1.7f),
            Working(Cast.Ulric, Chore.Dig, 1.6f),
            Working(Cast.Alix, Chore.Chop, 1.1f)
        );
        Strips(
            "treehouse",
            Working(Cast.Marlo, Chore.Hammer, 0.62f),
            Working(Cast.Odile, Chore.Stir, 1.6f),
            Working(Cast.Colvin, Chore.Read, 4)
        );
        Strips(
            "exploring",
            Working(Cast.Cosme, Chore.Search, 3),
            Working(Cast.Maelle, Chore.Spy, 6),
            new(Cast.Marlo, 5, Fish)
        );
        Strips(
            "trouble",
            new(Cast.Alix, 0.7f, Shoot),
            new(Cast.Cosme, 1, Set("estAttraper")),
            new(Cast.Ulric, 4, Set(Cue.Sulking))
        );
        Strips(
            "leisure",
            new(Cast.Maelle, 1, Set(Cue.Waving)),
            new(Cast.Colvin, 0.85f, Set(Cue.Cheering)),
            new(Cast.Odile, 1, Set("enRepos"))
        );
        Strips(
            "waiting",
            new(Cast.Marlo, 4.5f, Set("idleVariant")),
            new(Cast.Maelle, 4.5f, Set("idleVariant")),
            new(Cast.Alix, 4.5f, Set("idleVariant"))
        );
    }

    /// <summary>
    /// The default of 1 turns on a parameter used as a switch, such as "enRepos"; speeds pass their
    /// own number.
    /// </summary>
    private static Action<Figure> Set(string parameter, float value = 1) =>
        figure => figure.Animator.SetFloat(parameter, value);

    /// <summary>
    /// Adding the two delegates makes one that calls both in order, so the chore is chosen before
    /// the work is switched on.
    /// </summary>
    private static Strip Working(Look look, Chore chore, float seconds) =>
        new(look, seconds, Set(Cue.Chore, (float)chore) + Set("enTravail"));

    private static void Fish(Figure figure)
    {
        figure.Animator.SetBool("enPeche", true);
        figure.RightHand.AddChild("Rod", rod => HandTools.FishingRod(rod).SetBool("enPeche", true));
    }

    /// <summary>
    /// Shares its name with the inherited method that takes a picture. A Strip wants an
    /// Action&lt;Figure&gt;, so the compiler picks this one there, while a call with a string still
    /// takes the picture.
    /// </summary>
    private static void Shoot(Figure figure)
    {
        figure.Animator.Fire("utiliserLancePierre");
        figure.LeftHand.AddChild("Slingshot", slingshot => HandTools.Slingshot(slingshot).Fire("lancer"));
    }

    /// <summary>
    /// Shows one item at a time: numbers count from 1 up to the rack's count, and the eleven
    /// choices passed along all stay at 1, so that neighbouring pictures differ only in the item.
    /// </summary>
    private static IEnumerable<Sprite> ChoicePictures(Wardrobe wardrobe) =>
        wardrobe.Racks.SelectMany(rack =>
            Enumerable
                .Range(1, rack.Count)
                .Select(number => wardrobe.Picture(rack, number, [.. Enumerable.Repeat(1, 11)]))
        );

    private static Look RandomAvatar(Wardrobe wardrobe, Random dice)
    {
        IReadOnlyList<Color>[] colors =
        [
            AvatarColors.Skin,
            AvatarColors.Hair,
            AvatarColors.Eyes,
            AvatarColors.Tops,
            AvatarColors.Bottoms,
        ];
        // LookOf takes its choices by position, the racks first and then the colors in the order
        // listed above, so both lists must keep their order. Next(count) gives 0 to count - 1, and
        // adding 1 makes that a choice: for a count of 4, 1 to 4.
        return wardrobe.LookOf([
            .. wardrobe
                .Racks.Select(rack => rack.Count)
                .Concat(colors.Select(list => list.Count))
                .Select(count => dice.Next(count) + 1),
        ]);
    }

    /// <summary>A camera that looks along +z at the origin.</summary>
    private static Node Lens(float size, float pitch) => Scenes.Root.AddChild("Lens", lens =>
        {
            lens.Angles = new Vector3(pitch, 0, 0);
            // Backing away along its own forward axis keeps the origin in the middle of the
            // picture at any pitch.
            lens.Position = lens.Forward * -30;
            lens.Add(
                new Camera
                {
                    Size = size,
                    Background = Color.Hex(0x9cc46a),
                    Lighting = new Lighting { ToSun = Vector3.Normalize(new Vector3(-0.4f, 0.7f, -0.6f)) },
                }
            );
        });

    private static Figure Stand(Look look, Vector3 position, float yaw, Detail detail)
    {
        var node = Scenes.Root.AddChild(look.Name, position);
        // Slid along the line of sight down to the ground, where shadows fall.
        var sight = Camera.Main!.Node.Forward;
        // Taking away this multiple of the sight leaves y at exactly 0 and keeps the figure on the
        // same line of sight. It divides by sight.Y, so the lens must be tilted: a pitch of 0
        // works for Sheet only because Sheet stands no figures.
        node.Position -= sight * (position.Y / sight.Y);
        // The half turn makes a yaw of 0 face the lens, which looks along +z; "backs" passes 140
        // to turn the figures mostly away.
        node.Angles = new Vector3(0, 180 + yaw, 0);
        return look.Dress(node, detail);
    }

    private void LineUp(
        string shot,
        IReadOnlyList<Look> looks,
        float size,
        float pitch,
        float yaw,
        Detail detail = Detail.CloseUp
    )
    {
        using var rig = new Rig();
        Lens(size, pitch);
        // Shares the visible width among the figures, with 0.3 of a gap to spare. At 16:9, three
        // looks and a size of 0.85 give 3.02 / 3.3 = 0.92, so they stand at -0.92, 0 and 0.92.
        var gap = 2 * size * Display.Aspect / (looks.Count + 0.3f);
        for (var i = 0; i < looks.Count; i++)
            Stand(looks[i], new Vector3((i - (looks.Count - 1) / 2f) * gap, -0.78f, 0), yaw, detail);
        rig.Frames();
        Shoot(shot);
    }

    private void Sheet(string shot, IReadOnlyList<Sprite> sprites, int columns)
    {
        using var rig = new Rig();
        // Rounds up, so that a last row that is not full still gets its space: 11 sprites in 5
        // columns make 15 / 5 = 3 rows.
        var rows = (sprites.Count + columns - 1) / columns;
        var page = Texture.Paint(1920, 1080, canvas =>
        {
            canvas.Clear(Color.Hex(0xfbefd5).ToSkia());
            var cell = new Vector2(1920f / columns, 1080f / rows);
            for (var i = 0; i < sprites.Count; i++)
            {
                // The smaller ratio fits the whole sprite into its cell without distortion. The
                // remaining 5% separates it from its neighbours, to the right and below, since it
                // is drawn from the cell's top left corner.
                var size = sprites[i].Size * Math.Min(cell.X / sprites[i].Size.X, cell.Y / sprites[i].Size.Y) * 0.95f;
                using var image = sprites[i].Rasterize((int)size.X, (int)size.Y).ToSkia();
                canvas.DrawImage(
                    image,
                    (int)(i % columns * cell.X),
                    (int)(i / columns * cell.Y),
                    SkiaSharp.SKSamplingOptions.Default
                );
            }
        });
        Lens(1, 0);
        Scenes
            .Root.AddChild("Sheet")
            .Add(
                new MeshView(Screen())
                {
                    Material = new Material { Shading = Shading.Glowing, Texture = page },
                }
            );
        rig.Frames();
        Shoot(shot);

        static Mesh Screen() => new([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3]);

        // Maps u and v from 0..1 to a rectangle that exactly fills a lens of size 1. The v axis is
        // flipped, as v = 0 is the top of the page and lands at y = 1.
        static Vertex Corner(float u, float v) =>
            new(new((2 * u - 1) * Display.Aspect, 1 - 2 * v, 0), -Vector3.UnitZ, Color.White, new(u, v));
    }

    /// <summary>Each figure of a row is frozen a little later than the one before it.</summary>
    private void Strips(string shot, params Strip[] strips)
    {
        using var rig = new Rig();
        // The first strip alone decides the size for all rows, so a sheet should not mix adults
        // with children.
        var size = Cast.Adults.Contains(strips[0].Look) ? 3.9f : 2.8f;
        var lens = Lens(size, 20);
        for (var row = 0; row < strips.Length; row++)
        {
            var (look, seconds, start) = strips[row];
            // The offsets follow the lens's own axes, so the grid stays even on the picture
            // although Stand then moves each figure to the ground.
            var figures = Enumerable
                .Range(0, StripLength)
                .Select(i =>
                    Stand(
                        look,
                        size * (lens.Right * (i - 3.6f) * 0.42f + lens.Up * (0.4f - row * 0.65f)),
                        -38,
                        Detail.World
                    )
                )
                .ToList();
            figures.ForEach(start);
            rig.Seconds(0.2);
            foreach (var figure in figures)
            {
                // Freezing comes before the time step, so figure i stops at 0.2 + i * seconds / 8:
                // for 4 seconds, the first at 0.2 and the last at 3.7. A finished row is wholly
                // frozen, so the time spent on later rows no longer moves it.
                figure.Animator.Node.GetAllBelow<Animator>().ForEach(animator => animator.Enabled = false);
                rig.Seconds(seconds / StripLength);
            }
        }
        Shoot(shot);
    }

    private sealed record Strip(Look Look, float Seconds, Action<Figure> Start);
}
