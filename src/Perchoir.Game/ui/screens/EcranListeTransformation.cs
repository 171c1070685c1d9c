namespace Perchoir.UI;

/// <summary>The workbench's transformations.</summary>
public sealed class EcranListeTransformation()
    : EcranListeFabrication(idUI.LISTE_TRANSFORMATION, EnumTypeAction.TRANSFORMATION)
{
    public Button[] listeBtnTransformation = [];

    protected override Button[] Produits => listeBtnTransformation;
}
