/*
 * Feeds short YAML texts to a TableReader and examines either the GameDesign it fills or the
 * exception it throws. Both tests go through Read, which resolves node paths from Scenes.Root, so
 * resources and nodes must be in place before it is called.
 */
namespace Perchoir.Tests;

public sealed class TableReaderTests : IDisposable
{
    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Rows_take_quantities_in_order_and_resolve_resources_and_scene_nodes()
    {
        var zone = new Template("zone", _ => { });
        Resources.Register("zones/well", () => zone);
        // This gate is a decoy that comes first in the scene. The row asks for village/gate though
        // the node lies under village/spots, so the lookup must pass over the level between and
        // still stay inside the village.
        Scenes.Root.AddChild("port").AddChild("gate");
        var gate = Scenes.Root.AddChild("village").AddChild("spots").AddChild("gate");

        var design = Read(
            """
            missions:
              - id: first
                bonus: { xp: 5, bois: 2 }
                endroitPourDebuter: zones/well
            evenementJeu:
              - AdulteChanger: [{ idAdulte: Meunier, punition: PRENDRE, pointRetourEnfant: village/gate }]
            """
        );

        var (mission, adult) = (design.missions[0], design.evenementJeu[0].AdulteChanger[0]);
        Assert.Equal([(Items.xp, 5), (Items.bois, 2)], mission.bonus.Select(line => (line.item, line.qte)));
        Assert.Same(zone, mission.endroitPourDebuter);
        Assert.Same(gate, adult.pointRetourEnfant);
        // Fields that the row leaves out read as an empty text and an empty list, not null.
        Assert.True(adult is { punition: EnumTypePunition.PRENDRE, messageAtrape: "", pointsChemin: [] });
    }

    /// <summary>
    /// Lines count from 1. The doubled key is checked for its file and line alone, without the
    /// wording.
    /// </summary>
    [Theory]
    [InlineData("items:\n  - id: bois\n    titer: x", "3: a Item has no \"titer\"")]
    [InlineData("items:\n  - bonis: 3", "2: \"3\" is not a known BonisAutre")]
    [InlineData("items:\n  - puissance: 1.5", "2: \"1.5\" is not a known Int32")]
    [InlineData("items:\n  - icone: nowhere", "2: \"nowhere\" is not a known Sprite")]
    [InlineData("items:\n  - id: [a]", "2: expected a single value")]
    [InlineData("items: bois", "1: expected a list")]
    [InlineData("inventaireMarcher:\n  boi: 1", "2: \"boi\" is not a known Items")]
    [InlineData("inventaireMarcher:\n  bois: 1\n  bois: 2", "3:")]
    public void A_mistake_is_reported_with_its_file_and_line(string yaml, string expected) =>
        Assert.StartsWith($"table.yaml:{expected}", Assert.Throws<ContentException>(() => Read(yaml)).Message);

    /// <summary>
    /// The file name is just a label for messages; the text comes from the reader.
    /// </summary>
    private static GameDesign.GameDesign Read(string yaml)
    {
        var design = new GameDesign.GameDesign();
        new TableReader(YamlFile.Parse("table.yaml", new StringReader(yaml)), Scenes.Root).Fill(design);
        return design;
    }
}
