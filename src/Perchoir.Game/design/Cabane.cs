/*
 * Describes one treehouse as plain data: its texts, its building cost and duration, and its
 * visuals.
 */
namespace Perchoir.GameDesign;

/// <summary>A kind of treehouse.</summary>
public sealed class Cabane
{
    public string id = "";
    public string titre = "";
    public ItemQuantite[] necessite = [];
    public int dureeConstruction;
    public string description_key = "";
    public Template? prefabCabane;
    public Sprite? icone;
}
