/*
 * Records the order of a component's hooks for tests: the overrides pass their names to `Note`,
 * which writes to the caller's list and then calls `OnHook`. Probes given the same list leave one
 * common order.
 */
namespace Loomzy.Engine.Tests;

/// <summary>Writes each hook it gets into a shared trace, as "name.hook".</summary>
internal sealed class Probe(string name, List<string> trace) : Component, IFrameListener, ILateFrameListener
{
    public Action<string>? OnHook { get; set; }

    public static Probe Spawn(List<string>? trace = null) => new Node("host").Spawn().Attach(new Probe("host", trace ?? []));

    public void OnFrame() => Note("frame");

    public void OnLateFrame() => Note("late");

    protected override void OnCreate() => Note("create");

    protected override void OnStart() => Note("start");

    protected override void OnEnable() => Note("enable");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        // Noted first, so a hook whose `OnHook` throws still shows.
        trace.Add($"{name}.{hook}");
        OnHook?.Invoke(hook);
    }
}
