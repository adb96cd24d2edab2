namespace Loomzy.Ui;

partial class UIController
{
    private readonly List<ActionQueue> _actionQueues = [];

    /// <summary>Has the popup shown once that screen is in front with no popup over it, which may be at once.</summary>
    public TPopup ShowQueuedPopup<TScreen, TPopup>(
        Action? onClosed = null,
        bool newCurrent = true,
        bool useDelay = false,
        PanelUI.AnalyticData? analyticData = null,
        IPopupParameters? parameters = null)
        where TScreen : ScreenUI
        where TPopup : PopupUI
    {
        var popup = GetPopup<TPopup>();
        var priority = popup.PriorityData;
        ShowQueuedAction<TScreen>(new QueueElement(popup.Node.Name, priority.GroupPriority, priority.InsideGroupPriority, () =>
        {
            ShowPopup<TPopup>(onClosed, newCurrent, useDelay, parameters);
            if (analyticData is not null)
                popup.SetAnalyticData(analyticData.OpenType, analyticData.OpenedFrom);
        }, () => popup.IsDue));
        return popup;
    }

    /// <summary>Takes back a popup that still waits in that screen's queue, so that it never opens for nobody.</summary>
    public void CancelQueuedPopup<TScreen, TPopup>()
        where TScreen : ScreenUI
        where TPopup : PopupUI
    {
        var popup = GetPopup<TPopup>();
        var priority = popup.PriorityData;
        if (ActionQueue.TryGet(_actionQueues, GetScreen<TScreen>(), out var queue))
            queue.Remove(new QueueElement(popup.Node.Name, priority.GroupPriority, priority.InsideGroupPriority, null));
    }

    public void ShowQueuedAction<TScreen>(QueueElement element) where TScreen : ScreenUI
    {
        QueueOf(GetScreen<TScreen>()).Enqueue(element);
        PerformNextQueuedAction();
    }

    /// <summary>Runs the most urgent entry of the current screen, if nothing is in the way.</summary>
    public void PerformNextQueuedAction()
    {
        // A screen stays current after HideAll; its entries must not open over the level that is starting.
        if (_currentScreen?.IsShowed() != true || IsAnyPopupShowed())
            return;
        if (!ActionQueue.TryGet(_actionQueues, _currentScreen, out var queue))
            return;
        queue.PrintQueue();
        queue.Sort();
        while (queue.CanShowNext && queue.TryDequeue(out var element))
        {
            // An entry whose moment has passed is dropped without counting, and the next has its turn at once.
            if (!element.IsDue)
            {
                Log.Info($"[Popups Queue] {element.Id} is no longer due.");
                continue;
            }

            element.Invoke();
            queue.Increment();
            return;
        }
    }

    private void UpdateActionQueues(ScreenUI? previous, ScreenUI? current)
    {
        if (ActionQueue.TryGet(_actionQueues, previous, out var left))
            left.PrintQueue();
        if (current is null)
            return;
        var queue = QueueOf(current);
        queue.PrintQueue();
        queue.ResetShowedActions();
        PerformNextQueuedAction();
    }

    private ActionQueue QueueOf(ScreenUI screen)
    {
        if (!ActionQueue.TryGet(_actionQueues, screen, out var queue))
            _actionQueues.Add(queue = new ActionQueue(screen));
        return queue;
    }
}
