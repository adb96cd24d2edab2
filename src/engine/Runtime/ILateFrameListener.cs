namespace Loomzy.Engine;

/// <summary>A component with work to do once everything else has moved, just before drawing.</summary>
public interface ILateFrameListener
{
    void OnLateFrame();
}
