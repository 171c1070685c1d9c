/*
 * Turns the saved avatar choices into a call to AvatarManager's boy or girl generator, and reads
 * the saved portrait picture as a sprite. The two are independent: Habiller returns a routine that
 * the caller has to start, while Portrait works at once.
 */
namespace Perchoir.gameplay;

/// <summary>The looks of the player's own child, as character creation left them.</summary>
internal static class AvatarDuJoueur
{
    private const string PortraitFile = ManagerCreationPersonnage.FichierPortrait;
    private const int Unchosen = 0;
    private const int Boy = 1;
    private const int ChoiceCount = 11;

    /// <summary>Dresses the boy or the girl, and removes the other.</summary>
    public static IEnumerator<Wait> Habiller(AvatarManager atelier, Donnees.Avatar avatar)
    {
        // An avatar without a chosen sex, or with fewer than eleven choices, gets a one for each
        // choice, so the indexing below cannot run past the end.
        int[] c =
            avatar.Sexe == Unchosen || avatar.Choix.Length < ChoiceCount
                ? [.. Enumerable.Repeat(1, ChoiceCount)]
                : avatar.Choix;
        // The first six choices are saved counting from one and passed counting from zero, so a
        // saved 3 goes in as 2; the other five go in unchanged. An unchosen sex is dressed as the
        // boy.
        return avatar.Sexe is Unchosen or Boy
            ? atelier.genererAvatarGarcon(
                c[0] - 1,
                c[1] - 1,
                c[2] - 1,
                c[3] - 1,
                c[4] - 1,
                c[5] - 1,
                c[6],
                c[7],
                c[8],
                c[9],
                c[10],
                true
            )
            : atelier.genererAvatarFille(
                c[0] - 1,
                c[1] - 1,
                c[2] - 1,
                c[3] - 1,
                c[4] - 1,
                c[5] - 1,
                c[6],
                c[7],
                c[8],
                c[9],
                c[10],
                true
            );
    }

    /// <summary>Null when the picture is missing or cannot be read.</summary>
    public static Sprite? Portrait()
    {
        try
        {
            // A missing file and an undecodable picture give null here; a disk failure is logged
            // below and gives null too, while other exceptions reach the caller.
            return Files.ReadBytes(PortraitFile) is { } png && Texture.FromPng(png) is { } texture
                ? Sprite.Of(PortraitFile, texture)
                : null;
        }
        catch (Exception exception) when (DataFolder.IsDiskFailure(exception))
        {
            Log.Warning($"{PortraitFile} illisible : {exception.Message}");
            return null;
        }
    }
}
