namespace Loomzy.Ui;

/// <summary>One tutorial, which <see cref="Tutorials"/> runs a frame at a time.</summary>
public abstract class BaseTutorial
{
    public enum TutorialState
    {
        InProgress = 0,

        /// <summary>Dropped without a record, so that it can be offered again.</summary>
        Abort = 1,

        Finished = 2,
    }

    /// <summary>Kept in the main save once the tutorial is passed: never change one.</summary>
    public abstract string Id { get; }

    public abstract TutorialState Run();

    /// <summary>
    /// Whether the popup that the tutorial queued on the menu still waits there with another screen up. Left waiting while a
    /// level is played, it would hold up every tutorial behind it, the level's own among them: the tutorial takes its popup
    /// back and aborts, and the menu offers it again.
    /// </summary>
    protected static bool IsLeftWaitingOnMenu(PopupUI popup) => !popup.IsShowed() && !UI.Controller.IsScreen<MainMenuUI>();

    public virtual void Passed()
    {
        if (!Tutorials.IsShowed(Id))
        {
            Storages.Get<GameStorage>().Data.Tutorials.Add(Id);
        }

        Storages.Save<GameStorage>();
    }
}
