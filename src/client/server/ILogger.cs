namespace Korvane;

public interface ILogger
{
    void WarnFormat(string format, params object[] args);
}
