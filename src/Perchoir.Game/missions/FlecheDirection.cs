namespace Perchoir.gameplay;

/// <summary>The arrow by the selected child that points the way of the selected mission.</summary>
public sealed class FlecheDirection : Component
{
    public Node fleche = null!;

    private Enfant? enfant;

    protected override void OnCreate() => enfant = Node.GetAbove<Enfant>();

    protected override void OnFrame()
    {
        var target =
            enfant?.getIsSelected() == true
                ? GameManager.InstanceOrNull?.missionManager.getDestinationMissionEnCour()
                : null;
        fleche.Active = target is not null;
        if (target is not null)
            fleche.Rotation = Maths.Facing((target.Position - fleche.Position).Flat());
    }
}
