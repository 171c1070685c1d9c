namespace Perchoir.Engine;

/// <summary>An ordered list that may gain and lose members while it is walked, and is walked without allocating.</summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> members = [];
    private int walkers;
    private bool hasGaps;

    public void Add(T member) => members.Add(member);

    public void Remove(T member)
    {
        var index = members.LastIndexOf(member);
        if (index < 0)
            return;
        if (walkers == 0)
        {
            members.RemoveAt(index);
            return;
        }
        members[index] = null;
        hasGaps = true;
    }

    /// <summary>Walks the members present now, less those that leave before their turn.</summary>
    public Walker GetEnumerator()
    {
        walkers++;
        return new Walker(this, members.Count);
    }

    public struct Walker(Roster<T> roster, int count) : IDisposable
    {
        private int index = -1;

        public readonly T Current => roster.members[index]!;

        public bool MoveNext()
        {
            while (++index < count)
                if (roster.members[index] is not null)
                    return true;
            return false;
        }

        public readonly void Dispose()
        {
            if (--roster.walkers > 0 || !roster.hasGaps)
                return;
            roster.members.RemoveAll(static member => member is null);
            roster.hasGaps = false;
        }
    }
}
