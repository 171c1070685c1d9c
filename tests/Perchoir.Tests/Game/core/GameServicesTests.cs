/*
 * Checks two lookups that GameManager offers to the rest of the game, on a village game: a child
 * by its name and a decoration by its id and colour.
 */
using Perchoir.gameplay;

namespace Perchoir.Tests;

public sealed class GameServicesTests
{
    [Fact]
    public void Children_are_found_by_name_in_any_case_and_never_by_number()
    {
        using var player = Player.InVillage();
        var game = player.Game;

        Assert.Same(player.Child, game.getEnfantParId("avatar"));
        Assert.Same(player.Child, game.getEnfantParId(nameof(Enfants.Avatar)));
        // Enum parsing in .NET also accepts digits, so the avatar's own number is tried to show
        // that it finds no one.
        Assert.All(["", null, nameof(Enfants.Aucun), "Personne", $"{(int)Enfants.Avatar}"], id =>
            Assert.Null(game.getEnfantParId(id))
        );
    }

    [Fact]
    public void A_decoration_owned_in_one_colour_is_not_owned_in_the_others()
    {
        using var player = Player.InVillage();
        var id = player.Game.gameDesign.decorations[0].id;

        // The colour is a suffix of the saved id, so only the first of the four letters tried
        // below matches.
        player.Game.donnees.listeDecorations.add(new($"{id}_r"));

        Assert.Equal(
            [true, false, false, false],
            "rbvn".Select(couleur => player.Game.verifierSiDecorationDebloquer(id, couleur))
        );
    }
}
