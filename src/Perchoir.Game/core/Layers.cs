/*
 * Gives names to the layer numbers and gathers the two child layers into one mask.
 */
namespace Perchoir;

/// <summary>The layers of the game's nodes, for rays, triggers and cameras.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int UI = 5;
    public const int chemin = 8;
    public const int Enfant = 9;
    public const int obstacle = 10;
    public const int adulte = 11;
    public const int lieu = 12;
    public const int lieuCabane = 13;
    public const int meubles = 14;
    public const int portail = 15;
    public const int recolte = 16;
    public const int selectedEnfant = 20;

    /// <summary>
    /// Holds layers 9 and 20, so a test against it matches a child's node on either one.
    /// </summary>
    public static readonly LayerMask Enfants = LayerMask.Of(Enfant, selectedEnfant);
}
