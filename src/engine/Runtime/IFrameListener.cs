namespace Loomzy.Engine;

/// <summary>A component with work to do once a frame, before routines are stepped.</summary>
public interface IFrameListener
{
    void OnFrame();
}
