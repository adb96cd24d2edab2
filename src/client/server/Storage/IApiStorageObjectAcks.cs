namespace Korvane;

public interface IApiStorageObjectAcks
{
    IEnumerable<IApiStorageObjectAck> Acks { get; }
}
