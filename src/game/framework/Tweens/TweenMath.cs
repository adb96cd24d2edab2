namespace Loomzy.Framework;

public static class TweenMath
{
    /// <summary>Turns degrees from 0..360 into -180..180.</summary>
    public static float RoundAngle(float angle) => angle > 180 ? angle - 360 : angle;
}
