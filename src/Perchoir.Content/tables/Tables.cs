namespace Perchoir.Content;

/// <summary>Loads the design tables from the YAML files of this folder. Each file fills some fields of the root.</summary>
public static class Tables
{
    /// <summary>These name nodes of the game scene, and mean nothing in any other.</summary>
    private static readonly string[] SceneBound = ["tables/missions.yaml", "tables/events.yaml"];

    private static readonly Lazy<YamlFile[]> Files = new(() => YamlFile.AllIn("tables"));

    /// <param name="gameScene">The root of the game scene, once its world is built; null in the other scenes.</param>
    /// <param name="replacements">Read last, so that its tables replace the usual ones.</param>
    public static GameDesign.GameDesign Load(Node? gameScene = null, YamlFile? replacements = null)
    {
        var design = new GameDesign.GameDesign();
        foreach (var file in Files.Value.Where(file => gameScene is not null || !SceneBound.Contains(file.Name)))
            new TableReader(file, gameScene).Fill(design);
        if (replacements is not null)
            new TableReader(replacements, gameScene).Fill(design);
        TableConventions.Apply(design);
        MissionConventions.Apply(design);
        return design;
    }

    /// <summary>A recipe is known by what it gives first, so that a saved job names it without a table of its own.</summary>
    public static string RecipeIdOf(Items product) => product.ToString().Replace("_", "").ToLowerInvariant();
}
