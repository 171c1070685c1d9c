namespace Perchoir.Content;

/// <summary>A child's place in the HUD: its face, its endurance at the foot, and dials for its job, its tool and its treat.</summary>
public sealed class ChildCard
{
    private const float Side = 116;
    private const float NameSeconds = 3;

    /// <summary>
    /// The player's own child, then the others in the order in which the story brings them in, so that the band
    /// fills its bar from the left rather than in scattered slots.
    /// </summary>
    public static readonly Enfants[] Band =
    [
        Enfants.Avatar,
        Enfants.Alix,
        Enfants.Odile,
        Enfants.Cosme,
        Enfants.Marlo,
        Enfants.Colvin,
        Enfants.Maelle,
        Enfants.Ulric,
    ];

    /// <summary>In the cast's order, which is not the band's: look a child's face up by its id.</summary>
    public static readonly Sprite[] Faces = [.. Cast.Children.Select(look => look.Portrait())];

    public static readonly Sprite[] GreyFaces = [.. Faces.Select(face => face.Greyed())];

    /// <summary>The faces of one child, by its id; the player's own is not here, as it is drawn in the game.</summary>
    public static (Sprite Face, Sprite Grey) FacesOf(Enfants id)
    {
        var index = Cast.Children.Index().Single(entry => entry.Item.Name == id.ToString()).Index;
        return (Faces[index], GreyFaces[index]);
    }

    private static readonly UiSkin Halo = UiSkin.Drawn(nameof(Halo), 36, (pen, w, h) =>
    {
        var line = Pen.Rounded(8, 8, w - 16, h - 16, 26);
        pen.Line(Theme.Ink, 16, line).Line(Crayons.Gold, 9, line);
    });

    public readonly BoutonSelectionEnfant Button;

    /// <summary>Marks the selected child.</summary>
    public readonly Image Frame;

    public ChildCard(Enfants id)
    {
        var button = Button = new BoutonSelectionEnfant { idEnfant = id };
        var portrait = PortraitButton(id.ToString(), out button.btnEnfant, Side);
        Frame = AddFrame(portrait, button.btnEnfant);

        var job = Dial(Crayons.Orange, 76, out button.bareAction, out button.iconeAction);
        job.Named($"Tache{id}").Pressable(out button.bareAction.bouton);
        button.bareAction.bouton.DisabledTint = Color.White;

        var card = Group(
                portrait.At(Align.Center),
                SharedParts.Gauge(Crayons.Green, out button.bareEndurance, 22).Wide(Side - 16).At(Align.Bottom, y: -8),
                job.At(Align.Bottom, y: -82),
                Dial(Crayons.Blue, 48, out button.bareEquiper, out button.iconeEquiper).At(Align.TopRight, -12, -12),
                Dial(Crayons.Pink, 48, out button.bareConsomable, out button.iconeEffet).At(Align.Right, -12, -8),
                NameTag(button)
            )
            .Named(nameof(ChildCard))
            .Sized(Side);
        button.bareEndurance.Node.Intangible();
        card.Add(button);
        card.Add(new Absent(portrait.Rect, portrait.Add<Opacity>(), button.bareEndurance.Node));
    }

    /// <summary>Gives a portrait's button the golden frame of the chosen child, hidden.</summary>
    public static Image AddFrame(Node portrait, Button button)
    {
        // The portrait's own rim moves in with it, or it would be drawn over the gold.
        button.Node.With(portrait.Children[^1].Filling(-6), Surface(Halo).Filling(-14).Hidden().Out(out Image frame));
        return frame;
    }

    private static Node Dial(Color color, float size, out BarreProgression gauge, out Image icon) =>
        SharedParts
            .RingGauge(color, out gauge, size)
            .With(Picture(out icon).Between(0.17f, 0.17f, 0.83f, 0.83f))
            .Hidden();

    /// <summary>Pops out under a child who has just joined, and goes again.</summary>
    private static Node NameTag(BoutonSelectionEnfant button)
    {
        var name = Outlined(out button.nomEnfant).FontSize(40).Tinted(Crayons.Lemon).At(Align.Bottom, y: -66);
        var opacity = name.Add<Opacity>();
        button.animatorNomPersonnage = name.Add<Animator>()
            .AddState("repos", 0, (_, _) => opacity.Value = 0)
            .AddState("animer", NameSeconds, (time, _) =>
                (name.Rect.Scale, opacity.Value) = (new Vector2(Ease.Spring(time * 8)), Ease.Out((1 - time) * 6))
            )
            .OnTrigger("animer", null, "animer")
            .AtEnd("animer", "repos");
        return name;
    }

    /// <summary>A child who cannot be played, and so shows no endurance, steps back.</summary>
    private sealed class Absent(UiRect portrait, Opacity opacity, Node endurance) : Component
    {
        protected override void OnLateFrame() =>
            (portrait.AnchoredPosition, portrait.Size, opacity.Value) = endurance.Active
                ? (Vector2.Zero, new Vector2(Side), 1)
                : (new Vector2(0, 14), new Vector2(Side - 28), 0.8f);
    }
}
