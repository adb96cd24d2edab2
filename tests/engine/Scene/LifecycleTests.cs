/*
 * Checks when components' hooks run as nodes are spawned, switched, moved and destroyed, how
 * scenes load and unload, and how transforms combine. The hook tests attach `Probe`s that share a
 * list, change the tree and compare the list with the expected order. Through `OnHook` some probes
 * change the tree or throw in the middle of such a change.
 */
namespace Loomzy.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void The_creation_hook_waits_for_the_first_activation_in_the_tree() => Device.RunOnce(engine =>
    {
        List<string> trace = [];
        var panel = new Node();
        panel.Add(new Node()).Attach(new Probe("child", trace));
        // Switched off before it is spawned, so the child enters the tree without a hook.
        panel.SetActive(false);
        panel.Spawn();
        engine.Step();
        Assert.Empty(trace);

        panel.SetActive(true);
        Assert.Equal(["child.create", "child.enable"], trace);

        trace.Clear();
        panel.SetActive(false);
        panel.SetActive(true);
        engine.Step();
        panel.Destroy();
        // No second "create", and "start" comes only with the first frame, after the switching off
        // and on. Destroying an active node disables it first.
        Assert.Equal(
            ["child.disable", "child.enable", "child.start", "child.frame", "child.late", "child.disable", "child.destroy"], trace);
        Assert.True(panel.IsDestroyed);
    });

    [Fact]
    public void Hooks_may_deactivate_and_reparent_their_own_node() => Device.RunOnce(_ =>
    {
        List<string> trace = [];
        var (shelf, panel) = (new Node().Spawn(), new Node());
        var shy = panel.Add(new Node()).Attach(new Probe("shy", trace));
        // Switches itself off during "create", so neither "enable" nor, later, "disable" follows.
        shy.OnHook = _ => shy.Node.SetActive(false);
        var mover = panel.Add(new Node()).Attach(new Probe("mover", trace));
        // When the panel goes inactive, the mover flees to the active shelf and is enabled again.
        // On its other hooks it is set under the parent it already has, which must add no hooks.
        mover.OnHook = hook => mover.Node.SetParent(hook == "disable" ? shelf : mover.Node.Parent);

        panel.Spawn().SetActive(false);

        Assert.Equal(["shy.create", "mover.create", "mover.enable", "mover.disable", "mover.enable"], trace);
        Assert.Same(shelf, mover.Node.Parent);
    });

    [Fact]
    public void A_scene_is_created_whole_before_it_starts_and_takes_its_spawned_nodes_with_it() => Device.RunOnce(engine =>
    {
        List<string> trace = [];
        Node Root(string name) => new Node(name).Attach(new Probe(name, trace)).Node;
        Scenes.Define(new SceneDefinition("Empty", () => []), new SceneDefinition("Level", () => [Root("a"), Root("b")]));
        Scenes.Loaded += scene => trace.Add(scene.Name);
        Scenes.Load(0);
        var load = Scenes.Load(1);
        Assert.False(load.IsDone);

        engine.Step();
        // `Loaded` comes after both roots are created and enabled but before either starts.
        // `Take(8)` leaves out the frame hooks that follow.
        Assert.Equal(["Empty", "a.create", "a.enable", "b.create", "b.enable", "Level", "a.start", "b.start"], trace.Take(8));

        Scenes.Active = Scenes.Get(1)!;
        var (spawned, kept, orphan) = (new Node().Spawn(), new Node().MakePersistent(), new Node());
        // The orphan enters the tree under a persistent node, but once it is a root of its own it
        // belongs to the active scene and goes with it.
        kept.Add(orphan).SetParent(null);
        Scenes.Unload(1);
        engine.Step();
        Assert.Equal((true, true, false), (spawned.IsDestroyed, orphan.IsDestroyed, kept.IsDestroyed));
        Assert.Equal(0, Scenes.Active.Index);
        Assert.Null(Scenes.Unload(1));
    });

    [Fact]
    public void An_exception_ends_only_the_callback_that_threw_it() => Device.RunOnce(engine =>
    {
        List<string> trace = [];
        engine.ExpectError("snapped");
        // Set after the spawn, so the hooks that fail are the later ones, from "start" on.
        Probe.Spawn().OnHook = _ => throw new InvalidOperationException("snapped");
        Probe.Spawn(trace);

        engine.Step();

        Assert.Contains("host.late", trace);
        Assert.True(engine.HasLogged("snapped"));
    });

    [Fact]
    public void Transforms_compose_and_survive_reparenting() => Device.RunOnce(_ =>
    {
        var parent = new Node { LocalPosition = new(1, 0, 0), LocalEuler = new(0, -90, 0), LocalScale = new(2) };
        var child = parent.Add(new Node { LocalPosition = Vector3.UnitX });
        // The child's (1, 0, 0) is scaled to (2, 0, 0), turned to (0, 0, 2) and moved by the
        // parent's (1, 0, 0).
        AssertNear(new(1, 0, 2), child.Position);

        parent.LocalPosition = Vector3.Zero;
        child.SetParent(new Node { LocalPosition = new(0, 5, 0), LocalEuler = new(30, 40, 50) }, keepWorld: true);
        AssertNear(new(0, 0, 2), child.Position);
        AssertNear(Vector3.UnitZ, child.Right);
        AssertNear(new(30, 40, 50), child.Parent!.Euler);
    });

    /// <summary>
    /// Turning leaves rounding errors, so points are compared by distance and not for equality.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}");
}
