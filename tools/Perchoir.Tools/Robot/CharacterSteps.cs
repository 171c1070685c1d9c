namespace Perchoir.Tools;

/// <summary>What the robot does on the pages of the character creation.</summary>
public static class CharacterSteps
{
    extension(Player player)
    {
        /// <summary>A new player on the welcome page.</summary>
        public static Player InCreation(Rig? rig = null) => new(() => Scenes.Load(SceneNames.CreationPersonnage), rig);

        public UICreationPersonnage? CreationPage => Scenes.Find<ManagerCreationPersonnage>()?.UICourrant;

        /// <summary>Goes from the welcome page through all the others and the intro, until the game's scene has begun.</summary>
        public Player CreateCharacter(
            string name = "Zoé",
            int sex = Sexe.Fille,
            int model = 1,
            int color = 1,
            int background = 1
        ) => player.FillCreationPages(name, sex, model, color, background).FinishCreation();

        /// <summary>Goes from the welcome page to the last, with the same model and colour numbers on each.</summary>
        public Player FillCreationPages(
            string name = "Zoé",
            int sex = Sexe.Fille,
            int model = 1,
            int color = 1,
            int background = 1
        )
        {
            player.Press("Commencer").Press(NumberText.Of(sex));
            while (player.CreationPage is EcranCreationMorceau)
                player.ChooseModel(model).ChooseColor(color).Press("Suivant");
            return player.ChooseBackground(background).Press("Suivant").Press("Nom").Type(name).Press("Suivant");
        }

        /// <summary>Says yes on the last page, and skips the intro.</summary>
        public Player FinishCreation() => player.Press("Oui, on y va!").SkipIntroToGame();

        /// <summary>Holds the button that skips the intro, if it plays, and waits for the game's scene.</summary>
        public Player SkipIntroToGame()
        {
            if (Scenes.Find<EcranVideo>() is { } video)
                player.Hold(video.btnSkip.Node.Name, video.tempsBtnTenu + 0.1);
            return player.WaitUntil(() => Scenes.CurrentName == SceneNames.Jeu, withinSeconds: 5);
        }

        public Player ChooseModel(int number) =>
            Choose(player, ((EcranCreationMorceau)player.CreationPage!).btnModeles[number - 1]);

        public Player ChooseColor(int number) =>
            Choose(player, ((EcranCreationMorceau)player.CreationPage!).btnCouleurs[number - 1]);

        public Player ChooseBackground(int number) =>
            Choose(player, ((EcranCreationBackground)player.CreationPage!).btnChoix[number - 1]);
    }

    /// <summary>What is chosen already cannot be pressed.</summary>
    private static Player Choose(Player player, Button choice) => choice.Interactable ? player.Press(choice) : player;
}
