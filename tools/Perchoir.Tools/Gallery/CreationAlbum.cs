/*
 * Walks one player through the character creation and photographs each page after its choices are
 * made or before the next button is pressed. The pages follow one another, so a step left out
 * would put all later shots on the wrong page. From the last page the walk goes back by the part
 * buttons, switches to the boy and visits his pages.
 */
namespace Perchoir.Tools;

/// <summary>The ten pages of the character creation for a girl, and the boy's own models.</summary>
public sealed class CreationAlbum : Album
{
    private const double Glide = 1.2;

    protected override void Compose()
    {
        using var player = Player.InCreation();
        Look("0-welcome");
        player.Press("Commencer");
        Look("1-sex");
        player.Press("Une fille").ChooseModel(2).ChooseColor(5);
        Look("2-face");
        player.Press("Suivant").ChooseModel(3).ChooseColor(4);
        Look("3-eyes");
        player.Press("Suivant").ChooseModel(3).ChooseColor(6);
        Look("4-hair");
        player.Press("Suivant").ChooseModel(2).ChooseColor(8);
        Look("5-top");
        player.Press("Suivant").ChooseModel(2).ChooseColor(6);
        Look("6-bottom");
        player.Press("Suivant").ChooseBackground(3);
        Look("7-background");
        player.Press("Suivant").Press("Nom").Type("Éloïse");
        Look("8-name");
        player.Press("Suivant");
        Look("9-last");
        player.Press("SEXE").Press("Un garçon").Press("CHEVEUX").ChooseColor(3);
        Look("boy-hair");
        player.Press("PANTALON");
        Look("boy-bottom");
        player.Press("VISAGE");
        Look("boy-face");
        player.Press("YEUX");
        Look("boy-eyes");

        void Look(string shot)
        {
            // Lets the page finish moving before the picture, as the presses before it do not wait
            // themselves.
            player.Wait(Glide);
            Shoot(shot);
        }
    }
}
