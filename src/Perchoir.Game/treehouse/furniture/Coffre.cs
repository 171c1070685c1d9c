/*
 * Opens the inventory on a tap, unless a child is bound to the chest, as base.go does with its
 * builder.
 */
namespace Perchoir.gameplay;

/// <summary>A chest: it opens the inventory.</summary>
public sealed class Coffre : MeubleUtilisable
{
    public override void go(Enfant enfant)
    {
        if (VisiteCabane)
            return;
        base.go(enfant);
        if (Enfant is null)
            Game.uiManager.changerUI(UI.UI.idUI.INVENTAIRE);
    }
}
