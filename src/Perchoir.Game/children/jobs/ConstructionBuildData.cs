namespace Perchoir.gameplay;

/// <summary>The piece that a child is asked to build.</summary>
public sealed class ConstructionBuildData
{
    public Meubles idMeuble;
    public Template? prefabMeuble;

    /// <summary>The floor; for a workbench or a kitchen, its level.</summary>
    public int etage;
}
