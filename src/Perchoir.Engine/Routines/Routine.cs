/*
 * Advances a stack of iterators, the innermost on top, until one yields a wait that holds.
 * ResumeIfDue and Resume lead into RunToNextWait, which records the wait and its frame; when a
 * nested sequence ends, its parent carries on in the same call. An exception from a step or a
 * condition is logged and ends the routine, and Stop then disposes what is left, innermost first.
 */
namespace Perchoir.Engine;

/// <summary>A running sequence of steps and waits, owned by a component.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> nesting = [];
    private Wait wait;
    /// <summary>
    /// A wait recorded in frame 7 is not looked at by ResumeIfDue before frame 8.
    /// </summary>
    private long suspendedInFrame;
    /// <summary>
    /// Holds Stop back from disposing an iterator in the midst of its MoveNext, which would throw.
    /// </summary>
    private bool executing;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        nesting.Push(steps);
    }

    /// <summary>True once it has ended, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    /// <summary>Ends the routine where it waits; its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        IsDone = true;
        // A routine that stops itself is disposed when it next yields.
        while (!executing && nesting.TryPop(out var steps))
            steps.Dispose();
    }

    internal void ResumeIfDue()
    {
        if (!WaitsForEndOfFrame && Clock.Frame > suspendedInFrame)
            Resume(onlyIfDue: true);
    }

    internal void Resume(bool onlyIfDue = false)
    {
        if (IsDone)
            return;
        executing = true;
        try
        {
            if (!onlyIfDue || IsDue())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            IsDone = true;
        }
        executing = false;
        if (IsDone)
            Stop();
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!nesting.Peek().MoveNext())
            {
                nesting.Pop().Dispose();
                // Or-ing preserves a Stop made during that last MoveNext; plain assignment would
                // undo it while outer sequences remain.
                IsDone |= nesting.Count == 0;
                continue;
            }

            wait = nesting.Peek().Current;
            suspendedInFrame = Clock.Frame;
            // A condition that already holds continues at once; a timed wait returns even if its
            // deadline has passed.
            if (wait.Kind == WaitKind.Nested)
                nesting.Push((IEnumerator<Wait>)wait.Subject!);
            else if (wait.Kind != WaitKind.Condition || !IsDue())
                return;
        }
    }

    private bool IsDue() =>
        wait.Kind switch
        {
            WaitKind.GameTime => Clock.GameTime >= wait.Deadline,
            WaitKind.RealTime => Clock.RealTime >= wait.Deadline,
            WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
            _ => true,
        };
}
