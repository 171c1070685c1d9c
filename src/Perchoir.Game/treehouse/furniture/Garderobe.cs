/*
 * Opens the wardrobe screen on a tap, even after base.go has shown the build popup to its builder;
 * a visited wardrobe ignores taps.
 */
namespace Perchoir.gameplay;

/// <summary>The wardrobe.</summary>
public sealed class Garderobe : MeubleUtilisable
{
    public override void creerIcone() => initialiserIcone(EnumTypeActiviter.CONSTRUIT);

    public override void go(Enfant enfant)
    {
        if (VisiteCabane)
            return;
        base.go(enfant);
        Game.uiManager.changerUI(UI.UI.idUI.GARDEROBE);
    }

    protected override void enregistrer(CabaneLieu interieur) => interieur.Garderobe = this;
}
