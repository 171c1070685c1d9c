namespace Perchoir.UI;

/// <summary>The kitchen's recipes.</summary>
public sealed class EcranListeRecette() : EcranListeFabrication(idUI.LISTE_RECETTE, EnumTypeAction.CUISINE)
{
    public Button[] listeBtnRecette = [];

    protected override Button[] Produits => listeBtnRecette;

    protected override string CibleMission(string idRecette) =>
        idRecette.Split('_') is [_, var plat, ..] ? plat : idRecette;

    protected override void FicheOuverte(Popup fiche)
    {
        desactiver();
        Ecouter(fiche, _ => activer());
    }
}
