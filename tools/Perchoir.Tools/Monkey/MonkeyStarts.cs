namespace Perchoir.Tools;

/// <summary>A point along the story from which a run begins.</summary>
public sealed record MonkeyStart(string Name, Func<Rig, Player> Begin);

/// <summary>The points along the story that a run can begin from: the seed picks one.</summary>
public static class MonkeyStarts
{
    /// <summary>Besides the workbench and the shed: a floor to climb to, and pieces to use.</summary>
    private static readonly Meubles[] Furnished = [Meubles.Echelle, Meubles.GardeRobe, Meubles.Coffre];

    private static readonly Enfants[] Companions =
    [
        .. Cast.Children.Select(look => Enum.Parse<Enfants>(look.Name)).Where(id => id != Enfants.Avatar),
    ];

    /// <summary>Enough to buy, build and cook with, so that those sheets are not all greyed.</summary>
    private static readonly (Items Item, int Quantity)[] Stock =
    [
        (Items.monaie, 500),
        (Items.bois, 10),
        (Items.planche, 10),
        (Items.clou, 10),
        (Items.corde, 10),
        (Items.fruit, 10),
        (Items.poisson1, 10),
    ];

    /// <summary>The band in a treehouse with pieces to use: the richest game made without playing the story.</summary>
    public static readonly MonkeyStart FurnishedTreehouse = new("a furnished treehouse", rig =>
        Player.InTreehouse(Staging.Story with { Companions = Companions }, Furnished, rig)
    );

    public static readonly MonkeyStart[] All =
    [
        new("the title, with no game", rig => Player.AtTitle(rig: rig)),
        new("a new game", Player.NewGame),
        new("the whole band in the village", rig =>
            Player.InVillage(Staging.Story with { Companions = Companions }, rig)
        ),
        new("a band with a full bag", rig =>
            Stocked(Player.InVillage(Staging.Story with { Companions = Companions }, rig))
        ),
        FurnishedTreehouse,
        new("a game saved halfway through the story", rig => Saved(rig, saves => saves[saves.Length / 2])),
        new("a game saved at the end of the story", rig => Saved(rig, saves => saves[^1])),
    ];

    /// <summary>
    /// The data folders that the robot keeps after each mission as it plays the story: played once a run, and only
    /// when a start needs them, for it takes about a minute.
    /// </summary>
    private static readonly Lazy<string[]> StorySaves = new(() =>
    {
        var into = Directory.CreateTempSubdirectory("perchoir-monkey-story-");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => into.Delete(recursive: true);
        return StorySave.Play(into.FullName);
    });

    /// <summary>Back into a game that the story left, as its player comes back to it a day later.</summary>
    private static Player Saved(Rig rig, Func<string[], string> pick) =>
        StorySave.AtTitle(pick(StorySaves.Value), rig).OrDispose(player => player.Press("Jouer").SkipIntroToGame());

    private static Player Stocked(Player player)
    {
        foreach (var (item, quantity) in Stock)
            player.Given(item, quantity);
        return player;
    }
}
