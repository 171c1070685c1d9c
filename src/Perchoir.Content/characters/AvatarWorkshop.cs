namespace Perchoir.Content;

/// <summary>Stocks an avatar builder with the two wardrobes.</summary>
public static class AvatarWorkshop
{
    /// <param name="node">The builder's own: in the game it destroys it once its work is done.</param>
    /// <param name="boy">A node with a bare skeleton; so is <paramref name="girl"/>.</param>
    public static AvatarManager Add(Node node, Node boy, Node girl, Detail detail) =>
        node.Add(
            new AvatarManager
            {
                racine = Wardrobe.Root,
                sousDossier = [Wardrobe.Boy.Folder, Wardrobe.Girl.Folder],
                AvatarGarcon = boy,
                teteG = Wardrobe.Boy.Faces.Templates(detail),
                yeuxG = Wardrobe.Boy.Eyes.Templates(detail),
                cheveuG = Wardrobe.Boy.Hair.Templates(detail),
                milieuG = Wardrobe.Boy.Tops.Templates(detail),
                basG = Wardrobe.Boy.Bottoms.Templates(detail),
                sourcilG = Wardrobe.Boy.Brows.Templates(detail),
                AvatarFille = girl,
                teteF = Wardrobe.Girl.Faces.Templates(detail),
                yeuxF = Wardrobe.Girl.Eyes.Templates(detail),
                cheveuF = Wardrobe.Girl.Hair.Templates(detail),
                milieuF = Wardrobe.Girl.Tops.Templates(detail),
                basF = Wardrobe.Girl.Bottoms.Templates(detail),
                sourcilF = Wardrobe.Girl.Brows.Templates(detail),
            }
        );

    /// <summary>The saved avatar's likeness, for a game whose portrait file is missing or damaged.</summary>
    public static Sprite StandInPortrait(Wardrobe wardrobe) =>
        // Made when first drawn: the scene is built before the saved game is read.
        new(nameof(StandInPortrait), new Vector2(250), (width, height) =>
            wardrobe.LookOf(GameManager.InstanceOrNull?.donnees.avatar.Choix ?? []).Portrait().Rasterize(width, height)
        );
}
