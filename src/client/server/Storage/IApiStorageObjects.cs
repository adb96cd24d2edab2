namespace Korvane;

public interface IApiStorageObjects
{
    IEnumerable<IApiStorageObject> Objects { get; }
}
