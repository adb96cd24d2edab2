namespace CloudSDK;

/// <summary>The identity a sign-in uses.</summary>
public enum AuthMethod
{
    Device = 0,
    Google = 1,
    Apple = 2,
    Facebook = 3,
    GameCenter = 4,
    Custom = 5,
}
