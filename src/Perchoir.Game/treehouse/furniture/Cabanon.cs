/*
 * Opens the decoration list on a tap, even when base.go has just shown the build popup to the
 * shed's builder; a visited shed ignores taps.
 */
namespace Perchoir.gameplay;

/// <summary>The shed, where decorations are chosen.</summary>
public sealed class Cabanon : MeubleUtilisable
{
    public override void creerIcone() => initialiserIcone(EnumTypeActiviter.CONSTRUIT);

    public override void go(Enfant enfant)
    {
        if (VisiteCabane)
            return;
        base.go(enfant);
        Game.uiManager.changerUI(UI.UI.idUI.LISTE_DECORATION);
    }

    protected override void enregistrer(CabaneLieu interieur) => interieur.Cabanon = this;
}
