namespace Perchoir.Content;

/// <summary>A character on a node: its animator, and the places where things attach to it.</summary>
public sealed class Figure
{
    private const float MarkerClearance = 0.35f;

    internal Figure(Node node, Skeleton skeleton, bool isAdult)
    {
        (LeftHand, RightHand, Head) = (skeleton[Bone.LeftHand], skeleton[Bone.RightHand], skeleton[Bone.Head]);
        Marker = node.AddChild("MarkerPoint", new Vector3(0, skeleton.Physique.Height + MarkerClearance, 0));
        Waist = node.AddChild("WaistPoint", Vector3.UnitY * skeleton.Physique.Joint(Bone.Hips).Y);
        var puppet = new Puppet(skeleton);
        Animator = node.Add(isAdult ? puppet.AsAdult() : puppet.AsChild());
    }

    public Animator Animator { get; }

    /// <summary>What is put under a hand needs no offset or turn of its own.</summary>
    public Node LeftHand { get; }

    /// <inheritdoc cref="LeftHand"/>
    public Node RightHand { get; }

    /// <summary>The head's bone, at the top of the neck.</summary>
    public Node Head { get; }

    /// <summary>A steady point above the head and any hat.</summary>
    public Node Marker { get; }

    /// <summary>A steady point, about a metre up on an adult: where a catch is measured from.</summary>
    public Node Waist { get; }
}
