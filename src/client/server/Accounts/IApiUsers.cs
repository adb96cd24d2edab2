namespace Korvane;

public interface IApiUsers
{
    IEnumerable<IApiUser> Users { get; }
}
