namespace Perchoir.Tools;

/// <summary>The robot's ways into the title menu.</summary>
public static class MenuSteps
{
    extension(Player)
    {
        /// <param name="savedGame">The text of the saved game that the player already has, if any.</param>
        public static Player AtTitle(string? savedGame = null, Rig? rig = null)
        {
            rig ??= new Rig();
            if (savedGame is not null)
                File.WriteAllText(Files.PathOf("donnees.json"), savedGame);
            return new Player(() => Scenes.Load(GameContent.FirstScene), rig);
        }
    }
}
