namespace Loomzy.Engine;

/// <summary>A component that takes the wheel while the pointer is over its node or something below it.</summary>
public interface IWheelHandler
{
    /// <summary>Positive notches are away from the user.</summary>
    void OnWheel(float notches);
}
