namespace Loomzy.Framework;

/// <summary>Marks a class whose public static event fields can be found by name through <see cref="EventsService"/>.</summary>
public interface IEventsContainer;
