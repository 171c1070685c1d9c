using System.Reflection;

namespace Perchoir.Engine;

/// <summary>Keeps who waits for a start call, who gets the recurring calls, and what is to be destroyed.</summary>
internal sealed class Lifecycle
{
    private static readonly Dictionary<Type, Call[]> RecurringCallsByType = [];

    private readonly Dictionary<Call, List<Component>> listeners = new()
    {
        [Call.Step] = [],
        [Call.Frame] = [],
        [Call.LateFrame] = [],
    };
    private readonly List<Component> unstarted = [];
    private readonly Queue<Destructible> doomed = [];

    public void StartLater(Component component) => InsertInOrder(unstarted, component);

    public void DestroyLater(Destructible thing) => doomed.Enqueue(thing);

    /// <summary>Starts whoever is new, then makes a recurring call on all who listen to it.</summary>
    public void Run(Call call)
    {
        StartNewcomers();
        // Only starts and destruction change the list, and neither happens during the calls.
        foreach (var component in listeners[call])
            if (component.IsRunning)
                component.Send(call);
    }

    public void StartNewcomers()
    {
        while (unstarted.Count > 0)
        {
            var component = unstarted[0];
            unstarted.RemoveAt(0);
            if (component.TryStart())
                foreach (var call in RecurringCalls(component))
                    InsertInOrder(listeners[call], component);
        }
    }

    public void FinishDestruction()
    {
        while (doomed.TryDequeue(out var thing))
            if (!thing.IsDestroyed)
                thing.DestroyNow();
    }

    public void Forget(Component component)
    {
        foreach (var call in RecurringCalls(component))
            listeners[call].Remove(component);
    }

    private static void InsertInOrder(List<Component> list, Component component)
    {
        var index = list.Count;
        while (index > 0 && list[index - 1].Order > component.Order)
            index--;
        list.Insert(index, component);
    }

    // Most components are meshes and pictures that do nothing from frame to frame: they are never visited.
    private static Call[] RecurringCalls(Component component)
    {
        var type = component.GetType();
        if (!RecurringCallsByType.TryGetValue(type, out var calls))
            RecurringCallsByType[type] = calls = OverriddenCalls(type);
        return calls;
    }

    private static Call[] OverriddenCalls(Type type) =>
        [
            .. new[] { Call.Step, Call.Frame, Call.LateFrame }.Where(call =>
                type.GetMethod($"On{call}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
                != typeof(Component)
            ),
        ];
}
