namespace Orbeline.Services;

public static class OrbConstants
{
    public static readonly DateTime Epoch = DateTime.UnixEpoch;
}
