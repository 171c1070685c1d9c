namespace Perchoir.Content;

/// <summary>
/// One shot of a film: a caption, a set, and a pan between two points of its map. It never zooms, which software GL
/// could not keep up with.
/// </summary>
internal sealed record Take(string Caption, float Seconds, Xy From, Xy To, float Size, Action<Node> Build);

/// <summary>Plays takes one after the other, with a dip to black between them that hides the change of set.</summary>
internal sealed class FilmDirector : Component, IVideoDirector
{
    private const float DipSeconds = 0.3f;

    private static readonly Lighting Daylight = new();

    private readonly Take[] takes;
    private readonly Label caption;
    private readonly Image curtain;
    private (Take Take, Node Set)? current;

    public FilmDirector(Take[] takes, Node root)
    {
        this.takes = takes;
        root.AddChild("Captions")
            .Add(new Canvas { SortingOrder = Theme.FilmOrder })
            .Node.With(
                Bubble(Paragraph(out caption).FontSize(42)).Wide(1560).At(Align.Bottom, y: 40),
                Shield().Out(out curtain)
            );
    }

    public void Pose(float time, Camera camera)
    {
        var index = 0;
        for (; index < takes.Length - 1 && time >= takes[index].Seconds; index++)
            time -= takes[index].Seconds;
        var take = takes[index];
        if (current?.Take != take)
        {
            current?.Set.Active = false;
            current?.Set.Destroy();
            current = (take, Node.AddChild(take.Caption, take.Build));
            caption.Term = take.Caption;
        }

        (camera.FieldOfView, camera.Near, camera.Far) = (null, 0.1f, 200);
        (camera.Lighting, camera.Background) = (Daylight, Palette.Grass);
        camera.Frame(Node, Vector2.Lerp(take.From, take.To, Ease.Smooth(time / take.Seconds)), take.Size);
        curtain.Tint = Color.Black.WithAlpha(1 - Ease.Smooth(Math.Min(time, take.Seconds - time) / DipSeconds));
    }
}
