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

    public virtual void Passed()
    {
        if (!Tutorials.IsShowed(Id))
        {
            Storages.Get<GameStorage>().Data.Tutorials.Add(Id);
        }

        Storages.Save<GameStorage>();
    }
}
