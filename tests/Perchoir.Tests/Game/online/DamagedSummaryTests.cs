/*
 * Opens visits to a friend's treehouse from summaries holding impossible floors, coordinates and
 * rotations. Pieces supplies the odd piece, the test wraps it in a complete summary, starts the
 * visit through the connection controller and returns to the game with the back button. A visit
 * passes if its scene opens, logs nothing but the notice for unknown pieces, and leads back to the
 * village.
 */
using Perchoir.gameplay;
using Perchoir.UI;

namespace Perchoir.Tests;

/// <summary>A friend's summary comes from another machine: whatever it holds, a visit of it opens and comes back.</summary>
public sealed class DamagedSummaryTests
{
    /// <summary>
    /// The rotation that turns nothing, for rows where something else is odd.
    /// </summary>
    private const string Still = """{"x":0,"y":0,"z":0,"w":1}""";

    // What the visit reports of a piece it does not know, and leaves out.
    private const string UnknownPiece = "n'est pas un meuble valide";

    private static readonly string[] Floors = ["-1", "0", "2147483647", "-2147483648"];

    private static readonly string[] Coordinates = ["-1", "2147483647", "1e30", "-3.4e38"];

    /// <summary>
    /// Gives 14 rows: 4 floors for two kinds of piece, 4 coordinates and 2 rotations. The last two
    /// are a rotation of no length and one whose squares, around 1e60, overflow a float.
    /// </summary>
    public static TheoryData<string> Pieces() =>
        [
            .. Floors.SelectMany(floor =>
                new[]
                {
                    $$"""{"id":"Etabli","etage":{{floor}},"x":0,"z":2,"rotation":{{Still}}}""",
                    $$"""{"id":"Echelle","etage":{{floor}},"x":1,"z":1,"rotation":{{Still}}}""",
                }
            ),
            .. Coordinates.Select(number =>
                $$"""{"id":"Coffre","etage":1,"x":{{number}},"z":{{number}},"rotation":{{Still}}}"""
            ),
            """{"id":"Coffre","etage":1,"x":1,"z":1,"rotation":{"x":0,"y":0,"z":0,"w":0}}""",
            """{"id":"Coffre","etage":1,"x":1,"z":1,"rotation":{"x":1e30,"y":-1e30,"z":0,"w":1}}""",
        ];

    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_visit_of_an_odd_piece_opens_and_comes_back(string piece)
    {
        var summary = $$$"""
            {"listeCabanes":{"items":[{"id":"2","etage":1,"meubles":[{{{piece}}}],
               "decorationMeubles":[{"id":"Licorne","etage":1,"x":0,"y":0,"z":0,"rotation":{{{Still}}},"couleur":"r"}]}]}}
            """;
        // The summary has to parse, so that the odd values reach the visit itself. Its "Licorne"
        // decoration adds an unknown piece to every row.
        Assert.True(RecordJson.TryRead<Apercu>(summary, out var apercu));
        using var player = Player.InVillage(Staging.Sandbox, new Rig());

        player.Game.ControleurConnexion.visiterCabane(apercu.listeCabanes.GetAll()[0], apercu, new Joueur());
        player.Rig.Frames(40);

        Assert.Equal(SceneNames.VisiteCabane, Scenes.CurrentName);
        // Passes with no errors too; an error of any other kind fails.
        Assert.All(player.Rig.Log.TakeErrors(), error => Assert.Contains(UnknownPiece, error));
        player
            .Press(Scenes.Find<EcranAmisCabane>()!.btnRetour)
            .WaitUntil(() => Scenes.CurrentName == SceneNames.Jeu)
            .WaitForHud();
    }
}
