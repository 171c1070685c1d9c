namespace Perchoir.Engine;

/// <summary>A component that can be seen in the world. A renderer asks it for meshes and knows nothing else of it.</summary>
public abstract class View : Component
{
    public Shadow Shadow { get; set; }

    /// <summary>Adds what there is to draw. The camera is for views that turn to face it.</summary>
    public abstract void Submit(List<DrawItem> items, Quaternion cameraRotation);

    protected override void OnEnable() => Stage.Current.Scenery.Views.Add(this);

    protected override void OnDisable() => Stage.Current.Scenery.Views.Remove(this);
}

public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 ToWorld, Shadow Shadow);

/// <summary>The shadow that a view casts.</summary>
public enum Shadow
{
    /// <summary>Drawn into the shadow map, which is redone whenever such a view moves, appears or goes.</summary>
    Still,

    /// <summary>A cheap shadow on the ground, for what moves from frame to frame.</summary>
    Moving,

    None,
}
