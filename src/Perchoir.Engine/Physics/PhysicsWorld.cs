namespace Perchoir.Engine;

/// <summary>
/// Casts rays, and tells components at each physics step which colliders began or ceased to touch. Only pairs with a body
/// on one side count, and only those of which one side changed are tested again.
/// </summary>
public sealed class PhysicsWorld
{
    // Walkers are steered round what is solid and never sink into it: brushing past has to count as a contact.
    private const float ContactMargin = 0.1f;

    private readonly int[] ignoredByLayer = new int[32];
    private readonly Dictionary<Collider, Entry> entriesByCollider = [];
    private readonly List<Entry> entries = [];
    private readonly List<Entry> withBody = [];
    private readonly List<Pair> touching = [];
    private readonly List<Pair> begun = [];
    private readonly List<Pair> ended = [];
    private bool retestEverything;
    private bool hasLeavers;

    /// <summary>The nearest collider on the mask's layers, triggers included. One that holds the origin is not hit.</summary>
    public RayHit? Raycast(Ray ray, float length, LayerMask mask)
    {
        var swept = new Bounds(ray.Origin, ray.Origin).Including(ray.At(Math.Min(length, float.MaxValue)));
        RayHit? nearest = null;
        foreach (var entry in entries)
        {
            var collider = entry.Collider;
            if (!mask.Has(collider.Node.Layer) || !collider.IsRunning || !collider.Bounds.Overlaps(swept))
                continue;
            var distance = collider.Shape.DistanceAlong(ray);
            if (distance <= length && distance < (nearest?.Distance ?? float.PositiveInfinity))
                nearest = new RayHit(collider, ray.At(distance), distance);
        }
        return nearest;
    }

    /// <summary>From now on colliders of these two layers raise neither triggers nor contacts with each other.</summary>
    public void IgnoreCollisions(int layerA, int layerB)
    {
        ignoredByLayer[layerA] |= 1 << layerB;
        ignoredByLayer[layerB] |= 1 << layerA;
        RetestEverything();
    }

    internal void RetestEverything() => retestEverything = true;

    internal void Add(Collider collider)
    {
        if (entriesByCollider.ContainsKey(collider))
            return;
        entries.Add(entriesByCollider[collider] = new Entry(collider));
    }

    // The entry stays until the next step, so that hiding and showing in between goes unnoticed.
    internal void NoteLeaver() => hasLeavers = true;

    internal void Step()
    {
        ForgetLeavers();
        RefreshEntries();
        FindEnded();
        FindBegun();

        // Exits come first: whoever is warped from one zone to another ends up belonging to the second.
        foreach (var pair in ended)
            if (pair.IsTrigger)
                pair.Tell(Touch.TriggerExit);
        foreach (var pair in begun)
            if (pair.A.Collider.IsRunning && pair.B.Collider.IsRunning)
                pair.Tell(pair.IsTrigger ? Touch.TriggerEnter : Touch.Contact);
            else
                Withdraw(pair);
    }

    // An earlier handler of this step hid one side. Should it be shown again, the entry is still owed.
    private void Withdraw(Pair pair)
    {
        touching.Remove(pair);
        RetestEverything();
    }

    /// <summary>What is hidden or destroyed leaves without an exit call.</summary>
    private void ForgetLeavers()
    {
        if (!hasLeavers)
            return;
        hasLeavers = false;
        foreach (var entry in entries)
            if (!entry.Collider.IsRunning)
                entriesByCollider.Remove(entry.Collider);
        entries.RemoveAll(static entry => !entry.Collider.IsRunning);
        touching.RemoveAll(static pair => !pair.A.Collider.IsRunning || !pair.B.Collider.IsRunning);
    }

    private void RefreshEntries()
    {
        withBody.Clear();
        foreach (var entry in entries)
        {
            entry.Refresh(retestEverything);
            if (entry.Body is not null)
                withBody.Add(entry);
        }
        retestEverything = false;
    }

    private void FindEnded()
    {
        ended.Clear();
        foreach (var pair in touching)
            if ((pair.A.HasChanged || pair.B.HasChanged) && Test(pair.A, pair.B) != pair)
                ended.Add(pair);
        foreach (var pair in ended)
            touching.Remove(pair);
    }

    private void FindBegun()
    {
        begun.Clear();
        foreach (var entry in entries)
        {
            if (!entry.HasChanged)
                continue;
            foreach (var other in entry.Body is null ? withBody : entries)
            {
                if (!entry.IsNear(other) || Test(entry, other) is not { } pair)
                    continue;
                if (touching.Contains(pair) || touching.Contains(pair with { A = other, B = entry }))
                    continue;
                touching.Add(pair);
                begun.Add(pair);
            }
        }
    }

    private Pair? Test(Entry a, Entry b)
    {
        if (a.Body == b.Body || new LayerMask(ignoredByLayer[a.Layer]).Has(b.Layer))
            return null;
        var isTrigger = a.Collider.IsTrigger || b.Collider.IsTrigger;
        var touches = a.Collider.Shape.Touches(b.Collider.Shape, isTrigger ? 0 : ContactMargin);
        return touches ? new Pair(a, b, isTrigger) : null;
    }

    /// <summary>A collider as it was at the last step.</summary>
    private sealed class Entry(Collider collider)
    {
        private int shapeVersion = -1;
        private Vector3 min;
        private Vector3 max;

        public Collider Collider => collider;

        public Body? Body { get; private set; }

        public int Layer { get; private set; }

        public bool HasChanged { get; private set; }

        public void Refresh(bool force)
        {
            ref readonly var shape = ref collider.Shape;
            HasChanged = force || shapeVersion != collider.ShapeVersion || Layer != collider.Node.Layer;
            if (!HasChanged)
                return;
            (shapeVersion, Layer, Body) = (collider.ShapeVersion, collider.Node.Layer, collider.Body);
            (min, max) = (shape.Bounds.Min, shape.Bounds.Max + new Vector3(ContactMargin));
        }

        public bool IsNear(Entry other) =>
            min.X <= other.max.X && other.min.X <= max.X && min.Z <= other.max.Z && other.min.Z <= max.Z;
    }

    private readonly record struct Pair(Entry A, Entry B, bool IsTrigger)
    {
        public void Tell(Touch touch)
        {
            Tell(A, touch, B.Collider);
            Tell(B, touch, A.Collider);
        }

        private static void Tell(Entry side, Touch touch, Collider other)
        {
            Tell(side.Collider.Node, touch, other);
            if (side.Body is { } body && body.Node != side.Collider.Node)
                Tell(body.Node, touch, other);
        }

        private static void Tell(Node node, Touch touch, Collider other)
        {
            for (var i = 0; i < node.Components.Count; i++)
                if (node.Components[i].Enabled)
                    node.Components[i].Send(touch, other);
        }
    }
}

/// <summary>The hooks by which a component hears of colliders.</summary>
internal enum Touch
{
    TriggerEnter,
    TriggerExit,
    Contact,
}
