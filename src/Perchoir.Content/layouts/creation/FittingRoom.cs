namespace Perchoir.Content;

/// <summary>Keeps a page's pictures in the player's own looks. It redraws one a frame, since all at once would be a hitch.</summary>
internal sealed class FittingRoom(Wardrobe wardrobe, AvatarRack rack, IReadOnlyList<int> choices, Image[] pictures)
    : Component
{
    private readonly int[] shown = [.. choices];

    // The page's own first frame is busy enough.
    private int next = -1;

    protected override void OnLateFrame()
    {
        for (var slot = 0; slot < shown.Length; slot++)
            if (shown[slot] != choices[slot])
                (shown[slot], next) = (choices[slot], 0);
        if (next == pictures.Length)
            return;
        if (next >= 0)
            pictures[next].Sprite = wardrobe.Picture(rack, next + 1, shown);
        next++;
    }
}
