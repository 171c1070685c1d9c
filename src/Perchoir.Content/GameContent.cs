namespace Perchoir.Content;

/// <summary>The one door into the content: puts every resource, text and scene of the game on the running stage.</summary>
public static class GameContent
{
    public static void Install()
    {
        Sounds.Install();
    }
}
