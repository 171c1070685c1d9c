/*
 * On start, moves the chosen child to the entrance of the portal on the given side of the place,
 * then selects it.
 */
namespace Perchoir.gameplay;

/// <summary>Starts the scene with one child selected and standing at a portal.</summary>
public sealed class TPEnfant : Component
{
    public GameDesign.EnumPointCardinaux cardinal;
    public string idLieu = "";
    public Enfants enfantATeleporter;

    /// <summary>
    /// The place, portal and child must exist before OnStart looks them up, as no lookup tolerates
    /// null.
    /// </summary>
    public override int Order => EnfantManager.OrdreApresLesLieux + 1;

    protected override void OnStart()
    {
        var game = GameManager.Instance;
        var portail = game.lieuManager.getLieuById(idLieu)!.getPortail(cardinal.ToString())!;
        game.enfantManager.getEnfantParId(enfantATeleporter)!.teleporterEnfant(portail.entreePortail!.Position);
        game.enfantManager.selectionnerEnfant(enfantATeleporter, animationFleche: false);
    }
}
