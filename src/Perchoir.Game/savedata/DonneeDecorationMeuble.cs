/*
 * Holds the position, rotation, colour and floor of one placed decoration as saved fields, filled
 * from the constructor and then read and changed through the properties.
 */
namespace Perchoir.Donnees;

/// <summary>One decoration placed in a treehouse.</summary>
public sealed class DonneeDecorationMeuble(
    string id,
    float x,
    float y,
    float z,
    Quaternion rotation,
    char couleur,
    int etage
) : Identifiable(id)
{
    [Saved]
    private float x = x;

    [Saved]
    private float y = y;

    [Saved]
    private float z = z;

    [Saved]
    private Quaternion rotation = rotation;

    [Saved]
    private char couleur = couleur;

    [Saved]
    private int etage = etage;

    public float X
    {
        get => x;
        // Assigns directly, as the other setters here do, whereas those of Avatar go through Set;
        // the assignment itself raises no change notice.
        set => x = value;
    }

    public float Y
    {
        get => y;
        set => y = value;
    }

    public float Z
    {
        get => z;
        set => z = value;
    }

    public Quaternion Rotation
    {
        get => rotation;
        set => rotation = value;
    }

    public char Couleur
    {
        get => couleur;
        set => couleur = value;
    }

    public int Etage
    {
        get => etage;
        set => etage = value;
    }
}
