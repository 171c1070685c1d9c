using Perchoir.gameplay;

namespace Perchoir.Tests;

/// <summary>What the end of a visit to a friend's treehouse leaves for the scene it goes back to.</summary>
internal static class VisitRecord
{
    public static void LeaveFor(string scene)
    {
        var record = Scenes.Root.AddChild("visite");
        Scenes.Keep(record);
        record.Add(
            new InformationVisite
            {
                NomScenePrecedante = scene,
                DonneesCabane = new("2"),
                DonneesInventaire = null,
                PortraitJoueur = null,
                Joueur = new() { pseudo = "Odile", codeajout = "AMI2" },
            }
        );
    }
}
