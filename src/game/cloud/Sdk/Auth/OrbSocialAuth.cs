namespace CloudSDK.Auth;

/// <summary>The platform's games-services sign-in. The desktop has no such platform, so it answers "failed" at once.</summary>
public sealed class OrbSocialAuth : AuthClient
{
    public override async Task<bool> SignInAsync()
    {
        if (IsAuthenticating)
        {
            Log.Info("Social is already athenticating...");
            return false;
        }
        Log.Info("Social sign-in...");
        IsAuthenticated = await base.SignInAsync();
        return IsAuthenticated;
    }
}
