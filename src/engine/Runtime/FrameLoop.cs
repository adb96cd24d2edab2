/*
 * Keeps the enrolled components in one list per phase and runs those phases in a fixed order each
 * frame. Enrol also queues components that have not started, and RunStartHooks starts them before
 * the frame listeners and again before the late ones. Painters are kept sorted by PaintOrder,
 * which lets Paint begin at the frontmost one that hides the screen. Paint changes none of these
 * lists, so it can also be called alone to redraw.
 */
namespace Loomzy.Engine;

/// <summary>The order of one frame.</summary>
internal static class FrameLoop
{
    private static readonly Queue<Component> Unstarted = new();
    private static readonly Phase<IInputReader> InputReaders = new(static reader => reader.OnInput());
    private static readonly Phase<IAnimated> Animations = new(static animated => animated.OnAnimate());
    private static readonly List<IScreenPainter> Painters = [];

    private static readonly Phase<IFrameListener> Listeners = new(static listener =>
    {
        if (listener is Component { HasStarted: true })
            listener.OnFrame();
    });

    private static readonly Phase<ILateFrameListener> LateListeners = new(static listener =>
    {
        if (listener is Component { HasStarted: true })
            listener.OnLateFrame();
    });

    public static void Enrol(Component component)
    {
        // A component that leaves and enrols again before it starts is queued twice; RunStartHooks
        // checks HasStarted when it takes each entry out.
        if (!component.HasStarted)
            Unstarted.Enqueue(component);
        InputReaders.Enrol(component);
        Listeners.Enrol(component);
        Animations.Enrol(component);
        LateListeners.Enrol(component);
        // Goes in after the last painter of equal or lower order, so ties keep their order of
        // enrolment: among 0, 5, 5, 10 a new 5 lands at index 3. With no such painter, -1 + 1 puts
        // it first.
        if (component is IScreenPainter painter)
            Painters.Insert(Painters.FindLastIndex(other => other.PaintOrder <= painter.PaintOrder) + 1, painter);
    }

    public static void Withdraw(Component component)
    {
        InputReaders.Withdraw(component);
        Listeners.Withdraw(component);
        Animations.Withdraw(component);
        LateListeners.Withdraw(component);
        if (component is IScreenPainter painter)
            Painters.Remove(painter);
    }

    public static void Run(float seconds, SKCanvas? canvas)
    {
        // Time moves first, so that all later phases work with this frame's time.
        Time.Advance(seconds);
        MainThread.RunPosted();
        Scenes.RunPending();
        Input.BeginFrame();
        Guard.Run(UiPointer.Dispatch);
        InputReaders.Run();
        RunStartHooks();
        Listeners.Run();
        RoutineScheduler.ResumeDue();
        Animations.Run();
        // Starts what listeners, routines and animations have just enrolled, so it can take part
        // in the late phase and is started before it is painted.
        RunStartHooks();
        LateListeners.Run();
        if (canvas is not null)
            Paint(canvas);
        // Runs even without a canvas, so routines waiting for the end of the frame still go on.
        RoutineScheduler.EndFrame();
    }

    public static void Paint(SKCanvas canvas)
    {
        var depth = canvas.Save();
        Screen.Letterbox(canvas);
        // Searches from the front backwards; if no painter hides the screen, first ends at -1 and
        // painting begins at 0.
        var first = Painters.Count - 1;
        while (first >= 0 && !Painters[first].HidesScreen())
            first--;
        for (var i = Math.Max(first, 0); i < Painters.Count; i++)
        {
            // Restoring by depth also undoes what a painter left open by throwing.
            var painterDepth = canvas.Save();
            Guard.Run((Painter: Painters[i], Canvas: canvas), static job => job.Painter.Paint(job.Canvas));
            canvas.RestoreToCount(painterDepth);
        }
        canvas.RestoreToCount(depth);
    }

    private static void RunStartHooks()
    {
        // Draining until empty also starts components that were enrolled by another's Start.
        while (Unstarted.TryDequeue(out var component))
        {
            if (component is { IsLive: true, HasStarted: false })
                Guard.Run(component, static starter => starter.Start());
        }
    }
}
