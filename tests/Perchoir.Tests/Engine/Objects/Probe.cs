/*
 * Lets a test watch and steer a component from outside: each overridden hook hands its name to
 * Note, which writes the entry and then invokes After. Through After, a test can act or throw in
 * the middle of a chosen call.
 */
namespace Perchoir.Tests;

/// <summary>Writes each call that it gets into a shared diary, as "name:call".</summary>
public sealed class Probe(List<string> diary, int order = 0) : Component
{
    public Action<string>? After { get; set; }

    public override int Order => order;

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    /// <summary>
    /// The entry is written before After runs, so a call in which After throws is still in the
    /// diary.
    /// </summary>
    private void Note(string call)
    {
        diary.Add($"{Node.Name}:{call}");
        After?.Invoke(call);
    }
}
