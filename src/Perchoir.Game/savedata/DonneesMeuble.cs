/*
 * Saves where a piece stands, on which floor, and its effects. Only the floor's setter raises a
 * notice; position, rotation and effects change silently, so whoever changes them has to raise
 * Modified if listeners must know.
 */
namespace Perchoir.Donnees;

/// <summary>One piece of built furniture.</summary>
public sealed class DonneesMeuble(
    string id,
    float x,
    float z,
    Quaternion rotation,
    int etage,
    GameDesign.MeubleEffet effet
) : Identifiable(id)
{
    [Saved]
    private float x = x;

    [Saved]
    private float z = z;

    [Saved]
    private int etage = etage;

    [Saved]
    private Quaternion rotation = rotation;

    /// <summary>
    /// Starts with the effect the piece was built with, so a piece upgraded twice holds three.
    /// </summary>
    [Saved]
    private List<GameDesign.MeubleEffet> meubleEffets = [effet];

    public float X
    {
        get => x;
        set => x = value;
    }

    public float Z
    {
        get => z;
        set => z = value;
    }

    public int Etage
    {
        get => etage;
        set => Set(ref etage, value);
    }

    public Quaternion Rotation
    {
        get => rotation;
        set => rotation = value;
    }

    /// <summary>Each upgrade adds one.</summary>
    public List<GameDesign.MeubleEffet> MeubleEffets
    {
        get => meubleEffets;
        set => meubleEffets = value;
    }
}
